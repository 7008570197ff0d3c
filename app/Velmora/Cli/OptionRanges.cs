using System.CommandLine;
using System.Globalization;

namespace Velmora.App.Cli;

/// <summary>Range checks that report as parse errors, so a value out of range gets the usage like a typo does.</summary>
internal static class OptionRanges
{
    public static Option<T> InRange<T>(this Option<T> option, T min, T max)
        where T : struct, IComparable<T>, IParsable<T>
    {
        option.Validators.Add(result =>
        {
            // A token that is no number at all is already reported by the parser; asking for the value would throw.
            if (result.Tokens.Count == 0
                || !T.TryParse(result.Tokens[^1].Value, CultureInfo.InvariantCulture, out var value)) return;
            if (value.CompareTo(min) < 0 || value.CompareTo(max) > 0)
                result.AddError($"{option.Name} must be from {min} to {max}, not {value}.");
        });
        return option;
    }
}
