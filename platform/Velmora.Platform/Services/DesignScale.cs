namespace Velmora.Platform.Services;

/// <summary>
/// Design pixels per screen pixel: the 640 × 1136 portrait reference fitted into the safe area. The game's layout
/// metrics and the host's picture scale both come from this one factor, in 32-bit floats.
/// </summary>
public static class DesignScale
{
    public const float ReferenceWidth = 640;
    public const float ReferenceHeight = 1136;

    /// <summary>640 / 1136 rounded to a float.</summary>
    public const float ReferenceAspect = 0.5633803f;

    /// <summary>Wider safe areas than the reference are fitted by height, the rest (equal included) by width.</summary>
    public static float For(ScreenMetrics screen) =>
        screen.SafeWidth / screen.SafeHeight > ReferenceAspect
            ? ReferenceHeight / screen.SafeHeight
            : ReferenceWidth / screen.SafeWidth;
}
