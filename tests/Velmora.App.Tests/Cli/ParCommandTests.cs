/*
 * Checks the par command in its two forms, the JSON report and the printed table. The JSON is
 * nested by bet, then by draw ("normal" or "lucky"), and each draw holds its return and a
 * probability per win type.
 */
using System.Text.Json;
using Xunit;

namespace Velmora.App.Tests.Cli;

public class ParCommandTests
{
    [Fact]
    public void JsonHoldsEveryBetAndDrawWithItsReturnAndTypeProbabilities()
    {
        var run = CliRun.Of("par", "--json");

        Assert.Equal(0, run.ExitCode);
        using var report = JsonDocument.Parse(run.Output);
        Assert.Equal(["1", "2", "3"], report.RootElement.EnumerateObject().Select(p => p.Name));
        foreach (var bet in report.RootElement.EnumerateObject())
        {
            Assert.Equal(["normal", "lucky"], bet.Value.EnumerateObject().Select(p => p.Name));
            foreach (var draw in bet.Value.EnumerateObject())
            {
                Assert.True(draw.Value.GetProperty("rtp").GetDouble() > 0);
                var types = draw.Value.GetProperty("types").EnumerateObject().ToArray();
                // The keys must be "0" to "12" in ascending order, because the sequences are
                // compared element by element.
                Assert.Equal(Enumerable.Range(0, 13).Select(t => t.ToString()), types.Select(p => p.Name));
                // The 13 types cover every outcome, so they sum to 1; the tolerance absorbs
                // floating-point rounding.
                Assert.Equal(1, types.Sum(p => p.Value.GetDouble()), 1e-12);
            }
        }
    }

    [Fact]
    public void JsonCarriesTheExactTripleDiamondOdds()
    {
        using var report = JsonDocument.Parse(CliRun.Of("par", "--json").Output);
        // One reel's chance, about 0.02167; cubed and times 1.25 it gives about 1.27e-5, hence the
        // very small tolerance below.
        double lucky = 0.65 / 30;

        double tripleDiamond = report.RootElement.GetProperty("2").GetProperty("lucky").GetProperty("types")
            .GetProperty("1").GetDouble();

        Assert.Equal(lucky * lucky * lucky * 1.25, tripleDiamond, 1e-18);
    }

    [Fact]
    public void TableHasARowPerWinTypeAndTheReturnForEachBet()
    {
        var run = CliRun.Of("par");

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(3, run.OutputLines.Count(l => l.StartsWith("bet ", StringComparison.Ordinal)));
        Assert.Equal(3, run.OutputLines.Count(l => l.Contains("return to player", StringComparison.Ordinal)));
        Assert.Equal(3, run.OutputLines.Count(l => l.Contains("12 one cherry", StringComparison.Ordinal)));
    }
}
