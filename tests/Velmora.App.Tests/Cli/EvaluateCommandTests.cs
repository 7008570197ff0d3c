/*
 * Drives the evaluate command through CliRun, both with symbols given as arguments and with one
 * spin per line of standard input. Results are compared as whole lines; failures must exit with 2
 * and explain themselves on the error stream.
 */
using Xunit;

namespace Velmora.App.Tests.Cli;

public class EvaluateCommandTests
{
    /// <summary>
    /// Each expected line starts by repeating the three symbols and the bet; the last row leaves
    /// out --bet and gets 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { "evaluate", "1", "1", "3", "--bet", "1" }, "1 1 3 1 720 3 1,1,1")]
    [InlineData(new[] { "evaluate", "0", "1", "8", "--bet", "1" }, "0 1 8 1 6 12 0,1,1")]
    [InlineData(new[] { "evaluate", "1", "1", "1", "--bet", "3" }, "1 1 1 3 4000 1 1,1,1")]
    [InlineData(new[] { "evaluate", "8", "8", "0" }, "8 8 0 1 5 11 1,1,0")]
    public void PrintsTheEvaluationOfItsArguments(string[] args, string line)
    {
        var run = CliRun.Of(args);

        Assert.Equal(0, run.ExitCode);
        Assert.Equal([line], run.OutputLines.Select(l => l.TrimEnd('\r')));
    }

    [Fact]
    public void EvaluatesEachLineOfStandardInput()
    {
        // The blank line yields no result and extra spaces are ignored, so four input lines give
        // three output lines.
        var run = CliRun.WithInput("2 2 2 1\n\n  5 6 3   2\n0 0 8 3\n", "evaluate");

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(["2 2 2 1 800 2 1,1,1", "5 6 3 2 0 0 0,0,0", "0 0 8 3 6 12 0,0,1"],
            run.OutputLines.Select(l => l.TrimEnd('\r')));
    }

    [Theory]
    [InlineData("1 1 1 1\n1 1 9 1\n", 2)]
    [InlineData("1 1 1 4\n", 1)]
    [InlineData("1 1 1 0\n", 1)]
    [InlineData("1 1 1\n", 1)]
    [InlineData("0 0 0 1\n\n1 x 1 1\n", 3)]
    [InlineData("1 1 1 1 1\n", 1)]
    public void BadInputLineIsNamedAndExitsTwo(string input, int badLine)
    {
        var run = CliRun.WithInput(input, "evaluate");

        Assert.Equal(2, run.ExitCode);
        Assert.Single(run.ErrorLines);
        Assert.Contains($"line {badLine}:", run.Error);
    }

    [Theory]
    [InlineData("evaluate", "1", "9", "3")]
    [InlineData("evaluate", "1", "2")]
    [InlineData("evaluate", "1", "1", "1", "--bet", "4")]
    [InlineData("evaluate", "1", "1", "1", "--bet", "0")]
    [InlineData("evaluate", "1", "1", "1", "--bet", "x")]
    [InlineData("evaluate", "--bet", "2")]
    public void BadArgumentPrintsAnErrorAndTheUsage(params string[] args)
    {
        var run = CliRun.Of(args);

        Assert.Equal(2, run.ExitCode);
        // Bad arguments give two lines, the error and then the usage, where a bad input line gives
        // just one.
        Assert.Equal(2, run.ErrorLines.Length);
        Assert.StartsWith("usage: velmora evaluate", run.ErrorLines[1]);
        Assert.Empty(run.Output);
    }
}
