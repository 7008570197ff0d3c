/*
 * Checks what the first frame does: it restores the saved state or its defaults, writes the first
 * entries and starts the outside services. A test fills a MemoryPrefs before GameHarness.Launch,
 * because start-up has already run when Launch returns. Passing the same store to a second Launch
 * imitates a restart. Answers from ads and sign-in do not come by themselves; the tests call the
 * callbacks that the recording fakes have kept.
 */
using System.Globalization;
using Velmora.Platform.Services;
using Velmora.Tests.Support;
using Xunit;

namespace Velmora.Tests.StartUp;

public class StartUpTests
{
    /// <summary>The headless clock's time in the first frame, when start-up runs.</summary>
    private static readonly DateTime s_launch = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Saved dates are culture-dependent text, so the tests have to format them with the culture
    /// the launched game reads them in.
    /// </summary>
    private static readonly CultureInfo s_english = CultureInfo.GetCultureInfo("en-US");

    [Fact]
    public void FirstLaunchStartsWithTheDefaults()
    {
        var harness = GameHarness.Launch();
        var game = harness.Game;

        Assert.Equal(300, game._credit);
        Assert.Equal(3, game._bet);
        Assert.True(game.isSound);
        Assert.False(game.isReview);
        Assert.Equal(0, game.playCount);
        Assert.Equal([0, 0, 0], game._reelIndex);
        Assert.Equal("300", harness.Text("Credits Number"));
        Assert.Equal("3", harness.Text("Bet Number"));

        // The free credits come 5 minutes and 1 hour after the launch, to the whole second.
        Assert.Equal(s_launch.AddMinutes(5), game.hourly);
        Assert.Equal(DateTimeKind.Utc, game.hourly.Kind);
        Assert.Equal(s_launch.AddHours(1), game.daily);
        Assert.Equal(SavedText.FromDateTime(s_launch.AddMinutes(5), s_english), harness.Prefs.GetString("hourly", ""));
        Assert.Equal(SavedText.FromDateTime(s_launch.AddHours(1), s_english), harness.Prefs.GetString("daily", ""));

        Assert.Empty(harness.Web.Requests);
        Assert.Equal(1, harness.Prefs.GetInt("OpenCount", 0));
        // Only these three entries are written. Default credit, bet and reels stay unsaved until a
        // spin lands.
        Assert.Equal(["hourly", "daily", "OpenCount"], harness.Prefs.Writes);
    }

    [Fact]
    public void StartUpStartsTheOutsideServices()
    {
        var harness = GameHarness.Launch();

        Assert.Equal("default_channel", Assert.Single(harness.Notifications.Channels).Id);
        Assert.Equal(1, harness.Notifications.PermissionRequests);
        Assert.Contains(201, harness.Notifications.Written);
        // A callback that is not null shows that start-up handed one over; no sign-in or ad answer
        // has arrived yet.
        Assert.NotNull(harness.GameServices.SilentSignIn);
        Assert.NotNull(harness.PrimaryAds.Initialized);
        Assert.NotNull(harness.VideoAds.Initialized);
    }

    [Fact]
    public void SecondLaunchFetchesTheBanner()
    {
        var prefs = new MemoryPrefs();
        // This launch only raises OpenCount to 1 in the shared store. The next one finds it there
        // and sends the single banner request, which a first launch does not.
        GameHarness.Launch(prefs);

        var harness = GameHarness.Launch(prefs);

        Assert.Equal(Game.CROSS_URL + "&platform=android&lang=en", Assert.Single(harness.Web.Requests));
        Assert.Equal(2, prefs.GetInt("OpenCount", 0));
    }

    [Fact]
    public void SavedStateIsRestored()
    {
        var prefs = new MemoryPrefs();
        prefs.SetString("isSound", "false");
        prefs.SetString("isReview1.1.2", "TRUE");
        prefs.SetString("hourly", SavedText.FromDateTime(s_launch.AddMinutes(-30), s_english));
        prefs.SetInt("PlayCount", 41);
        // Five billion does not fit in 32 bits (the limit is 2,147,483,647), so an int anywhere on
        // the way from store to label would break this case.
        prefs.SetLong("Credit", 5_000_000_000);
        prefs.SetInt("Bet", 2);
        prefs.SetString("Reel", "7|0|22");

        var harness = GameHarness.Launch(prefs);
        var game = harness.Game;

        Assert.False(game.isSound);
        Assert.True(game.isReview);
        // A time already past is kept as saved and not moved forward to a new launch time.
        Assert.Equal(s_launch.AddMinutes(-30), game.hourly);
        Assert.Equal(41, game.playCount);
        Assert.Equal(5_000_000_000, game._credit);
        Assert.Equal(2, game._bet);
        Assert.Equal([7, 0, 22], game._reelIndex);
        Assert.Equal("5,000,000,000", harness.Text("Credits Number"));
        Assert.Equal("2", harness.Text("Bet Number"));
    }

