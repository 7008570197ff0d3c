/*
 * Runs a picture's drawing on a transparent bitmap and encodes the result. RenderPng chains Render
 * and Encode at the texture scale.
 */
using SkiaSharp;

namespace Velmora.AssetGen.Generation;

/// <summary>Renders pictures at the engine's texture scale and encodes them; PNG and JPEG output carry no timestamps.</summary>
public static class PictureRenderer
{
    public const int TextureScale = 2;

    public static SKBitmap Render(Picture picture, float scale = TextureScale)
    {
        // A 100 by 50 picture at scale 2 gives 200 by 100 pixels. The caller disposes the bitmap.
        var bitmap = new SKBitmap(new SKImageInfo(
            (int)MathF.Round(picture.Width * scale), (int)MathF.Round(picture.Height * scale),
            SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Set before Draw, so that drawings can keep working in design pixels at any scale.
        canvas.Scale(scale);
        picture.Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format, int quality = 100)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    public static byte[] RenderPng(Picture picture)
    {
        using var bitmap = Render(picture);
        return Encode(bitmap, SKEncodedImageFormat.Png);
    }
}
