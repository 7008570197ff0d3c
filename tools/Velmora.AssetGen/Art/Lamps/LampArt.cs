using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Lamps;

/// <summary>"Images/light_off" and "Images/light_on": the lamps between and beside the reels (the gaps are 27 wide).</summary>
public static class LampArt
{
    private const int Size = 24;

    public static IEnumerable<Picture> Pictures()
    {
        yield return new Picture("Images/light_off", Size, Size, c => LampPainter.Bulb(c, Size / 2f, Size / 2f, 7, lit: false));
        yield return new Picture("Images/light_on", Size, Size, c => LampPainter.Bulb(c, Size / 2f, Size / 2f, 7, lit: true, haloRadius: Size / 2f));
    }
}
