/*
 * Builds the JSON text by hand, one line per picture.
 */
using System.Text;

namespace Velmora.AssetGen.Generation;

/// <summary>Writes Images/sprites.json: native size and nine-slice borders of every picture, in a stable order.</summary>
public static class SpriteManifest
{
    public static string ToJson(IEnumerable<Picture> pictures)
    {
        var text = new StringBuilder("{\n");
        // Ordinal sorting makes the output independent of culture and of the list's order.
        var entries = pictures.OrderBy(p => p.Path, StringComparer.Ordinal).Select(Entry).ToList();
        text.AppendJoin(",\n", entries);
        text.Append("\n}\n");
        return text.ToString();
    }

    private static string Entry(Picture picture)
    {
        // The path is written as it stands, so it must contain no quotes or backslashes. Pictures
        // without a border get no border key.
        var entry = $"  \"{picture.Path}\": {{ \"size\": [{picture.Width}, {picture.Height}]";
        if (picture.Border is { } b) entry += $", \"border\": [{b.Left}, {b.Bottom}, {b.Right}, {b.Top}]";
        return entry + " }";
    }
}
