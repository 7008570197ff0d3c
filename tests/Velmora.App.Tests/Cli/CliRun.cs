/*
 * Feeds arguments and standard input to CommandLine.Run with string writers in place of the
 * console, so a test can read the exit code, output and errors.
 */
using Velmora.App.Cli;

namespace Velmora.App.Tests.Cli;

/// <summary>Runs the velmora command line in-process and keeps what it wrote.</summary>
internal sealed record CliRun(int ExitCode, string Output, string Error)
{
    public static CliRun WithInput(string input, params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int exitCode = CommandLine.Run(args, output, error, new StringReader(input));
        return new CliRun(exitCode, output.ToString(), error.ToString());
    }

    public static CliRun Of(params string[] args) => WithInput("", args);

    /// <summary>
    /// The split is on '\n' alone, so output written with "\r\n" leaves a '\r' on each line.
    /// </summary>
    public string[] OutputLines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public string[] ErrorLines => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
