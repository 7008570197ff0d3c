/*
 * Checks how OutcomeDraw decides a spin, using rolls scripted in ScriptedRandom. LuckyChance first
 * settles the chance, 65 during a streak and 35 otherwise, and keeps the spins left in luckyTimer,
 * which is passed by reference. DrawStop then rolls against that chance for each reel and draws a
 * stop, and Draw joins the two and fills the stops and symbols. The script checks the bounds of
 * each draw in turn, so the order and number of draws are fixed here along with the results.
 */
using Xunit;

namespace Velmora.Tests.Outcome;

public class OutcomeDrawTests
{
    /// <summary>
    /// The rows sit on the band edges. A streak starts on a roll below 5 up to 999 credits, below 4
    /// from 1000 to 4999, and below 3 from 5000 on.
    /// </summary>
    [Theory]
    // Balance after the bet, bet, the roll of R(0, 1000), whether a streak starts.
    [InlineData(10, 1, 0, true)]
    [InlineData(10, 1, 5, false)]
    [InlineData(30, 3, 5, false)]
    [InlineData(999, 1, 4, true)]
    [InlineData(999, 1, 5, false)]
    [InlineData(1000, 1, 3, true)]
    [InlineData(1000, 1, 4, false)]
    [InlineData(4999, 2, 3, true)]
    [InlineData(4999, 2, 4, false)]
    [InlineData(5000, 1, 2, true)]
    [InlineData(5000, 1, 3, false)]
    [InlineData(long.MaxValue, 3, 3, false)]
    public void StreakStartsByBalanceBand(long creditAfterBet, int bet, int roll, bool starts)
    {
        var random = new ScriptedRandom().Then(0, 1000, roll);
        // The length is scripted only when a streak should start, so drawing it in the other rows
        // fails. A length of 9 leaves 8, as this spin uses one.
        if (starts) random.Then(7, 12, 9);
        int luckyTimer = 0;

        int chance = OutcomeDraw.LuckyChance(random, ref luckyTimer, creditAfterBet, bet);

        Assert.Equal(starts ? 65 : 35, chance);
        Assert.Equal(starts ? 8 : 0, luckyTimer);
        random.AssertAllDrawn();
    }

    /// <summary>
    /// Ten times the bet is the limit: 9 is below 10 and 29 below 30. Only the length is scripted,
    /// so a roll of R(0, 1000) would fail on its bounds.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(29, 3)]
    [InlineData(0, 2)]
    public void BalanceBelowTenBetsStartsAStreakWithoutARoll(long creditAfterBet, int bet)
    {
        var random = new ScriptedRandom().Then(7, 12, 7);
        int luckyTimer = 0;

        Assert.Equal(65, OutcomeDraw.LuckyChance(random, ref luckyTimer, creditAfterBet, bet));
        Assert.Equal(6, luckyTimer);
        random.AssertAllDrawn();
    }

    /// <summary>
    /// The upper bound is exclusive, so 7 and 11 are the shortest and longest streaks.
    /// </summary>
    [Theory]
    [InlineData(7, 6)]
    [InlineData(11, 10)]
    public void StreakStartCountsItsOwnSpin(int length, int left)
    {
        var random = new ScriptedRandom().Then(7, 12, length);
        int luckyTimer = 0;

        OutcomeDraw.LuckyChance(random, ref luckyTimer, 5, 1);

        Assert.Equal(left, luckyTimer);
    }

    [Fact]
    public void LastSpinOfAStreakIsLuckyAndTheNextDecidesAfresh()
    {
        // Nothing is queued yet, so a spin inside a streak must make no draw at all.
        var random = new ScriptedRandom();
        int luckyTimer = 1;

        Assert.Equal(65, OutcomeDraw.LuckyChance(random, ref luckyTimer, 300, 1));
        Assert.Equal(0, luckyTimer);

        // With the timer at 0 the balance decides again. 300 credits lie in the lowest band, where
        // 5 just misses.
        random.Then(0, 1000, 5);
        Assert.Equal(35, OutcomeDraw.LuckyChance(random, ref luckyTimer, 300, 1));
        random.AssertAllDrawn();
    }

    [Fact]
    public void OrdinaryStopsAvoidTheStripEndsAndPutTheirSymbolsOnThePayLine()
    {
        // 999 starts no streak, so the chance is 35, and a roll of 35 is already ordinary.
        // Ordinary stops come from 2 to 28, and the third reel makes no rounding roll for them.
        var random = new ScriptedRandom()
            .Then(0, 1000, 999)
            .Then(0, 100, 35).Then(2, 29, 12)
            .Then(0, 100, 99).Then(2, 29, 20)
            .Then(0, 100, 50).Then(2, 29, 28);
        int luckyTimer = 0;
        var stops = new int[3];
        var items = new int[3];

        bool lucky = OutcomeDraw.Draw(random, ref luckyTimer, 500, 1, ReelStrips.Create(), stops, items);

        Assert.False(lucky);
        Assert.Equal([12, 20, 28], stops);
        Assert.Equal([3, 3, 3], items);
        random.AssertAllDrawn();
    }

    [Fact]
    public void LuckyStopsMayLandAnywhereAndOnlyTheThirdReelRoundsDown()
    {
        // A running streak skips the balance roll. All 30 stops are open: 29 is a blank, 0 a
        // triple diamond, and on the third reel a rounding roll of 24 turns 29 into 28, a red
        // seven.
        var random = new ScriptedRandom()
            .Then(0, 100, 64).Then(0, 30, 29)
            .Then(0, 100, 0).Then(0, 30, 0)
            .Then(0, 100, 10).Then(0, 30, 29).Then(0, 100, 24);
        int luckyTimer = 3;
        var stops = new int[3];
        var items = new int[3];

        bool lucky = OutcomeDraw.Draw(random, ref luckyTimer, 500, 1, ReelStrips.Create(), stops, items);

        Assert.True(lucky);
        Assert.Equal(2, luckyTimer);
        Assert.Equal([29, 0, 28], stops);
        Assert.Equal([0, 1, 3], items);
        random.AssertAllDrawn();
    }

    [Theory]
    // The lucky stop drawn, the rounding roll, the stop kept.
    [InlineData(29, 24, 28)]
    [InlineData(29, 25, 29)]
    [InlineData(1, 0, 0)]
    [InlineData(14, 0, 14)]
    public void ThirdReelRoundsALuckyStopDownToEvenOnAQuarterOfRolls(int drawn, int roll, int kept)
    {
        // The rounding roll is queued for even stops too, so it has to be drawn even where it
        // changes nothing, as for 14.
        var random = new ScriptedRandom().Then(0, 100, 64).Then(0, 30, drawn).Then(0, 100, roll);

        Assert.Equal(kept, OutcomeDraw.DrawStop(random, 2, 65, 30));
        random.AssertAllDrawn();
    }

    [Fact]
    public void ChanceRollAtTheChanceIsOrdinary()
    {
        // Lucky means strictly below the chance: 64 is lucky in the tests above, 65 is not. The
        // ordinary draw shows in its bounds, 2 to 29.
        var random = new ScriptedRandom().Then(0, 100, 65).Then(2, 29, 2);

        Assert.Equal(2, OutcomeDraw.DrawStop(random, 0, 65, 30));
        random.AssertAllDrawn();
    }
}
