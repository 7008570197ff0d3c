using SkiaSharp;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Draws laid-out text at its final pixel size, so glyphs are rasterised for the pixels they land on. A counting
/// label is drawn again every few frames at the same size, so the bitmap and the pixel buffer of the last size
/// are kept: the pixels returned are overwritten by the next call.
/// </summary>
public sealed class TextRasterizer : IDisposable
{
    /// <summary>Room for glyph parts that reach past the line box (swashes, overhanging italics).</summary>
    public const int Padding = 2;

    private readonly FontCache _fonts = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private SKBitmap? _bitmap;
    private byte[] _rgba = [];

    /// <param name="pixelsPerDesignPixel">The window scale the text will be shown at.</param>
    /// <param name="silhouette">Draws every glyph white, for outline copies tinted when drawn.</param>
    public TextBitmap Render(LaidOutText text, float rectWidth, float rectHeight, float pixelsPerDesignPixel,
        bool silhouette)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(rectWidth * pixelsPerDesignPixel) + 2 * Padding);
        var height = Math.Max(1, (int)MathF.Ceiling(rectHeight * pixelsPerDesignPixel) + 2 * Padding);
        var bitmap = BitmapOf(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Padding, Padding);
            canvas.Scale(pixelsPerDesignPixel);
            foreach (var line in text.Lines)
            foreach (var run in line.Runs)
            {
                var c = run.Color;
                _paint.Color = silhouette
                    ? SKColors.White
                    : new SKColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
                canvas.DrawText(run.Text, run.X, run.Baseline, _fonts.Get(run.Typeface, run.Size), _paint);
            }
        }
        if (_rgba.Length != width * height * 4) _rgba = new byte[width * height * 4];
        var rgba = _rgba;
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* pixels = rgba) bitmap.PeekPixels().ReadPixels(straight, (nint)pixels, width * 4, 0, 0);
        }
        return new TextBitmap(width, height, Padding, rgba);
    }

    private SKBitmap BitmapOf(int width, int height)
    {
        if (_bitmap is { } kept && kept.Width == width && kept.Height == height) return kept;
        _bitmap?.Dispose();
        return _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public void Dispose()
    {
        _bitmap?.Dispose();
        _paint.Dispose();
        _fonts.Dispose();
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
