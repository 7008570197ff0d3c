/*
 * Paints a still of the whole machine onto a canvas by stacking ready-rendered pictures. Draw
 * fixes the layer order: background, cabinet, black reel box, reels, lamps, pay line, counters,
 * buttons, coins; a later layer covers an earlier one, so moving a call changes what is visible.
 * Reel and Counter build the repeated parts, and Place looks up each picture and hands it to
 * NineSlice. Positions are cabinet coordinates, which CabinetLayout turns into canvas ones. The
 * images are only read here, never disposed.
 */
using SkiaSharp;
using Velmora.AssetGen.Art.Cabinet;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.ContactSheet;

/// <summary>
/// The machine screen assembled from the pictures at the game's own positions, showing a red-seven win with a wild in
/// the middle so lit symbols, lamps and counters can be judged together.
/// </summary>
public sealed class MachineMock(FontBook fonts, IReadOnlyDictionary<string, RenderedPicture> pictures)
{
    /// <summary>
    /// One strip of 30 symbol numbers per reel. Symbols sit at even indexes and 0 at odd ones, so
    /// an even stop puts a symbol on the pay line and 0 directly beside it.
    /// </summary>
    private static readonly int[][] s_strips =
    [
        [1, 0, 6, 0, 7, 0, 5, 0, 2, 0, 7, 0, 3, 0, 8, 0, 6, 0, 7, 0, 5, 0, 4, 0, 6, 0, 8, 0, 4, 0],
        [1, 0, 7, 0, 5, 0, 6, 0, 8, 0, 6, 0, 7, 0, 2, 0, 4, 0, 6, 0, 3, 0, 5, 0, 8, 0, 7, 0, 4, 0],
        [1, 0, 6, 0, 5, 0, 7, 0, 8, 0, 5, 0, 6, 0, 4, 0, 7, 0, 8, 0, 5, 0, 7, 0, 6, 0, 4, 0, 3, 0],
    ];

    /// <summary>Stops showing red seven, triple diamond, red seven on the pay line.</summary>
    private static readonly int[] s_stops = [12, 0, 28];

    /// <summary>
    /// Fully opaque, so the unlit digits hide the counter box beneath them.
    /// </summary>
    private static readonly SKColor s_shadow = new(0x3a, 0x00, 0x00, 0xff);
    private static readonly SKColor s_digitOutline = new(150, 0, 0);

    public const int Width = CabinetLayout.Width;
    public const int Height = CabinetLayout.Height;

    public void Draw(SKCanvas canvas)
    {
        Place(canvas, "Images/bg", 0, 0, Width, Height);
        Place(canvas, "Images/machine", 0, 0);
        using (var black = Paints.Fill(SKColors.Black))
            canvas.DrawRect(CabinetLayout.ReelBox, black);
        for (var reel = 0; reel < 3; reel++) Reel(canvas, reel);
        // Twelve lamps in four columns of three: k = 5 takes LampX[1] and LampY[2]. Each gets a
        // faint unlit picture, and even k adds the lit one on top.
        for (var k = 0; k < 12; k++)
        {
            var (x, y) = (CabinetLayout.LampX[k / 3], CabinetLayout.LampY[k % 3]);
            Place(canvas, "Images/light_off", x, y, alpha: 0.25f);
            if (k % 2 == 0) Place(canvas, "Images/light_on", x, y);
        }
        Place(canvas, "Images/line_0", 0, CabinetLayout.ReelY);
        Counter(canvas, 0, "8", "3", SKTextAlign.Center, 40, "BET");
        Counter(canvas, 1, "8,888", "720", SKTextAlign.Right, 100, "WINNER PAID");
        Counter(canvas, 2, "888,888,888", "1,234,567", SKTextAlign.Right, 210, "CREDITS");
        string[] buttons = ["Images/bt_spin", "Images/bt_betmax", "Images/bt_betone_on", "Images/bt_leader", "Images/bt_free"];
        // Names pair with ButtonX by index, so the order of the array is the order of the
        // positions.
        for (var i = 0; i < buttons.Length; i++) Place(canvas, buttons[i], CabinetLayout.ButtonX[i], CabinetLayout.ButtonY);
        // Laid over the button at index 4 just drawn, so it must come after the loop.
        Place(canvas, "Images/bt_free_fire", CabinetLayout.ButtonX[4], CabinetLayout.ButtonY, alpha: 0.8f);
        Place(canvas, "Images/bt_setting", Width / 2f - 45, Height / 2f - 45);
        Place(canvas, "Images/coin_1", -250, -480);
        Place(canvas, "Images/coin_2", 200, -500);
        Place(canvas, "Images/coin_3", 130, -470);
    }

