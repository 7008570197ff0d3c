/*
 * Draws an image whole when its picture has no border, and otherwise as a 3 by 3 grid whose
 * corners keep their design size while the edges and middle stretch.
 */
using SkiaSharp;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.ContactSheet;

/// <summary>Draws a rendered picture into a rectangle the way the engine does: plain, or nine-sliced by its borders.</summary>
public static class NineSlice
{
    private static readonly SKSamplingOptions s_sampling = new(SKCubicResampler.Mitchell);

    public static void Draw(SKCanvas canvas, SKImage image, Picture picture, SKRect target)
    {
        if (picture.Border is not { } b)
        {
            canvas.DrawImage(image, target, s_sampling);
            return;
        }
        // Borders are in design pixels but the source is in texture pixels. One scale serves both
        // axes, so the image must be scaled evenly.
        var scale = image.Width / (float)picture.Width;
        // With a 100 wide picture, a 200 wide image, borders of 20 and a target from 0 to 300, the
        // source cuts are 0, 40, 160, 200 and the target cuts 0, 20, 280, 300.
        float[] srcX = [0, b.Left * scale, image.Width - b.Right * scale, image.Width];
        float[] srcY = [0, b.Top * scale, image.Height - b.Bottom * scale, image.Height];
        float[] dstX = [target.Left, target.Left + b.Left, target.Right - b.Right, target.Right];
        float[] dstY = [target.Top, target.Top + b.Top, target.Bottom - b.Bottom, target.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(srcX[column], srcY[row], srcX[column + 1], srcY[row + 1]);
                var destination = new SKRect(dstX[column], dstY[row], dstX[column + 1], dstY[row + 1]);
                // A zero border, or a target narrower than its two borders, leaves an empty or
                // inverted cell, which is skipped.
                if (source.Width > 0 && source.Height > 0 && destination.Width > 0 && destination.Height > 0)
                    canvas.DrawImage(image, source, destination, s_sampling);
            }
        }
    }
}
