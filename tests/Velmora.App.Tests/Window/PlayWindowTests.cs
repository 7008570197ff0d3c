/*
 * Runs the built program in a real window for a few frames and judges it by its exit code, error
 * text and screenshot. Each test gets its own AppProcess, whose home folder holds the screenshots
 * and, for the missing-picture test, a cut-down copy of the program. Disposing it removes them
 * all.
 */
using SkiaSharp;
using Xunit;

namespace Velmora.App.Tests.Window;

public sealed class PlayWindowTests : IDisposable
{
    private readonly AppProcess _app = new();

    public void Dispose() => _app.Dispose();

    [WindowFact]
    public void ScriptedRunWritesAPortraitScreenshotThatShowsTheScene()
    {
        var shot = Path.Combine(_app.Home, "out.png");

        var (exitCode, _, error) = _app.Run(AppContext.BaseDirectory, "--frames", "30", "--screenshot", shot);

        Assert.True(exitCode == 0, error);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        // Comparing to two decimals (0.56) allows for a window size rounded to whole pixels.
        Assert.Equal(640f / 1136f, bitmap.Width / (float)bitmap.Height, 2);
        Assert.True(ScreenshotChecks.DistinctColours(bitmap) > 16, "the screenshot is (almost) one flat colour");
    }

    [WindowFact]
    public void DeviceProfileSetsTheWindowsAspectAndLetterboxesTheSafeLayout()
    {
        var shot = Path.Combine(_app.Home, "phone.png");

        var (exitCode, _, error) = _app.Run(AppContext.BaseDirectory, "--frames", "30", "--screenshot", shot,
            "--screen", "1080x2340", "--safe-area", "0,0,1080,2250", "--dpi", "420");

        Assert.True(exitCode == 0, error);
        using var bitmap = SKBitmap.Decode(shot);
        // This ratio is about 0.46 against 0.56 without a profile, so ignoring --screen would fail
        // here.
        Assert.Equal(1080f / 2340f, bitmap.Width / (float)bitmap.Height, 2);
        // The machine covers the middle; the background alone shows above it, in the phone's taller screen.
        Assert.NotEqual(bitmap.GetPixel(bitmap.Width / 2, 2), bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2));
    }

    [WindowFact]
    public void MissingPictureStopsStartUpWithOneLineNamingIt()
    {
        var app = CopyWithout(Path.Combine("resources", "Images", "machine.png"));

        var (exitCode, _, error) = _app.Run(app, "--frames", "5");

        Assert.Equal(1, exitCode);
        // Single returns the one matching line, so other text on the error stream is allowed but a
        // second "velmora:" line is not.
        var line = Assert.Single(error.Split('\n'), l => l.StartsWith("velmora:", StringComparison.Ordinal));
        Assert.StartsWith("velmora: missing resource \"Images/machine\" (looked for ", line);
        Assert.Contains("machine.png", line);
        // Stack trace lines in .NET begin with "   at ", so this shows that the failure was
        // reported and not left unhandled.
        Assert.DoesNotContain("   at ", error);
    }

    /// <summary>
    /// The app beside a copy of its resources with one file left out. The app's own files are copied, since the
    /// host finds its base folder through them; the libraries are linked.
    /// </summary>
    private string CopyWithout(string relativeFile)
    {
        // Placed inside the home folder so that Dispose removes it; a recursive delete removes the
        // links, not what they point to.
        var folder = Directory.CreateDirectory(Path.Combine(_app.Home, "app")).FullName;
        var source = AppContext.BaseDirectory;
        foreach (var entry in Directory.EnumerateFileSystemEntries(source))
        {
            var name = Path.GetFileName(entry);
            // Linking this folder whole would bring back the file to be left out, so its files are
            // copied one by one below.
            if (name == "resources") continue;
            var target = Path.Combine(folder, name);
            if (Directory.Exists(entry)) Directory.CreateSymbolicLink(target, entry);
            else if (name.StartsWith("velmora.", StringComparison.Ordinal)) File.Copy(entry, target);
            else File.CreateSymbolicLink(target, entry);
        }
        foreach (var file in Directory.EnumerateFiles(Path.Combine(source, "resources"), "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(source, file);
            // The match is exact, so the caller must build the path with the platform's separator,
            // as Path.Combine does.
            if (relative == relativeFile) continue;
            var target = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return folder;
    }
}
