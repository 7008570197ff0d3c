using Velmora.Platform.Services;
using Velmora.Platform.Timing;

namespace Velmora;

public partial class Game
{
    /// <summary>Asks the cross-promotion server for its record, waiting without blocking the frame loop.</summary>
    public IEnumerator<Wait> WWWBannerInfo()
    {
        var platform = OperatingSystem.IsIOS() ? "ios" : "android";
        var url = CROSS_URL + "&platform=" + platform + "&lang=" + Language();
        var completed = false;
        Services.Get<IWebClient>().Get(url, (_, _) => completed = true);
        while (!completed) yield return Wait.NextFrame;
    }
}
