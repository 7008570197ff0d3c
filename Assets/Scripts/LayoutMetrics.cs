using System.Numerics;
using Velmora.Platform.Services;

namespace Velmora;

/// <summary>
/// The design coordinate system: a portrait reference of 640 × 1136 design pixels fitted into the screen's safe
/// area, by its width or, when the safe area is relatively wider than the reference, by its height. All
/// arithmetic is in 32-bit floats, so results match to the last bit on every host.
/// </summary>
public readonly record struct LayoutMetrics(float Scale, Vector2 WinSize, Vector2 SafeSize, Vector2 SafePosition,
    float BannerHeight)
{
    public const float DESIGN_WIDTH = 640f;
    public const float DESIGN_HEIGHT = 1136f;

    /// <summary>640 / 1136 rounded to a float.</summary>
    public const float DESIGN_RATIO = 0.5633803f;

    /// <summary>The bottom banner estimate: 90 density-independent pixels (160 dots per inch) tall.</summary>
    private const float BANNER_DIP = 90f;
    private const float MIN_BANNER_HEIGHT = 100f;
    private const float MAX_BANNER_SHARE = 0.15f;

    public static LayoutMetrics From(ScreenMetrics screen)
    {
        var w = screen.SafeWidth;
        var h = screen.SafeHeight;
        var a = w / h > DESIGN_RATIO ? DESIGN_HEIGHT / h : DESIGN_WIDTH / w;
        var safeSize = new Vector2(w * a, h * a);
        var winSize = new Vector2(screen.Width * a, screen.Height * a);
        var safePosition = new Vector2(screen.SafeX * a, screen.SafeY * a) - 0.5f * (winSize - safeSize);
        var banner = MathF.Max(MIN_BANNER_HEIGHT, MathF.Min(a * (screen.Dpi * BANNER_DIP / 160f),
            winSize.Y * MAX_BANNER_SHARE));
        return new LayoutMetrics(a, winSize, safeSize, safePosition, banner);
    }
}
