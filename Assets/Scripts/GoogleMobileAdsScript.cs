using Velmora.Platform.Scene;
using Velmora.Platform.Services;

namespace Velmora;

/// <summary>The controller of the primary ad network: initialisation and the bottom banner.</summary>
public sealed class GoogleMobileAdsScript : Component
{
    /// <summary>Receives the banner height in screen pixels, once.</summary>
    private Action<float>? _callback_init;

    public GoogleMobileAdsScript() => WantsUpdate = false;

    private IPrimaryAdNetwork Network => Stage!.Services.Get<IPrimaryAdNetwork>();

    public void InitAds(Action<float> callback)
    {
        _callback_init = callback;
        Network.Initialize(RequestBanner);
    }

    public void RequestBanner() => Network.LoadBanner(HandleAdLoaded);

    /// <summary>The network refreshes its banner; only the first load reports the height.</summary>
    public void HandleAdLoaded(float height)
    {
        var callback = _callback_init;
        _callback_init = null;
        callback?.Invoke(height);
    }
}
