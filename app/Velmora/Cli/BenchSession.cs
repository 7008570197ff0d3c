using Velmora.Platform.Desktop.Services;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Scene;

namespace Velmora.App.Cli;

/// <summary>The real game in the real window, saving to a throw-away store: what every window benchmark runs.</summary>
internal sealed class BenchSession : IDisposable
{
    private readonly DirectoryInfo _saves;
    private readonly SecurePrefs _prefs;

    private BenchSession(DirectoryInfo saves, SecurePrefs prefs, DesktopHost host, Game game)
    {
        _saves = saves;
        _prefs = prefs;
        Host = host;
        Game = game;
    }

    public DesktopHost Host { get; }

    public Game Game { get; }

    public Stage Stage => Game.Stage!;

    /// <summary>Opens the window and composes the scene; a missing resource is thrown before anything is left behind.</summary>
    public static BenchSession Open()
    {
        var saves = Directory.CreateTempSubdirectory("velmora-bench-");
        SecurePrefs? prefs = null;
        DesktopHost? host = null;
        try
        {
            prefs = SecurePrefs.Open(saves.FullName);
            host = PlayCommand.Open(null);
            return new BenchSession(saves, prefs, host, PlayCommand.ComposeGame(host, prefs));
        }
        catch
        {
            host?.Dispose();
            prefs?.Dispose();
            saves.Delete(recursive: true);
            throw;
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        _prefs.Dispose();
        _saves.Delete(recursive: true);
    }
}
