/*
 * Loads all five faces when constructed, so a missing or unreadable font stops the run before
 * anything is drawn with it. The properties then hand out the same typeface objects to every
 * caller.
 */
using SkiaSharp;

namespace Velmora.AssetGen.Drawing;

/// <summary>The shipped font faces, loaded from resources/Fonts so the lettering matches the game's own text.</summary>
public sealed class FontBook
{
    public FontBook(string fontsFolder)
    {
        Title = Load(fontsFolder, "Titania-Regular");
        Bold = Load(fontsFolder, "Exo2-Bold");
        ExtraBold = Load(fontsFolder, "Exo2-ExtraBold");
        Digital = Load(fontsFolder, "Digital-7MonoA");
        Fallback = Load(fontsFolder, "Fallback");
    }

    public SKTypeface Title { get; }
    public SKTypeface Bold { get; }
    public SKTypeface ExtraBold { get; }
    public SKTypeface Digital { get; }
    public SKTypeface Fallback { get; }

    private static SKTypeface Load(string folder, string name)
    {
        var file = Path.Combine(folder, name + ".ttf");
        // Checked first so that the error names the missing font; a file that exists but cannot be
        // parsed gives null below.
        if (!File.Exists(file)) throw new FileNotFoundException($"Font {name} is missing", file);
        return SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a readable font.");
    }
}
