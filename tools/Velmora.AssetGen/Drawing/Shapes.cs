/*
 * Builds closed outlines as new paths that the caller disposes. Star computes its corners and
 * passes them to Polygon, while Gear adds its points one by one through AddPoint. Angles are in
 * radians and y runs downwards, so -π/2 points up.
 */
using SkiaSharp;

namespace Velmora.AssetGen.Drawing;

/// <summary>Shape builders shared by the pictures.</summary>
public static class Shapes
{
    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath Circle(float x, float y, float radius)
    {
        var path = new SKPath();
        path.AddCircle(x, y, radius);
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>A star of <paramref name="points"/> tips, the first pointing up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        // Tips and notches alternate, hence two corners per point. Five points give ten corners 36
        // degrees apart: i = 0 is a tip at -90 degrees, i = 1 a notch at -54.
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            corners[i] = new SKPoint(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return Polygon(corners);
    }

    /// <summary>A gear outline with <paramref name="teeth"/> flat-topped teeth around a hub hole.</summary>
    public static SKPath Gear(float cx, float cy, float outer, float root, float hole, int teeth)
    {
        var path = new SKPath();
        var step = 2 * MathF.PI / teeth;
        for (var i = 0; i < teeth; i++)
        {
            // The angle of the tooth's middle. With 8 teeth the step is 45 degrees, so the flat
            // top spans 7.2 degrees either side and the flanks reach the root at 12.6.
            var a = i * step - MathF.PI / 2;
            // Starts in the middle of the gap before the tooth; the next tooth's first point, or
            // Close after the last tooth, finishes the gap behind it.
            AddPoint(path, cx, cy, root, a - step * 0.5f, i == 0);
            AddPoint(path, cx, cy, root, a - step * 0.28f, false);
            AddPoint(path, cx, cy, outer, a - step * 0.16f, false);
            AddPoint(path, cx, cy, outer, a + step * 0.16f, false);
            AddPoint(path, cx, cy, root, a + step * 0.28f, false);
        }
        path.Close();
        path.AddCircle(cx, cy, hole, SKPathDirection.CounterClockwise);
        // Even-odd filling leaves the circle empty inside the gear, so hole should stay smaller
        // than root.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static void AddPoint(SKPath path, float cx, float cy, float radius, float angle, bool first)
    {
        var point = new SKPoint(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        if (first) path.MoveTo(point);
        else path.LineTo(point);
    }
}
