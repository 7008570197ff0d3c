/*
 * Builds one path from text whose glyphs may come from two faces, placing them one after another
 * by their advance widths.
 */
using SkiaSharp;

namespace Velmora.AssetGen.Drawing;

/// <summary>Text in one face with any glyph it lacks taken from a fallback face, as the game's text renderer does.</summary>
public static class MixedText
{
    public static SKPath Outline(string text, SKTypeface primary, SKTypeface fallback, float size, float x, float centreY, SKTextAlign align)
    {
        using var main = Lettering.Font(primary, size);
        using var spare = Lettering.Font(fallback, size);
        // The face is chosen per char. ToList fixes the choice once, as the runs are walked twice:
        // to measure, then to place.
        var runs = text.Select(ch => (Text: ch.ToString(), Font: primary.ContainsGlyph(ch) ? main : spare)).ToList();
        var width = runs.Sum(r => r.Font.MeasureText(r.Text));
        var left = align switch
        {
            SKTextAlign.Center => x - width / 2,
            SKTextAlign.Right => x - width,
            _ => x,
        };
        // The primary face sets the baseline for both, so fallback glyphs sit on the same line.
        var baseline = Lettering.Baseline(main, centreY);
        var path = new SKPath();
        foreach (var (glyph, font) in runs)
        {
            using var part = font.GetTextPath(glyph, new SKPoint(left, baseline));
            path.AddPath(part);
            left += font.MeasureText(glyph);
        }
        // The caller owns the path and disposes it; empty text gives an empty path.
        return path;
    }
}
