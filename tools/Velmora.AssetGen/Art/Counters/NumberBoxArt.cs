/*
 * Paints a small dark glass box in a gold bezel, with a shadow inside its edge and a sheen along
 * the top, for use as a sliced picture.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Counters;

/// <summary>"Images/number_bg": the smoked-glass display box the red digits sit in, sliced to any width.</summary>
public static class NumberBoxArt
{
    private const int Width = 64;
    private const int Height = 54;

    /// <summary>
    /// The border of 16 encloses the bezel's corners of radius 10 and leaves a middle of 32 by 22
    /// to stretch.
    /// </summary>
    public static Picture Picture() => new("Images/number_bg", Width, Height, Draw, SliceBorder.All(16));

    private static void Draw(SKCanvas canvas)
    {
        var outer = new SKRect(0.5f, 0.5f, Width - 0.5f, Height - 0.5f);
        using (var bezel = Paints.Vertical(0, Height, Palette.GoldPale, Palette.Gold, Palette.GoldDeep, Palette.Gold))
            canvas.DrawRoundRect(outer, 10, 10, bezel);
        var glass = SKRect.Inflate(outer, -3.5f, -3.5f);
        using (var fill = Paints.Vertical(glass.Top, glass.Bottom, new SKColor(0x1a, 0x02, 0x06), new SKColor(0x06, 0x00, 0x02), new SKColor(0x14, 0x02, 0x04)))
            canvas.DrawRoundRect(glass, 7, 7, fill);
        canvas.Save();
        // The blurred line below is centred one unit outside the glass. The clip drops whatever
        // falls on the bezel, leaving a shadow that fades inward, and it also rounds the corners
        // of the sheen.
        canvas.ClipRoundRect(new SKRoundRect(glass, 7, 7), antialias: true);
        using (var inset = Paints.StrokeGlow(SKColors.Black, 5, 3))
            canvas.DrawRoundRect(SKRect.Inflate(glass, 1, 1), 8, 8, inset);
        using (var sheen = Paints.Vertical(glass.Top, glass.Top + 12, SKColors.White.Fade(0.16f), SKColors.White.Fade(0)))
            canvas.DrawRect(new SKRect(glass.Left, glass.Top, glass.Right, glass.Top + 12), sheen);
        canvas.Restore();
        using var edge = Paints.Stroke(Palette.GoldDeep, 1);
        canvas.DrawRoundRect(glass, 7, 7, edge);
    }
}
