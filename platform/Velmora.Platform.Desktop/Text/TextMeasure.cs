using SkiaSharp;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Measures stretches of one styled text at one base size. A stretch splits into runs wherever the style or the
/// typeface (font or fallback, per codepoint) changes. Set up again for each text and size.
/// </summary>
internal sealed class TextMeasure(FontCache fonts)
{
    private StyledText _text = null!;
    private SKTypeface _primary = null!;
    private SKTypeface[] _faceAt = [];

    public ReadOnlySpan<char> Plain => _text.Plain;

    public int BaseSize { get; set; }

    /// <param name="faceAt">The typeface of each char of <paramref name="text"/>; read, not copied.</param>
    public void Reset(StyledText text, SKTypeface primary, SKTypeface[] faceAt)
    {
        _text = text;
        _primary = primary;
        _faceAt = faceAt;
    }

    public Color ColorAt(int index) => _text.Styles[_text.StyleAt[index]].Color;

    public float SizeAt(int index) => _text.Styles[_text.StyleAt[index]].Size ?? BaseSize;

    public SKFont FontAt(int index) => fonts.Get(_faceAt[index], SizeAt(index));

    public SKTypeface FaceAt(int index) => _faceAt[index];

    /// <summary>End of the run of equal style and typeface starting at <paramref name="start"/>, at most <paramref name="end"/>.</summary>
    public int RunEnd(int start, int end)
    {
        var styleAt = _text.StyleAt;
        var i = start + 1;
        while (i < end && styleAt[i] == styleAt[start] && _faceAt[i] == _faceAt[start]) i++;
        return i;
    }

    public float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end;)
        {
            var runEnd = RunEnd(i, end);
            width += FontAt(i).MeasureText(Plain.Slice(i, runEnd - i));
            i = runEnd;
        }
        return width;
    }

    /// <summary>Largest ascent and descent (both positive, leading added to the descent) over the stretch.</summary>
    public (float Ascent, float Descent) Extent(int start, int end)
    {
        if (start == end) return Extent(fonts.Get(_primary, BaseSize));
        var ascent = 0f;
        var descent = 0f;
        for (var i = start; i < end;)
        {
            var runEnd = RunEnd(i, end);
            var (a, d) = Extent(FontAt(i));
            ascent = MathF.Max(ascent, a);
            descent = MathF.Max(descent, d);
            i = runEnd;
        }
        return (ascent, descent);
    }

    private static (float Ascent, float Descent) Extent(SKFont font)
    {
        font.GetFontMetrics(out var metrics);
        return (-metrics.Ascent, metrics.Descent + metrics.Leading);
    }
}
