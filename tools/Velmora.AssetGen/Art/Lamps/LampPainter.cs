/*
 * Paints a single bulb from back to front, with radius as the unit for everything except an
 * explicit halo size. Bulb lays down the halo if lit, then the collar, the glass and the glint.
 * Each layer partly covers the one before it, so the order of the calls shapes the result.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art;

/// <summary>A glass bulb in a chrome collar, dark or lit with a warm halo.</summary>
public static class LampPainter
{
    public static void Bulb(SKCanvas canvas, float cx, float cy, float radius, bool lit, float haloRadius = 0)
    {
        if (lit)
        {
            // A haloRadius of zero or less falls back to 2.6 radii. For radius 7 that would reach
            // 18.2, past the edge of LampArt's 24-pixel picture; LampArt passes 12, so its halo
            // fades out at the border.
            var reach = haloRadius > 0 ? haloRadius : radius * 2.6f;
            using var halo = Paints.Radial(new SKPoint(cx, cy), reach,
                [Palette.Lamp.Fade(0.85f), Palette.Lamp.Fade(0.35f), Palette.Lamp.Fade(0)], [0, 0.45f, 1]);
            canvas.DrawCircle(cx, cy, reach, halo);
        }
        using (var collar = Paints.Linear(new SKPoint(cx - radius, cy - radius), new SKPoint(cx + radius, cy + radius),
                   [Palette.ChromeLight, Palette.Chrome, Palette.ChromeDark]))
            canvas.DrawCircle(cx, cy, radius * 1.25f, collar);
        SKColor[] glass = lit
            ? [SKColors.White, Palette.LampHot, Palette.Lamp, new SKColor(0xd0, 0x70, 0x10)]
            : [new SKColor(0xb0, 0x80, 0x50), new SKColor(0x6a, 0x3a, 0x14), new SKColor(0x3a, 0x1c, 0x08), new SKColor(0x1c, 0x0c, 0x04)];
        using (var bulb = Paints.Radial(new SKPoint(cx - radius * 0.3f, cy - radius * 0.35f), radius * 1.3f, glass, [0, 0.3f, 0.7f, 1]))
            canvas.DrawCircle(cx, cy, radius, bulb);
        using var glint = Paints.Fill(SKColors.White.Fade(lit ? 0.95f : 0.6f));
        canvas.DrawOval(new SKRect(cx - radius * 0.6f, cy - radius * 0.7f, cx - radius * 0.1f, cy - radius * 0.3f), glint);
    }
}
