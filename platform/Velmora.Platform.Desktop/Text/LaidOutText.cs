namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// The result of a layout: the size chosen by best fit, the visible lines, and whether any were cut off. A layout
/// fills it again in place, reusing its lines, runs and character buffer, so a label that keeps changing its text
/// allocates nothing once it has been laid out at its longest.
/// </summary>
public sealed class LaidOutText
{
    private readonly List<TextLine> _lines = [];
    private readonly Stack<TextLine> _spareLines = new();
    private readonly Stack<TextRun> _spareRuns = new();
    private char[] _chars = [];

    public int FontSize { get; private set; }

    public IReadOnlyList<TextLine> Lines => _lines;

    public bool Truncated { get; private set; }

    internal ReadOnlySpan<char> Chars(int start, int length) => _chars.AsSpan(start, length);

    /// <summary>Empties the result for a new layout of <paramref name="plain"/>.</summary>
    internal void Reset(ReadOnlySpan<char> plain)
    {
        foreach (var line in _lines)
        {
            foreach (var run in line.RunList) _spareRuns.Push(run);
            line.RunList.Clear();
            _spareLines.Push(line);
        }
        _lines.Clear();
        if (_chars.Length < plain.Length) _chars = new char[plain.Length];
        plain.CopyTo(_chars);
    }

    internal TextLine AddLine(float width, float top, float height)
    {
        var line = _spareLines.Count > 0 ? _spareLines.Pop() : new TextLine();
        line.Width = width;
        line.Top = top;
        line.Height = height;
        _lines.Add(line);
        return line;
    }

    internal TextRun AddRun(TextLine line)
    {
        var run = _spareRuns.Count > 0 ? _spareRuns.Pop() : new TextRun(this);
        line.RunList.Add(run);
        return run;
    }

    internal void Finish(int fontSize, bool truncated)
    {
        FontSize = fontSize;
        Truncated = truncated;
    }
}
