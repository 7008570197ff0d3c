/*
 * Turns the digit seven into an outline path and paints it in layers. DrawRedSeven and
 * DrawSevenOnBar choose the size and tones, and the second first has the BarPainter it is given
 * lay down a plate without text. Seven then reuses one path for shadow, ink, rim, face and shine,
 * from back to front.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>The red seven and the blue seven standing on a bar plate.</summary>
public sealed class SevenPainter(FontBook fonts)
{
    public void DrawRedSeven(SKCanvas canvas) =>
        Seven(canvas, 70, 37, 104, Palette.RubyLight, Palette.Ruby, Palette.RubyDark, Palette.GoldLight, Palette.GoldDeep);

    public void DrawSevenOnBar(SKCanvas canvas, BarPainter bars)
    {
        bars.Plate(canvas, new SKRect(4, 24, 136, 56), text: null);
        Seven(canvas, 70, 37, 100, Palette.SapphireLight, Palette.Sapphire, Palette.SapphireDark, SKColors.White, Palette.ChromeDark);
    }

    private void Seven(SKCanvas canvas, float cx, float cy, float size, SKColor light, SKColor mid, SKColor dark, SKColor rimLight, SKColor rimDark)
    {
        using var path = Lettering.Outline(fonts.ExtraBold, size, "7", cx, cy);
        var b = path.Bounds;
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 3))
        {
            canvas.Save();
            canvas.Translate(2, 3);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }
        // Strokes are centred on the path, so a width of 10 puts 5 pixels outside it. The 6-wide
        // rim then covers 3 of those, leaving 2 of ink, and the face fill hides the inner halves
        // of both.
        using (var ink = Paints.Stroke(Palette.Ink, 10))
            canvas.DrawPath(path, ink);
        using (var rim = Paints.Stroke(rimLight, 6))
        {
            // The shader takes the place of the solid colour, so the rim shades from rimLight to
            // rimDark down the digit.
            rim.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [rimLight, rimDark], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, rim);
        }
        using (var face = Paints.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [light, mid, dark], [0, 0.45f, 1]))
            canvas.DrawPath(path, face);
        // The shine is a plain rectangle over the top 35 percent of the bounds, and this clip
        // trims it to the digit.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using (var shine = Paints.Vertical(b.Top, b.Top + b.Height * 0.35f, SKColors.White.Fade(0.7f), SKColors.White.Fade(0)))
            canvas.DrawRect(new SKRect(b.Left, b.Top, b.Right, b.Top + b.Height * 0.35f), shine);
        canvas.Restore();
    }
}
