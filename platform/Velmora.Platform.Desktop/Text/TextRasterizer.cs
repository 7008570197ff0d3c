using SkiaSharp;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Draws laid-out text at its final pixel size, so glyphs are rasterised for the pixels they land on. Counting
/// labels of different sizes are drawn again every few frames, so one bitmap and pixel buffer large enough for
/// every label so far are kept and each text is drawn into their top-left corner: the pixels returned are
/// overwritten by the next call.
/// </summary>
public sealed class TextRasterizer : IDisposable
{
    /// <summary>Room for glyph parts that reach past the line box (swashes, overhanging italics).</summary>
    public const int Padding = 2;

    private readonly FontCache _fonts = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private SKPixmap? _pixmap;
    private byte[] _rgba = [];

    /// <param name="pixelsPerDesignPixel">The window scale the text will be shown at.</param>
    /// <param name="silhouette">Draws every glyph white, for outline copies tinted when drawn.</param>
    public TextBitmap Render(LaidOutText text, float rectWidth, float rectHeight, float pixelsPerDesignPixel,
        bool silhouette)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(rectWidth * pixelsPerDesignPixel) + 2 * Padding);
        var height = Math.Max(1, (int)MathF.Ceiling(rectHeight * pixelsPerDesignPixel) + 2 * Padding);
        var canvas = CanvasOf(width, height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(Padding, Padding);
        canvas.Scale(pixelsPerDesignPixel);
        var lines = text.Lines;
        for (var l = 0; l < lines.Count; l++)
        {
            var runs = lines[l].Runs;
            for (var r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                var c = run.Color;
                _paint.Color = silhouette
                    ? SKColors.White
                    : new SKColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
                SkiaText.Draw(canvas, run.Text, run.X, run.Baseline, _fonts.Get(run.Typeface, run.Size), _paint);
            }
        }
        canvas.Restore();
        var length = width * height * 4;
        if (_rgba.Length < length) _rgba = new byte[length];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* pixels = _rgba) _pixmap!.ReadPixels(straight, (nint)pixels, width * 4, 0, 0);
        }
        return new TextBitmap(width, height, Padding, _rgba.AsMemory(0, length));
    }

    /// <summary>The kept canvas, on a bitmap grown to hold at least <paramref name="width"/> × <paramref name="height"/>.</summary>
    private SKCanvas CanvasOf(int width, int height)
    {
        if (_bitmap is { } kept && kept.Width >= width && kept.Height >= height) return _canvas!;
        width = Math.Max(width, _bitmap?.Width ?? 0);
        height = Math.Max(height, _bitmap?.Height ?? 0);
        DisposeBitmap();
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _pixmap = _bitmap.PeekPixels();
        return _canvas = new SKCanvas(_bitmap);
    }

    private void DisposeBitmap()
    {
        _canvas?.Dispose();
        _pixmap?.Dispose();
        _bitmap?.Dispose();
    }

    public void Dispose()
    {
        DisposeBitmap();
        _paint.Dispose();
        _fonts.Dispose();
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
