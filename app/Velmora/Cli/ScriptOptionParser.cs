/*
 * Splits each token at its colon into a frame number and the rest, then reads the rest as a key or
 * a file name. A bad token adds its own error and the loop goes on, so one run reports all the bad
 * ones.
 */
using System.CommandLine.Parsing;
using System.Globalization;
using Raylib_cs;
using Velmora.Platform.Desktop.Window;

namespace Velmora.App.Cli;

/// <summary>Parses the scripted-run options: "FRAME:KEY" for a key press, "FRAME:FILE" for a screenshot.</summary>
public static class ScriptOptionParser
{
    public static ScriptedKey[] KeyPresses(ArgumentResult result)
    {
        var presses = new List<ScriptedKey>();
        foreach (var token in result.Tokens)
        {
            // Enum parsing also accepts numbers, so "30:32" would pass as a key; the int check
            // refuses it. The Null key is refused by name as well.
            if (TrySplit(token.Value, out var frame, out var name) &&
                Enum.TryParse<KeyboardKey>(name, ignoreCase: true, out var key) && !int.TryParse(name, out _) &&
                key != KeyboardKey.Null)
                presses.Add(new ScriptedKey(frame, key));
            else
                result.AddError($"--press-key-at wants FRAME:KEY with a raylib key name, such as 30:Space, not \"{token.Value}\".");
        }
        return [.. presses];
    }

    public static ScriptedScreenshot[] Screenshots(ArgumentResult result)
    {
        var shots = new List<ScriptedScreenshot>();
        foreach (var token in result.Tokens)
        {
            // TrySplit allows an empty rest, so "30:" has to be refused here.
            if (TrySplit(token.Value, out var frame, out var file) && file.Length > 0)
                shots.Add(new ScriptedScreenshot(frame, file));
            else
                result.AddError($"--screenshot-at wants FRAME:FILE, such as 30:before.png, not \"{token.Value}\".");
        }
        return [.. shots];
    }

    /// <summary>Splits at the first colon, so a file name may hold colons of its own.</summary>
    private static bool TrySplit(string text, out int frame, out string rest)
    {
        var colon = text.IndexOf(':');
        rest = colon < 0 ? "" : text[(colon + 1)..];
        frame = 0;
        // A colon at position 0 leaves no frame number. Frames start at 1 and are digits only:
        // "30:a:b.png" gives 30 and "a:b.png", while "0:a.png" fails.
        return colon > 0 &&
            int.TryParse(text.AsSpan(0, colon), NumberStyles.None, CultureInfo.InvariantCulture, out frame) && frame > 0;
    }
}
