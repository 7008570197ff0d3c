/*
 * Supplies the pictures that dialogs are built from, each a fixed-size canvas paired with the
 * method that paints it. The popup panel and the three buttons also carry slice borders, so their
 * corner details have to stay inside those borders to survive stretching. The buttons differ only
 * in style and leave their painting to ButtonPainter, while the other pieces are painted here in
 * layers from shadow to outline. Only the title needs the fonts.
 */
using SkiaSharp;
using Velmora.AssetGen.Art.Buttons;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Dialogs;

/// <summary>The dialog pieces: framed popup panel, close button, three sliced buttons, the FREE CREDITS title and a star.</summary>
public sealed class DialogArt(FontBook fonts)
{
    public IEnumerable<Picture> Pictures()
    {
        // A border of 64 on 240 leaves a middle of 112 to stretch. The rounded corners and the
        // rivets, centred 20 to 24 from the picture's edges, lie inside the fixed corners.
        yield return new Picture("Images/popup", 240, 240, Popup, SliceBorder.All(64));
        yield return new Picture("Images/bt_close", 64, 64, Close);
        // The three buttons share one size and slice border. Their corner radius of 22 is smaller
        // than both border values, 28 and 24, so the round corners are not stretched.
        yield return SlicedButton("Images/bt_blue", ButtonStyle.Blue);
        yield return SlicedButton("Images/bt_green", ButtonStyle.Green);
        yield return SlicedButton("Images/bt_gray", ButtonStyle.Gray);
        yield return new Picture("Images/txt_freecredits", 420, 80, FreeCreditsTitle);
        yield return new Picture("Images/star", 44, 44, Star);
    }

