using System.Globalization;

namespace Velmora;

/// <summary>
/// The text forms of saved values: date-times as the culture's general date and long time of the UTC time (whole
/// seconds), booleans as "True" or "False", the reel stops as "a|b|c".
/// </summary>
public static class SavedText
{
    private const DateTimeStyles UTC_STYLES = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string FromDateTime(DateTime utc, CultureInfo culture) => utc.ToString("G", culture);

    public static bool TryReadDateTime(string text, CultureInfo culture, out DateTime utc)
    {
        if (DateTime.TryParse(text, culture, UTC_STYLES, out var value))
        {
            utc = DateTime.SpecifyKind(value, DateTimeKind.Utc);
            return true;
        }
        utc = default;
        return false;
    }

    /// <summary>Reads "True" or "False" in any letter case; anything else reads as <paramref name="fallback"/>.</summary>
    public static bool ReadBoolean(string text, bool fallback) => bool.TryParse(text, out var value) ? value : fallback;

    public static string FromStops(int[] stops) => $"{stops[0]}|{stops[1]}|{stops[2]}";

    /// <summary>
    /// Reads three stop indexes of a strip of <paramref name="stopCount"/> stops; a text without three such
    /// numbers gives all zeros.
    /// </summary>
    public static int[] ReadStops(string text, int stopCount)
    {
        var parts = text.Split('|');
        if (parts.Length < 3) return new int[3];
        var stops = new int[3];
        for (var i = 0; i < 3; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var stop) ||
                stop < 0 || stop >= stopCount)
                return new int[3];
            stops[i] = stop;
        }
        return stops;
    }
}
