using Velmora.Platform.Services;

namespace Velmora;

public partial class Game
{
    private ISecurePrefs _prefs = null!;

    /// <summary>Start-up, once before the first frame is drawn: loads the saved state, builds the machine, starts the services.</summary>
    public override void Start()
    {
        _prefs = Services.Get<ISecurePrefs>();

        isSound = SavedText.ReadBoolean(_prefs.GetString("isSound", bool.TrueString), true);
        isReview = SavedText.ReadBoolean(_prefs.GetString("isReview" + PROJECT_VERSION, bool.FalseString), false);

        var now = Services.Clock.UtcNow;
        hourly = ReadDateTime("hourly", now.AddMinutes(5));
        daily = ReadDateTime("daily", now.AddHours(1));
        WriteDateTime("hourly", hourly);
        WriteDateTime("daily", daily);

        playCount = _prefs.GetInt("PlayCount", 0);
        _credit = _prefs.GetLong("Credit", _prefs.GetInt("Credit", CREDITS));
        _bet = _prefs.GetInt("Bet", 3);
        // The pay table knows bets 1 to 3 only; any other saved bet reads as the default.
        if (_bet is < 1 or > 3) _bet = 3;

        _win = 0;
        lucky_timer = 0;
        isSpinning = false;
        _winType = 0;

        SetReelStrips();
        _reelIndex = SavedText.ReadStops(_prefs.GetString("Reel", "0|0|0"), _reel[0].Length);
        _reelStatus = new int[REEL_COUNT];
        _reelItem = new int[REEL_COUNT];
        _winPosition = new int[REEL_COUNT];

        gameView = Stage!.Find("GameView")!;
        freeView = Stage.Find("FreeView")!;
        bannerView = Stage.Find("BannerView")!;

        InitGameView();

        var openCount = _prefs.GetInt("OpenCount", 0);
        if (openCount >= 1) StartRoutine(WWWBannerInfo());
        _prefs.SetInt("OpenCount", openCount + 1);

        SignInSilently();
        StartRoutine(RequestNotificationPermission());
        SendNotifications();
        StartAds();
    }

    /// <summary>A saved date-time, or <paramref name="fallback"/> to the whole second when missing or unreadable.</summary>
    private DateTime ReadDateTime(string key, DateTime fallback)
    {
        var culture = Services.Locale.Culture;
        var text = _prefs.GetString(key, SavedText.FromDateTime(fallback, culture));
        if (SavedText.TryReadDateTime(text, culture, out var value)) return value;
        return fallback.AddTicks(-(fallback.Ticks % TimeSpan.TicksPerSecond));
    }

    private void WriteDateTime(string key, DateTime utc) =>
        _prefs.SetString(key, SavedText.FromDateTime(utc, Services.Locale.Culture));
}
