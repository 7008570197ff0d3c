/*
 * Paints a round button in layers from back to front: soft shadow, gold disc, plum plate, gear and
 * gloss. Picture passes Draw as a callback, and everything is placed from the centre c, so one
 * constant sets the position of all layers.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Buttons;

/// <summary>"Images/bt_setting": a chrome gear on a round plum button.</summary>
public static class GearArt
{
    private const int Size = 64;

    public static Picture Picture() => new("Images/bt_setting", Size, Size, Draw);

    private static void Draw(SKCanvas canvas)
    {
        const float c = Size / 2f;
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 2.5f))
            canvas.DrawCircle(c, c + 2, 28, shadow);
        using (var rim = Paints.Vertical(2, Size - 2, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
            canvas.DrawCircle(c, c, 28, rim);
        // The plate's radius of 25 over the gold disc's 28 leaves a 3 px rim, and the gradient
        // centre up and to the left suggests light from there.
        using (var plate = Paints.Radial(new SKPoint(c - 6, c - 8), 30, [Palette.PlumLight, Palette.Plum, Palette.Night]))
            canvas.DrawCircle(c, c, 25, plate);
        // One path serves the shadow, the metal and the edge, so their outlines match.
        using var gear = Shapes.Gear(c, c, 19, 14.5f, 5.5f, 8);
        using (var gearShadow = Paints.Glow(SKColors.Black.Fade(0.7f), 1.5f))
        {
            canvas.Save();
            // The offset applies to the shadow alone; Restore must come before the metal is drawn,
            // or the gear would move with it.
            canvas.Translate(0.8f, 1.6f);
            canvas.DrawPath(gear, gearShadow);
            canvas.Restore();
        }
        using (var metal = Paints.Linear(new SKPoint(c - 19, c - 19), new SKPoint(c + 19, c + 19), [Palette.ChromeLight, Palette.Chrome, Palette.ChromeDark]))
            canvas.DrawPath(gear, metal);
        using (var edge = Paints.Stroke(Palette.ChromeDark, 1))
            canvas.DrawPath(gear, edge);
        using var hubRing = Paints.Stroke(Palette.ChromeLight.Fade(0.7f), 1);
        canvas.DrawCircle(c, c, 9.5f, hubRing);
        // Painted last so the shine lies over the gear as well; it fades out at the centre line,
        // and the oval ends 4 px above that.
        using var gloss = Paints.Vertical(c - 25, c, SKColors.White.Fade(0.22f), SKColors.White.Fade(0));
        canvas.DrawOval(new SKRect(c - 18, c - 24, c + 18, c - 4), gloss);
    }
}
