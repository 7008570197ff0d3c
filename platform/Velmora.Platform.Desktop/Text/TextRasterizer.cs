using SkiaSharp;

namespace Velmora.Platform.Desktop.Text;

/// <summary>Draws laid-out text at its final pixel size, so glyphs are rasterised for the pixels they land on.</summary>
public sealed class TextRasterizer : IDisposable
{
    /// <summary>Room for glyph parts that reach past the line box (swashes, overhanging italics).</summary>
    public const int Padding = 2;

    private readonly FontCache _fonts = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };

    /// <param name="pixelsPerDesignPixel">The window scale the text will be shown at.</param>
    /// <param name="silhouette">Draws every glyph white, for outline copies tinted when drawn.</param>
    public TextBitmap Render(LaidOutText text, float rectWidth, float rectHeight, float pixelsPerDesignPixel,
        bool silhouette)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(rectWidth * pixelsPerDesignPixel) + 2 * Padding);
        var height = Math.Max(1, (int)MathF.Ceiling(rectHeight * pixelsPerDesignPixel) + 2 * Padding);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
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
        var rgba = new byte[width * height * 4];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* pixels = rgba) bitmap.PeekPixels().ReadPixels(straight, (nint)pixels, width * 4, 0, 0);
        }
        return new TextBitmap(width, height, Padding, rgba);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _fonts.Dispose();
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
