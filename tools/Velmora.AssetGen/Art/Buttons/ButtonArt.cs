/*
 * Yields ten button pictures, five normal and five pressed, and then one glow overlay. Button
 * builds each picture by having ButtonPainter draw the body and then calling a label callback with
 * the face rectangle. Labels are lettering or a trophy, placed from that rectangle. Painting
 * happens when a picture's callback is invoked, not while the pictures are listed.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Buttons;

/// <summary>The five deck buttons, each with its pressed version, and the glow laid over the free-credit button while it blinks.</summary>
public sealed class ButtonArt(FontBook fonts)
{
    /// <summary>Native sizes in deck order: spin, max bet, bet one, leaderboard, free credits.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(112, 84), (104, 76), (104, 76), (96, 76), (104, 76)];

    /// <summary>
    /// Shared by the buttons and the glow, so that their outlines match.
    /// </summary>
    private const float Radius = 16;

    public IEnumerable<Picture> Pictures()
    {
        foreach (var pressed in new[] { false, true })
        {
            // The suffix separates the pressed picture's path from the normal one.
            var suffix = pressed ? "_on" : "";
            yield return Button("Images/bt_spin" + suffix, Sizes[0], ButtonStyle.Red, pressed, (c, face) => ButtonPainter.Label(c, fonts, face, "SPIN", 31, face.MidY, ButtonStyle.Red));
            yield return Button("Images/bt_betmax" + suffix, Sizes[1], ButtonStyle.Gold, pressed, (c, face) => TwoLines(c, face, "MAX", "BET", ButtonStyle.Gold));
            yield return Button("Images/bt_betone" + suffix, Sizes[2], ButtonStyle.Blue, pressed, (c, face) => TwoLines(c, face, "BET", "ONE", ButtonStyle.Blue));
            yield return Button("Images/bt_leader" + suffix, Sizes[3], ButtonStyle.Purple, pressed, (c, face) => TrophyPainter.Draw(c, face.MidX, face.MidY, face.Height * 0.78f));
            yield return Button("Images/bt_free" + suffix, Sizes[4], ButtonStyle.Green, pressed, (c, face) => TwoLines(c, face, "FREE", "CREDITS", ButtonStyle.Green));
        }
        // Takes the free-credit button's size, so the overlay lines up when laid at the same
        // position.
        yield return new Picture("Images/bt_free_fire", Sizes[4].Width, Sizes[4].Height, c => Fire(c, Sizes[4].Width, Sizes[4].Height));
    }

    private static Picture Button(string path, (int Width, int Height) size, ButtonStyle style, bool pressed, Action<SKCanvas, SKRect> label) =>
        new(path, size.Width, size.Height, canvas =>
        {
            ButtonPainter.Draw(canvas, size.Width, size.Height, style, pressed, Radius);
            // The face is computed with the same pressed flag as the body, so the label sinks by
            // the same 4 px.
            label(canvas, ButtonPainter.Face(size.Width, size.Height, pressed));
        });

    private void TwoLines(SKCanvas canvas, SKRect face, string big, string small, ButtonStyle style)
    {
        // The offsets are unequal because the upper line is larger: on the 104 x 76 button the
        // face centre is 34.5, which puts the lines at 26.5 and 49.5.
        ButtonPainter.Label(canvas, fonts, face, big, 25, face.MidY - 8, style);
        ButtonPainter.Label(canvas, fonts, face, small, 14, face.MidY + 15, style);
    }

    /// <summary>A warm light over the button's own outline: bright rim glow, a wash over the face, brighter at the top.</summary>
    private static void Fire(SKCanvas canvas, int width, int height)
    {
        var face = ButtonPainter.Face(width, height, pressed: false);
        // Joins the raised face and the lip below it, so the glow follows the whole button: for
        // 104 x 76 that is 4 to 100 across and 3 to 72 down.
        var whole = SKRect.Union(face, ButtonPainter.Lip(width, height));
        using (var outer = Paints.StrokeGlow(Palette.Lamp, 4, 2.5f))
            canvas.DrawRoundRect(whole, Radius, Radius, outer);
        using (var rim = Paints.Stroke(Palette.LampHot, 2))
            canvas.DrawRoundRect(SKRect.Inflate(face, -0.5f, -0.5f), Radius, Radius, rim);
        // The centre sits 30% down the face to put the brightest part near the top. The last stop
        // keeps 0.1 opacity, so the far corners stay tinted too.
        using var wash = Paints.Radial(new SKPoint(face.MidX, face.Top + face.Height * 0.3f), face.Width * 0.7f,
            [SKColors.White.Fade(0.55f), Palette.Lamp.Fade(0.35f), Palette.Lamp.Fade(0.1f)]);
        canvas.DrawRoundRect(face, Radius, Radius, wash);
    }
}
