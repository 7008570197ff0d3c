/*
 * Paints three game pictures, each from a public method taking a canvas and a rectangle, so that
 * HouseAdGame can hold them as motif delegates for PosterPainter to call. Each method sizes its
 * figures by a unit u, a hundredth of the rectangle's shorter side, and paints from back to front:
 * light or stars first, then the main figures. Lanterns and Cosmo pass detailed figures to private
 * helpers that scale by a radius instead. Cosmo clips the canvas for part of its work and restores
 * it before returning.
 */
using SkiaSharp;
using Velmora.AssetGen.Art.Symbols;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Ads;

/// <summary>The key picture of each house-ad game, drawn to fill any square-ish rectangle.</summary>
public static class AdMotifs
{
    /// <summary>
    /// The four tones are positional and run from near white to near black in each set.
    /// </summary>
    private static readonly GemColours s_aqua = new(new(0xe8, 0xff, 0xfa), new(0x2a, 0xe0, 0xd0), new(0x04, 0x70, 0x80), new(0x02, 0x24, 0x30));
    private static readonly GemColours s_coral = new(new(0xff, 0xe8, 0xe0), new(0xff, 0x6a, 0x5a), new(0xa0, 0x18, 0x30), new(0x40, 0x04, 0x10));
    private static readonly GemColours s_sun = new(new(0xff, 0xff, 0xe0), new(0xff, 0xd0, 0x3a), new(0xb0, 0x6a, 0x00), new(0x4a, 0x24, 0x00));

    public static void GemLagoon(SKCanvas canvas, SKRect area)
    {
        // The 100 x 92 rectangle of a 640 x 100 banner gives u = 0.92, and the 568 square of a 640
        // x 1136 poster gives 5.68.
        var u = Math.Min(area.Width, area.Height) / 100f;
        // The circle passes each side by a tenth of the width, and nothing clips it; the fade to
        // transparent keeps its edge from showing.
        using (var light = Paints.Radial(new SKPoint(area.MidX, area.MidY), area.Width * 0.6f, [new SKColor(0xa0, 0xff, 0xff, 0x50), SKColors.Transparent]))
            canvas.DrawCircle(area.MidX, area.MidY, area.Width * 0.6f, light);
        // At banner size 0.8 u is 0.74, so the lower bound of 1 keeps the outlines from fading
        // away.
        using (var bubble = Paints.Stroke(SKColors.White.Fade(0.5f), Math.Max(1, u * 0.8f)))
        {
            // Positions are fractions of the rectangle, so the bubbles spread with its shape,
            // while radii follow u and stay in step with the gems.
            foreach (var (x, y, r) in new[] { (0.12f, 0.2f, 3f), (0.86f, 0.3f, 4f), (0.2f, 0.75f, 2.5f), (0.78f, 0.8f, 3.2f), (0.5f, 0.1f, 2f) })
                canvas.DrawCircle(area.Left + area.Width * x, area.Top + area.Height * y, r * u, bubble);
        }
        GemPainter.Draw(canvas, area.MidX - 26 * u, area.MidY + 10 * u, 34 * u, 36 * u, s_coral);
        GemPainter.Draw(canvas, area.MidX + 26 * u, area.MidY + 10 * u, 34 * u, 36 * u, s_sun);
        // Painted last so that the larger gem lies in front of the two beside it.
        GemPainter.Draw(canvas, area.MidX, area.MidY - 4 * u, 46 * u, 50 * u, s_aqua);
    }

    public static void Lanterns(SKCanvas canvas, SKRect area)
    {
        var u = Math.Min(area.Width, area.Height) / 100f;
        using (var stars = Paints.Fill(SKColors.White.Fade(0.7f)))
        {
            foreach (var (x, y) in new[] { (0.1f, 0.15f), (0.3f, 0.08f), (0.7f, 0.12f), (0.9f, 0.25f), (0.15f, 0.55f), (0.85f, 0.6f) })
                canvas.DrawCircle(area.Left + area.Width * x, area.Top + area.Height * y, 0.9f * u, stars);
        }
        Lantern(canvas, area.MidX - 28 * u, area.MidY + 8 * u, 20 * u);
        Lantern(canvas, area.MidX + 28 * u, area.MidY + 12 * u, 18 * u);
        // Painted last to stand in front. Its halo reaches 2.2 x 26 = 57.2 u, so it also warms the
        // side lanterns, whose centres are 28 u away.
        Lantern(canvas, area.MidX, area.MidY - 6 * u, 26 * u);
    }

