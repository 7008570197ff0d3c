/*
 * Paints the cherry symbol at fixed coordinates in the 140 by 74 design box, which SymbolPainter
 * scales to its target. Draw sets one joint point where both stems end and the leaf begins, so
 * moving it moves those ends together. The stems go first, then the leaf over their meeting point,
 * then the berries over the lower stem ends.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>A pair of glossy cherries on stems joined under a leaf.</summary>
public static class CherryPainter
{
    private static readonly SKColor s_stem = new(0x4a, 0x7a, 0x1a);
    private static readonly SKColor s_stemDark = new(0x1e, 0x3a, 0x08);

    public static void Draw(SKCanvas canvas)
    {
        var joint = new SKPoint(80, 8);
        // The stem starts 10 pixels inside its berry, whose top edge is at 52 - 19 = 33, so the
        // berry drawn later hides the cut end.
        Stem(canvas, new SKPoint(50, 42), new SKPoint(56, 18), joint);
        Stem(canvas, new SKPoint(92, 46), new SKPoint(90, 24), joint);
        Leaf(canvas, joint);
        Berry(canvas, 50, 52, 19);
        Berry(canvas, 92, 55, 18);
    }

    private static void Stem(SKCanvas canvas, SKPoint from, SKPoint control, SKPoint to)
    {
        using var path = new SKPath();
        path.MoveTo(from);
        path.QuadTo(control, to);
        // With the 2.5-wide light stroke on top, this 4.5-wide one shows as a dark border 1 pixel
        // wide on each side.
        using (var dark = Paints.Stroke(s_stemDark, 4.5f))
            canvas.DrawPath(path, dark);
        using var light = Paints.Stroke(s_stem, 2.5f);
        light.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, light);
    }

    private static void Leaf(SKCanvas canvas, SKPoint joint)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(joint);
        // Upper edge, out to the tip; the next curve returns below it to the joint. The control
        // points lift this edge by about 7 pixels, to roughly y 1 for a joint at y 8, so the leaf
        // just stays inside the design box.
        leaf.CubicTo(joint.X + 10, joint.Y - 12, joint.X + 30, joint.Y - 8, joint.X + 40, joint.Y + 4);
        leaf.CubicTo(joint.X + 28, joint.Y + 14, joint.X + 10, joint.Y + 12, joint.X, joint.Y);
        leaf.Close();
        using (var fill = Paints.Linear(joint, new SKPoint(joint.X + 40, joint.Y + 4), [Palette.EmeraldLight, Palette.Emerald, Palette.EmeraldDark]))
            canvas.DrawPath(leaf, fill);
        using (var vein = Paints.Stroke(Palette.EmeraldDark, 1.2f))
            canvas.DrawLine(joint, new SKPoint(joint.X + 36, joint.Y + 3), vein);
        using var edge = Paints.Stroke(Palette.EmeraldDark, 1.4f);
        canvas.DrawPath(leaf, edge);
    }

    private static void Berry(SKCanvas canvas, float cx, float cy, float r)
    {
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.55f), 2.5f))
            canvas.DrawCircle(cx + 1.5f, cy + 2.5f, r, shadow);
        using (var body = Paints.Radial(new SKPoint(cx - r * 0.35f, cy - r * 0.4f), r * 1.5f,
                   [Palette.RubyLight, Palette.Ruby, Palette.RubyDark, new SKColor(0x40, 0, 0x08)], [0, 0.35f, 0.8f, 1]))
            canvas.DrawCircle(cx, cy, r, body);
        using (var edge = Paints.Stroke(new SKColor(0x3a, 0x00, 0x06), 1.6f))
            canvas.DrawCircle(cx, cy, r, edge);
        // Skia measures arc angles clockwise from the right, so this runs from 20 to 100 degrees
        // along the lower right, opposite the gloss.
        using (var bounce = Paints.Stroke(Palette.RubyLight.Fade(0.5f), 1.5f))
            canvas.DrawArc(new SKRect(cx - r + 3, cy - r + 3, cx + r - 3, cy + r - 3), 20, 80, false, bounce);
        using var gloss = Paints.Glow(SKColors.White.Fade(0.9f), 1.2f);
        canvas.DrawOval(new SKRect(cx - r * 0.6f, cy - r * 0.7f, cx - r * 0.05f, cy - r * 0.3f), gloss);
    }
}
