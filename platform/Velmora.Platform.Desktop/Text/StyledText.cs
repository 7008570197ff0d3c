using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Text with its markup tags removed; <see cref="StyleAt"/> gives the style of each UTF-16 char. Filled again by
/// each parse, keeping its buffers.
/// </summary>
public sealed class StyledText
{
    private readonly List<TextStyle> _styles = [];
    private char[] _plain = [];
    private int[] _styleAt = [];
    private int _length;

    public ReadOnlySpan<char> Plain => _plain.AsSpan(0, _length);

    public IReadOnlyList<TextStyle> Styles => _styles;

    public ReadOnlySpan<int> StyleAt => _styleAt.AsSpan(0, _length);

    /// <summary>Empties the text, leaving the base style as style 0, with room for <paramref name="capacity"/> chars.</summary>
    internal void Reset(Color baseColor, int capacity)
    {
        _length = 0;
        _styles.Clear();
        _styles.Add(new TextStyle(null, baseColor));
        if (_plain.Length < capacity)
        {
            _plain = new char[capacity];
            _styleAt = new int[capacity];
        }
    }

    internal void Append(char c, int style)
    {
        _plain[_length] = c;
        _styleAt[_length] = style;
        _length++;
    }

    /// <summary>The index of <paramref name="style"/>, added if it is new.</summary>
    internal int IndexOf(TextStyle style)
    {
        var index = _styles.IndexOf(style);
        if (index >= 0) return index;
        _styles.Add(style);
        return _styles.Count - 1;
    }
}
