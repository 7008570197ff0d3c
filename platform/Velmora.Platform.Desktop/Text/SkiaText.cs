using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Draws UTF-16 text straight through Skia's C API. SKCanvas.DrawText wraps every call's glyphs in a new managed
/// text blob; the native call builds the same glyph run without one, so a redrawn label allocates nothing.
/// </summary>
internal static partial class SkiaText
{
    private const int Utf16 = (int)SKTextEncoding.Utf16;

    public static unsafe void Draw(SKCanvas canvas, ReadOnlySpan<char> text, float x, float y, SKFont font,
        SKPaint paint)
    {
        fixed (char* chars = text)
            DrawSimpleText(canvas.Handle, chars, (nuint)(text.Length * sizeof(char)), Utf16, x, y, font.Handle,
                paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(font);
        GC.KeepAlive(paint);
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_simple_text")]
    private static unsafe partial void DrawSimpleText(nint canvas, char* text, nuint byteLength, int encoding,
        float x, float y, nint font, nint paint);
}
