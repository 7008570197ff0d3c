/*
 * Computes one ParOdds for each bet from 1 to 3 and each entry of Draws, then prints them as a
 * text table or as JSON. Both writers read the same array, indexed by bet minus one and then by
 * draw. Nothing is played here: the figures come from ParReport.Compute on the reel strips.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Velmora.App.Cli;

/// <summary>
/// velmora par: the exact probability of every win type and the return to player of one spin, per bet, for the
/// ordinary and the lucky draw.
/// </summary>
internal static class ParCommand
{
    /// <summary>
    /// Indexed by win type number, so the order must follow the types and there must be a name for
    /// each number below WinType.COUNT, or Table fails on the index.
    /// </summary>
    private static readonly string[] TypeNames =
    [
        "no win", "triple diamond", "any diamond", "red seven", "seven on bar", "any seven", "triple bar",
        "double bar", "single bar", "three cherries", "any bar", "two cherries", "one cherry",
    ];

    /// <summary>
    /// Order matters: Table takes entry 0 as normal and entry 1 as lucky, while Json uses the names
    /// as property names.
    /// </summary>
    private static readonly (string Name, int Chance)[] Draws =
        [("normal", OutcomeDraw.NORMAL_CHANCE), ("lucky", OutcomeDraw.LUCKY_CHANCE)];

    public static Command Create(CliConsole console)
    {
        var json = new Option<bool>("--json") { Description = "Print the report as JSON." };
        var command = new Command("par", "Prints the machine's exact odds and return to player.") { json };
        command.SetAction(parsed =>
        {
            var strips = ReelStrips.Create();
            // The arrays force the six reports to be computed here, once; lazy sequences would
            // compute again on each read.
            var odds = Enumerable.Range(1, 3)
                .Select(bet => Draws.Select(draw => ParReport.Compute(strips, bet, draw.Chance)).ToArray())
                .ToArray();
            console.Output.Write(parsed.GetValue(json) ? Json(odds) : Table(odds));
            return 0;
        });
        return command;
    }

    private static string Table(ParOdds[][] odds)
    {
        var text = new System.Text.StringBuilder();
        for (int bet = 1; bet <= odds.Length; bet++)
        {
            var (normal, lucky) = (odds[bet - 1][0], odds[bet - 1][1]);
            text.AppendLine(Row($"bet {bet}", $"normal ({Draws[0].Chance})", $"lucky ({Draws[1].Chance})"));
            for (int type = 0; type < WinType.COUNT; type++)
                text.AppendLine(Row($"{type,2} {TypeNames[type]}", Probability(normal.TypeProbabilities[type]),
                    Probability(lucky.TypeProbabilities[type])));
            text.AppendLine(Row("   return to player", Probability(normal.ReturnToPlayer),
                Probability(lucky.ReturnToPlayer)));
            if (bet < odds.Length) text.AppendLine();
        }
        return text.ToString();
    }

    /// <summary>
    /// 48 columns: the label fills 20 from the left, each figure 14 from the right. A longer label
    /// is not cut but pushes the figures out of line.
    /// </summary>
    private static string Row(string label, string normal, string lucky) => $"{label,-20}{normal,14}{lucky,14}";

    /// <summary>
    /// Ten fixed decimals with a point in any locale, so 0.5 prints as 0.5000000000.
    /// </summary>
    private static string Probability(double value) => value.ToString("0.0000000000", CultureInfo.InvariantCulture);

    private static string Json(ParOdds[][] odds)
    {
        using var stream = new MemoryStream();
        // The inner block disposes of the writer, which flushes it; reading the stream earlier
        // could lose the end of the text.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            for (int bet = 1; bet <= odds.Length; bet++)
            {
                // Bets and types become string keys, as JSON demands:
                // {"1":{"normal":{"rtp":…,"types":{"0":…}}}}.
                writer.WriteStartObject(bet.ToString(CultureInfo.InvariantCulture));
                for (int draw = 0; draw < Draws.Length; draw++)
                {
                    var entry = odds[bet - 1][draw];
                    writer.WriteStartObject(Draws[draw].Name);
                    writer.WriteNumber("rtp", entry.ReturnToPlayer);
                    writer.WriteStartObject("types");
                    for (int type = 0; type < entry.TypeProbabilities.Count; type++)
                        writer.WriteNumber(type.ToString(CultureInfo.InvariantCulture), entry.TypeProbabilities[type]);
                    writer.WriteEndObject();
                    writer.WriteEndObject();
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray()) + Environment.NewLine;
    }
}
