using System.Globalization;
using System.Text;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// Inline markup of labels: &lt;size=N&gt;…&lt;/size&gt; and &lt;color=#RRGGBBAA&gt; (or #RRGGBB)…&lt;/color&gt;,
/// nested. Anything else that looks like a tag is shown as written.
/// </summary>
public static class Markup
{
    public static StyledText Parse(string text, Color baseColor)
    {
        var plain = new StringBuilder(text.Length);
        var styleAt = new List<int>(text.Length);
        var styles = new List<TextStyle> { new(null, baseColor) };
        var sizes = new Stack<int?>();
        var colors = new Stack<Color>();
        var current = 0;

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var name, out var value))
            {
                var style = styles[current];
                var applied = name switch
                {
                    "size" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var size) =>
                        Push(sizes, style.Size, style with { Size = size }),
                    "color" when TryColor(value, out var color) => Push(colors, style.Color, style with { Color = color }),
                    "/size" when sizes.Count > 0 => style with { Size = sizes.Pop() },
                    "/color" when colors.Count > 0 => style with { Color = colors.Pop() },
                    _ => (TextStyle?)null,
                };
                if (applied is { } next)
                {
                    current = IndexOf(styles, next);
                    i = end;
                    continue;
                }
            }
            plain.Append(text[i]);
            styleAt.Add(current);
        }
        return new StyledText(plain.ToString(), styles, [.. styleAt]);
    }

    private static TextStyle Push<T>(Stack<T> stack, T previous, TextStyle next)
    {
        stack.Push(previous);
        return next;
    }

    private static int IndexOf(List<TextStyle> styles, TextStyle style)
    {
        var index = styles.IndexOf(style);
        if (index >= 0) return index;
        styles.Add(style);
        return styles.Count - 1;
    }

    private static bool TryTag(string text, int start, out int end, out string name, out string value)
    {
        end = text.IndexOf('>', start + 1);
        name = value = "";
        if (end < 0) return false;
        var body = text.AsSpan(start + 1, end - start - 1);
        var equals = body.IndexOf('=');
        name = (equals < 0 ? body : body[..equals]).ToString().ToLowerInvariant();
        value = equals < 0 ? "" : body[(equals + 1)..].Trim().Trim('"').ToString();
        return name is "size" or "color" ? equals >= 0 : name is "/size" or "/color";
    }

    private static bool TryColor(string value, out Color color)
    {
        color = default;
        if (value.Length is not (7 or 9) || value[0] != '#') return false;
        if (!uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        if (value.Length == 7) rgba = (rgba << 8) | 0xFF;
        color = new Color((rgba >> 24) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f,
            (rgba & 0xFF) / 255f);
        return true;
    }
}
