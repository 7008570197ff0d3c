/*
 * Checks what follows a landed spin: the number of coins, the lamp pattern and when both stop. The
 * first two tests call the rules directly; the others launch the game with scripted reel stops,
 * tap the spin button, run until the reels land and then advance time. Coins are counted through
 * the random draws recorded for them.
 */
using Velmora.Tests.Support;
using Xunit;

namespace Velmora.Tests.Celebration;

public class CelebrationTests
{
    /// <summary>
    /// The rows fit 50 coins plus one for each full 5 won, with at most 20 extra: 99 gives 50 + 19,
    /// while 100 and 4000 both give 70.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(4, 50)]
    [InlineData(5, 51)]
    [InlineData(99, 69)]
    [InlineData(100, 70)]
    [InlineData(4000, 70)]
    public void AWinDropsFiftyToSeventyCoins(int win, int coins) => Assert.Equal(coins, Game.CoinCount(win));

    /// <summary>
    /// Stages 0 to 2 light every third lamp, moving down one lamp per stage; later rows include all
    /// lamps lit and all dark. Stage 42 shows the same lamps as stage 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 5, 8, 11 })]
    [InlineData(1, new[] { 1, 4, 7, 10 })]
    [InlineData(2, new[] { 0, 3, 6, 9 })]
    [InlineData(12, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(13, new int[0])]
    [InlineData(24, new int[0])]
    [InlineData(25, new[] { 0, 3, 6, 9 })]
    [InlineData(27, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData(29, new[] { 0, 3, 6, 9 })]
    [InlineData(42, new[] { 2, 5, 8, 11 })]
    public void LampProgramStages(int stage, int[] lit) =>
        Assert.Equal(lit, Enumerable.Range(0, 12).Where(lamp => LightShow.IsLit(stage, lamp)));

    [Fact]
    public void AWinShowsCoinsAndRunsTheLightsUntilTheNextSpin()
    {
        // Single bars at bet 3: a win of 30 drops 56 coins.
        var random = new RangeScriptedRandom().Stops(4, 2, 6);
        var harness = GameHarness.Launch(random: random);
        harness.Tap("Spin Button");
        harness.RunUntilLanded();

        // This is stage 0 of the lamp program; 0.15 seconds later it has moved on to stage 1.
        Assert.Equal([2, 5, 8, 11], LitLamps(harness));
        harness.Host.RunSeconds(0.15);
        Assert.Equal([1, 4, 7, 10], LitLamps(harness));
        Assert.All(harness.Game.__reels, reel => Assert.NotNull(reel.Items[1].cover));

        harness.Host.RunSeconds(4);
        // Each coin is counted by its one draw with the bounds 1 and 4, so 56 is 50 + 30 / 5.
        Assert.Equal(56, random.Drawn.Count(d => d is (1, 4, _)));

        harness.Tap("Spin Button");
        // The lamps are still lit right after the tap and go dark within the next 0.15 seconds.
        Assert.NotEmpty(LitLamps(harness));
        harness.Host.RunSeconds(0.15);
        Assert.Empty(LitLamps(harness));
    }

    [Fact]
    public void ClearingTheFlagStopsTheCoinShower()
    {
        var random = new RangeScriptedRandom().Stops(4, 2, 6);
        var harness = GameHarness.Launch(random: random);
        harness.Tap("Spin Button");
        harness.RunUntilLanded();
        harness.Host.RunSeconds(0.5);

        harness.Game.OnStopEffect();
        var dropped = random.Drawn.Count(d => d is (1, 4, _));
        harness.Host.RunSeconds(3);

        // Half a second is far too short for all 56 coins, so the shower is still under way when
        // it is stopped.
        Assert.InRange(dropped, 9, 12);
        // One more coin may still drop after the stop, but no more than that over the next 3
        // seconds.
        Assert.InRange(random.Drawn.Count(d => d is (1, 4, _)), dropped, dropped + 1);
        Assert.Empty(LitLamps(harness));
    }

    [Fact]
    public void ALossCelebratesNothing()
    {
        // These scripted stops make a losing spin, so no coin draw, lamp or win sound may follow.
        var random = new RangeScriptedRandom().Stops(3, 3, 3);
        var harness = GameHarness.Launch(random: random);
        harness.Tap("Spin Button");
        harness.RunUntilLanded();
        harness.Host.RunSeconds(1);

        Assert.False(harness.Game.isRunningEffect);
        Assert.Empty(LitLamps(harness));
        Assert.DoesNotContain(random.Drawn, d => d is (1, 4, _));
        Assert.DoesNotContain("Sounds/win", harness.Audio.Played);
    }

    /// <summary>
    /// Gives the indices of the enabled lamps in ascending order, so tests can compare them with a
    /// plain list.
    /// </summary>
    private static int[] LitLamps(GameHarness harness) =>
        Enumerable.Range(0, 12).Where(k => harness.Game.__lights[k].Enabled).ToArray();
}
