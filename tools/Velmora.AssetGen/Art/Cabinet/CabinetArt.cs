/*
 * Composes the cabinet picture on one canvas, with the marquee and glass painters doing the
 * detailed parts. Draw fixes the order: the body covers the full canvas and so comes first, then
 * the upper panels, the reel bezel, the button deck and the base are laid on it. Vertical
 * positions below the marquee hang from CabinetLayout.ReelBox, and the button wells use the
 * layout's button coordinates, so the artwork follows the layout when those values move.
 */
using SkiaSharp;
using Velmora.AssetGen.Art.Buttons;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Cabinet;

/// <summary>"Images/machine": the whole cabinet, lacquered body, marquee, pay-table glass, reel bezel and button deck.</summary>
public sealed class CabinetArt(FontBook fonts)
{
    private readonly MarqueePainter _marquee = new(fonts);
    private readonly PayTableGlass _glass = new(fonts);

    public Picture Picture() => new("Images/machine", CabinetLayout.Width, CabinetLayout.Height, Draw);

    private void Draw(SKCanvas canvas)
    {
        Body(canvas);
        _marquee.Draw(canvas, new SKRect(16, 12, CabinetLayout.Width - 16, 138));
        // ReelBox.Top works out at 528, so the glass runs from y 148 to 518: ten below the marquee
        // and two above the bezel, which reaches up to 520.
        _glass.Draw(canvas, new SKRect(18, 148, CabinetLayout.Width - 18, CabinetLayout.ReelBox.Top - 10));
        ReelBezel(canvas);
        Deck(canvas);
        Base(canvas);
    }

    private static void Body(SKCanvas canvas)
    {
        var full = new SKRect(0, 0, CabinetLayout.Width, CabinetLayout.Height);
        using (var lacquer = Paints.Vertical(0, CabinetLayout.Height, Palette.BurgundyLight, Palette.Burgundy, Palette.BurgundyDark, Palette.Burgundy, Palette.BurgundyDark))
            canvas.DrawRoundRect(full, 26, 26, lacquer);
        // Curved sides: the lacquer darkens toward both edges and a warm highlight runs down each shoulder.
        using (var sides = Paints.Horizontal(0, CabinetLayout.Width,
                   SKColors.Black.Fade(0.55f), SKColors.Black.Fade(0), SKColors.White.Fade(0.06f), SKColors.Black.Fade(0), SKColors.Black.Fade(0.55f)))
            canvas.DrawRoundRect(full, 26, 26, sides);
        // Pulling the rectangle in by half the stroke width puts the outside of the 3-wide line on
        // the picture's edge instead of cutting half of it off.
        using (var rim = Paints.Stroke(Palette.Gold, 3))
            canvas.DrawRoundRect(SKRect.Inflate(full, -1.5f, -1.5f), 25, 25, rim);
        using var inner = Paints.Stroke(Palette.GoldDeep.Fade(0.8f), 1);
        canvas.DrawRoundRect(SKRect.Inflate(full, -5, -5), 22, 22, inner);
    }

