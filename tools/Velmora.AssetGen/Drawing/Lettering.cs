using SkiaSharp;

namespace Velmora.AssetGen.Drawing;

/// <summary>Text as art: measured, centred on its cap height, with optional gradient face, outline and drop shadow.</summary>
public static class Lettering
{
    public static SKFont Font(SKTypeface typeface, float size) =>
        new(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.None };

    public static float Width(SKTypeface typeface, float size, string text)
    {
        using var font = Font(typeface, size);
        return font.MeasureText(text);
    }

    /// <summary>The largest size up to <paramref name="size"/> at which the text fits <paramref name="maxWidth"/>.</summary>
    public static float Fit(SKTypeface typeface, float size, string text, float maxWidth)
    {
        var width = Width(typeface, size, text);
        return width <= maxWidth ? size : size * maxWidth / width;
    }

    /// <summary>Baseline that puts the capitals' middle at <paramref name="centreY"/>.</summary>
    public static float Baseline(SKFont font, float centreY)
    {
        var capHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : -font.Metrics.Ascent * 0.7f;
        return centreY + capHeight / 2;
    }

    public static SKPath Outline(SKTypeface typeface, float size, string text, float centreX, float centreY, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Font(typeface, size);
        var width = font.MeasureText(text);
        var x = align switch
        {
            SKTextAlign.Center => centreX - width / 2,
            SKTextAlign.Right => centreX - width,
            _ => centreX,
        };
        return font.GetTextPath(text, new SKPoint(x, Baseline(font, centreY)));
    }

    /// <summary>Draws plain text in one colour.</summary>
    public static void Plain(SKCanvas canvas, SKTypeface typeface, float size, string text, float x, float centreY, SKColor color, SKTextAlign align = SKTextAlign.Center)
    {
        using var path = Outline(typeface, size, text, x, centreY, align);
        using var paint = Paints.Fill(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Draws display lettering: a soft shadow, a dark outline of <paramref name="outline"/> design pixels, a vertical
    /// gradient face from <paramref name="top"/> to <paramref name="bottom"/> and a thin highlight on the upper half.
    /// </summary>
    public static void Display(SKCanvas canvas, SKTypeface typeface, float size, string text, float x, float centreY,
        SKColor top, SKColor bottom, SKColor outlineColor, float outline, SKTextAlign align = SKTextAlign.Center)
    {
        using var path = Outline(typeface, size, text, x, centreY, align);
        var bounds = path.Bounds;
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.55f), Math.Max(1.5f, outline)))
        {
            canvas.Save();
            canvas.Translate(0, Math.Max(1, outline * 0.8f));
            canvas.DrawPath(path, shadow);
            using var shadowStroke = Paints.Stroke(SKColors.Black.Fade(0.5f), outline * 2);
            canvas.DrawPath(path, shadowStroke);
            canvas.Restore();
        }
        if (outline > 0)
        {
            using var stroke = Paints.Stroke(outlineColor, outline * 2);
            canvas.DrawPath(path, stroke);
        }
        using (var face = Paints.Vertical(bounds.Top, bounds.Bottom, top, bottom))
            canvas.DrawPath(path, face);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using (var shine = Paints.Vertical(bounds.Top, bounds.MidY, SKColors.White.Fade(0.55f), SKColors.White.Fade(0)))
            canvas.DrawRect(new SKRect(bounds.Left - 2, bounds.Top - 2, bounds.Right + 2, bounds.MidY), shine);
        canvas.Restore();
    }
}
