/*
 * Pays pay-line symbols through PayTable.Evaluate, taken either from the arguments or from
 * standard input. Arguments are checked by the validator while parsing, so the action sees three
 * symbols or none; input lines are checked by TryParse instead. Both ways print through Line, so
 * their output has one format.
 */
using System.CommandLine;
using System.Globalization;

namespace Velmora.App.Cli;

/// <summary>
/// velmora evaluate: pays three pay-line symbols at a bet, from the arguments or from lines "S1 S2 S3 B" on
/// standard input, printing "S1 S2 S3 B WIN TYPE P1,P2,P3" for each.
/// </summary>
internal static class EvaluateCommand
{
    public static Command Create(CliConsole console)
    {
        var symbols = new Argument<int[]>("symbols")
        {
            Description = "The pay-line symbols of reels 1 to 3, each 0 to 8; without them lines are read from standard input.",
            Arity = new ArgumentArity(0, 3),
        };
        var bet = new Option<int>("--bet")
        {
            Description = "Credits staked, 1 to 3.",
            DefaultValueFactory = _ => 1,
        }.InRange(1, 3);

        var command = new Command("evaluate", "Pays three pay-line symbols at a bet.") { symbols, bet };
        command.Validators.Add(result =>
        {
            // The arity lets one or two symbols through, so they are refused here. A token that is
            // no integer is passed over, as the parser reports that itself. The bet has a default
            // and so a result even when not typed; Implicit being false tells that the user gave
            // it.
            var tokens = result.GetResult(symbols)?.Tokens ?? [];
            if (tokens.Count is 1 or 2) result.AddError("give all three symbols, or none to read standard input.");
            else if (tokens.Any(t => int.TryParse(t.Value, CultureInfo.InvariantCulture, out var s) && !IsSymbol(s)))
                result.AddError($"symbols must be from 0 to {Symbol.COUNT - 1}.");
            else if (tokens.Count == 0 && result.GetResult(bet) is { Implicit: false })
                result.AddError("--bet goes with three symbols; lines on standard input carry their own bet.");
        });
        command.SetAction(parsed =>
        {
            var given = parsed.GetValue(symbols) ?? [];
            if (given.Length == 3)
            {
                console.Output.WriteLine(Line(given[0], given[1], given[2], parsed.GetValue(bet)));
                return 0;
            }
            return EvaluateInput(console);
        });
        return command;
    }

    private static int EvaluateInput(CliConsole console)
    {
        // Blank lines are counted too, so the number in the message is the line's real place in
        // the input.
        int number = 0;
        while (console.Input.ReadLine() is { } text)
        {
            number++;
            if (string.IsNullOrWhiteSpace(text)) continue;
            if (!TryParse(text, out var values))
            {
                // The first bad line ends the run with the usage code; results of earlier lines
                // are already written. Empty input returns 0.
                console.Error.WriteLine(
                    $"velmora: line {number}: expected \"S1 S2 S3 B\" with symbols 0 to 8 and a bet 1 to 3, got \"{text}\".");
                return CommandLine.UsageError;
            }
            console.Output.WriteLine(Line(values[0], values[1], values[2], values[3]));
        }
        return 0;
    }

    private static bool TryParse(string text, out int[] values)
    {
        // A null separator splits at any white space, so tabs and repeated spaces are accepted.
        var fields = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        values = new int[4];
        if (fields.Length != 4) return false;
        // NumberStyles.None takes digits only, so "-1" and "+1" both fail.
        for (int i = 0; i < 4; i++)
            if (!int.TryParse(fields[i], NumberStyles.None, CultureInfo.InvariantCulture, out values[i])) return false;
        // "3 3 8 2" passes, while "3 3 9 2" fails on the symbol and "3 3 8 4" on the bet.
        return values[..3].All(IsSymbol) && values[3] is >= 1 and <= 3;
    }

    private static bool IsSymbol(int symbol) => symbol is >= 0 and < Symbol.COUNT;

    private static string Line(int s1, int s2, int s3, int bet)
    {
        var result = PayTable.Evaluate(s1, s2, s3, bet);
        // The inputs are repeated before the result, so each output line can be matched to its
        // input without counting.
        return string.Create(CultureInfo.InvariantCulture,
            $"{s1} {s2} {s3} {bet} {result.Win} {result.Type} {result.Position1},{result.Position2},{result.Position3}");
    }
}
