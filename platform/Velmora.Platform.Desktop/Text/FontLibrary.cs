using SkiaSharp;
using Velmora.Platform.Resources;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Typefaces by font resource path, loaded once. Glyphs a font lacks come from the fallback font; a label
/// without a font uses the fallback for everything.
/// </summary>
public sealed class FontLibrary(ResourceCatalog catalog) : IDisposable
{
    public const string FallbackFontPath = "Fonts/Fallback";

    private readonly Dictionary<string, SKTypeface> _typefaces = [];

    public SKTypeface Fallback => Typeface(FallbackFontPath);

    /// <summary>The typeface of <paramref name="fontPath"/>; a missing file is a <see cref="MissingResourceException"/>.</summary>
    public SKTypeface Typeface(string fontPath)
    {
        if (fontPath.Length == 0) fontPath = FallbackFontPath;
        if (_typefaces.TryGetValue(fontPath, out var typeface)) return typeface;
        var file = catalog.FontFile(fontPath);
        typeface = SKTypeface.FromFile(file)
            ?? throw new InvalidDataException($"{file} is not a font Skia can read.");
        _typefaces.Add(fontPath, typeface);
        return typeface;
    }

    public void Dispose()
    {
        foreach (var typeface in _typefaces.Values) typeface.Dispose();
        _typefaces.Clear();
    }
}
