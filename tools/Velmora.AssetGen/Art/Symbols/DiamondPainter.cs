/*
 * Composes the two wild symbols from gems, a ribbon and a medallion at fixed places in the 140 by
 * 74 design box. DrawTriple and DrawDouble differ in their gems, tones and label, but share the
 * ribbon and medallion positions. The order of calls is the stacking order: gems, ribbon,
 * medallion. GemPainter does the faceting, and both pieces of lettering use the font book passed
 * in.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>The two wild symbols: cut gems with a gold multiplier medallion, so a player reads "wild" at a glance.</summary>
public sealed class DiamondPainter(FontBook fonts)
{
    /// <summary>
    /// The arguments follow the parameter order of GemColours: light, mid, dark, edge.
    /// </summary>
    private static readonly GemColours s_sapphire = new(new(0xe8, 0xfa, 0xff), new(0x3a, 0xa8, 0xff), new(0x0a, 0x36, 0xb0), new(0x04, 0x10, 0x48));
    private static readonly GemColours s_amethyst = new(new(0xff, 0xe8, 0xfb), new(0xf0, 0x4c, 0xd8), new(0x86, 0x0e, 0x9a), new(0x36, 0x02, 0x40));

    public void DrawTriple(SKCanvas canvas)
    {
        // The side gems go first because the larger centre gem, spanning x 39 to 101, overlaps
        // each of them by 14 pixels and has to lie on top.
        GemPainter.Draw(canvas, 30, 36, 46, 50, s_sapphire);
        GemPainter.Draw(canvas, 110, 36, 46, 50, s_sapphire);
        GemPainter.Draw(canvas, 70, 32, 62, 62, s_sapphire);
        // Centred at 62 rather than on the box's middle at 70: the band ends at x 89, which leaves
        // 12 pixels before the medallion's rim at 101.
        Ribbon(canvas, 62, 64);
        Medallion(canvas, 118, 56, "x3");
    }

    public void DrawDouble(SKCanvas canvas)
    {
        GemPainter.Draw(canvas, 46, 36, 58, 62, s_amethyst);
        GemPainter.Draw(canvas, 94, 36, 58, 62, s_amethyst);
        Ribbon(canvas, 62, 64);
        Medallion(canvas, 118, 56, "x2");
    }

    /// <summary>A small gold-edged banner reading WILD across the gems' points.</summary>
    private void Ribbon(SKCanvas canvas, float cx, float cy)
    {
        var band = new SKRect(cx - 27, cy - 8, cx + 27, cy + 8);
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 2))
            canvas.DrawRoundRect(new SKRect(band.Left + 1, band.Top + 2, band.Right + 1, band.Bottom + 2), 5, 5, shadow);
        using (var fill = Paints.Vertical(band.Top, band.Bottom, Palette.Magenta, new SKColor(0x8a, 0x06, 0x74)))
            canvas.DrawRoundRect(band, 5, 5, fill);
        using (var edge = Paints.Stroke(Palette.GoldLight, 1.4f))
            canvas.DrawRoundRect(band, 5, 5, edge);
        Lettering.Display(canvas, fonts.ExtraBold, 15, "WILD", cx, cy, SKColors.White, Palette.GoldPale, new SKColor(0x50, 0x02, 0x40), 1);
    }

    private void Medallion(SKCanvas canvas, float cx, float cy, string label)
    {
        const float radius = 17;
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 2.5f))
            canvas.DrawCircle(cx + 1, cy + 2, radius, shadow);
        using (var rim = Paints.Linear(new SKPoint(cx - radius, cy - radius), new SKPoint(cx + radius, cy + radius),
                   [Palette.GoldPale, Palette.Gold, Palette.GoldDeep]))
            canvas.DrawCircle(cx, cy, radius, rim);
        // The face is 3 pixels smaller in radius than the rim disc, which leaves a gold ring
        // visible around it.
        using (var face = Paints.Radial(new SKPoint(cx - 4, cy - 6), radius, [Palette.RubyLight, Palette.Ruby, Palette.RubyDark]))
            canvas.DrawCircle(cx, cy, radius - 3, face);
        Lettering.Display(canvas, fonts.ExtraBold, 19, label, cx, cy, SKColors.White, Palette.GoldLight, Palette.RubyDark, 1.2f);
    }
}
