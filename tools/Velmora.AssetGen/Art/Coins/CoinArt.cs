/*
 * Produces three square pictures of a coin at different turns. The first two share Coin, which
 * lays down shadow and side wall and then squeezes the canvas so that Face can draw a plain round
 * coin around the origin. The last has no visible face, so Edge draws it separately as a narrow
 * ridged bar of the same height.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Coins;

/// <summary>Three frames of a spinning gold coin: face on, tilted, and edge on.</summary>
public static class CoinArt
{
    private const int Size = 48;
    private const float Radius = 21;

    public static IEnumerable<Picture> Pictures()
    {
        yield return new Picture("Images/coin_1", Size, Size, c => Coin(c, 1f));
        yield return new Picture("Images/coin_2", Size, Size, c => Coin(c, 0.5f));
        yield return new Picture("Images/coin_3", Size, Size, Edge);
    }

    /// <summary>The coin turned about its vertical axis so its width is <paramref name="squeeze"/> of its height.</summary>
    private static void Coin(SKCanvas canvas, float squeeze)
    {
        const float c = Size / 2f;
        var rx = Radius * squeeze;
        // The side wall shows more as the coin turns: squeeze 1 gives thickness 0 and half-width
        // 21, while 0.5 gives 3.5 and 10.5.
        var thickness = (1 - squeeze) * 7;
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.45f), 2))
            canvas.DrawOval(new SKRect(c - rx - thickness / 2 + 1, c - Radius + 2, c + rx + thickness / 2 + 1, c + Radius + 2), shadow);
        if (thickness > 0)
        {
            using var side = Paints.Vertical(c - Radius, c + Radius, Palette.Gold, Palette.GoldDeep, new SKColor(0x5a, 0x38, 0x04));
            // The side moves right by half the thickness and the face moves left by the same
            // amount, so the coin as a whole stays centred in its frame.
            canvas.DrawOval(new SKRect(c - rx + thickness / 2, c - Radius, c + rx + thickness / 2, c + Radius), side);
            canvas.DrawRect(new SKRect(c, c - Radius, c + thickness / 2, c + Radius), side);
        }
        canvas.Save();
        // The translation must come before the scale; the other way round the offset would be
        // squeezed too and the face would leave the centre.
        canvas.Translate(c - thickness / 2, c);
        canvas.Scale(squeeze, 1);
        Face(canvas);
        canvas.Restore();
    }

    private static void Face(SKCanvas canvas)
    {
        using (var rim = Paints.Linear(new SKPoint(-Radius, -Radius), new SKPoint(Radius, Radius), [Palette.GoldPale, Palette.Gold, Palette.GoldDeep]))
            canvas.DrawCircle(0, 0, Radius, rim);
        // The gradient runs opposite to the rim's, pale at the lower right, so the field looks
        // sunk below the raised rim.
        using (var field = Paints.Linear(new SKPoint(Radius, Radius), new SKPoint(-Radius, -Radius), [Palette.GoldLight, Palette.Gold, Palette.GoldDeep]))
            canvas.DrawCircle(0, 0, Radius - 3.5f, field);
        using (var ring = Paints.Stroke(Palette.GoldDeep, 1))
            canvas.DrawCircle(0, 0, Radius - 3.5f, ring);
        using var star = Shapes.Star(0, 1, 11, 4.6f);
        using (var emboss = Paints.Fill(Palette.GoldDeep.Fade(0.8f)))
        {
            // Shifts only the dark copy of the star, so a sliver shows at its lower right as a
            // shadow; the restore puts the bright star back in place.
            canvas.Save();
            canvas.Translate(0.8f, 1);
            canvas.DrawPath(star, emboss);
            canvas.Restore();
        }
        using (var face = Paints.Vertical(-10, 12, Palette.GoldPale, Palette.Gold))
            canvas.DrawPath(star, face);
        using var glint = Paints.Glow(SKColors.White.Fade(0.85f), 1.5f);
        canvas.DrawOval(new SKRect(-13, -15, -3, -9), glint);
    }

    private static void Edge(SKCanvas canvas)
    {
        const float c = Size / 2f;
        // Eight wide and 42 high: x 20 to 28 and y 3 to 45, the same height as the other two
        // frames.
        var rect = new SKRect(c - 4, c - Radius, c + 4, c + Radius);
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.45f), 2))
            canvas.DrawRoundRect(new SKRect(rect.Left + 1, rect.Top + 2, rect.Right + 1, rect.Bottom + 2), 4, 4, shadow);
        using (var metal = Paints.Horizontal(rect.Left, rect.Right, Palette.GoldDeep, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
            canvas.DrawRoundRect(rect, 4, 4, metal);
        using var ridge = Paints.Stroke(Palette.GoldDeep.Fade(0.7f), 0.7f);
        // Ridges fall at y 7, 10 and so on up to 40, twelve in all, clear of the rounded ends.
        for (var y = rect.Top + 4; y < rect.Bottom - 3; y += 3)
            canvas.DrawLine(rect.Left + 1.5f, y, rect.Right - 1.5f, y, ridge);
    }
}
