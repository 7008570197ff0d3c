using System.Numerics;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Window;

/// <summary>
/// Maps the stage (design pixels, origin at the centre, y up) into a window of any size: one uniform scale, the
/// picture centred, bars on the sides that do not fit.
/// </summary>
public readonly record struct Letterbox(Vector2 DesignSize, Vector2 WindowSize)
{
    /// <summary>The design size of the whole screen the layout was computed for.</summary>
    public static Vector2 DesignSizeOf(ScreenMetrics screen) =>
        new Vector2(screen.Width, screen.Height) * DesignScale.For(screen);

    /// <summary>Window pixels per design pixel.</summary>
    public float Scale => MathF.Min(WindowSize.X / DesignSize.X, WindowSize.Y / DesignSize.Y);

    /// <summary>The picture's rectangle in window pixels, top-left origin.</summary>
    public (float X, float Y, float Width, float Height) Viewport
    {
        get
        {
            var size = DesignSize * Scale;
            return ((WindowSize.X - size.X) / 2, (WindowSize.Y - size.Y) / 2, size.X, size.Y);
        }
    }

    public Vector2 ToWindow(Vector2 stage) =>
        new(WindowSize.X / 2 + stage.X * Scale, WindowSize.Y / 2 - stage.Y * Scale);

    public Vector2 ToStage(Vector2 window) =>
        new((window.X - WindowSize.X / 2) / Scale, (WindowSize.Y / 2 - window.Y) / Scale);
}
