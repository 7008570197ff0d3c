/*
 * Turns option text into number tuples in two layers. The Try methods only say whether the text is
 * valid, which lets PlayCommand reuse them to compare the two options; Screen and SafeArea wrap
 * them and add the parse error.
 */
using System.CommandLine.Parsing;
using System.Globalization;

namespace Velmora.App.Cli;

/// <summary>Parses the device-profile options: "1080x2340" for the screen, "x,y,w,h" for the safe area.</summary>
public static class ScreenProfileParser
{
    public static (int Width, int Height)? Screen(ArgumentResult result)
    {
        var text = Token(result);
        if (TryScreen(text, out var screen)) return screen;
        result.AddError($"--screen wants WIDTHxHEIGHT in pixels, such as 1080x2340, not \"{text}\".");
        return null;
    }

    public static (int X, int Y, int Width, int Height)? SafeArea(ArgumentResult result)
    {
        var text = Token(result);
        if (TrySafeArea(text, out var safe)) return safe;
        result.AddError($"--safe-area wants X,Y,WIDTH,HEIGHT in pixels from the lower-left, such as 0,0,1080,2250, not \"{text}\".");
        return null;
    }

    public static bool TryScreen(string text, out (int Width, int Height) screen)
    {
        // Only a lower-case x separates: "1080X2340" stays one part and is refused, as is "1x2x3"
        // with three.
        var parts = text.Split('x');
        screen = default;
        if (parts.Length != 2 || !TryPositive(parts[0], out var width) || !TryPositive(parts[1], out var height))
            return false;
        screen = (width, height);
        return true;
    }

    public static bool TrySafeArea(string text, out (int X, int Y, int Width, int Height) safe)
    {
        var parts = text.Split(',');
        safe = default;
        // The corner may be 0 but width and height may not, so "0,0,1080,2250" passes and
        // "0,0,0,2250" fails.
        if (parts.Length != 4 || !TryWhole(parts[0], out var x) || !TryWhole(parts[1], out var y) ||
            !TryPositive(parts[2], out var width) || !TryPositive(parts[3], out var height))
            return false;
        safe = (x, y, width, height);
        return true;
    }

    /// <summary>
    /// Without a token the empty text fails both parsers, so the normal error is reported.
    /// </summary>
    private static string Token(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    /// <summary>
    /// Digits only: signs, spaces and group separators fail, and so does a number too large for an
    /// int.
    /// </summary>
    private static bool TryWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    private static bool TryPositive(string text, out int value) => TryWhole(text, out value) && value > 0;
}
