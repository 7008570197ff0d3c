namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// Where the game keeps its files: <see cref="Data"/> for the preference store and service state, <see cref="Cache"/>
/// for pictures that may be fetched again. The XDG folders by default; subfolders of VELMORA_HOME when it is set,
/// for tests and portable installs.
/// </summary>
public sealed record DataFolders(string Data, string Cache)
{
    public const string HomeVariable = "VELMORA_HOME";

    public static DataFolders UnderHome(string velmoraHome)
    {
        var home = Path.GetFullPath(velmoraHome);
        return new DataFolders(Path.Combine(home, "data"), Path.Combine(home, "cache"));
    }

    public static DataFolders FromEnvironment() => FromEnvironment(Environment.GetEnvironmentVariable);

    public static DataFolders FromEnvironment(Func<string, string?> variable)
    {
        var velmoraHome = variable(HomeVariable);
        if (!string.IsNullOrEmpty(velmoraHome)) return UnderHome(velmoraHome);

        var userHome = variable("HOME") is { Length: > 0 } home
            ? home
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new DataFolders(
            Path.Combine(XdgBase(variable("XDG_DATA_HOME"), userHome, ".local/share"), "velmora"),
            Path.Combine(XdgBase(variable("XDG_CACHE_HOME"), userHome, ".cache"), "velmora"));
    }

    /// <summary>Creates <paramref name="path"/> and any missing parents readable only by their owner.</summary>
    public static string CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    // XDG base folders must be absolute; a relative value is ignored as the XDG rules require.
    private static string XdgBase(string? value, string userHome, string fallback) =>
        value is { Length: > 0 } && Path.IsPathRooted(value) ? value : Path.Combine(userHome, fallback);
}
