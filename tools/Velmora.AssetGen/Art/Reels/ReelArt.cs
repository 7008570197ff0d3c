/*
 * Supplies the three pictures that make up a reel window: drum, cover and pay line. Pictures hands
 * out each one with its drawing method as a callback, so the painting happens when the consumer
 * runs it. Panel and Cover share Width and Height, so at native size the cover fits the drum
 * exactly. Cover lays its translucent shading first and its frame last, so the frame stays crisp
 * over the shadows.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Reels;

/// <summary>The reel panel behind the symbols, the glass laid over each reel window, and the pay line.</summary>
public static class ReelArt
{
    private const int Width = 170;
    private const int Height = 260;

    public static IEnumerable<Picture> Pictures()
    {
        yield return new Picture("Images/reel", Width, Height, Panel, SliceBorder.All(12));
        yield return new Picture("Images/reel_cover", Width, Height, Cover);
        yield return new Picture("Images/line_0", 580, 12, PayLine);
    }

    /// <summary>An ivory drum, lit from the front, so it darkens toward the top and bottom where it curves away.</summary>
    private static void Panel(SKCanvas canvas)
    {
        var rect = new SKRect(0, 0, Width, Height);
        using (var drum = Paints.Vertical(0, Height, Palette.IvoryShade, Palette.Ivory, SKColors.White, Palette.Ivory, Palette.IvoryShade))
            canvas.DrawRect(rect, drum);
        // The two middle stops are fully transparent, so the darkening stays near the left and
        // right edges.
        using (var sides = Paints.Horizontal(0, Width, SKColors.Black.Fade(0.18f), SKColors.Black.Fade(0), SKColors.Black.Fade(0), SKColors.Black.Fade(0.18f)))
            canvas.DrawRect(rect, sides);
    }

    private static void Cover(SKCanvas canvas)
    {
        var rect = new SKRect(0, 0, Width, Height);
        // The drum falls into shadow above and below the three visible rows; the pay-line row stays clear.
        using (var top = Paints.Vertical(0, 95, SKColors.Black.Fade(0.82f), SKColors.Black.Fade(0.35f), SKColors.Black.Fade(0)))
            canvas.DrawRect(new SKRect(0, 0, Width, 95), top);
        // Mirrors the top shadow with its stops reversed. Two bands of 95 out of 260 leave y 95 to
        // 165 free of them, a 70-pixel strip for the middle row.
        using (var bottom = Paints.Vertical(Height - 95, Height, SKColors.Black.Fade(0), SKColors.Black.Fade(0.35f), SKColors.Black.Fade(0.82f)))
            canvas.DrawRect(new SKRect(0, Height - 95, Width, Height), bottom);
        using (var sides = Paints.Horizontal(0, Width, SKColors.Black.Fade(0.45f), SKColors.Black.Fade(0), SKColors.Black.Fade(0), SKColors.Black.Fade(0.45f)))
            canvas.DrawRect(rect, sides);
        using (var glare = Paints.Linear(new SKPoint(0, 0), new SKPoint(Width, Height * 0.6f),
                   [SKColors.White.Fade(0), SKColors.White.Fade(0.16f), SKColors.White.Fade(0.03f), SKColors.White.Fade(0)], [0.1f, 0.35f, 0.5f, 0.8f]))
            canvas.DrawRect(rect, glare);
        // Stroked before the chrome, so the frame covers the part that falls within its 4-pixel
        // band and the remainder stays as a soft inner shadow on the drum.
        using (var frameShadow = Paints.StrokeGlow(SKColors.Black.Fade(0.8f), 4, 3))
            canvas.DrawRoundRect(SKRect.Inflate(rect, -3, -3), 7, 7, frameShadow);
        // Chrome frame: square outside so it covers the panel's corners, rounded inside.
        using var frame = new SKPath { FillType = SKPathFillType.EvenOdd };
        // Even-odd filling leaves a hole where both outlines overlap, which keeps the window open.
        // What gets painted is a 4-pixel band plus the corners outside the rounded cut-out. Under
        // the default winding rule the chrome would cover the whole reel.
        frame.AddRect(rect);
        frame.AddRoundRect(SKRect.Inflate(rect, -4, -4), 6, 6);
        using (var chrome = Paints.Vertical(0, Height, Palette.ChromeLight, Palette.Chrome, Palette.ChromeDark, Palette.Chrome, Palette.ChromeLight))
            canvas.DrawPath(frame, chrome);
        using var gold = Paints.Stroke(Palette.GoldDeep, 1);
        canvas.DrawRoundRect(SKRect.Inflate(rect, -4, -4), 6, 6, gold);
    }

    private static void PayLine(SKCanvas canvas)
    {
        const float w = 580, mid = 6;
        using (var glow = Paints.Horizontal(0, w, Palette.Ruby.Fade(0), Palette.Ruby.Fade(0.5f), Palette.Ruby.Fade(0.5f), Palette.Ruby.Fade(0)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            // The body spans y 2.5 to 9.5 of the 12-pixel picture, which leaves 2.5 pixels above
            // and below for the blur to fade into.
            canvas.DrawRoundRect(new SKRect(2, mid - 3.5f, w - 2, mid + 3.5f), 3, 3, glow);
        }
        using var core = Paints.Horizontal(0, w, Palette.RubyLight.Fade(0), Palette.RubyLight.Fade(0.85f), Palette.LampHot.Fade(0.9f), Palette.RubyLight.Fade(0.85f), Palette.RubyLight.Fade(0));
        canvas.DrawRoundRect(new SKRect(6, mid - 1, w - 6, mid + 1), 1, 1, core);
    }
}
