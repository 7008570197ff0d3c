/*
 * Runs the simulate command with small spin counts and checks its label-and-value lines, its
 * repeatability under a fixed seed and its argument errors.
 */
using System.Globalization;
using Xunit;

namespace Velmora.App.Tests.Cli;

public class SimulateCommandTests
{
    /// <summary>
    /// The order matters: the lines are compared in sequence, and the speed must stay last for the
    /// repeat test to cut it off.
    /// </summary>
    private static readonly string[] Labels =
        ["return to player", "hit frequency", "lucky spins", "top-ups", "spins per second"];

    [Fact]
    public void PrintsTheTotalsWithTheSpeedLast()
    {
        var run = CliRun.Of("simulate", "--spins", "20000", "--seed", "5", "--bet", "2", "--start", "20");

        Assert.Equal(0, run.ExitCode);
        // Labels fill a column 17 wide; the longest have 16 characters, and the value starts at
        // index 17.
        Assert.Equal(Labels, run.OutputLines.Select(l => l[..17].TrimEnd()));
        var values = run.OutputLines.Select(l => double.Parse(l[17..], CultureInfo.InvariantCulture)).ToArray();
        Assert.InRange(values[1], 0.2, 0.4);
        Assert.InRange(values[2], 0, 1);
        Assert.True(values[4] > 0);
    }

    [Fact]
    public void SameSeedGivesTheSameTotals()
    {
        string[] args = ["simulate", "--spins", "5000", "--seed", "11", "--start", "5"];

        // The first four lines depend on the seed; the fifth is a measured speed, which differs
        // between runs.
        var first = CliRun.Of(args).OutputLines[..4];
        var second = CliRun.Of(args).OutputLines[..4];

        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData("--spins", "0")]
    [InlineData("--bet", "4")]
    [InlineData("--start", "0")]
    [InlineData("--seed", "many")]
    public void BadArgumentPrintsAnErrorAndTheUsage(string option, string value)
    {
        var run = CliRun.Of("simulate", option, value);

        Assert.Equal(2, run.ExitCode);
        Assert.Equal(2, run.ErrorLines.Length);
        Assert.StartsWith("usage: velmora simulate", run.ErrorLines[1]);
    }
}
