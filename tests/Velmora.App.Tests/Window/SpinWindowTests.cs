/*
 * Plays one whole spin in a real window: a scripted Space key starts it, and screenshots are taken
 * before, during and after. The saved play count shows that the spin was recorded, and a
 * comparison of the first two pictures shows that the reels moved.
 */
using SkiaSharp;
using Velmora.Platform.Desktop.Services;
using Xunit;

namespace Velmora.App.Tests.Window;

public sealed class SpinWindowTests : IDisposable
{
    /// <summary>
    /// Must fall between the screenshots at frames 25 and 50, which show the reels before and
    /// during the spin.
    /// </summary>
    private const string PressAt = "30";

    /// <summary>About 11 s at 60 frames a second: past the longest stop chain the reels can draw (under 8 s).</summary>
    private const string LandedBy = "660";

    private readonly AppProcess _app = new();

    public void Dispose() => _app.Dispose();

    [WindowFact]
    public void SpaceSpinsTheReelsWhichLandAndTheSpinIsSaved()
    {
        // Starting from 4 means the 5 read back later shows the saved value was both loaded and
        // raised. The store is closed before the program opens it.
        using (var prefs = SecurePrefs.Open(DataFolders.UnderHome(_app.Home).Data)) prefs.SetInt("PlayCount", 4);
        var before = Path.Combine(_app.Home, "before.png");
        var during = Path.Combine(_app.Home, "during.png");
        var after = Path.Combine(_app.Home, "after.png");

        var (exitCode, _, error) = _app.Run(AppContext.BaseDirectory, "--frames", LandedBy,
            "--press-key-at", $"{PressAt}:Space",
            "--screenshot-at", $"25:{before}", "--screenshot-at", $"50:{during}", "--screenshot-at", $"{LandedBy}:{after}");

        Assert.True(exitCode == 0, error);
        using (var prefs = SecurePrefs.Open(DataFolders.UnderHome(_app.Home).Data))
            Assert.Equal(5, prefs.GetInt("PlayCount", 0));
        using var first = SKBitmap.Decode(before);
        using var spinning = SKBitmap.Decode(during);
        using var landed = SKBitmap.Decode(after);
        foreach (var shot in new[] { first, spinning, landed })
        {
            // Equal sizes are needed because ChangedShare reads the same pixel position in both
            // pictures.
            Assert.Equal((first.Width, first.Height), (shot.Width, shot.Height));
            Assert.True(ScreenshotChecks.DistinctColours(shot) > 16, "a screenshot is (almost) one flat colour");
        }
        Assert.Equal(640f / 1136f, first.Width / (float)first.Height, 2);
        // The three reel windows fill this band of the reference portrait layout.
        Assert.True(ScreenshotChecks.ChangedShare(first, spinning, 0.08f, 0.49f, 0.92f, 0.70f) > 0.05,
            "the reels look the same while spinning as before the spin");
    }
}
