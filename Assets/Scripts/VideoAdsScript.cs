/*
 * Brings up the video ad network and then loads one interstitial placement, with the ids chosen by
 * operating system. InitializeAds comes first: its completion sets the flag that LoadAd checks and
 * then runs the caller's callback. OnAdLoaded raises IsLoaded when the placement reported is the
 * chosen one.
 */
using Velmora.Platform.Scene;
using Velmora.Platform.Services;

namespace Velmora;

/// <summary>The controller of the video ad network: one initialisation, then its interstitial placement.</summary>
public sealed class VideoAdsScript : Component
{
    private readonly string _androidGameId = "5512378";
    private readonly string _iOSGameId = "5512379";
    private readonly bool _testMode = false;
    private readonly string _androidAdUnitId = "Android_Interstitial";
    private readonly string _iOsAdUnitId = "iOS_Interstitial";
    private string _gameId;
    private string _adUnitId;
    private bool _isInitialized;
    private bool _isLoaded;
    private Action? _callback_init;

    public VideoAdsScript()
    {
        WantsUpdate = false;
        (_gameId, _adUnitId) = PlatformChoice();
    }

    public bool IsLoaded => _isLoaded;

    /// <summary>
    /// Looked up through the stage on each use, so the component must be on a stage before
    /// InitializeAds is called.
    /// </summary>
    private IVideoAdNetwork Network => Stage!.Services.Get<IVideoAdNetwork>();

    public void InitializeAds(Action callback)
    {
        (_gameId, _adUnitId) = PlatformChoice();
        _callback_init = callback;
        Network.Initialize(_gameId, _testMode, OnInitializationComplete);
    }

    public void OnInitializationComplete()
    {
        // Set before the callback runs, so a callback that calls LoadAd passes the check there.
        _isInitialized = true;
        _callback_init?.Invoke();
    }

    /// <summary>Loads the placement; does nothing before the network has initialised.</summary>
    public void LoadAd()
    {
        if (_isInitialized) Network.Load(_adUnitId, OnAdLoaded);
    }

    public void OnAdLoaded(string placement)
    {
        if (placement == _adUnitId) _isLoaded = true;
    }

    private (string GameId, string AdUnitId) PlatformChoice() =>
        OperatingSystem.IsIOS() ? (_iOSGameId, _iOsAdUnitId) : (_androidGameId, _androidAdUnitId);
}
