/*
 * Plays whole spins through the real scene and checks money, reel positions, timing, sounds, saved
 * entries and reports. Most tests launch a GameHarness with scripted reel stops or a prepared
 * store, tap a button by name and, where the outcome matters, run frames until the reels have
 * landed. The stake leaves the balance at the tap, while the win is added only on landing, so it
 * matters on which side of RunUntilLanded an assertion stands. The two ExtraRows tests call
 * StopChain directly and need no scene.
 */
using System.Numerics;
using Velmora.Tests.Support;
using Xunit;

namespace Velmora.Tests.Spin;

public class SpinCycleTests
{
    /// <summary>
    /// Builds a store that start-up reads as an earlier session's state, so it has to be filled
    /// before Launch.
    /// </summary>
    private static MemoryPrefs Balance(long credit, int bet = 3)
    {
        var prefs = new MemoryPrefs();
        prefs.SetLong("Credit", credit);
        prefs.SetInt("Bet", bet);
        return prefs;
    }

    [Fact]
    public void AWholeSpinFromTheTapToTheSavedState()
    {
        // Single bars on every reel at bet 3 pay 30.
        var random = new RangeScriptedRandom().Stops(4, 2, 6);
        var harness = GameHarness.Launch(random: random);
        var game = harness.Game;
        // Start-up writes entries of its own, so the count taken here lets the later check look at
        // the spin's writes alone.
        var writesBefore = harness.Prefs.Writes.Count;

        harness.Tap("Spin Button");

        // The tap alone takes the stake, 300 - 3 = 297, and already settles the win and its type.
        // The winnings display still shows 0 because nothing is paid before the reels land.
        Assert.True(game.isSpinning);
        Assert.Equal("297", harness.Text("Credits Number"));
        Assert.Equal("0", harness.Text("Winnings Number"));
        Assert.Equal(30, game._win);
        Assert.Equal(8, game._winType);

        harness.RunUntilLanded();

        // 300 - 3 + 30 = 327. The balance holds the full sum at once, while the labels count up to
        // it and are read only after five more seconds.
        Assert.Equal(327, game._credit);
        Assert.True(game.isRunningEffect);
        // The comparison covers order as well as content, so moving, adding or dropping a save in
        // the landing code fails here.
        Assert.Equal(["Credit", "WinAll", "Bet", "PlayCount", "Reel"], harness.Prefs.Writes.Skip(writesBefore));
        Assert.Equal(327, harness.Prefs.GetLong("Credit", 0));
        Assert.Equal(30, harness.Prefs.GetLong("WinAll", 0));
        Assert.Equal(3, harness.Prefs.GetInt("Bet", 0));
        Assert.Equal(1, harness.Prefs.GetInt("PlayCount", 0));
        Assert.Equal("4|2|6", harness.Prefs.GetString("Reel", ""));
        Assert.Equal(
            ["Sounds/click", "Sounds/reel_spin_4", "Sounds/reel_stop", "Sounds/reel_stop", "Sounds/reel_stop",
                "Sounds/win"],
            harness.Audio.Played);
        Assert.False(game.reelSource.IsPlaying);

        harness.Host.RunSeconds(5);
        Assert.Equal("327", harness.Text("Credits Number"));
        Assert.Equal("30", harness.Text("Winnings Number"));
    }

    [Theory]
    [InlineData(4, 2, 6)]
    [InlineData(28, 2, 15)]
    [InlineData(3, 28, 27)]
    public void ReelsLandExactlyOnTheDrawnStops(int first, int second, int third)
    {
        var harness = GameHarness.Launch(random: new RangeScriptedRandom().Stops(first, second, third));

        harness.Tap("Spin Button");
        harness.RunUntilLanded();

        int[] stops = [first, second, third];
        for (var i = 0; i < 3; i++)
        {
            // The drawn stop must be in items[1], which rests at y = 0. Its neighbours sit whole
            // multiples of ITEM_HEIGHT away: k = 0 at -ITEM_HEIGHT, k = 2 at +ITEM_HEIGHT. The
            // comparison has no tolerance, so a reel may not keep any leftover offset from its
            // motion.
            var items = harness.Game.__reels[i].Items;
            Assert.Equal(stops[i], items[1].GetIndex());
            for (var k = 0; k < items.Count; k++)
                Assert.Equal(new Vector2(0, (k - 1) * Reel.ITEM_HEIGHT), items[k].Element.LocalPosition);
        }
    }

