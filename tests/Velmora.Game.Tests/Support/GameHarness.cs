/*
 * Gives the tests one object to start the game, tap its buttons, read its labels and look into the
 * fakes. Compose builds host and scene without running a frame, Launch adds the first frame, and
 * RunUntilLanded carries a started spin to its end. State passes between launches only through a
 * MemoryPrefs that the caller hands in again; without one, each harness starts with an empty
 * store.
 */
using System.Globalization;
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.Services;
using Velmora.Platform.UI;

namespace Velmora.Tests.Support;

/// <summary>
/// The real scene on the headless host, with recording fakes for every outside service. The first frame, which
/// runs the start-up, is ticked by <see cref="Launch"/>.
/// </summary>
internal sealed class GameHarness
{
    /// <summary>
    /// A tall screen whose safe area is 90 pixels shorter than its full height; used when a test
    /// names no screen.
    /// </summary>
    public static readonly ScreenMetrics Phone = new(1080, 2340, 0, 0, 1080, 2250, 420);

    private GameHarness(HeadlessHost host, MemoryPrefs prefs)
    {
        Host = host;
        Prefs = prefs;
        // The fakes are registered before the scene is composed, so the game finds them from the
        // start. They already exist here because property initialisers run before the constructor
        // body.
        host.Services
            .Add<ISecurePrefs>(prefs)
            .Add<ILocalNotifications>(Notifications)
            .Add<IGameServices>(GameServices)
            .Add<IWebClient>(Web)
            .Add<IPrimaryAdNetwork>(PrimaryAds)
            .Add<IVideoAdNetwork>(VideoAds);
        Game = VelmoraScene.Compose(host.Stage);
    }

    public HeadlessHost Host { get; }

    public MemoryPrefs Prefs { get; }

    public RecordingNotifications Notifications { get; } = new();

    public RecordingGameServices GameServices { get; } = new();

    public RecordingWebClient Web { get; } = new();

    public RecordingPrimaryAdNetwork PrimaryAds { get; } = new();

    public RecordingVideoAdNetwork VideoAds { get; } = new();

    public Game Game { get; }

    /// <summary>
    /// Sounds are recorded by the headless host itself, so this fake is not registered above.
    /// </summary>
    public RecordingAudio Audio => Host.Audio;

    /// <summary>Composes the scene; <paramref name="prefs"/> carries the saved state of earlier launches.</summary>
    public static GameHarness Compose(MemoryPrefs? prefs = null, IRandom? random = null, ScreenMetrics? screen = null,
        ILocale? locale = null, VirtualClock? clock = null) =>
        new(new HeadlessHost(screen ?? Phone, random ?? new RangeScriptedRandom(), clock, locale),
            prefs ?? new MemoryPrefs());

    /// <summary>
    /// Start-up is over when this returns, so saved state must be in prefs beforehand. Fakes
    /// changed afterwards affect only what the game does next.
    /// </summary>
    public static GameHarness Launch(MemoryPrefs? prefs = null, IRandom? random = null, ScreenMetrics? screen = null,
        ILocale? locale = null, VirtualClock? clock = null)
    {
        var harness = Compose(prefs, random, screen, locale, clock);
        harness.Host.RunFrames(1);
        return harness;
    }

    /// <summary>
    /// The first culture is the one for formats, the second the system's language; they can differ.
    /// </summary>
    public static ILocale Locale(string culture, string systemLanguage = "en-US") =>
        new FixedLocale(CultureInfo.GetCultureInfo(culture), CultureInfo.GetCultureInfo(systemLanguage));

    public Element Find(string name) => Host.Find(name);

    /// <summary>
    /// The element must carry a Label; without one this fails with a null reference.
    /// </summary>
    public string Text(string name) => Find(name).GetComponent<Label>()!.Text;

    public void Tap(string name) => Host.Tap(name);

    /// <summary>Runs frames until the last reel has landed (at most <paramref name="maxSeconds"/>).</summary>
    public void RunUntilLanded(double maxSeconds = 10)
    {
        // Time is counted as 60 frames a second, so the default allows 600 frames. With no spin
        // under way the loop does not run and the call succeeds at once, so a test should check
        // separately that its tap was accepted.
        for (var frames = 0; Game.isSpinning && frames < maxSeconds * 60; frames++) Host.RunFrames(1);
        Xunit.Assert.False(Game.isSpinning, "the reels did not land");
    }
}
