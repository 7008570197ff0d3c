/*
 * Yields two posters painted by PosterPainter, each with the file name and image format it is to
 * be stored under.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Ads;

/// <summary>Two cross-promotion banners for the promotion server's sample data, one PNG and one JPEG.</summary>
public sealed class PromoArt(FontBook fonts)
{
    public const int Width = 600;
    public const int Height = 800;
    public const int JpegQuality = 90;

    private readonly PosterPainter _posters = new(fonts);

    public IEnumerable<PromoPicture> Pictures()
    {
        // Games are picked by their position in HouseAdGame.All, so reordering that list would put
        // another game's poster under these fixed file names.
        var lagoon = HouseAdGame.All[0];
        var cosmo = HouseAdGame.All[2];
        yield return new PromoPicture("gem-lagoon.png", SKEncodedImageFormat.Png,
            new Picture("Promo/gem-lagoon", Width, Height, c => _posters.Poster(c, lagoon, Width, Height, "DOWNLOAD")));
        yield return new PromoPicture("cosmo-critters.jpg", SKEncodedImageFormat.Jpeg,
            new Picture("Promo/cosmo-critters", Width, Height, c => _posters.Poster(c, cosmo, Width, Height, "DOWNLOAD")));
    }
}
