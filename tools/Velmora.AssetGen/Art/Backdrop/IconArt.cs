/*
 * Paints a square icon in layers: gold tile, dark face, the seven from SymbolPainter, a sparkle
 * and a gloss. Picture passes Draw as a callback, and the face, symbol and highlights are all
 * placed from the inner rectangle.
 */
using SkiaSharp;
using Velmora.AssetGen.Art.Symbols;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Backdrop;

/// <summary>"Images/icon": the window icon, a red seven on a gold-rimmed plum tile.</summary>
public sealed class IconArt(FontBook fonts)
{
    private const int Size = 128;
    private readonly SymbolPainter _symbols = new(fonts);

    public Picture Picture() => new("Images/icon", Size, Size, Draw);

    private void Draw(SKCanvas canvas)
    {
        var tile = new SKRect(4, 4, Size - 4, Size - 4);
        using (var rim = Paints.Vertical(tile.Top, tile.Bottom, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
            canvas.DrawRoundRect(tile, 26, 26, rim);
        // The 6 px inset leaves the gold showing as a rim, and the corner radius drops by the same
        // amount, 26 to 20, to keep the rim even round the corners.
        var inner = SKRect.Inflate(tile, -6, -6);
        using (var face = Paints.Radial(new SKPoint(inner.MidX, inner.Top + 30), inner.Width, [Palette.BurgundyLight, Palette.Burgundy, Palette.Night]))
            canvas.DrawRoundRect(inner, 20, 20, face);
        _symbols.Draw(canvas, Symbol.RED_SEVEN, new SKRect(inner.Left - 20, inner.Top + 8, inner.Right + 20, inner.Bottom - 8));
        GemPainter.Sparkle(canvas, inner.Right - 20, inner.Top + 20, 9);
        // Painted last so the shine also covers the top of the seven.
        using var gloss = Paints.Vertical(inner.Top, inner.MidY, SKColors.White.Fade(0.22f), SKColors.White.Fade(0));
        canvas.DrawRoundRect(new SKRect(inner.Left + 4, inner.Top + 3, inner.Right - 4, inner.MidY - 8), 16, 16, gloss);
    }
}
