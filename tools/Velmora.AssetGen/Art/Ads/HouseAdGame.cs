using SkiaSharp;

namespace Velmora.AssetGen.Art.Ads;

/// <summary>One of the publisher's other games as its house ads show it: name, tagline, colours and its picture.</summary>
public sealed record HouseAdGame(string Key, string Name, string Tagline, SKColor Top, SKColor Bottom, SKColor Accent, Action<SKCanvas, SKRect> Motif)
{
    public static IReadOnlyList<HouseAdGame> All { get; } =
    [
        new("gemlagoon", "GEM LAGOON", "Match sunken jewels in a sparkling sea", new(0x06, 0x6a, 0x8a), new(0x02, 0x14, 0x3a), new(0x4a, 0xf0, 0xe0), AdMotifs.GemLagoon),
        new("lanternbingo", "LANTERN BINGO", "Light up the night, one card at a time", new(0x8a, 0x16, 0x1a), new(0x2a, 0x04, 0x10), new(0xff, 0xb0, 0x3a), AdMotifs.Lanterns),
        new("cosmocritters", "COSMO CRITTERS", "Hop from planet to planet with your crew", new(0x3a, 0x16, 0x86), new(0x08, 0x04, 0x24), new(0xa8, 0x8a, 0xff), AdMotifs.Cosmo),
    ];
}
