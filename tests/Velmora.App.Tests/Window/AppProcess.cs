/*
 * Starts velmora.dll through the dotnet host, with a new temporary folder as both working
 * directory and VELMORA_HOME, then returns its exit code and text. Dispose deletes that folder, so
 * results must be read before it.
 */
using System.Diagnostics;

namespace Velmora.App.Tests.Window;

/// <summary>Runs the built velmora executable in a fresh data folder and collects what it printed.</summary>
internal sealed class AppProcess : IDisposable
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(60);

    public string Home { get; } = Directory.CreateTempSubdirectory("velmora-window-").FullName;

    public (int ExitCode, string Output, string Error) Run(string appFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Home,
        };
        start.ArgumentList.Add(Path.Combine(appFolder, "velmora.dll"));
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["VELMORA_HOME"] = Home;

        using var process = Process.Start(start)!;
        // Both reads start before the wait; otherwise a full pipe would block the child and the
        // run would end in a timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_timeout))
        {
            // Disposing the Process object does not end the program, so it is killed along with
            // its children.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"velmora {string.Join(' ', arguments)} ran past {s_timeout}.");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    public void Dispose() => Directory.Delete(Home, recursive: true);
}
