/*
 * Draws lacquer plates inside the 140 by 74 design box that SymbolPainter scales. DrawStack picks
 * the plate size for the count and calls Plate once per bar, while SevenPainter calls Plate
 * directly for a backing without letters. Within Plate the shadow, rim, body, gloss and letters go
 * down in that order, each over the last.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>Black lacquer bar plates with a gold rim and BAR lettering, stacked one to three high.</summary>
public sealed class BarPainter(FontBook fonts)
{
    public void DrawStack(SKCanvas canvas, int count)
    {
        var (plate, gap, width) = count switch
        {
            1 => (38f, 0f, 128f),
            2 => (29f, 7f, 120f),
            _ => (21.5f, 4.5f, 112f),
        };
        // Centres the stack vertically. Three plates take 21.5 * 3 + 4.5 * 2 = 73.5, so top is
        // 0.25 and the stack nearly fills the height of 74; a single plate of 38 starts at 18. A
        // fourth plate at the smallest size would need 99.5 and overflow the box.
        var total = plate * count + gap * (count - 1);
        var top = (SymbolPainter.Height - total) / 2;
        for (var i = 0; i < count; i++)
        {
            var y = top + i * (plate + gap);
            Plate(canvas, new SKRect(70 - width / 2, y, 70 + width / 2, y + plate), "BAR");
        }
    }

    public void Plate(SKCanvas canvas, SKRect rect, string? text)
    {
        var radius = rect.Height * 0.22f;
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.55f), 2.2f))
            canvas.DrawRoundRect(new SKRect(rect.Left + 1, rect.Top + 2.5f, rect.Right + 1, rect.Bottom + 2.5f), radius, radius, shadow);
        using (var rim = Paints.Vertical(rect.Top, rect.Bottom, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
            canvas.DrawRoundRect(rect, radius, radius, rim);
        var inner = SKRect.Inflate(rect, -2.4f, -2.4f);
        using (var body = Paints.Vertical(inner.Top, inner.Bottom, new SKColor(0x44, 0x44, 0x50), new SKColor(0x14, 0x14, 0x1a), new SKColor(0x02, 0x02, 0x04)))
            canvas.DrawRoundRect(inner, radius * 0.8f, radius * 0.8f, body);
        using (var gloss = Paints.Vertical(inner.Top, inner.MidY, SKColors.White.Fade(0.28f), SKColors.White.Fade(0)))
            canvas.DrawRoundRect(new SKRect(inner.Left + 2, inner.Top + 1, inner.Right - 2, inner.MidY), radius * 0.6f, radius * 0.6f, gloss);
        if (text is null) return;
        var size = Lettering.Fit(fonts.ExtraBold, inner.Height * 1.05f, text, inner.Width * 0.8f);
        using var letters = Lettering.Outline(fonts.ExtraBold, size, text, inner.MidX, inner.MidY + 0.3f);
        // The gradient spans the bounds of the outline, not the font size, so the letters
        // themselves show its full range.
        using (var face = Paints.Vertical(letters.Bounds.Top, letters.Bounds.Bottom, SKColors.White, Palette.IvoryShade))
            canvas.DrawPath(letters, face);
    }
}
