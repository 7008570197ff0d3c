namespace Velmora;

public partial class Game
{
    private const float REEL_VOLUME = 0.5f;

    /// <summary>
    /// Runs when the controller is created, before any other step: fixes the layout metrics, makes the two audio
    /// sources and registers the notification channel. The scene has supplied the clips and ad controllers.
    /// </summary>
    public void Create()
    {
        var layout = LayoutMetrics.From(Services.Screen);
        WIN_SIZE = layout.WinSize;
        SAFE_SIZE = layout.SafeSize;
        SAFE_POSITION = layout.SafePosition;
        BANNER_HEIGHT = layout.BannerHeight;
        Stage!.TargetFrameRate = 60;

        audioSource = Services.Audio.CreateSource();
        audioSource.Volume = 1;
        audioSource.Loop = false;
        reelSource = Services.Audio.CreateSource();
        reelSource.Volume = REEL_VOLUME;
        reelSource.Loop = true;
        reelSource.Clip = reelSound[0];

        RegisterNotificationChannel();
    }
}
