using System.CommandLine.Parsing;
using System.Globalization;

namespace Velmora.App.Cli;

/// <summary>Validators shared by the commands' options.</summary>
public static class OptionChecks
{
    /// <summary>Rejects zero and negative numbers; text that is no number is left to the parser's own error.</summary>
    public static void PositiveNumber(OptionResult result)
    {
        if (result.Tokens.Count > 0 &&
            int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) &&
            n <= 0)
            result.AddError($"{result.Option.Name} must be a positive whole number.");
    }
}
