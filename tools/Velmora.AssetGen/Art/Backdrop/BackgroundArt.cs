/*
 * Builds one small sliced picture: a vertical wall gradient with a black fade laid along each
 * side. Picture supplies the size, the slice border and Draw as the painting callback.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Backdrop;

/// <summary>"Images/bg": the dim casino wall behind the cabinet, sliced so its darker edges keep their width in any window.</summary>
public static class BackgroundArt
{
    private const int Width = 160;
    private const int Height = 284;
    /// <summary>
    /// Serves as both slice border and fade width, so the side shading stays out of the stretched
    /// centre, here 64 x 188. It must stay under half of either side.
    /// </summary>
    private const int Border = 48;

    public static Picture Picture() => new("Images/bg", Width, Height, Draw, SliceBorder.All(Border));

    private static void Draw(SKCanvas canvas)
    {
        var full = new SKRect(0, 0, Width, Height);
        using (var wall = Paints.Vertical(0, Height, Palette.Plum, Palette.Night, Palette.Plum))
            canvas.DrawRect(full, wall);
        using (var left = Paints.Horizontal(0, Border, SKColors.Black.Fade(0.6f), SKColors.Black.Fade(0)))
            canvas.DrawRect(new SKRect(0, 0, Border, Height), left);
        using (var right = Paints.Horizontal(Width - Border, Width, SKColors.Black.Fade(0), SKColors.Black.Fade(0.6f)))
            canvas.DrawRect(new SKRect(Width - Border, 0, Width, Height), right);
        // Fades overlap in the corners and add up: black at 0.6 and then 0.5 leaves 0.4 x 0.5 =
        // 0.2 of the wall showing.
        using (var top = Paints.Vertical(0, Border, SKColors.Black.Fade(0.5f), SKColors.Black.Fade(0)))
            canvas.DrawRect(new SKRect(0, 0, Width, Border), top);
        using var bottom = Paints.Vertical(Height - Border, Height, SKColors.Black.Fade(0), SKColors.Black.Fade(0.6f));
        canvas.DrawRect(new SKRect(0, Height - Border, Width, Height), bottom);
    }
}