    [Theory]
    // Double diamonds on reels 1 and 2: 5 to 9 rows and an anticipation of 60 to 119.
    [InlineData(8, 14, 7, 65)]
    [InlineData(8, 14, 9, 119)]
    // A blank on reel 1: no anticipation.
    [InlineData(3, 14, 5, 0)]
    public void TheThirdReelWaitsForTheAnticipation(int first, int second, int extra, int anticipation)
    {
        // The draws from the range 5 to 10 are scripted in order: 9 is used up before the third
        // reel's turn, and extra is the one that counts in the expected time below.
        var random = new RangeScriptedRandom().Stops(first, second, 6).Script(5, 10, 9, extra)
            .Script(60, 120, anticipation);
        var harness = GameHarness.Launch(random: random);
        var requests = new List<(double Time, int Gap, int Tag)>();
        // The recorder takes the place of the reel's callback and must pass the call on to
        // OnReelBroken, or the game would not hear of the request. It goes in after the launch,
        // once the reels exist, and before the tap.
        foreach (var reel in harness.Game.__reels)
            reel.SetCallback((gap, tag) =>
            {
                requests.Add((harness.Host.Stage.Time, gap, tag));
                harness.Game.OnReelBroken(gap, tag);
            }, harness.Game.OnReelStopped);

        harness.Tap("Spin Button");
        harness.RunUntilLanded();

        Assert.Equal([0, 1, 2], requests.Select(r => r.Tag));
        // The wait is counted in rows, each lasting ITEM_TIME. With extra 7 and anticipation 65 it
        // is the gap plus 72 rows. Requests are seen only on frame ticks, hence the tolerance of
        // one frame at 60 per second.
        var expected = (requests[1].Gap + extra + anticipation) * Reel.ITEM_TIME;
        Assert.Equal(expected, requests[2].Time - requests[1].Time, 1.0 / 60);
        // The 60 to 120 range may be drawn only when an anticipation is due, and the ranges of the
        // two lower tiers must stay untouched in these cases.
        Assert.Equal(anticipation > 0, random.Drawn.Any(d => d is (60, 120, _)));
        Assert.DoesNotContain(random.Drawn, d => d is (40, 80, _) or (20, 40, _));
    }

    /// <summary>
    /// The random function returns the lower bound of the range it is given, so each result is the
    /// base 5 plus the tier's minimum: 65 = 5 + 60, 45 = 5 + 40, 25 = 5 + 20, and a plain 5 means
    /// no anticipation.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 65)]
    [InlineData(2, 1, 65)]
    [InlineData(1, 7, 45)]
    [InlineData(3, 2, 45)]
    [InlineData(3, 4, 25)]
    [InlineData(4, 6, 25)]
    [InlineData(5, 7, 25)]
    [InlineData(3, 5, 5)]
    [InlineData(0, 1, 5)]
    [InlineData(8, 8, 5)]
    [InlineData(1, 8, 5)]
    public void AnticipationGrowsWithThePromiseOfTheFirstTwoReels(int first, int second, int rows) =>
        Assert.Equal(rows, StopChain.ExtraRows(1, first, second, (min, _) => min));

    /// <summary>
    /// With 0 as the first argument only the base draw is left, whatever the pair might promise;
    /// the theory above passes 1.
    /// </summary>
    [Fact]
    public void OnlyTheThirdReelGetsAnAnticipation() =>
        Assert.Equal(5, StopChain.ExtraRows(0, 1, 1, (min, _) => min));

    [Fact]
    public void SpinIsRefusedWhenBalanceIsBelowBet()
    {
        // The bet defaults to 3 here, one more than the balance of 2. A refused tap does not even
        // click.
        var harness = GameHarness.Launch(Balance(2));

        harness.Tap("Spin Button");

        Assert.False(harness.Game.isSpinning);
        Assert.Equal(2, harness.Game._credit);
        Assert.Empty(harness.Audio.Played);
    }

    /// <summary>
    /// A second accepted tap would show as a balance of 294, a changed bet or another click. The
    /// expected values are those of the first tap alone.
    /// </summary>
    [Fact]
    public void TapsWhileSpinningHaveNoEffect()
    {
        var harness = GameHarness.Launch();
        harness.Tap("Spin Button");

        harness.Tap("Spin Button");
        harness.Tap("BetMax Button");
        harness.Tap("BetOne Button");

        Assert.Equal(297, harness.Game._credit);
        Assert.Equal(3, harness.Game._bet);
        Assert.Equal(["Sounds/click", "Sounds/reel_spin_4"], harness.Audio.Played);
    }

    /// <summary>
    /// The saved bet is 1, so the bet column shows what the button made of it: 50 credits allow the
    /// full 3, 2 credits allow only 2, and with 0 credits the bet stays at 1 and no spin starts.
    /// The last column is read before landing and so contains no win.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true, 0)]
    [InlineData(0, 1, false, 0)]
    [InlineData(50, 3, true, 47)]
    public void MaxBetStakesWhatTheBalanceAllows(long credit, int bet, bool spins, long left)
    {
        var harness = GameHarness.Launch(Balance(credit, 1));

        harness.Tap("BetMax Button");

        Assert.Equal(bet, harness.Game._bet);
        Assert.Equal(bet.ToString(), harness.Text("Bet Number"));
        Assert.Equal(spins, harness.Game.isSpinning);
        Assert.Equal(left, harness.Game._credit);
    }