    private static void ReelBezel(SKCanvas canvas)
    {
        var box = CabinetLayout.ReelBox;
        // The reel box spans x 9 to 631, so growing it by 8 gives 1 to 639, one unit short of the
        // picture's sides. A wider bezel would be cut off.
        var outer = SKRect.Inflate(box, 8, 8);
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.7f), 6))
            canvas.DrawRoundRect(SKRect.Inflate(outer, 2, 4), 14, 14, shadow);
        using (var chrome = Paints.Vertical(outer.Top, outer.Bottom, Palette.ChromeLight, Palette.Chrome, Palette.ChromeDark, Palette.Chrome, Palette.ChromeLight, Palette.ChromeDark))
            canvas.DrawRoundRect(outer, 12, 12, chrome);
        using (var gold = Paints.Stroke(Palette.GoldLight, 1.5f))
            canvas.DrawRoundRect(SKRect.Inflate(outer, -1, -1), 11, 11, gold);
        // Fills the opening over the chrome, one unit larger than the reel box so no chrome shows
        // at the box's edge.
        using (var black = Paints.Fill(SKColors.Black))
            canvas.DrawRoundRect(SKRect.Inflate(box, 1, 1), 5, 5, black);
        // A 2-wide line centred two units outside the box covers the band from 1 to 3, starting
        // where the black opening ends.
        using var lip = Paints.Stroke(SKColors.Black.Fade(0.8f), 2);
        canvas.DrawRoundRect(SKRect.Inflate(box, 2, 2), 6, 6, lip);
    }

    private static void Deck(SKCanvas canvas)
    {
        // The box ends at 908, so the deck runs from 920 to 1034 and leaves four units below the
        // bezel's lower edge at 916.
        var top = CabinetLayout.ReelBox.Bottom + 12;
        var deck = new SKRect(10, top, CabinetLayout.Width - 10, top + 114);
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.6f), 5))
            canvas.DrawRoundRect(SKRect.Inflate(deck, 0, 3), 16, 16, shadow);
        using (var chrome = Paints.Vertical(deck.Top, deck.Bottom, Palette.ChromeLight, Palette.ChromeDark, Palette.Chrome))
            canvas.DrawRoundRect(deck, 16, 16, chrome);
        var panel = SKRect.Inflate(deck, -4, -4);
        using (var face = Paints.Vertical(panel.Top, panel.Bottom, Palette.PlumLight, Palette.Plum, Palette.Night))
            canvas.DrawRoundRect(panel, 13, 13, face);
        using (var sheen = Paints.Vertical(panel.Top, panel.Top + 20, SKColors.White.Fade(0.18f), SKColors.White.Fade(0)))
            canvas.DrawRoundRect(new SKRect(panel.Left + 6, panel.Top + 2, panel.Right - 6, panel.Top + 22), 10, 10, sheen);
        // ButtonX and ButtonArt.Sizes are paired by index, so both must list the buttons in the
        // same order, and a shorter Sizes would throw here. The layout starts at the right: the
        // first x, 240, becomes 560 in the picture.
        for (var i = 0; i < CabinetLayout.ButtonX.Length; i++)
        {
            var size = ButtonArt.Sizes[i];
            // The extra 6 and 4 leave a visible hollow of 3 at each side and 2 above and below a
            // button of the listed size.
            var well = CabinetLayout.Centred(CabinetLayout.ButtonX[i], CabinetLayout.ButtonY, size.Width + 6, size.Height + 4);
            using (var hollow = Paints.Vertical(well.Top, well.Bottom, SKColors.Black.Fade(0.75f), Palette.Night.Fade(0.6f)))
                canvas.DrawRoundRect(well, 16, 16, hollow);
            using var ring = Paints.Stroke(Palette.Gold.Fade(0.55f), 1.2f);
            canvas.DrawRoundRect(well, 16, 16, ring);
        }
    }

    private void Base(SKCanvas canvas)
    {
        // 908 plus 134 gives 1042, eight below the deck. The plinth ends at 1126, ten above the
        // picture's bottom.
        var top = CabinetLayout.ReelBox.Bottom + 134;
        var plinth = new SKRect(10, top, CabinetLayout.Width - 10, CabinetLayout.Height - 10);
        using (var face = Paints.Vertical(plinth.Top, plinth.Bottom, Palette.BurgundyDark, Palette.Burgundy, Palette.BurgundyDark))
            canvas.DrawRoundRect(plinth, 16, 16, face);
        using (var edge = Paints.Stroke(Palette.Gold.Fade(0.8f), 1.5f))
            canvas.DrawRoundRect(plinth, 16, 16, edge);
        // Speaker grilles either side of the maker's plate.
        using var slot = Paints.Fill(SKColors.Black.Fade(0.55f));
        using var slotLight = Paints.Stroke(Palette.BurgundyLight.Fade(0.6f), 1);
        for (var i = 0; i < 6; i++)
        {
            // With the plinth top at 1042 the slots start at 1054 and step by 11 to 1109; the last
            // ends at 1114, so 12 units stay free both above and below the stack.
            var y = plinth.Top + 12 + i * 11;
            // The two columns mirror each other: x 44 to 204 on the left and 436 to 596 on the
            // right, both 44 from the picture's side.
            foreach (var x in new[] { 44f, CabinetLayout.Width - 204f })
            {
                var bar = new SKRect(x, y, x + 160, y + 5);
                canvas.DrawRoundRect(bar, 2.5f, 2.5f, slot);
                // A light line just under the dark slot reads as its lower lip, which makes the
                // slot look cut in.
                canvas.DrawLine(bar.Left + 2, bar.Bottom + 0.8f, bar.Right - 2, bar.Bottom + 0.8f, slotLight);
            }
        }
        // The plate spans x 250 to 390, between the grilles, and y 1068 to 1100, which centres it
        // on the plinth.
        _marquee.NamePlate(canvas, new SKRect(CabinetLayout.Width / 2f - 70, plinth.Top + 26, CabinetLayout.Width / 2f + 70, plinth.Top + 58));
    }
}
