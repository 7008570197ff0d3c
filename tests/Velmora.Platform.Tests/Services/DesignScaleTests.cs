/*
 * Checks that DesignScale.For gives reference units per pixel, the larger of 640 / safe width and
 * 1136 / safe height: 1536 x 2048 gives max(0.417, 0.555) = 0.555.
 */
using Velmora.Platform.Services;
using Xunit;

namespace Velmora.Platform.Tests.Services;

public sealed class DesignScaleTests
{
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1080, 1920, 0.5925926f)]
    [InlineData(1080, 2340, 0, 90, 1080, 2250, 640f / 1080f)]
    [InlineData(1536, 2048, 0, 0, 1536, 2048, 1136f / 2048f)]
    [InlineData(640, 1136, 0, 0, 640, 1136, 1f)]
    public void FitsTheReferenceIntoTheSafeArea(float w, float h, float sx, float sy, float sw, float sh, float expected)
    {
        var a = DesignScale.For(new ScreenMetrics(w, h, sx, sy, sw, sh, 420));

        Assert.Equal(expected, a);
    }
}
