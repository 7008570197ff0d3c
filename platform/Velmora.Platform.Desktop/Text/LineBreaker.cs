namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Greedy wrapping: explicit newlines end lines; a line takes whole words while they fit; a word wider than the
/// whole width is broken between characters. Spaces at a wrap point are dropped.
/// </summary>
internal static class LineBreaker
{
    /// <summary>Fills <paramref name="lines"/> with the char range of each line.</summary>
    /// <returns>Whether a word had to be broken.</returns>
    public static bool Break(TextMeasure measure, float width, List<(int Start, int End)> lines)
    {
        var length = measure.Plain.Length;
        lines.Clear();
        var brokeWord = false;
        for (var start = 0; ; )
        {
            var newline = measure.Plain[start..].IndexOf('\n');
            var end = newline < 0 ? length : start + newline;
            brokeWord |= BreakParagraph(measure, start, end, width, lines);
            if (newline < 0) return brokeWord;
            start = end + 1;
        }
    }

    private static bool BreakParagraph(TextMeasure measure, int start, int end, float width,
        List<(int Start, int End)> lines)
    {
        var plain = measure.Plain;
        var brokeWord = false;
        var lineStart = start;
        var lineEnd = start;
        var hasWord = false;
        var i = start;
        while (i < end)
        {
            var wordStart = i;
            while (wordStart < end && plain[wordStart] == ' ') wordStart++;
            if (wordStart == end) break;
            var wordEnd = wordStart;
            while (wordEnd < end && plain[wordEnd] != ' ') wordEnd++;

            if (measure.Width(lineStart, wordEnd) <= width)
            {
                lineEnd = wordEnd;
                hasWord = true;
                i = wordEnd;
            }
            else if (hasWord)
            {
                lines.Add((lineStart, lineEnd));
                lineStart = lineEnd = i = wordStart;
                hasWord = false;
            }
            else
            {
                brokeWord = true;
                var cut = LongestFit(measure, lineStart, wordStart, wordEnd, width);
                lines.Add((lineStart, cut));
                lineStart = lineEnd = i = cut;
            }
        }
        if (hasWord || lineStart == start) lines.Add((lineStart, lineEnd));
        return brokeWord;
    }

    /// <summary>The end of the longest prefix that fits, at least one character past the word's start.</summary>
    private static int LongestFit(TextMeasure measure, int lineStart, int wordStart, int wordEnd, float width)
    {
        var plain = measure.Plain;
        var cut = wordStart + (char.IsHighSurrogate(plain[wordStart]) ? 2 : 1);
        while (cut < wordEnd)
        {
            var next = cut + (char.IsHighSurrogate(plain[cut]) ? 2 : 1);
            if (measure.Width(lineStart, next) > width) break;
            cut = next;
        }
        return cut;
    }
}