    /// <summary>
    /// Everything is a multiple of r, so one drawing serves all three sizes. The thread reaches 2.4
    /// r above the centre and the halo 2.2 r all round, so a lantern takes far more room than its
    /// body.
    /// </summary>
    private static void Lantern(SKCanvas canvas, float cx, float cy, float r)
    {
        using (var halo = Paints.Radial(new SKPoint(cx, cy), r * 2.2f, [new SKColor(0xff, 0xa0, 0x30, 0xa0), SKColors.Transparent]))
            canvas.DrawCircle(cx, cy, r * 2.2f, halo);
        // The thread stops at cy - r, just above the top cap, which begins 0.85 r + 0.14 r = 0.99
        // r over the centre.
        using (var thread = Paints.Stroke(new SKColor(0x30, 0x10, 0x08), r * 0.05f))
            canvas.DrawLine(cx, cy - r * 2.4f, cx, cy - r, thread);
        var body = new SKRect(cx - r, cy - r * 0.85f, cx + r, cy + r * 0.85f);
        using (var paper = Paints.Radial(new SKPoint(cx, cy), r * 1.1f, [new SKColor(0xff, 0xf0, 0xa0), new SKColor(0xff, 0x7a, 0x1a), new SKColor(0xb0, 0x20, 0x10)]))
            canvas.DrawOval(body, paper);
        using (var ribs = Paints.Stroke(new SKColor(0x8a, 0x18, 0x08, 0x90), r * 0.05f))
        {
            // Nested ovals of half width 0, 0.4 r and 0.8 r share the body's height and so look
            // like ribs on a round shape. The added 0.5 keeps the middle one a pixel wide instead
            // of empty. As i and -i give the same oval, the outer ribs are laid down twice and
            // come out denser than one translucent pass.
            for (var i = -2; i <= 2; i++)
                canvas.DrawOval(new SKRect(cx - r * MathF.Abs(i) * 0.4f - 0.5f, body.Top, cx + r * MathF.Abs(i) * 0.4f + 0.5f, body.Bottom), ribs);
        }
        using var caps = Paints.Fill(new SKColor(0x50, 0x14, 0x08));
        canvas.DrawRoundRect(new SKRect(cx - r * 0.45f, body.Top - r * 0.14f, cx + r * 0.45f, body.Top + r * 0.06f), r * 0.05f, r * 0.05f, caps);
        canvas.DrawRoundRect(new SKRect(cx - r * 0.45f, body.Bottom - r * 0.06f, cx + r * 0.45f, body.Bottom + r * 0.14f), r * 0.05f, r * 0.05f, caps);
        using var tassel = Paints.Stroke(new SKColor(0xff, 0xc0, 0x30), r * 0.08f);
        canvas.DrawLine(cx, body.Bottom + r * 0.14f, cx, body.Bottom + r * 0.5f, tassel);
    }

    public static void Cosmo(SKCanvas canvas, SKRect area)
    {
        var u = Math.Min(area.Width, area.Height) / 100f;
        using (var stars = Paints.Fill(SKColors.White.Fade(0.8f)))
        {
            // The fixed seed repeats the same sky on each run. Each star takes x, y and radius
            // from the sequence in that order, so an added or moved draw shifts all later stars.
            var random = new Random(7);
            for (var i = 0; i < 24; i++)
                canvas.DrawCircle(area.Left + (float)random.NextDouble() * area.Width, area.Top + (float)random.NextDouble() * area.Height, (0.3f + (float)random.NextDouble() * 0.7f) * u, stars);
        }
        var planet = new SKPoint(area.MidX + 20 * u, area.MidY - 14 * u);
        // The whole ring goes down first and the ball then hides its middle. With a half width of
        // 38 u against the ball's 22 u, 16 u stays visible on each side.
        using (var ringBack = Paints.Stroke(new SKColor(0xff, 0xd0, 0x8a, 0xc0), 3 * u))
            canvas.DrawOval(new SKRect(planet.X - 38 * u, planet.Y - 8 * u, planet.X + 38 * u, planet.Y + 8 * u), ringBack);
        using (var ball = Paints.Radial(new SKPoint(planet.X - 8 * u, planet.Y - 8 * u), 28 * u, [new SKColor(0xff, 0xb0, 0xd8), new SKColor(0xc0, 0x3a, 0xa0), new SKColor(0x40, 0x08, 0x50)]))
            canvas.DrawCircle(planet.X, planet.Y, 22 * u, ball);
        canvas.Save();
        // Limits the second ring to the half below the planet's centre, so it crosses in front of
        // the ball while the upper half stays behind.
        canvas.ClipRect(new SKRect(area.Left, planet.Y, area.Right, area.Bottom));
        using (var ringFront = Paints.Stroke(new SKColor(0xff, 0xe0, 0xa0), 3 * u))
            canvas.DrawOval(new SKRect(planet.X - 38 * u, planet.Y - 8 * u, planet.X + 38 * u, planet.Y + 8 * u), ringFront);
        // Without this the clip would outlive the method and cut off what the caller paints next,
        // such as a poster's title above the motif.
        canvas.Restore();
        Critter(canvas, area.MidX - 22 * u, area.MidY + 22 * u, 17 * u);
    }

    private static void Critter(SKCanvas canvas, float cx, float cy, float r)
    {
        using (var ears = Paints.Fill(new SKColor(0x2a, 0xc0, 0x8a)))
        {
            // The ears come before the body, which covers their lower ends.
            canvas.DrawOval(new SKRect(cx - r * 0.9f, cy - r * 1.5f, cx - r * 0.4f, cy - r * 0.5f), ears);
            canvas.DrawOval(new SKRect(cx + r * 0.4f, cy - r * 1.5f, cx + r * 0.9f, cy - r * 0.5f), ears);
        }
        using (var body = Paints.Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.4f), r * 1.4f, [new SKColor(0xb0, 0xff, 0xd0), new SKColor(0x2a, 0xc0, 0x8a), new SKColor(0x06, 0x5a, 0x40)]))
            canvas.DrawCircle(cx, cy, r, body);
        using var white = Paints.Fill(SKColors.White);
        using var pupil = Paints.Fill(Palette.Ink);
        foreach (var dx in new[] { -0.35f, 0.35f })
        {
            canvas.DrawCircle(cx + dx * r, cy - r * 0.15f, r * 0.25f, white);
            // Both pupils shift right by 0.05 r, so the critter looks towards the planet.
            canvas.DrawCircle(cx + dx * r + r * 0.05f, cy - r * 0.12f, r * 0.12f, pupil);
        }
        using var smile = Paints.Stroke(Palette.Ink, r * 0.08f);
        smile.StrokeCap = SKStrokeCap.Round;
        // Skia measures angles clockwise from the right, so 20 to 160 degrees passes through the
        // bottom and curves as a smile.
        canvas.DrawArc(new SKRect(cx - r * 0.3f, cy, cx + r * 0.3f, cy + r * 0.45f), 20, 140, false, smile);
    }
}
