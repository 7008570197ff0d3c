/*
 * Builds a trophy from vector paths around a local origin and lets the canvas transform place and
 * scale it for the caller. Painting goes from back to front: shadow, handles, bowl and stem,
 * plinth, then star, so each later piece covers the joints of the ones before it. The canvas is
 * saved on entry and restored at the end, which leaves the caller's transform as it was.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Buttons;

/// <summary>A gold cup with handles, stem and plinth, and a star on its bowl: the leaderboard sign.</summary>
public static class TrophyPainter
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float height)
    {
        // The shape spans y -26 to 28, so a height of 60 gives scale 1 with a small margin; 30
        // halves everything, stroke widths included.
        var s = height / 60f;
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(s);
        using var bowl = new SKPath();
        bowl.MoveTo(-18, -26);
        bowl.LineTo(18, -26);
        bowl.CubicTo(18, -4, 10, 6, 0, 8);
        bowl.CubicTo(-10, 6, -18, -4, -18, -26);
        bowl.Close();
        using var handles = new SKPath();
        // Arc angles run clockwise from the right, so 90 plus 180 traces a left half and 270 plus
        // 180 a right half.
        handles.AddArc(new SKRect(-29, -24, -9, -4), 90, 180);
        handles.AddArc(new SKRect(9, -24, 29, -4), 270, 180);
        using var stem = Shapes.Polygon(new(-4, 7), new(4, 7), new(6, 18), new(-6, 18));
        var plinth = new SKRect(-15, 18, 15, 28);

        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 2))
        {
            canvas.Save();
            canvas.Translate(1.5f, 2.5f);
            canvas.DrawPath(bowl, shadow);
            canvas.DrawRect(plinth, shadow);
            canvas.Restore();
        }
        using (var outline = Paints.Stroke(new SKColor(0x4a, 0x28, 0x00), 7))
            canvas.DrawPath(handles, outline);
        using (var handleGold = Paints.Stroke(Palette.Gold, 4))
            canvas.DrawPath(handles, handleGold);
        using var metal = Paints.Horizontal(-18, 18, Palette.GoldDeep, Palette.GoldPale, Palette.Gold, Palette.GoldDeep);
        using var edge = Paints.Stroke(new SKColor(0x4a, 0x28, 0x00), 1.6f);
        foreach (var part in new[] { bowl, stem })
        {
            canvas.DrawPath(part, metal);
            canvas.DrawPath(part, edge);
        }
        canvas.DrawRoundRect(plinth, 2, 2, metal);
        canvas.DrawRoundRect(plinth, 2, 2, edge);
        using var star = Shapes.Star(0, -12, 8, 3.4f);
        using (var starFill = Paints.Fill(Palette.GoldPale))
            canvas.DrawPath(star, starFill);
        using (var starEdge = Paints.Stroke(Palette.GoldDeep, 1))
            canvas.DrawPath(star, starEdge);
        canvas.Restore();
    }
}