    private static void Popup(SKCanvas canvas)
    {
        // The frame sits nearer the top than the bottom, 2 against 6, to leave room for the shadow
        // that falls below it.
        var outer = new SKRect(4, 2, 236, 234);
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.7f), 3))
            canvas.DrawRoundRect(new SKRect(4, 5, 236, 238), 30, 30, shadow);
        using (var frame = Paints.Vertical(outer.Top, outer.Bottom, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
            canvas.DrawRoundRect(outer, 30, 30, frame);
        var inner = SKRect.Inflate(outer, -8, -8);
        using (var panel = Paints.Vertical(inner.Top, inner.Bottom, Palette.PlumLight, Palette.Plum, Palette.Night))
            canvas.DrawRoundRect(inner, 23, 23, panel);
        using (var edge = Paints.Stroke(Palette.GoldDeep, 2))
            canvas.DrawRoundRect(inner, 23, 23, edge);
        using (var line = Paints.Stroke(Palette.Gold.Fade(0.45f), 1.2f))
            canvas.DrawRoundRect(SKRect.Inflate(inner, -8, -8), 16, 16, line);
        using (var sheen = Paints.Vertical(inner.Top, inner.Top + 40, SKColors.White.Fade(0.14f), SKColors.White.Fade(0)))
            canvas.DrawRoundRect(new SKRect(inner.Left + 3, inner.Top + 3, inner.Right - 3, inner.Top + 40), 20, 20, sheen);
        // Each rivet centre is 18 in from the two nearest sides of the gold frame. Moving the
        // frame means moving these by hand.
        foreach (var (x, y) in new[] { (22f, 20f), (218f, 20f), (22f, 216f), (218f, 216f) })
            Rivet(canvas, x, y);
    }

    private static void Rivet(SKCanvas canvas, float x, float y)
    {
        // The gradient's centre is one unit up and to the left of the rivet's, which puts the
        // highlight there and makes the head look domed.
        using var head = Paints.Radial(new SKPoint(x - 1, y - 1), 4, [Palette.GoldPale, Palette.Gold, Palette.GoldDeep]);
        canvas.DrawCircle(x, y, 3.2f, head);
    }

    private static void Close(SKCanvas canvas)
    {
        const float c = 32;
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 2.5f))
            canvas.DrawCircle(c, c + 2, 27, shadow);
        using (var rim = Paints.Vertical(4, 60, Palette.GoldPale, Palette.Gold, Palette.GoldDeep))
            canvas.DrawCircle(c, c, 27, rim);
        using (var face = Paints.Radial(new SKPoint(c - 6, c - 8), 28, [Palette.RubyLight, Palette.Ruby, Palette.RubyDark]))
            canvas.DrawCircle(c, c, 23, face);
        using (var gloss = Paints.Vertical(c - 22, c, SKColors.White.Fade(0.45f), SKColors.White.Fade(0)))
            canvas.DrawOval(new SKRect(c - 16, c - 21, c + 16, c - 3), gloss);
        using var cross = new SKPath();
        cross.MoveTo(c - 9, c - 9);
        cross.LineTo(c + 9, c + 9);
        // A second MoveTo starts a new stroke, so the two diagonals are not joined by a line along
        // the side.
        cross.MoveTo(c + 9, c - 9);
        cross.LineTo(c - 9, c + 9);
        // The wider dark cross goes underneath and shows as an outline of 1.75 around the white
        // one. Both need round caps, or the outline would not follow the ends.
        using (var dark = Paints.Stroke(Palette.RubyDark, 8.5f))
        {
            dark.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(cross, dark);
        }
        using var white = Paints.Stroke(SKColors.White, 5);
        white.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(cross, white);
    }

    /// <summary>A pill-shaped button drawn at its smallest size; the game stretches its middle.</summary>
    private static Picture SlicedButton(string path, ButtonStyle style) =>
        new(path, 120, 60, canvas => ButtonPainter.Draw(canvas, 120, 60, style, pressed: false, radius: 22), new SliceBorder(28, 24, 28, 24));

    private void FreeCreditsTitle(SKCanvas canvas)
    {
        using (var glow = Paints.Glow(Palette.Lamp.Fade(0.45f), 10))
            canvas.DrawOval(new SKRect(40, 16, 380, 64), glow);
        // A width of 396 on the 420 wide picture keeps 12 free at each side for the letters'
        // outline.
        var size = Lettering.Fit(fonts.ExtraBold, 62, "FREE CREDITS", 396);
        Lettering.Display(canvas, fonts.ExtraBold, size, "FREE CREDITS", 210, 40, Palette.GoldPale, Palette.Gold, Palette.BurgundyDark, 4);
    }

    private static void Star(SKCanvas canvas)
    {
        // The centre lies below the picture's middle because a star with one point up reaches 20
        // above its centre but only about 16.2 below it. It then spans y 3.5 to about 39.7.
        using var star = Shapes.Star(22, 23.5f, 20, 8.5f);
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.5f), 1.5f))
        {
            canvas.Save();
            canvas.Translate(0.8f, 1.5f);
            canvas.DrawPath(star, shadow);
            canvas.Restore();
        }
        using (var fill = Paints.Linear(new SKPoint(6, 4), new SKPoint(38, 40), [Palette.GoldPale, Palette.Gold, Palette.GoldDeep]))
            canvas.DrawPath(star, fill);
        // Bevel: each arm's left half catches the light, the right half falls into shade.
        using var shade = Paints.Fill(Palette.GoldDeep.Fade(0.35f));
        for (var i = 0; i < 5; i++)
        {
            // The angle a points at an arm's tip and b at the notch 36 degrees clockwise from it.
            // For i = 0 the tip is (22, 3.5) and the notch about (27, 16.6), so the triangle with
            // the centre covers that arm's right half.
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            var b = a + MathF.PI / 5;
            // Centre and radii repeat those given to Shapes.Star above; if they differ, the
            // shading no longer meets the star's outline.
            using var half = Shapes.Polygon(new(22, 23.5f), new(22 + 20 * MathF.Cos(a), 23.5f + 20 * MathF.Sin(a)), new(22 + 8.5f * MathF.Cos(b), 23.5f + 8.5f * MathF.Sin(b)));
            canvas.DrawPath(half, shade);
        }
        // Drawn last so that it covers the outer edges of the shading triangles.
        using var edge = Paints.Stroke(new SKColor(0x6a, 0x3c, 0x00), 1.2f);
        canvas.DrawPath(star, edge);
    }
}
