using SkiaSharp;

namespace Velmora.Platform.Desktop.Text;

/// <summary>SKFonts by typeface and size, set up for layout that scales linearly to any pixel size.</summary>
public sealed class FontCache : IDisposable
{
    private readonly Dictionary<(SKTypeface Typeface, float Size), SKFont> _fonts = [];

    public SKFont Get(SKTypeface typeface, float size)
    {
        if (_fonts.TryGetValue((typeface, size), out var font)) return font;
        font = new SKFont(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        _fonts.Add((typeface, size), font);
        return font;
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values) font.Dispose();
        _fonts.Clear();
    }
}
