/*
 * Turns a label's raw string into plain chars plus a style index for each, in one left-to-right
 * pass. Parse tries Apply at each '<': a recognised tag switches the current style and is skipped,
 * while other chars are appended in the style in force. The two stacks carry what closing tags
 * restore.
 */
using System.Globalization;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Inline markup of labels: &lt;size=N&gt;…&lt;/size&gt; and &lt;color=#RRGGBBAA&gt; (or #RRGGBB)…&lt;/color&gt;,
/// nested. Anything else that looks like a tag is shown as written. The parser keeps its stacks between texts.
/// </summary>
public sealed class Markup
{
    private readonly Stack<int?> _sizes = new();
    private readonly Stack<Color> _colors = new();

    public void Parse(string text, Color baseColor, StyledText result)
    {
        // The raw length is enough room, since tags only shorten the text; Append does not grow
        // the buffers.
        result.Reset(baseColor, text.Length);
        // Tags left unclosed leave entries behind, which a stray closing tag in the next text
        // would otherwise pop.
        _sizes.Clear();
        _colors.Clear();
        var current = 0;

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && Apply(text, i, result.Styles[current]) is { } tag)
            {
                current = result.IndexOf(tag.Next);
                // Lands on the '>', and the loop's increment steps past it.
                i = tag.End;
                continue;
            }
            result.Append(text[i], current);
        }
    }

    /// <summary>The end of the tag at <paramref name="start"/> and the style it leads to, or null if it is no tag.</summary>
    private (int End, TextStyle Next)? Apply(string text, int start, TextStyle style)
    {
        var end = text.IndexOf('>', start + 1);
        if (end < 0) return null;
        var body = text.AsSpan(start + 1, end - start - 1);
        var equals = body.IndexOf('=');
        var name = equals < 0 ? body : body[..equals];
        var value = equals < 0 ? [] : body[(equals + 1)..].Trim().Trim('"');
        if (equals >= 0 && Is(name, "size") &&
            int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var size))
        {
            _sizes.Push(style.Size);
            return (end, style with { Size = size });
        }
        if (equals >= 0 && Is(name, "color") && TryColor(value, out var color))
        {
            _colors.Push(style.Color);
            return (end, style with { Color = color });
        }
        // With separate stacks, tags may close crosswise: in <size=20><color=#FF0000>a</size>b,
        // the b stays red at the earlier size.
        if (Is(name, "/size") && _sizes.Count > 0) return (end, style with { Size = _sizes.Pop() });
        if (Is(name, "/color") && _colors.Count > 0) return (end, style with { Color = _colors.Pop() });
        return null;
    }

    private static bool Is(ReadOnlySpan<char> name, string tag) => name.Equals(tag, StringComparison.OrdinalIgnoreCase);

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length is not (7 or 9) || value[0] != '#') return false;
        if (!uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        // Six digits get an opaque alpha: #FF8000 parses as 0x00FF8000 and becomes 0xFF8000FF, so
        // both forms unpack alike.
        if (value.Length == 7) rgba = (rgba << 8) | 0xFF;
        color = new Color((rgba >> 24) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f,
            (rgba & 0xFF) / 255f);
        return true;
    }
}
