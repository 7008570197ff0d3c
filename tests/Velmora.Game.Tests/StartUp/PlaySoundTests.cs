/*
 * Checks the sound switch and the delay handling of PlaySound by comparing, in order, what the
 * host's audio recorded. Delayed sounds need frames to pass, so each test runs the host before it
 * looks.
 */
using Velmora.Tests.Support;
using Xunit;

namespace Velmora.Tests.StartUp;

public class PlaySoundTests
{
    [Fact]
    public void NothingPlaysWithSoundOff()
    {
        var harness = GameHarness.Launch();
        var game = harness.Game;
        game.isSound = false;

        game.PlaySound(game.buttonSound, 0);
        game.PlaySound(game.winSound, 0.2f);
        // One second outlasts the 0.2 second delay, so a delayed sound that slipped past the
        // switch would be heard.
        harness.Host.RunSeconds(1);

        Assert.Empty(harness.Audio.Played);
    }

    [Fact]
    public void ADelayedSoundReplacesThePendingOne()
    {
        var harness = GameHarness.Launch();
        var game = harness.Game;

        // Only one delayed sound can be pending: the second call drops winSound before its half
        // second is over.
        game.PlaySound(game.winSound, 0.5f);
        game.PlaySound(game.creditSound, 0.5f);
        harness.Host.RunSeconds(1);

        Assert.Equal(["Sounds/credit"], harness.Audio.Played);
    }

    [Fact]
    public void UndelayedSoundsOverlap()
    {
        var harness = GameHarness.Launch();
        var game = harness.Game;

        // Undelayed sounds leave the pending one alone, so both clicks come first and the credit
        // sound follows after 0.1 seconds.
        game.PlaySound(game.creditSound, 0.1f);
        game.PlaySound(game.buttonSound, 0);
        game.PlaySound(game.buttonSound, 0);
        harness.Host.RunSeconds(0.5);

        Assert.Equal(["Sounds/click", "Sounds/click", "Sounds/credit"], harness.Audio.Played);
    }
}
