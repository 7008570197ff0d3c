/*
 * Plays one spin, closes the game and starts it again on the same folder to prove that the state
 * survives in the store on disk. Launch opens the store, composes the scene and runs the first
 * frame, in which start-up reads the saved entries. Both launches share only the temporary folder,
 * which Dispose removes after the test.
 */
using Velmora.Platform.Desktop.Services;
using Velmora.Platform.Headless;
using Velmora.Platform.Services;
using Velmora.Platform.Services.Idle;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Tests.StartUp;

/// <summary>The game composed as the app composes it: the real encrypted store on disk and the idle services.</summary>
public sealed class SavedGameTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-saved-game-");

    public void Dispose() => _folder.Delete(recursive: true);

    private (HeadlessHost Host, Game Game, SecurePrefs Store) Launch(int seed)
    {
        var store = SecurePrefs.Open(_folder.FullName);
        var host = new HeadlessHost(random: new SeededRandom(seed));
        host.Services.AddIdleServices().Add<ISecurePrefs>(store);
        var game = VelmoraScene.Compose(host.Stage);
        host.RunFrames(1);
        return (host, game, store);
    }

    [Fact]
    public void ASpinSurvivesARestartOnTheRealStore()
    {
        long credit;
        int[] stops;
        int win;
        var (host, game, store) = Launch(seed: 7);
        // The store is closed at the end of this block, before the second launch opens the same
        // folder.
        using (store)
        {
            host.Tap("Spin Button");
            // The limit of 600 frames keeps a reel that never lands from hanging the test; the
            // assertion below then fails.
            for (var frame = 0; game.isSpinning && frame < 600; frame++) host.RunFrames(1);
            Assert.False(game.isSpinning);
            (credit, stops, win) = (game._credit, game._reelIndex.ToArray(), game._win);
        }

        (host, game, store) = Launch(seed: 8);
        using (store)
        {
            Assert.Equal(credit, game._credit);
            Assert.Equal(300 - 3 + win, credit);
            Assert.Equal(stops, game._reelIndex);
            Assert.Equal(1, game.playCount);
            // The fallback of -1 tells a missing entry from a saved win of 0.
            Assert.Equal(win, store.GetLong("WinAll", -1));
            Assert.Equal(string.Join('|', stops), store.GetString("Reel", ""));
            Assert.Equal(2, store.GetInt("OpenCount", 0));
            Assert.Equal(credit.ToString("N0", host.Services.Locale.Culture),
                host.Find("Credits Number").GetComponent<Label>()!.Text);
        }
    }
}
