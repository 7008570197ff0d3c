/*
 * Paints two gold pieces of the cabinet that share the same fonts: the lit title sign and the
 * small name plate, each called separately with its own rectangle. Draw builds the sign inward
 * from its area, with shadow, gold frame, dark panel, faint rays and bulbs, and then sets the
 * glowing title and a gem at each end on top. All its measurements come from the rectangle passed
 * in, so the sign moves and stretches with it.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Cabinet;

/// <summary>The lit marquee with the VELMORA title inside a ring of bulbs, and the maker's plate on the base.</summary>
public sealed class MarqueePainter(FontBook fonts)
{
    public void Draw(SKCanvas canvas, SKRect area)
    {
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.7f), 6))
            canvas.DrawRoundRect(SKRect.Inflate(area, 2, 4), 30, 30, shadow);
        using (var frame = Paints.Vertical(area.Top, area.Bottom, Palette.GoldPale, Palette.Gold, Palette.GoldDeep, Palette.Gold))
            canvas.DrawRoundRect(area, 30, 30, frame);
        var panel = SKRect.Inflate(area, -12, -12);
        using (var backlight = Paints.Radial(new SKPoint(panel.MidX, panel.MidY), panel.Width * 0.55f,
                   [Palette.BurgundyLight, Palette.Burgundy, Palette.BurgundyDark, Palette.Night]))
            canvas.DrawRoundRect(panel, 20, 20, backlight);
        using (var rays = new SKPaint { IsAntialias = true })
        {
            // The clip trims the square ray rectangle to the panel's rounded corners. Restoring
            // removes it again before the bulbs are drawn, since they sit outside the panel.
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(panel, 20, 20), antialias: true);
            // The gradient covers 30 degrees and repeats around a point 40 below the panel, so the
            // rays fan upward. Within each repeat white peaks at 0 and 20 degrees and fades out at
            // 10 and 30.
            rays.Shader = SKShader.CreateSweepGradient(new SKPoint(panel.MidX, panel.Bottom + 40),
                [SKColors.White.Fade(0.07f), SKColors.White.Fade(0), SKColors.White.Fade(0.07f), SKColors.White.Fade(0)], null, SKShaderTileMode.Repeat, 0, 30);
            canvas.DrawRect(panel, rays);
            canvas.Restore();
        }
        using (var edge = Paints.Stroke(Palette.GoldDeep, 2))
            canvas.DrawRoundRect(panel, 20, 20, edge);
        // The frame is 12 wide, so insetting by 6 runs the bulbs along its middle.
        Bulbs(canvas, SKRect.Inflate(area, -6, -6), 21);

        using (var halo = Paints.Glow(Palette.Lamp.Fade(0.55f), 14))
            canvas.DrawOval(new SKRect(panel.MidX - 190, panel.MidY - 28, panel.MidX + 190, panel.MidY + 28), halo);
        var size = Lettering.Fit(fonts.Title, 74, "VELMORA", panel.Width - 60);
        Lettering.Display(canvas, fonts.Title, size, "VELMORA", panel.MidX, panel.MidY + 2, Palette.GoldPale, Palette.Gold, Palette.BurgundyDark, 3.5f);
        Diamond(canvas, panel.Left + 26, panel.MidY);
        Diamond(canvas, panel.Right - 26, panel.MidY);
    }

    /// <summary>Bulbs evenly spaced around a rounded frame; every other one lit, as marquee chasers rest.</summary>
    private static void Bulbs(SKCanvas canvas, SKRect ring, float spacing)
    {
        using var path = Shapes.RoundRect(ring, 24);
        using var measure = new SKPathMeasure(path, forceClosed: true);
        // Rounding the count down and then dividing the length by it closes the ring without a
        // leftover gap. A length of 1000 at spacing 21 gives 47 bulbs about 21.3 apart, never
        // closer than asked. A path shorter than one spacing gives 0 and draws nothing.
        var count = (int)(measure.Length / spacing);
        var step = measure.Length / count;
        for (var i = 0; i < count; i++)
        {
            // The half step centres each bulb in its own stretch of path; a position that can't be
            // measured is skipped.
            if (!measure.GetPosition(i * step + step / 2, out var p)) continue;
            LampPainter.Bulb(canvas, p.X, p.Y, 3.6f, lit: i % 2 == 0);
        }
    }

    private static void Diamond(SKCanvas canvas, float cx, float cy)
    {
        using var gem = Shapes.Polygon(new(cx, cy - 11), new(cx + 8, cy), new(cx, cy + 11), new(cx - 8, cy));
        using (var glow = Paints.Glow(Palette.SapphireLight.Fade(0.8f), 4))
            canvas.DrawPath(gem, glow);
        using (var fill = Paints.Vertical(cy - 11, cy + 11, Palette.SapphireLight, Palette.Sapphire, Palette.SapphireDark))
            canvas.DrawPath(gem, fill);
        using var stroke = Paints.Stroke(Palette.GoldPale, 1);
        canvas.DrawPath(gem, stroke);
    }

    public void NamePlate(SKCanvas canvas, SKRect plate)
    {
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 3))
            canvas.DrawRoundRect(SKRect.Inflate(plate, 1, 2), 8, 8, shadow);
        using (var metal = Paints.Vertical(plate.Top, plate.Bottom, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
            canvas.DrawRoundRect(plate, 8, 8, metal);
        using (var inset = Paints.Stroke(Palette.GoldDeep, 1))
            canvas.DrawRoundRect(SKRect.Inflate(plate, -3, -3), 6, 6, inset);
        var size = Lettering.Fit(fonts.ExtraBold, 16, "QUILLHAVEN", plate.Width - 20);
        // The pale copy one unit lower must be drawn before the dark one, so that only its lower
        // edges show and the letters look engraved.
        Lettering.Plain(canvas, fonts.ExtraBold, size, "QUILLHAVEN", plate.MidX, plate.MidY + 1, Palette.GoldPale.Fade(0.7f));
        Lettering.Plain(canvas, fonts.ExtraBold, size, "QUILLHAVEN", plate.MidX, plate.MidY, Palette.BurgundyDark);
    }
}