    [Fact]
    public void BetOneCyclesWithoutSpinningOrSaving()
    {
        // A fresh launch has bet 3, so the first tap wraps round to 1.
        var harness = GameHarness.Launch();
        var writes = harness.Prefs.Writes.Count;

        var shown = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            harness.Tap("BetOne Button");
            shown.Add(harness.Text("Bet Number"));
        }

        Assert.Equal(["1", "2", "3"], shown);
        Assert.False(harness.Game.isSpinning);
        Assert.Equal(writes, harness.Prefs.Writes.Count);
    }

    /// <summary>
    /// The count stored before the spin decides: 0 and 10 are multiples of ten and renew, 9 and 21
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(21, false)]
    public void EveryTenthSpinRenewsTheScheduleBeforeTheClick(int playCount, bool renews)
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt("PlayCount", playCount);
        var harness = GameHarness.Launch(prefs);
        var soundsAtWrite = new List<int>();
        // The hook notes how many sounds had played at each notification write; 0 means the click
        // was still to come. It is set after the launch so that start-up's own schedule is not
        // recorded.
        harness.Notifications.Writing = () => soundsAtWrite.Add(harness.Audio.Played.Count);

        harness.Tap("Spin Button");

        Assert.Equal(renews, soundsAtWrite.Count > 0);
        Assert.All(soundsAtWrite, count => Assert.Equal(0, count));
    }

    [Fact]
    public void PlayCountIsSavedAsTheStoredValuePlusOne()
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt("PlayCount", 5);
        var harness = GameHarness.Launch(prefs);
        // Memory and store are set apart on purpose: the saved count grows from the stored 5 to 6,
        // while the field grows from 100 to 101. Saving the field instead would store 101.
        harness.Game.playCount = 100;

        harness.Tap("Spin Button");
        harness.RunUntilLanded();

        Assert.Equal(6, prefs.GetInt("PlayCount", 0));
        Assert.Equal(101, harness.Game.playCount);
    }

    [Fact]
    public void WinningsSavedAsA32BitEntryAreTakenOver()
    {
        var prefs = new MemoryPrefs();
        // The total is stored as an int but read and rewritten as a long, so 1000 + 30 must arrive
        // under the same key.
        prefs.SetInt("WinAll", 1000);
        var harness = GameHarness.Launch(prefs, new RangeScriptedRandom().Stops(4, 2, 6));

        harness.Tap("Spin Button");
        harness.RunUntilLanded();

        Assert.Equal(1030, prefs.GetLong("WinAll", 0));
    }

    [Fact]
    public void ASpinIsAcceptedWhileTheDisplaysCount()
    {
        var random = new RangeScriptedRandom().Stops(4, 2, 6);
        var harness = GameHarness.Launch(random: random);
        harness.Tap("Spin Button");
        harness.RunUntilLanded();

        // The first win has landed, so the balance is 327 while the labels are still counting. The
        // new tap ends that effect, and the credit label jumps to 327 - 3 = 324.
        harness.Tap("Spin Button");

        Assert.True(harness.Game.isSpinning);
        Assert.False(harness.Game.isRunningEffect);
        Assert.Equal("324", harness.Text("Credits Number"));
        Assert.Equal("0", harness.Text("Winnings Number"));
    }

    /// <summary>
    /// The last column is the expected win type. Types 1 to 9 report an achievement and then the
    /// score, with type 1 using achievementID[0]; types 10 to 12 report the score only, and 0
    /// reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(8, 14, 0, 2)]
    [InlineData(12, 20, 28, 3)]
    [InlineData(22, 16, 14, 4)]
    [InlineData(12, 16, 28, 5)]
    [InlineData(6, 4, 4, 6)]
    [InlineData(2, 6, 2, 7)]
    [InlineData(4, 2, 6, 8)]
    [InlineData(14, 8, 8, 9)]
    [InlineData(2, 2, 4, 10)]
    [InlineData(14, 8, 1, 11)]
    [InlineData(14, 1, 1, 12)]
    [InlineData(1, 1, 1, 0)]
    public void WinsAreReportedOnlyWhenSignedIn(int first, int second, int third, int winType)
    {
        foreach (var signedIn in new[] { false, true })
        {
            // Each sign-in state gets its own harness, so the reports of one pass cannot leak into
            // the other.
            var harness = GameHarness.Launch(random: new RangeScriptedRandom().LuckyStops(first, second, third));
            harness.GameServices.IsAuthenticated = signedIn;

            harness.Tap("Spin Button");
            harness.RunUntilLanded();

            var game = harness.Game;
            Assert.Equal(winType, game._winType);
            var score = $"score {GPGSIds.leaderboard_total_winnings} {game._win}";
            string[] expected = !signedIn || winType == 0 ? []
                : winType <= 9 ? [$"progress {game.achievementID[winType - 1]} 100.0", score]
                : [score];
            Assert.Equal(expected, harness.GameServices.Reports);
        }
    }
}
