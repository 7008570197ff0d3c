/*
 * Lays out the pay table as two columns of six rows above a strip with the two wild symbols. Draw
 * splits the area into cells and passes them to Header, Row and Wild, which place everything
 * relative to the cell they get. Combinations, pays and multipliers are read from PayTable, and
 * symbol pictures come from the shared SymbolPainter. The frame must go first because its glass is
 * opaque background, and the glare last because it lies over the text and symbols as a reflection.
 */
using System.Globalization;
using SkiaSharp;
using Velmora.AssetGen.Art.Symbols;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Cabinet;

/// <summary>The pay-table glass above the reels: every combination with its pay at bets 1 to 3, then the two wilds.</summary>
public sealed class PayTableGlass(FontBook fonts)
{
    private const float HeaderHeight = 26;
    private const float WildStripHeight = 58;
    /// <summary>
    /// Two columns of this many rows read twelve entries of PayTable.Rows, exactly what the table
    /// holds. With fewer entries the lookup would throw, and with more the extra ones would not be
    /// shown.
    /// </summary>
    private const int RowsPerColumn = 6;
    private static readonly SKColor s_number = Palette.GoldPale;
    private readonly SymbolPainter _symbols = new(fonts);

    public void Draw(SKCanvas canvas, SKRect area)
    {
        Frame(canvas, area);
        // On the cabinet the area is 604 by 370, which leaves 580 by 350 inside the frame. The
        // columns are then 284 wide with 12 between them.
        var inner = SKRect.Inflate(area, -12, -10);
        var columnGap = 12f;
        var columnWidth = (inner.Width - columnGap) / 2;
        // The header, the wild strip and a gap of 6 above the strip come off first: 350 - 26 - 58
        // - 6 = 260, so each row is about 43.3 high.
        var rowHeight = (inner.Height - HeaderHeight - WildStripHeight - 6) / RowsPerColumn;
        for (var column = 0; column < 2; column++)
        {
            var left = inner.Left + column * (columnWidth + columnGap);
            Header(canvas, new SKRect(left, inner.Top, left + columnWidth, inner.Top + HeaderHeight));
            for (var row = 0; row < RowsPerColumn; row++)
            {
                var top = inner.Top + HeaderHeight + row * rowHeight;
                // Entries run down the first column and then down the second, so the second column
                // starts with Rows[6]. Shading restarts with each column, which keeps the bands
                // level across the glass.
                Row(canvas, PayTable.Rows[column * RowsPerColumn + row], new SKRect(left, top, left + columnWidth, top + rowHeight), row % 2 == 0);
            }
        }
        // Both ends of the gradient are transparent, so the line between the columns fades out
        // instead of stopping hard.
        using (var divider = Paints.Vertical(inner.Top, inner.Bottom - WildStripHeight, Palette.Gold.Fade(0), Palette.Gold.Fade(0.7f), Palette.Gold.Fade(0)))
            canvas.DrawRect(new SKRect(inner.MidX - 0.75f, inner.Top + 4, inner.MidX + 0.75f, inner.Bottom - WildStripHeight - 6), divider);
        var strip = new SKRect(inner.Left, inner.Bottom - WildStripHeight, inner.Right, inner.Bottom);
        // Taking half the column gap off each side of the middle lines the two wild boxes up with
        // the columns above.
        Wild(canvas, new SKRect(strip.Left, strip.Top, strip.MidX - columnGap / 2, strip.Bottom), Symbol.TRIPLE_DIAMOND, "WILD ON ALL REELS", PayTable.TripleDiamondMultiplier);
        Wild(canvas, new SKRect(strip.MidX + columnGap / 2, strip.Top, strip.Right, strip.Bottom), Symbol.DOUBLE_DIAMOND, "WILD ON REELS 1 & 2", PayTable.DoubleDiamondMultiplier);
        Glare(canvas, area);
    }

