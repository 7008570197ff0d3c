/*
 * Composes a house ad from a game's colours, texts and motif delegate, as a wide strip or an
 * upright poster. Both layouts paint a shared backdrop first, then the motif, the lettering and a
 * button, so later parts lie over earlier ones. Measures derive from the width and height passed
 * in, and the canvas origin is taken as the ad's top left corner.
 */
using SkiaSharp;
using Velmora.AssetGen.Art.Buttons;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Ads;

/// <summary>Lays out a house-ad game as a banner strip or as a portrait poster.</summary>
public sealed class PosterPainter(FontBook fonts)
{
    public void Banner(SKCanvas canvas, HouseAdGame game, float width, float height)
    {
        var full = new SKRect(0, 0, width, height);
        Backdrop(canvas, game, full);
        game.Motif(canvas, new SKRect(8, 4, height + 8, height - 4));
        var textLeft = height + 22;
        // The 190 reserves the button's 170 and a 20 px gap: at 640 x 100 the text starts at 122
        // and gets 328 px, ending by 450, and the button starts at 470.
        var nameSize = Lettering.Fit(fonts.ExtraBold, height * 0.36f, game.Name, width - textLeft - 190);
        Lettering.Display(canvas, fonts.ExtraBold, nameSize, game.Name, textLeft, height * 0.38f, SKColors.White, game.Accent, Palette.Ink, 2, SKTextAlign.Left);
        var tagSize = Lettering.Fit(fonts.Bold, height * 0.17f, game.Tagline, width - textLeft - 190);
        Lettering.Plain(canvas, fonts.Bold, tagSize, game.Tagline, textLeft, height * 0.7f, SKColors.White.Fade(0.85f), SKTextAlign.Left);
        PlayButton(canvas, new SKRect(width - 170, height * 0.2f, width - 14, height * 0.8f), "PLAY FREE");
        // Centred under the button, whose middle is (170 + 14) / 2 = 92 from the right edge.
        Lettering.Plain(canvas, fonts.Bold, 9, "QUILLHAVEN", width - 92, height - 7, SKColors.White.Fade(0.6f));
        using var edge = Paints.Stroke(game.Accent.Fade(0.8f), 2);
        // Moving in by half the stroke width keeps the whole 2 px line on the canvas.
        canvas.DrawRect(SKRect.Inflate(full, -1, -1), edge);
    }

    public void Poster(SKCanvas canvas, HouseAdGame game, float width, float height, string buttonLabel)
    {
        var full = new SKRect(0, 0, width, height);
        Backdrop(canvas, game, full);
        // The cap of half the height ends the motif at 0.7 of the height at the lowest, above the
        // tagline at 0.76. At 600 x 800 it gives min(540, 400) = 400.
        var motifSize = Math.Min(width * 0.9f, height * 0.5f);
        game.Motif(canvas, new SKRect(width / 2 - motifSize / 2, height * 0.2f, width / 2 + motifSize / 2, height * 0.2f + motifSize));
        var nameSize = Lettering.Fit(fonts.ExtraBold, width * 0.15f, game.Name, width * 0.88f);
        Lettering.Display(canvas, fonts.ExtraBold, nameSize, game.Name, width / 2, height * 0.12f, SKColors.White, game.Accent, Palette.Ink, width / 130);
        var tagSize = Lettering.Fit(fonts.Bold, width * 0.05f, game.Tagline, width * 0.86f);
        Lettering.Plain(canvas, fonts.Bold, tagSize, game.Tagline, width / 2, height * 0.76f, SKColors.White);
        var buttonWidth = width * 0.6f;
        // The button's height follows the width, so it ends above the footer's centre line only
        // while 0.16 of the width is under 0.15 of the height.
        PlayButton(canvas, new SKRect(width / 2 - buttonWidth / 2, height * 0.81f, width / 2 + buttonWidth / 2, height * 0.81f + width * 0.16f), buttonLabel);
        Lettering.Plain(canvas, fonts.Bold, width * 0.032f, "A QUILLHAVEN GAME", width / 2, height * 0.96f, SKColors.White.Fade(0.7f));
    }

    private static void Backdrop(SKCanvas canvas, HouseAdGame game, SKRect area)
    {
        using (var fill = Paints.Vertical(area.Top, area.Bottom, game.Top, game.Bottom))
            canvas.DrawRect(area, fill);
        using var vignette = Paints.Radial(new SKPoint(area.MidX, area.MidY), Math.Max(area.Width, area.Height) * 0.75f,
            [SKColors.Transparent, SKColors.Black.Fade(0.45f)]);
        canvas.DrawRect(area, vignette);
    }

    private void PlayButton(SKCanvas canvas, SKRect rect, string label)
    {
        // ButtonPainter works from the origin, so the canvas is moved to the button's corner; the
        // label must be painted before Restore because the face rectangle is relative to that
        // corner.
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        var radius = rect.Height * 0.45f;
        ButtonPainter.Draw(canvas, rect.Width, rect.Height, ButtonStyle.Green, pressed: false, radius);
        var face = ButtonPainter.Face(rect.Width, rect.Height, pressed: false);
        ButtonPainter.Label(canvas, fonts, face, label, face.Height * 0.62f, face.MidY, ButtonStyle.Green);
        canvas.Restore();
    }
}
