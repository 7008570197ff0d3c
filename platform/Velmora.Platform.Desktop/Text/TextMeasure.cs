using SkiaSharp;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Measures stretches of one styled text at one base size. A stretch splits into runs wherever the style or the
/// typeface (font or fallback, per codepoint) changes.
/// </summary>
internal sealed class TextMeasure(StyledText text, SKTypeface primary, SKTypeface[] faceAt, FontCache fonts, int baseSize)
{
    public string Plain => text.Plain;

    public int BaseSize => baseSize;

    public Color ColorAt(int index) => text.Styles[text.StyleAt[index]].Color;

    public float SizeAt(int index) => text.Styles[text.StyleAt[index]].Size ?? baseSize;

    public SKFont FontAt(int index) => fonts.Get(faceAt[index], SizeAt(index));

    /// <summary>End of the run of equal style and typeface starting at <paramref name="start"/>, at most <paramref name="end"/>.</summary>
    public int RunEnd(int start, int end)
    {
        var i = start + 1;
        while (i < end && text.StyleAt[i] == text.StyleAt[start] && faceAt[i] == faceAt[start]) i++;
        return i;
    }

    public float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end;)
        {
            var runEnd = RunEnd(i, end);
            width += FontAt(i).MeasureText(text.Plain.AsSpan(i, runEnd - i));
            i = runEnd;
        }
        return width;
    }

    /// <summary>Largest ascent and descent (both positive, leading added to the descent) over the stretch.</summary>
    public (float Ascent, float Descent) Extent(int start, int end)
    {
        if (start == end) return Extent(fonts.Get(primary, baseSize));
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
