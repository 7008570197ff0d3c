/*
 * Turns the program's arguments into an exit code. Run builds the root with its subcommands and
 * the play command, then parses. A parse error prints the first message and a usage line to the
 * error stream and runs no command; otherwise the chosen command runs with the same output and
 * error streams.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Velmora.App.Cli;

/// <summary>The velmora command: with no command it plays the game; each command is built in its own file.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    public static int Run(string[] args, TextWriter? output = null, TextWriter? error = null, TextReader? input = null)
    {
        var console = new CliConsole(output ?? Console.Out, error ?? Console.Error, input ?? Console.In);
        var root = new RootCommand("VELMORA, a classic three-reel slot machine played for free credits.");
        foreach (var command in Commands(console)) root.Subcommands.Add(command);
        PlayCommand.AddTo(root, console);

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            console.Error.WriteLine($"velmora: {parsed.Errors[0].Message}");
            console.Error.WriteLine($"usage: {Usage(parsed.CommandResult)}");
            return UsageError;
        }
        return parsed.Invoke(new InvocationConfiguration { Output = console.Output, Error = console.Error });
    }

    private static IEnumerable<Command> Commands(CliConsole console) =>
    [
        EvaluateCommand.Create(console), ParCommand.Create(console), SimulateCommand.Create(console),
        PrefsCommand.Create(console), BenchCommand.Create(console),
    ];

    private static string Usage(CommandResult result)
    {
        var command = result.Command;
        var names = new List<string>();
        // Climbs from the command that was parsed to the root, inserting each name in front so
        // that the root ends up first. Its name comes from the executable, hence the fixed one
        // below. An error in bench idle gives "velmora bench idle [--seconds ...]".
        for (var r = result; r is not null; r = r.Parent as CommandResult) names.Insert(0, r.Command.Name);
        names[0] = "velmora";
        var options = string.Join(' ', command.Options.Where(o => !o.Hidden).Select(o => $"[{o.Name} ...]"));
        var arguments = string.Join(' ', command.Arguments.Select(a => $"<{a.Name}>"));
        var path = string.Join(' ', names);
        // Empty pieces are dropped so that a command without arguments leaves no double space.
        return string.Join(' ', new[] { path, arguments, options }.Where(s => s.Length > 0));
    }
}
