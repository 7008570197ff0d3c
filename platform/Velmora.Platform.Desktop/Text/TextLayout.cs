using System.Text;
using SkiaSharp;
using Velmora.Platform.UI;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Lays out a label's text in design pixels: markup, wrapping at word boundaries at the rectangle's width (a word
/// wider than the rectangle is broken), best fit, cut-off of lines below the rectangle, the nine anchors and the
/// line spacing. Needs no window: Skia measures on the CPU. Its working buffers are kept between layouts, so
/// laying out a text no longer than one before allocates nothing.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private const float Tolerance = 0.01f;
    private readonly FontLibrary _fonts;
    private readonly FontCache _fontCache = new();
    private readonly Markup _markup = new();
    private readonly StyledText _styled = new();
    private readonly TextMeasure _measure;
    private readonly List<(int Start, int End)> _breaks = [];
    private readonly List<float> _tops = [];
    private readonly List<(float Ascent, float Descent)> _extents = [];
    private SKTypeface[] _faces = [];
    private int _visible;
    private float _bottom;

    public TextLayout(FontLibrary fonts)
    {
        _fonts = fonts;
        _measure = new TextMeasure(_fontCache);
    }

    /// <summary>
    /// Lays <paramref name="request"/> out into <paramref name="result"/>. With best fit, the largest whole size
    /// from the best-fit maximum down to the minimum at which every line fits the height and no word had to be
    /// broken; at the minimum what still does not fit is cut off.
    /// </summary>
    public void Layout(in TextRequest request, LaidOutText result)
    {
        _markup.Parse(request.Text, request.Color, _styled);
        var primary = _fonts.Typeface(request.Font);
        FindFaces(primary);
        _measure.Reset(_styled, primary, _faces);
        if (!request.BestFit)
        {
            Arrange(request, request.FontSize);
        }
        else
        {
            var size = request.BestFitMaxSize;
            var min = Math.Min(request.BestFitMinSize, size);
            while (size > min && !Arrange(request, size)) size--;
            if (size == min) Arrange(request, min);
        }
        Fill(request, result);
    }

    public void Dispose() => _fontCache.Dispose();

    private void FindFaces(SKTypeface primary)
    {
        var plain = _styled.Plain;
        if (_faces.Length < plain.Length) _faces = new SKTypeface[plain.Length];
        for (var i = 0; i < plain.Length;)
        {
            Rune.DecodeFromUtf16(plain[i..], out var rune, out var length);
            var face = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || primary.ContainsGlyph(rune.Value)
                ? primary
                : _fonts.Fallback;
            for (var k = 0; k < length; k++) _faces[i + k] = face;
            i += length;
        }
    }

    /// <summary>Breaks and stacks the lines at <paramref name="size"/>.</summary>
    /// <returns>Whether every line fits the height and no word had to be broken.</returns>
    private bool Arrange(in TextRequest request, int size)
    {
        _measure.BaseSize = size;
        var brokeWord = LineBreaker.Break(_measure, request.Width + Tolerance, _breaks);
        _tops.Clear();
        _extents.Clear();
        var top = 0f;
        _bottom = 0f;
        _visible = 0;
        for (var i = 0; i < _breaks.Count; i++)
        {
            var extent = _measure.Extent(_breaks[i].Start, _breaks[i].End);
            _extents.Add(extent);
            _tops.Add(top);
            var lineBottom = top + extent.Ascent + extent.Descent;
            if (lineBottom <= request.Height + Tolerance && _visible == i)
            {
                _visible++;
                _bottom = lineBottom;
            }
            top += (extent.Ascent + extent.Descent) * request.LineSpacing;
        }
        return _visible == _breaks.Count && !brokeWord;
    }

    /// <summary>Places the visible lines of the last arrangement by the anchor and writes them with their runs.</summary>
    private void Fill(in TextRequest request, LaidOutText result)
    {
        result.Reset(_measure.Plain);
        var anchor = (int)request.Anchor;
        var offsetY = (anchor / 3) switch
        {
            0 => 0,
            1 => (request.Height - _bottom) / 2,
            _ => request.Height - _bottom,
        };
        for (var i = 0; i < _visible; i++)
        {
            var (start, end) = _breaks[i];
            var width = _measure.Width(start, end);
            var x = (anchor % 3) switch
            {
                0 => 0,
                1 => (request.Width - width) / 2,
                _ => request.Width - width,
            };
            var (ascent, descent) = _extents[i];
            var line = result.AddLine(width, offsetY + _tops[i], ascent + descent);
            AddRuns(result, line, start, end, x, offsetY + _tops[i] + ascent);
        }
        result.Finish(_measure.BaseSize, _visible < _breaks.Count);
    }

    private void AddRuns(LaidOutText result, TextLine line, int start, int end, float x, float baseline)
    {
        for (var i = start; i < end;)
        {
            var runEnd = _measure.RunEnd(i, end);
            var run = result.AddRun(line);
            run.Start = i;
            run.Length = runEnd - i;
            run.Typeface = _measure.FaceAt(i);
            run.Size = _measure.SizeAt(i);
            run.Color = _measure.ColorAt(i);
            run.X = x;
            run.Baseline = baseline;
            x += _measure.Width(i, runEnd);
            i = runEnd;
        }
    }
}
