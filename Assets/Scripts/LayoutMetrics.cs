using System.Numerics;
using Velmora.Platform.Services;

namespace Velmora;

/// <summary>
/// The design coordinate system: the window, the safe area and the banner estimate in design pixels. All
/// arithmetic is in 32-bit floats, so results match to the last bit on every host.
/// </summary>
public readonly record struct LayoutMetrics(float Scale, Vector2 WinSize, Vector2 SafeSize, Vector2 SafePosition,
    float BannerHeight)
{
    /// <summary>The bottom banner estimate: 90 density-independent pixels (160 dots per inch) tall.</summary>
    private const float BANNER_DIP = 90f;
    private const float MIN_BANNER_HEIGHT = 100f;
    private const float MAX_BANNER_SHARE = 0.15f;

    public static LayoutMetrics From(ScreenMetrics screen)
    {
        // The host scales its picture by the same factor, so design pixels land where the layout expects.
        var a = DesignScale.For(screen);
        var safeSize = new Vector2(screen.SafeWidth * a, screen.SafeHeight * a);
        var winSize = new Vector2(screen.Width * a, screen.Height * a);
        var safePosition = new Vector2(screen.SafeX * a, screen.SafeY * a) - 0.5f * (winSize - safeSize);
        var banner = MathF.Max(MIN_BANNER_HEIGHT, MathF.Min(a * (screen.Dpi * BANNER_DIP / 160f),
            winSize.Y * MAX_BANNER_SHARE));
        return new LayoutMetrics(a, winSize, safeSize, safePosition, banner);
    }
}
