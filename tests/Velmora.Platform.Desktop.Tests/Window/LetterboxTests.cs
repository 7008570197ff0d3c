/*
 * Checks how a fixed design size is fitted into a window, how points convert between stage and
 * window, and how large the window opens on a monitor.
 */
using System.Numerics;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Services;
using Xunit;

namespace Velmora.Platform.Desktop.Tests.Window;

public sealed class LetterboxTests
{
    [Fact]
    public void DesignSizeUsesTheGamesOwnFactor()
    {
        var phone = new ScreenMetrics(1080, 2340, 0, 90, 1080, 2250, 420);

        var size = Letterbox.DesignSizeOf(phone);

        Assert.Equal(new Vector2(640, 2340 * (640f / 1080f)), size);
    }

    [Theory]
    [InlineData(320, 568, 0, 0, 0.5f)]
    [InlineData(640, 568, 160, 0, 0.5f)]
    [InlineData(320, 1000, 0, 216, 0.5f)]
    public void ResizedWindowsScaleUniformlyWithBars(float width, float height, float barX, float barY, float scale)
    {
        var box = new Letterbox(new Vector2(640, 1136), new Vector2(width, height));

        Assert.Equal(scale, box.Scale);
        // The smaller ratio wins: in a 640 by 568 window, 568 / 1136 = 0.5 beats 640 / 640, the
        // picture is 320 wide, and (640 - 320) / 2 = 160 is left on each side.
        Assert.Equal((barX, barY, 640 * scale, 1136 * scale), box.Viewport);
    }

    [Fact]
    public void StageOriginIsTheWindowCentreWithYUp()
    {
        var box = new Letterbox(new Vector2(640, 1136), new Vector2(640, 568));

        Assert.Equal(new Vector2(320, 284), box.ToWindow(Vector2.Zero));
        // At scale 0.5 the point moves 50 right and, since window y runs downwards, 50 up: 320 +
        // 50 and 284 - 50.
        Assert.Equal(new Vector2(370, 234), box.ToWindow(new Vector2(100, 100)));
        Assert.Equal(new Vector2(-320, 568), box.ToStage(new Vector2(160, 0)));
        Assert.Equal(new Vector2(12, -34), box.ToStage(box.ToWindow(new Vector2(12, -34))));
    }

    [Theory]
    [InlineData(1280, 1024, null, 519, 922)]
    [InlineData(1280, 1024, "1080x2340", 426, 922)]
    [InlineData(800, 1280, "1536x2048", 720, 960)]
    public void WindowOpensAtNinetyPercentOfTheMonitorAtThePhonesAspect(int monitorWidth, int monitorHeight,
        string? screen, float width, float height)
    {
        var profile = screen?.Split('x') is [var w, var h]
            ? ScreenMetrics.FullSafeArea(float.Parse(w), float.Parse(h), 160)
            : null;

        // For 1536x2048 on 800 by 1280 the width is the limit: 720 is 90% of 800, and 720 * 2048 /
        // 1536 = 960.
        Assert.Equal(new Vector2(width, height), WindowSizing.Fit(monitorWidth, monitorHeight, profile));
    }
}
