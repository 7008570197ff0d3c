using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Buttons;

/// <summary>
/// A raised candy button: soft shadow, dark lip, domed top with a gold rim and gloss. Pressed, the top sinks onto the
/// lip and the shadow tightens. The button keeps a margin inside its picture for the blink glow.
/// </summary>
public static class ButtonPainter
{
    public const float Margin = 4;
    private const float Travel = 4;

    /// <summary>The top face of the button, where labels go; pressed moves it down by the key travel.</summary>
    public static SKRect Face(float width, float height, bool pressed) =>
        new(Margin, Margin - 1 + (pressed ? Travel : 0), width - Margin, height - Margin - 6 + (pressed ? Travel : 0));

    public static SKRect Lip(float width, float height) => new(Margin, Margin + 4, width - Margin, height - Margin);

    public static void Draw(SKCanvas canvas, float width, float height, ButtonStyle style, bool pressed, float radius)
    {
        var lip = Lip(width, height);
        using (var shadow = Paints.Glow(SKColors.Black.Fade(pressed ? 0.45f : 0.6f), pressed ? 1.5f : 2.5f))
            canvas.DrawRoundRect(new SKRect(lip.Left + 1, lip.Top + 2, lip.Right - 1, lip.Bottom + 1.5f), radius, radius, shadow);
        using (var base_ = Paints.Vertical(lip.Top, lip.Bottom, style.Dark, style.Lip))
            canvas.DrawRoundRect(lip, radius, radius, base_);
        var face = Face(width, height, pressed);
        SKColor[] tones = pressed ? [style.Mid, style.Dark, style.Dark] : [style.Light, style.Mid, style.Dark];
        using (var top = Paints.Vertical(face.Top, face.Bottom, tones))
            canvas.DrawRoundRect(face, radius, radius, top);
        using (var rim = Paints.Vertical(face.Top, face.Bottom, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
        {
            rim.Style = SKPaintStyle.Stroke;
            rim.StrokeWidth = 1.6f;
            canvas.DrawRoundRect(SKRect.Inflate(face, -0.8f, -0.8f), radius - 0.8f, radius - 0.8f, rim);
        }
        var gloss = new SKRect(face.Left + 5, face.Top + 3, face.Right - 5, face.Top + face.Height * 0.48f);
        using (var shine = Paints.Vertical(gloss.Top, gloss.Bottom, SKColors.White.Fade(pressed ? 0.25f : 0.5f), SKColors.White.Fade(0.02f)))
            canvas.DrawRoundRect(gloss, radius * 0.7f, radius * 0.7f, shine);
    }

    /// <summary>Label lettering on the face: white with a dark outline in the button's own lip colour.</summary>
    public static void Label(SKCanvas canvas, FontBook fonts, SKRect face, string text, float size, float centreY, ButtonStyle style)
    {
        var fitted = Lettering.Fit(fonts.ExtraBold, size, text, face.Width - 14);
        Lettering.Display(canvas, fonts.ExtraBold, fitted, text, face.MidX, centreY, SKColors.White, Palette.GoldPale, style.Lip, 1.8f);
    }
}
