/*
 * Checks how LayoutMetrics.From turns screen pixels, safe area and dpi into layout units. The
 * reference is 640 by 1136: narrow screens are scaled to the width and wide ones to the height,
 * and sizes, safe-area offset and banner height are all given in the scaled units. The cases cover
 * both directions and the ratio where they meet.
 */
using Velmora.Platform.Services;
using Xunit;

namespace Velmora.Tests.StartUp;

public class LayoutMetricsTests
{
    /// <summary>
    /// At 1080 x 1920 the scale is 640 / 1080 = 0.5926, and the height becomes 1137.78. At 1536 x
    /// 2048 the height decides: 1136 / 2048 = 0.5547. SAFE_POSITION is the offset between the
    /// centres: a safe height of 2250 in 2340 from y = 0 lies 45 pixels low, so -26.67. At 2000 dpi
    /// the banner stops at 15% of the height.
    /// </summary>
    [Theory]
    // screen, safe area (x, y, w, h), dpi → a, WIN_SIZE, SAFE_SIZE, SAFE_POSITION, BANNER_HEIGHT
    [InlineData(1080, 1920, 0, 0, 1080, 1920, 420, 0.5925926f, 640, 1137.78f, 640, 1137.78f, 0, 0, 140)]
    [InlineData(1080, 2340, 0, 0, 1080, 2250, 420, 0.5925926f, 640, 1386.67f, 640, 1333.33f, 0, -26.67f, 140)]
    [InlineData(1536, 2048, 0, 0, 1536, 2048, 160, 0.5546875f, 852, 1136, 852, 1136, 0, 0, 100)]
    [InlineData(640, 1136, 0, 0, 640, 1136, 160, 1, 640, 1136, 640, 1136, 0, 0, 100)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920, 2000, 0.5925926f, 640, 1137.78f, 640, 1137.78f, 0, 0, 170.67f)]
    [InlineData(1080, 2340, 0, 90, 1080, 2250, 420, 0.5925926f, 640, 1386.67f, 640, 1333.33f, 0, 26.67f, 140)]
    public void FitsTheReferenceIntoTheSafeArea(float width, float height, float safeX, float safeY, float safeW,
        float safeH, float dpi, float scale, float winW, float winH, float safeSizeW, float safeSizeH, float posX,
        float posY, float banner)
    {
        var layout = LayoutMetrics.From(new ScreenMetrics(width, height, safeX, safeY, safeW, safeH, dpi));

        Assert.Equal(scale, layout.Scale, 1e-6f);
        Assert.Equal(winW, layout.WinSize.X, 0.01f);
        Assert.Equal(winH, layout.WinSize.Y, 0.01f);
        Assert.Equal(safeSizeW, layout.SafeSize.X, 0.01f);
        Assert.Equal(safeSizeH, layout.SafeSize.Y, 0.01f);
        Assert.Equal(posX, layout.SafePosition.X, 0.01f);
        Assert.Equal(posY, layout.SafePosition.Y, 0.01f);
        Assert.Equal(banner, layout.BannerHeight, 0.01f);
    }

    /// <summary>
    /// 1280 x 2272 is the reference doubled, so the scale is exactly 0.5 and is compared without a
    /// tolerance.
    /// </summary>
    [Fact]
    public void TheReferenceRatioItselfIsFittedByWidth()
    {
        // 640 / 1136 as a float is not greater than the threshold, so the width decides.
        var layout = LayoutMetrics.From(ScreenMetrics.FullSafeArea(1280, 2272, 320));

        Assert.Equal(640f / 1280f, layout.Scale);
    }
}
