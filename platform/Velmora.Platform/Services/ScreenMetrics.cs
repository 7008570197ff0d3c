namespace Velmora.Platform.Services;

/// <summary>
/// The screen the layout is computed from, in screen pixels. The safe area's origin is its lower-left corner,
/// measured from the lower-left of the screen.
/// </summary>
public sealed record ScreenMetrics(float Width, float Height, float SafeX, float SafeY, float SafeWidth,
    float SafeHeight, float Dpi)
{
    public static ScreenMetrics FullSafeArea(float width, float height, float dpi) =>
        new(width, height, 0, 0, width, height, dpi);
}
