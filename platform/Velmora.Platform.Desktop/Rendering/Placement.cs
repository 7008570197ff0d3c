using System.Numerics;
using Velmora.Platform.Desktop.Window;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>
/// An element's world transform taken apart for drawing: its centre in window pixels, its rotation in raylib's
/// clockwise degrees (the window's y axis points down) and its scale per axis, negative where mirrored.
/// </summary>
internal readonly record struct Placement(Vector2 Window, float Degrees, Vector2 Scale)
{
    public static Placement Of(Matrix3x2 world, Letterbox letterbox)
    {
        var scaleX = MathF.Sqrt(world.M11 * world.M11 + world.M12 * world.M12);
        var determinant = world.M11 * world.M22 - world.M12 * world.M21;
        var scaleY = scaleX == 0 ? 0 : determinant / scaleX;
        var degrees = scaleX == 0 ? 0 : -MathF.Atan2(world.M12, world.M11) * 180 / MathF.PI;
        return new Placement(letterbox.ToWindow(world.Translation), degrees, new Vector2(scaleX, scaleY));
    }
}