    [Fact]
    public void CreditSavedAsA32BitEntryIsRead()
    {
        var prefs = new MemoryPrefs();
        // Written as an int and read by the game as a long, under the same key.
        prefs.SetInt("Credit", 1234);

        Assert.Equal(1234, GameHarness.Launch(prefs).Game._credit);
    }

    /// <summary>
    /// One bad part rejects the whole reel entry: "7|x|2" gives 0, 0, 0 and does not keep the 7. A
    /// stop of 30, a negative stop and a missing third value count as unreadable too, as does a
    /// date in another culture's order.
    /// </summary>
    [Theory]
    [InlineData("Reel", "7|x|2")]
    [InlineData("Reel", "7|30|2")]
    [InlineData("Reel", "-1|0|0")]
    [InlineData("Reel", "1|2")]
    [InlineData("hourly", "not a date")]
    [InlineData("hourly", "23.12.2026 12:00:00")]
    [InlineData("daily", "")]
    public void UnreadableSavedTextFallsBackToItsDefault(string key, string text)
    {
        var prefs = new MemoryPrefs();
        prefs.SetString(key, text);

        var harness = GameHarness.Launch(prefs);
        var game = harness.Game;

        Assert.Equal([0, 0, 0], game._reelIndex);
        Assert.Equal(s_launch.AddMinutes(5), game.hourly);
        Assert.Equal(s_launch.AddHours(1), game.daily);
        Assert.Equal(3, game.__reels.Count);
        // The count is saved last in start-up, so a 1 here shows that the bad text did not cut it
        // short.
        Assert.Equal(1, prefs.GetInt("OpenCount", 0));
    }

    /// <summary>
    /// 0 and 4 are the nearest values outside the range. They are replaced by the default 3, not
    /// moved to the nearest valid bet.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ASavedBetOutsideOneToThreeReadsAsTheDefault(int bet)
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt("Bet", bet);

        Assert.Equal(3, GameHarness.Launch(prefs).Game._bet);
    }

    [Fact]
    public void LoadedBannerReplacesTheEstimateOnce()
    {
        var screen = ScreenMetrics.FullSafeArea(1080, 1920, 420);
        var harness = GameHarness.Launch(screen: screen);

        harness.PrimaryAds.Initialized!();
        // The height comes in pixels and is scaled like the layout: 158 x 640 / 1080 = 93.63. The
        // later 300 would give 177.78 and must be ignored.
        harness.PrimaryAds.BannerLoaded!(158);
        harness.PrimaryAds.BannerLoaded!(300);

        Assert.Equal(93.63f, harness.Game.BANNER_HEIGHT, 0.01f);
    }

    [Fact]
    public void VideoNetworkLoadsItsPlacementOnceInitialised()
    {
        var harness = GameHarness.Launch();
        Assert.Empty(harness.VideoAds.Loads);

        // The load is asked for in this callback; the check above shows that start-up alone does
        // not request it.
        harness.VideoAds.Initialized!();

        Assert.Equal(["Android_Interstitial"], harness.VideoAds.Loads);
    }

    [Fact]
    public void SignInPostsTheSavedTotal()
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt("WinAll", 700);
        var harness = GameHarness.Launch(prefs);

        // A cancelled sign-in posts nothing and leaves the callback usable, so the success that
        // follows still sends the saved 700.
        harness.GameServices.SilentSignIn!(SignInStatus.Canceled);
        Assert.Empty(harness.GameServices.Reports);
        harness.GameServices.SilentSignIn!(SignInStatus.Success);

        Assert.Equal([$"score {GPGSIds.leaderboard_total_winnings} 700"], harness.GameServices.Reports);
    }
}