    private void Reel(SKCanvas canvas, int reel)
    {
        var x = CabinetLayout.ReelX[reel];
        var window = CabinetLayout.Centred(x, CabinetLayout.ReelY, CabinetLayout.ReelWidth, CabinetLayout.ReelHeight);
        Place(canvas, "Images/reel", x, CabinetLayout.ReelY, CabinetLayout.ReelWidth, CabinetLayout.ReelHeight);
        canvas.Save();
        // The five rows reach beyond the window, so the clip cuts off what sticks out of it.
        canvas.ClipRect(window);
        var strip = s_strips[reel];
        for (var row = -2; row <= 2; row++)
        {
            // Adding the strip length keeps the index from going negative: stop 0 at row -2 gives
            // 28, and stop 28 at row 2 wraps round to 0.
            var symbol = strip[(s_stops[reel] + row + strip.Length) % strip.Length];
            var y = CabinetLayout.ReelY + row * CabinetLayout.RowSpacing;
            // The lit variant is used on the pay line only, and never for symbol 0.
            Place(canvas, row == 0 && symbol != 0 ? $"Images/item_{symbol}_on" : $"Images/item_{symbol}", x, y);
        }
        canvas.Restore();
        // Drawn after Restore, so the cover is not cut to the window and lies over the symbols.
        Place(canvas, "Images/reel_cover", x, CabinetLayout.ReelY);
    }

    private void Counter(SKCanvas canvas, int index, string eights, string value, SKTextAlign align, float labelWidth, string caption)
    {
        var (x, width) = CabinetLayout.Counters[index];
        Place(canvas, "Images/number_bg", x, CabinetLayout.CounterY, width, CabinetLayout.CounterHeight);
        var centre = CabinetLayout.ToPicture(x, CabinetLayout.CounterY + 5);
        // Right-aligned text ends half a label width right of the centre: a width of 100 puts the
        // edge at +50. Centred text ignores labelWidth.
        var anchorX = align == SKTextAlign.Right ? centre.X + labelWidth / 2 : centre.X;
        // Unlit digits go first, with the same font, size and anchor as the value, so that the red
        // digits land on top of them.
        using (var shadow = MixedText.Outline(eights, fonts.Digital, fonts.Fallback, 45, anchorX, centre.Y, align))
        using (var dim = Paints.Fill(s_shadow))
            canvas.DrawPath(shadow, dim);
        using (var digits = MixedText.Outline(value, fonts.Digital, fonts.Fallback, 45, anchorX, centre.Y, align))
        {
            // The stroke straddles the glyph edge and the red fill then covers its inner half,
            // leaving a rim about 1 wide.
            using var outline = Paints.Stroke(s_digitOutline, 2);
            canvas.DrawPath(digits, outline);
            using var red = Paints.Fill(SKColors.Red);
            canvas.DrawPath(digits, red);
        }
        var captionCentre = CabinetLayout.ToPicture(x, CabinetLayout.CounterY - CabinetLayout.CaptionDrop);
        using var text = Lettering.Outline(fonts.Bold, 25, caption, captionCentre.X, captionCentre.Y);
        using (var edge = Paints.Stroke(SKColors.Black.Fade(0.7f), 2))
            canvas.DrawPath(text, edge);
        using var magenta = Paints.Fill(new SKColor(255, 0, 255));
        canvas.DrawPath(text, magenta);
    }

    /// <summary>Places a picture centred at (x, y) in cabinet coordinates, at native size unless a size is given.</summary>
    private void Place(SKCanvas canvas, string path, float x, float y, float width = 0, float height = 0, float alpha = 1)
    {
        // Every path used by this class must be in the dictionary, as a missing key throws.
        var rendered = pictures[path];
        var w = width > 0 ? width : rendered.Picture.Width;
        var h = height > 0 ? height : rendered.Picture.Height;
        var target = CabinetLayout.Centred(x, y, w, h);
        if (alpha < 1)
        {
            // The layer fades the finished picture as a whole; only the paint's alpha matters, not
            // its white. The Restore below blends it in and must run under the same condition.
            using var fade = new SKPaint { Color = SKColors.White.Fade(alpha) };
            canvas.SaveLayer(fade);
        }
        NineSlice.Draw(canvas, rendered.Image, rendered.Picture, target);
        if (alpha < 1) canvas.Restore();
    }
}
