/*
 * Yields a banner and a poster for each game in HouseAdGame.All, handing the painting to
 * PosterPainter through callbacks.
 */
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Ads;

/// <summary>"Images/ads/&lt;game&gt;_banner" (640 x 100) and "Images/ads/&lt;game&gt;_full" (640 x 1136) for each house-ad game.</summary>
public sealed class HouseAdArt(FontBook fonts)
{
    private readonly PosterPainter _posters = new(fonts);

    public IEnumerable<Picture> Pictures()
    {
        foreach (var game in HouseAdGame.All)
        {
            // The size is given twice, for the picture and for the layout, and both must agree.
            yield return new Picture($"Images/ads/{game.Key}_banner", 640, 100, c => _posters.Banner(c, game, 640, 100));
            yield return new Picture($"Images/ads/{game.Key}_full", 640, 1136, c => _posters.Poster(c, game, 640, 1136, "PLAY NOW"));
        }
    }
}
