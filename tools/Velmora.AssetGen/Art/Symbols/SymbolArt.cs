/*
 * Lists the symbol pictures: an empty one for id 0, then a plain and a lit one for each further
 * id. A single SymbolPainter serves them through callbacks. DrawLit wraps the same drawing, in the
 * same area, in glow layers, so the plain and lit versions line up when swapped.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>The reel symbols "Images/item_N" and their lit versions "Images/item_N_on", all the same size.</summary>
public sealed class SymbolArt(FontBook fonts)
{
    public const int Width = 156;
    public const int Height = 86;

    private readonly SymbolPainter _painter = new(fonts);

    public IEnumerable<Picture> Pictures()
    {
        yield return new Picture("Images/item_0", Width, Height, _ => { });
        for (var id = 1; id < Symbol.COUNT; id++)
        {
            // A for loop shares one variable between its passes. Without this copy, a callback run
            // after the loop has moved on would draw a later id.
            var symbol = id;
            yield return new Picture($"Images/item_{symbol}", Width, Height, c => _painter.Draw(c, symbol, SymbolArea));
            yield return new Picture($"Images/item_{symbol}_on", Width, Height, c => DrawLit(c, symbol));
        }
    }

    /// <summary>
    /// 156 - 16 by 86 - 12 gives 140 by 74, exactly SymbolPainter's design box, so symbols are
    /// drawn at scale 1 and the margins leave room for the glow.
    /// </summary>
    private static SKRect SymbolArea => new(8, 6, Width - 8, Height - 6);

    /// <summary>The symbol haloed in lamp light: a wide warm glow, a tight hot rim, then the symbol brightened.</summary>
    private void DrawLit(SKCanvas canvas, int symbol)
    {
        using (var back = Paints.Radial(new SKPoint(Width / 2f, Height / 2f), Width * 0.55f,
                   [Palette.Lamp.Fade(0.45f), Palette.Lamp.Fade(0.12f), Palette.Lamp.Fade(0)]))
            canvas.DrawRoundRect(new SKRect(0, 0, Width, Height), 14, 14, back);
        // A layer's filter takes effect when the layer is restored. The tight inner layer closes
        // first, so the wide shadow is cast by the symbol and its hot rim together.
        using var wide = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 5, 5, Palette.Lamp) };
        canvas.SaveLayer(wide);
        using var tight = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 1.6f, 1.6f, Palette.LampHot) };
        canvas.SaveLayer(tight);
        _painter.Draw(canvas, symbol, SymbolArea);
        canvas.Restore();
        canvas.Restore();
        // SrcATop keeps the alpha already there, so the 14 percent white brightens painted pixels
        // and leaves empty ones transparent.
        using var lift = new SKPaint { Color = SKColors.White.Fade(0.14f), BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(new SKRect(0, 0, Width, Height), lift);
    }
}
