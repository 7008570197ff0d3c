using System.Numerics;
using Velmora.Platform.Scene;
using Velmora.Platform.Services;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>
/// The one controller of the game: it owns the machine and its state, starts the outside services and runs the
/// spin cycle. Its operations are spread over partial files by subject.
/// </summary>
public partial class Game : Component
{
    public const int CREDITS = 300;
    public const int HOURLY_REWARD = 50;
    public const int DAILY_REWARD = 250;
    public const int AD_REWARD = 25;
    public const int REEL_COUNT = 3;
    public const int MULTIPLE1 = 3;
    public const int MULTIPLE2 = 2;
    public const string NUMBER_FONT = "Fonts/Digital-7MonoA";
    public const string COMMON_FONT = "Fonts/Exo2-Bold";
    public const string BOLD_FONT = "Fonts/Exo2-ExtraBold";
    public const string TITLE_FONT = "Fonts/Titania-Regular";
    public const string PROJECT_NAME = "VELMORA";
    public const string PROJECT_ID = "velmora";
    public const string DEVELOPER_CODE = "quillhaven";
    public const string PROJECT_VERSION = "1.1.2";
    public const string APP_ID = "com.quillhaven.velmora";
    public const string REVIEW_URL = "market://details?id=com.quillhaven.velmora";
    public const string DEVELOPER_URL = "market://search?q=pub:Quillhaven";

    /// <summary>The cross-promotion server; its address is configuration.</summary>
    public const string CROSS_SERVER = "https://localhost:7043";
    public const string CROSS_URL = CROSS_SERVER + "/cross/?title=" + DEVELOPER_CODE + "." + PROJECT_ID;

    /// <summary>The iOS store's number for the app; configuration, used by no desktop path.</summary>
    public const string APPLE_ID = "6450000000";

    public Color TEXT_COLOR;
    public Color SHADOW_COLOR;

    // Layout metrics, design pixels (fixed by the creation step).
    public Vector2 WIN_SIZE;
    public Vector2 SAFE_SIZE;
    public Vector2 SAFE_POSITION;
    public float BANNER_HEIGHT;

    // Supplied by the scene.
    public ISoundClip buttonSound = null!;
    public ISoundClip stopSound = null!;
    public ISoundClip winSound = null!;
    public ISoundClip creditSound = null!;
    public ISoundClip[] reelSound = [];
    public GoogleMobileAdsScript _adMob = null!;
    public VideoAdsScript _videoAds = null!;

    public IAudioSource audioSource = null!;
    public IAudioSource reelSource = null!;

    public Element gameView = null!;
    public Element freeView = null!;
    public Element bannerView = null!;

    public bool isSound;
    public bool isReview;
    public bool isSpinning;
    public bool isRunningEffect;
    public bool isHourly;
    public bool isDaily;
    public bool isAdsWatched;
    public bool isBanner;
    public int playCount;
    public int lucky_timer;

    public Number creditNumber_main = null!;
    public Number winNumber = null!;
    public Label betNumber = null!;
    public Blink freeCreditBlink = null!;

    /// <summary>When the hourly and the daily bonus become collectable, UTC.</summary>
    public DateTime hourly;
    public DateTime daily;

    public long _credit;
    public int _bet;
    public int _win;
    public int _winType;
    public int[][] _reel = [];
    public int[] _reelIndex = [];
    public int[] _reelItem = [];
    public int[] _winPosition = [];
    public int[] _reelStatus = [];

    public List<Reel> __reels = [];
    public List<Image> __lights = [];

    /// <summary>Achievement of each win type, index = type − 1.</summary>
    public string[] achievementID;

    public Game()
    {
        TEXT_COLOR = new Color(1, 1, 0.5f, 1);
        SHADOW_COLOR = new Color(0.39215687f, 0.3529412f, 0.3529412f, 0.5f);
        achievementID =
        [
            GPGSIds.achievement_triple_diamond,
            GPGSIds.achievement_any_diamond,
            GPGSIds.achievement_red_seven,
            GPGSIds.achievement_seven_on_bar,
            GPGSIds.achievement_any_seven,
            GPGSIds.achievement_triple_bar,
            GPGSIds.achievement_double_bar,
            GPGSIds.achievement_single_bar,
            GPGSIds.achievement_cherry,
        ];
    }

    private PlatformServices Services => Stage!.Services;

    /// <summary>R(a, b): a whole number drawn uniformly with a ≤ R &lt; b.</summary>
    private int R(int minInclusive, int maxExclusive) => Services.Random.Range(minInclusive, maxExclusive);
}
