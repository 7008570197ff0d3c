/*
 * Renders the generator's sprites and assembles them on one sheet, saved as a PNG. Write renders
 * each picture once, keeps the results both in order and by path, and calls Layout before creating
 * the canvas, because the sheet's size comes out of the layout. It then draws the machine mock on
 * the left and passes the placed tiles to Tile for the space to its right. The mock and the tiles
 * share the rendered images, which therefore live until the sheet is encoded.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.ContactSheet;

/// <summary>
/// One PNG to judge the art by: the assembled machine screen, then every picture at native size over a checkerboard
/// with its path and size, tall pictures on the first row and the rest packed in shelves below.
/// </summary>
public sealed class ContactSheetWriter(FontBook fonts)
{
    private const int Gap = 24;
    private const int CaptionHeight = 30;
    private const int ShelfWidth = 2600;
    /// <summary>
    /// A tile at least this high goes on the first row; lower ones go on the shelves.
    /// </summary>
    private const int TallPicture = 600;

    public void Write(string file)
    {
        var generator = new AssetGenerator(fonts);
        // Rendering runs in parallel while AsOrdered keeps the generator's order, so tiles land in
        // the same sequence on each run. Drawing callbacks may overlap in time and must not change
        // shared state.
        var rendered = generator.Sprites().AsParallel().AsOrdered()
            .Select(p => { using var bitmap = PictureRenderer.Render(p); return new RenderedPicture(p, SKImage.FromBitmap(bitmap)); })
            .ToList();
        // ToDictionary throws on a repeated key, so picture paths have to be unique.
        var byPath = rendered.ToDictionary(r => r.Picture.Path);
        var tiles = rendered.Select(r => new SheetTile(r, r.Picture.Width, r.Picture.Height)).Concat(SlicedAtUse(byPath)).ToList();
        var placements = Layout(tiles, out var width, out var height);

        using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sheet))
        {
            using (var back = Paints.Fill(new SKColor(0x22, 0x22, 0x28)))
                canvas.DrawRect(new SKRect(0, 0, width, height), back);
            Caption(canvas, Gap, Gap, "machine screen mock (640 x 1136)");
            canvas.Save();
            canvas.Translate(Gap, Gap + CaptionHeight);
            // Keeps whatever the mock draws beyond its own bounds off the caption and the tiles.
            canvas.ClipRect(new SKRect(0, 0, MachineMock.Width, MachineMock.Height));
            new MachineMock(fonts, byPath).Draw(canvas);
            canvas.Restore();
            foreach (var (tile, at) in placements) Tile(canvas, tile, at);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, PictureRenderer.Encode(sheet, SKEncodedImageFormat.Png));
        // Goes through rendered rather than tiles because tiles can share an image: the popup has
        // one tile at native size and two stretched ones.
        foreach (var r in rendered) r.Image.Dispose();
    }

    /// <summary>The sliced pictures again at the sizes the game stretches them to.</summary>
    private static IEnumerable<SheetTile> SlicedAtUse(Dictionary<string, RenderedPicture> byPath)
    {
        (string Path, int Width, int Height)[] uses =
        [
            ("Images/popup", 540, 320), ("Images/popup", 540, 800), ("Images/bt_blue", 200, 60), ("Images/bt_green", 480, 100),
            ("Images/bt_gray", 300, 80), ("Images/number_bg", 250, 54), ("Images/number_bg", 72, 54),
        ];
        // The lookup throws if a path in this table is not among the generated sprites, so
        // renaming one of these pictures means changing the table too.
        return uses.Select(u => new SheetTile(byPath[u.Path], u.Width, u.Height));
    }

    /// <summary>
    /// Places the tall tiles in one row without wrapping, then fills shelves from left to right
    /// with the others. Each position is the top left of the caption, with the picture
    /// CaptionHeight below it.
    /// </summary>
    private List<(SheetTile Tile, SKPoint At)> Layout(List<SheetTile> rendered, out int width, out int height)
    {
        var placements = new List<(SheetTile, SKPoint)>();
        var left = Gap * 2 + MachineMock.Width;
        var x = left;
        var y = Gap;
        var shelf = 0;
        foreach (var tall in rendered.Where(r => r.Height >= TallPicture))
        {
            placements.Add((tall, new SKPoint(x, y)));
            x += Math.Max(tall.Width, 300) + Gap;
            shelf = Math.Max(shelf, tall.Height + CaptionHeight);
        }
        // Small tiles wrap at this limit, which is ShelfWidth from the left edge or further if the
        // tall row runs longer.
        var right = Math.Max(x, left + ShelfWidth);
        x = left;
        y += shelf + Gap;
        shelf = 0;
        foreach (var small in rendered.Where(r => r.Height < TallPicture))
        {
            // A tile takes the width of its caption when that exceeds the picture's, so
            // neighbouring captions do not run into each other.
            var tileWidth = (int)Math.Max(small.Width, Lettering.Width(fonts.Bold, 13, CaptionText(small)) + 4);
            if (x + tileWidth > right)
            {
                x = left;
                // The next shelf starts below the tallest tile of this one: if that is 86 high,
                // shelf is 86 + 30 = 116 and y grows by 140.
                y += shelf + Gap;
                shelf = 0;
            }
            placements.Add((small, new SKPoint(x, y)));
            x += tileWidth + Gap;
            shelf = Math.Max(shelf, small.Height + CaptionHeight);
        }
        width = right + Gap;
        // The sheet has to hold the taller of two columns, the shelves or the mock with its
        // caption; the last Gap is the bottom margin.
        height = Math.Max(y + shelf, MachineMock.Height + CaptionHeight + Gap) + Gap;
        return placements;
    }

    private void Tile(SKCanvas canvas, SheetTile tile, SKPoint at)
    {
        var picture = tile.Rendered.Picture;
        Caption(canvas, at.X, at.Y, CaptionText(tile));
        var target = new SKRect(at.X, at.Y + CaptionHeight, at.X + tile.Width, at.Y + CaptionHeight + tile.Height);
        Checker(canvas, target);
        NineSlice.Draw(canvas, tile.Rendered.Image, picture, target);
    }

    private static string CaptionText(SheetTile tile)
    {
        var picture = tile.Rendered.Picture;
        // The size on show is added just for a sliced picture drawn at another size than its own.
        // At native size the reel panel reads "Images/reel  170x260 sliced".
        var stretched = tile.Width != picture.Width || tile.Height != picture.Height;
        var kind = picture.Border is null ? "" : stretched ? $" sliced, shown at {tile.Width}x{tile.Height}" : " sliced";
        return $"{picture.Path}  {picture.Width}x{picture.Height}{kind}";
    }

    private void Caption(SKCanvas canvas, float x, float y, string text) =>
        Lettering.Plain(canvas, fonts.Bold, 13, text, x, y + CaptionHeight / 2f, new SKColor(0xe0, 0xe0, 0xe8), SKTextAlign.Left);

    private static void Checker(SKCanvas canvas, SKRect area)
    {
        using var light = Paints.Fill(new SKColor(0x4a, 0x4a, 0x52));
        using var dark = Paints.Fill(new SKColor(0x3a, 0x3a, 0x42));
        canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawRect(area, dark);
        const float cell = 8;
        // Odd rows start one cell further right: row 0 has light cells at offsets 0, 16 and 32,
        // row 1 at 8, 24 and 40. The clip trims cells that overhang the area.
        for (var cy = area.Top; cy < area.Bottom; cy += cell)
            for (var cx = area.Left + ((int)((cy - area.Top) / cell) % 2) * cell; cx < area.Right; cx += cell * 2)
                canvas.DrawRect(new SKRect(cx, cy, cx + cell, cy + cell), light);
        canvas.Restore();
    }
}
