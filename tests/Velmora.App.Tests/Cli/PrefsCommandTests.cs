/*
 * Checks that the prefs command lists the saved entries as key, type and value, and how it behaves
 * with no store or an unreadable one. Each test points VELMORA_HOME at its own temporary folder,
 * fills it as needed, runs the command in-process, and puts the variable back in Dispose.
 */
using Velmora.App.Cli;
using Velmora.Platform.Desktop.Services;
using Xunit;

namespace Velmora.App.Tests.Cli;

// VELMORA_HOME is process-wide, so these run alone, after every test that may run in parallel.
[CollectionDefinition(nameof(PrefsCommandTests), DisableParallelization = true)]
[Collection(nameof(PrefsCommandTests))]
public sealed class PrefsCommandTests : IDisposable
{
    /// <summary>
    /// Only a path is made here; the folder must stay absent for the test that expects nothing to
    /// be created.
    /// </summary>
    private readonly string _home = Path.Combine(Path.GetTempPath(), $"velmora-{Guid.NewGuid():N}");
    /// <summary>
    /// Field initialisers run before the constructor body, so this reads the value from before the
    /// test changes it. Null means it was unset, and restoring null removes it again.
    /// </summary>
    private readonly string? _previousHome = Environment.GetEnvironmentVariable(DataFolders.HomeVariable);

    public PrefsCommandTests() => Environment.SetEnvironmentVariable(DataFolders.HomeVariable, _home);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(DataFolders.HomeVariable, _previousHome);
        // Deleting a missing folder would throw, and one test never creates it.
        if (Directory.Exists(_home)) Directory.Delete(_home, recursive: true);
    }

    [Fact]
    public void PrintsEveryEntryDecryptedAndSortedByKey()
    {
        using (var prefs = SecurePrefs.Open(DataFolders.UnderHome(_home).Data))
        {
            prefs.SetString("Reel", "4|0|17");
            // Larger than int.MaxValue (2,147,483,647), so cutting the value to 32 bits would show
            // in the output.
            prefs.SetLong("Credit", 12_345_678_901);
            prefs.SetInt("PlayCount", 7);
            prefs.SetString("hourly", "6/1/2024 3:04:05 PM");
        }

        var (code, output, error) = Run("prefs");

        Assert.Equal(0, code);
        Assert.Equal("", error);
        // Keys sort by character code, capitals first, which puts "hourly" after "Reel".
        Assert.Equal(
            "Credit\tlong\t12345678901\nPlayCount\tint\t7\nReel\tstring\t4|0|17\nhourly\tstring\t6/1/2024 3:04:05 PM\n",
            output.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void PrintsNothingAndCreatesNothingWhenNothingWasSaved()
    {
        var (code, output, error) = Run("prefs");

        Assert.Equal((0, "", ""), (code, output, error));
        Assert.False(Directory.Exists(_home));
    }

    [Fact]
    public void ReportsAStoreItHadToMoveAside()
    {
        var data = DataFolders.CreateOwnerOnly(DataFolders.UnderHome(_home).Data);
        File.WriteAllText(Path.Combine(data, SecurePrefs.StoreFileName), "not a store");

        var (code, output, error) = Run("prefs");

        // An unreadable store still exits with 0 and an empty listing; the notice goes to the
        // error stream.
        Assert.Equal((0, ""), (code, output));
        Assert.Contains($"{SecurePrefs.StoreFileName}.unreadable-", error);
    }

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = CommandLine.Run(args, output, error, new StringReader(""));
        return (code, output.ToString(), error.ToString());
    }
}