    private static void Frame(SKCanvas canvas, SKRect area)
    {
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.7f), 6))
            canvas.DrawRoundRect(SKRect.Inflate(area, 2, 4), 16, 16, shadow);
        using (var gold = Paints.Vertical(area.Top, area.Bottom, Palette.GoldPale, Palette.Gold, Palette.GoldDeep, Palette.Gold, Palette.GoldPale))
            canvas.DrawRoundRect(area, 16, 16, gold);
        // The same inset and corner radius are used in Glare, so a change to the frame's width
        // must be made in both places.
        var glass = SKRect.Inflate(area, -5, -5);
        using (var fill = Paints.Radial(new SKPoint(glass.MidX, glass.Top + glass.Height * 0.3f), glass.Width * 0.75f,
                   [Palette.GlassLight, Palette.Glass, new SKColor(0x04, 0x05, 0x14)]))
            canvas.DrawRoundRect(glass, 12, 12, fill);
        using var edge = Paints.Stroke(Palette.GoldDeep, 1.5f);
        canvas.DrawRoundRect(glass, 12, 12, edge);
    }

    private static void Glare(SKCanvas canvas, SKRect area)
    {
        var glass = SKRect.Inflate(area, -5, -5);
        canvas.Save();
        // The two reflections are plain rectangles; the clip keeps their corners off the gold
        // frame.
        canvas.ClipRoundRect(new SKRoundRect(glass, 12, 12), antialias: true);
        using (var band = Paints.Linear(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Left + 260, glass.Top + 200),
                   [SKColors.White.Fade(0), SKColors.White.Fade(0.09f), SKColors.White.Fade(0.02f), SKColors.White.Fade(0)], [0, 0.45f, 0.6f, 1]))
            canvas.DrawRect(glass, band);
        using (var top = Paints.Vertical(glass.Top, glass.Top + 14, SKColors.Black.Fade(0.45f), SKColors.Black.Fade(0)))
            canvas.DrawRect(new SKRect(glass.Left, glass.Top, glass.Right, glass.Top + 14), top);
        canvas.Restore();
    }

    private void Header(SKCanvas canvas, SKRect cell)
    {
        var payLeft = cell.Right - PayWidth(cell);
        Lettering.Plain(canvas, fonts.ExtraBold, 12.5f, "PAYS", cell.Left + IconWidth(cell) / 2, cell.MidY, Palette.Magenta);
        for (var bet = 0; bet < PayTable.MaxBet; bet++)
        {
            // Centres each heading in its third of the pay area. In a 284 wide cell that area is
            // about 136.3, so the centres fall roughly 22.7, 68.2 and 113.6 from its left. Row
            // uses the same sum, which keeps the pays under their headings.
            var x = payLeft + (bet + 0.5f) * PayWidth(cell) / PayTable.MaxBet;
            Lettering.Plain(canvas, fonts.ExtraBold, 12.5f, $"BET {bet + 1}", x, cell.MidY, Palette.Magenta);
        }
        using var line = Paints.Stroke(Palette.Gold.Fade(0.6f), 1);
        canvas.DrawLine(cell.Left + 2, cell.Bottom - 1, cell.Right - 2, cell.Bottom - 1, line);
    }

    /// <summary>
    /// This share and PayWidth's add up to the full cell, and both Header and Row depend on them.
    /// Changing one alone makes the icons and pays overlap or leaves a gap.
    /// </summary>
    private static float IconWidth(SKRect cell) => cell.Width * 0.52f;

    private static float PayWidth(SKRect cell) => cell.Width * 0.48f;

    private void Row(SKCanvas canvas, PayTableRow row, SKRect cell, bool shaded)
    {
        if (shaded)
        {
            using var band = Paints.Fill(SKColors.White.Fade(0.045f));
            canvas.DrawRoundRect(SKRect.Inflate(cell, 0, -1), 6, 6, band);
        }
        // The icon area is split in three whatever the row holds: about 49.2 per slot in a 284
        // wide cell. A row with more than three symbols would run into the pays.
        var iconWidth = IconWidth(cell) / 3;
        for (var i = 0; i < row.Symbols.Length; i++)
        {
            var slot = new SKRect(cell.Left + i * iconWidth, cell.Top + 3, cell.Left + (i + 1) * iconWidth, cell.Bottom - 3);
            // A negative symbol marks a reel that takes no part in the win, so it gets a dash and
            // must not reach the symbol painter.
            if (row.Symbols[i] < 0) AnySymbol(canvas, slot);
            else _symbols.Draw(canvas, row.Symbols[i], SKRect.Inflate(slot, -1, 0));
        }
        // Drawn after the symbols so that the tag lies over the foot of the middle one.
        if (row.Any) AnyTag(canvas, cell.Left + IconWidth(cell) / 2, cell.Bottom - 5);

        var payLeft = cell.Right - PayWidth(cell);
        var payWidth = PayWidth(cell) / PayTable.MaxBet;
        for (var bet = 0; bet < PayTable.MaxBet; bet++)
        {
            // The invariant culture keeps the picture the same whatever the regional settings of
            // the machine that generates it.
            var text = row.Pays[bet].ToString(CultureInfo.InvariantCulture);
            var x = payLeft + (bet + 0.5f) * payWidth;
            // The highest bet stands out through a hotter top colour here and a larger requested
            // size, 19 instead of 17, below.
            var top = bet == PayTable.MaxBet - 1 ? Palette.LampHot : s_number;
            var size = Lettering.Fit(fonts.ExtraBold, bet == PayTable.MaxBet - 1 ? 19 : 17, text, payWidth - 5);
            Lettering.Display(canvas, fonts.ExtraBold, size, text, x, cell.MidY, top, Palette.Gold, Palette.Ink, 1.2f);
        }
    }

    private void AnySymbol(SKCanvas canvas, SKRect slot)
    {
        using var dash = Paints.Stroke(Palette.Chrome.Fade(0.5f), 2);
        dash.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(slot.MidX - 6, slot.MidY, slot.MidX + 6, slot.MidY, dash);
    }

    private void AnyTag(SKCanvas canvas, float cx, float cy)
    {
        // The corner radius of 6.5 is half the pill's height of 13, which makes both ends full
        // half circles.
        var pill = new SKRect(cx - 17, cy - 6.5f, cx + 17, cy + 6.5f);
        using (var fill = Paints.Vertical(pill.Top, pill.Bottom, Palette.Magenta, new SKColor(0x90, 0x06, 0x78)))
            canvas.DrawRoundRect(pill, 6.5f, 6.5f, fill);
        using (var edge = Paints.Stroke(SKColors.White.Fade(0.8f), 0.8f))
            canvas.DrawRoundRect(pill, 6.5f, 6.5f, edge);
        Lettering.Plain(canvas, fonts.ExtraBold, 10, "ANY", cx, cy, SKColors.White);
    }

    private void Wild(SKCanvas canvas, SKRect cell, int symbol, string rule, int multiplier)
    {
        using (var panel = Paints.Vertical(cell.Top, cell.Bottom, Palette.PlumLight.Fade(0.8f), Palette.Plum.Fade(0.8f)))
            canvas.DrawRoundRect(cell, 10, 10, panel);
        using (var edge = Paints.Stroke(Palette.Gold.Fade(0.8f), 1.2f))
            canvas.DrawRoundRect(cell, 10, 10, edge);
        _symbols.Draw(canvas, symbol, new SKRect(cell.Left + 4, cell.Top + 4, cell.Left + 96, cell.Bottom - 4));
        // The symbol takes x 4 to 96 of the cell, and both text lines start at 102, left aligned.
        // In a 284 wide cell the rule text has 176 to fit into.
        var textX = cell.Left + 102;
        var width = cell.Right - textX - 6;
        var size = Lettering.Fit(fonts.ExtraBold, 14, rule, width);
        Lettering.Plain(canvas, fonts.ExtraBold, size, rule, textX, cell.MidY - 11, SKColors.White, SKTextAlign.Left);
        Lettering.Display(canvas, fonts.ExtraBold, 19, $"PAYS x{multiplier}", textX, cell.MidY + 11, Palette.LampHot, Palette.Gold, Palette.Ink, 1.2f, SKTextAlign.Left);
    }
}
