using System.CommandLine;
using Velmora.Platform.Desktop.Services;

namespace Velmora.App.Cli;

/// <summary>velmora prefs: the decrypted preference entries, one "key type value" line each, sorted by key.</summary>
public static class PrefsCommand
{
    public static Command Create(CliConsole console)
    {
        var command = new Command("prefs", "Print the saved preference entries, decrypted, for debugging.");
        command.SetAction(_ => Run(console, DataFolders.FromEnvironment().Data));
        return command;
    }

    private static int Run(CliConsole console, string folder)
    {
        // Listing must not create an install key or an empty store where the game has saved nothing yet.
        if (!SecurePrefs.Exists(folder)) return 0;

        using var prefs = SecurePrefs.Open(folder);
        foreach (var aside in prefs.MovedAside) console.Error.WriteLine($"velmora: moved unreadable {aside} aside");
        var listing = prefs.List();
        foreach (var entry in listing.Entries)
            console.Output.WriteLine($"{entry.Key}\t{entry.Type.ToString().ToLowerInvariant()}\t{entry.Value}");
        if (listing.FailedCount > 0)
            console.Error.WriteLine($"velmora: {listing.FailedCount} entries failed their check and read as defaults");
        return 0;
    }
}
