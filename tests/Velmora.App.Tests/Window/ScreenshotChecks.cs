using SkiaSharp;

namespace Velmora.App.Tests.Window;

/// <summary>Measures on screenshots of the window.</summary>
internal static class ScreenshotChecks
{
    /// <summary>Colours on a 4-pixel grid: a blank or one-colour window has a handful.</summary>
    public static int DistinctColours(SKBitmap bitmap)
    {
        var colours = new HashSet<SKColor>();
        for (var y = 0; y < bitmap.Height; y += 4)
        for (var x = 0; x < bitmap.Width; x += 4)
            colours.Add(bitmap.GetPixel(x, y));
        return colours.Count;
    }

    /// <summary>The share of pixels that differ between two pictures inside a rectangle given as fractions of their size.</summary>
    public static double ChangedShare(SKBitmap a, SKBitmap b, float left, float top, float right, float bottom)
    {
        int x0 = (int)(a.Width * left), x1 = (int)(a.Width * right), y0 = (int)(a.Height * top), y1 = (int)(a.Height * bottom);
        var changed = 0;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
            if (a.GetPixel(x, y) != b.GetPixel(x, y)) changed++;
        return changed / (double)((x1 - x0) * (y1 - y0));
    }
}
