namespace Velmora;

public partial class Game
{
    /// <summary>Starts the primary network (which reports its banner's height) and the video network (which then loads its placement).</summary>
    private void StartAds()
    {
        _adMob.InitAds(OnBannerHeight);
        _videoAds.InitializeAds(_videoAds.LoadAd);
    }

    /// <summary>The loaded banner's height in screen pixels replaces the estimate, without bounds.</summary>
    private void OnBannerHeight(float height) => BANNER_HEIGHT = WIN_SIZE.Y * height / Services.Screen.Height;
}
