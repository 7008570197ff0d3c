using System.Text;
using SkiaSharp;
using Velmora.Platform.UI;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Lays out a label's text in design pixels: markup, wrapping at word boundaries at the rectangle's width (a word
/// wider than the rectangle is broken), best fit, cut-off of lines below the rectangle, the nine anchors and the
/// line spacing. Needs no window: Skia measures on the CPU.
/// </summary>
public sealed class TextLayout(FontLibrary fonts) : IDisposable
{
    private const float Tolerance = 0.01f;
    private readonly FontCache _fontCache = new();

    /// <summary>
    /// With best fit, the largest whole size from the best-fit maximum down to the minimum at which every line
    /// fits the height and no word had to be broken; at the minimum what still does not fit is cut off.
    /// </summary>
    public LaidOutText Layout(in TextRequest request)
    {
        var styled = Markup.Parse(request.Text, request.Color);
        var primary = fonts.Typeface(request.Font);
        var faces = FacesOf(styled.Plain, primary);
        if (!request.BestFit) return Arrange(request, new TextMeasure(styled, primary, faces, _fontCache, request.FontSize), out _);

        var max = request.BestFitMaxSize;
        var min = Math.Min(request.BestFitMinSize, max);
        for (var size = max; size > min; size--)
        {
            var laid = Arrange(request, new TextMeasure(styled, primary, faces, _fontCache, size), out var fits);
            if (fits) return laid;
        }
        return Arrange(request, new TextMeasure(styled, primary, faces, _fontCache, min), out _);
    }

    public void Dispose() => _fontCache.Dispose();

    private SKTypeface[] FacesOf(string plain, SKTypeface primary)
    {
        var faces = new SKTypeface[plain.Length];
        for (var i = 0; i < plain.Length;)
        {
            var rune = Rune.GetRuneAt(plain, i);
            var face = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || primary.ContainsGlyph(rune.Value)
                ? primary
                : fonts.Fallback;
            for (var k = 0; k < rune.Utf16SequenceLength; k++) faces[i + k] = face;
            i += rune.Utf16SequenceLength;
        }
        return faces;
    }

    private static LaidOutText Arrange(in TextRequest request, TextMeasure measure, out bool fits)
    {
        var breaks = LineBreaker.Break(measure, request.Width + Tolerance, out var brokeWord);
        var count = breaks.Count;
        var tops = new float[count];
        var extents = new (float Ascent, float Descent)[count];
        var top = 0f;
        var bottom = 0f;
        var visible = 0;
        for (var i = 0; i < count; i++)
        {
            extents[i] = measure.Extent(breaks[i].Start, breaks[i].End);
            tops[i] = top;
            var lineBottom = top + extents[i].Ascent + extents[i].Descent;
            if (lineBottom <= request.Height + Tolerance && visible == i)
            {
                visible++;
                bottom = lineBottom;
            }
            top += (extents[i].Ascent + extents[i].Descent) * request.LineSpacing;
        }
        fits = visible == count && !brokeWord;

        var anchor = (int)request.Anchor;
        var offsetY = (anchor / 3) switch
        {
            0 => 0,
            1 => (request.Height - bottom) / 2,
            _ => request.Height - bottom,
        };
        var lines = new List<TextLine>(visible);
        for (var i = 0; i < visible; i++)
        {
            var (start, end) = breaks[i];
            var width = measure.Width(start, end);
            var x = (anchor % 3) switch
            {
                0 => 0,
                1 => (request.Width - width) / 2,
                _ => request.Width - width,
            };
            var baseline = offsetY + tops[i] + extents[i].Ascent;
            lines.Add(new TextLine(Runs(measure, start, end, x, baseline), width, offsetY + tops[i],
                extents[i].Ascent + extents[i].Descent));
        }
        return new LaidOutText(measure.BaseSize, lines, visible < count);
    }

    private static List<TextRun> Runs(TextMeasure measure, int start, int end, float x, float baseline)
    {
        var runs = new List<TextRun>();
        for (var i = start; i < end;)
        {
            var runEnd = measure.RunEnd(i, end);
            var font = measure.FontAt(i);
            runs.Add(new TextRun(measure.Plain[i..runEnd], font.Typeface, font.Size, measure.ColorAt(i), x, baseline));
            x += measure.Width(i, runEnd);
            i = runEnd;
        }
        return runs;
    }
}
