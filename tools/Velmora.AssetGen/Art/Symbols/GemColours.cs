using SkiaSharp;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>The tones of one cut gem, from its brightest facet to its outline.</summary>
public sealed record GemColours(SKColor Light, SKColor Mid, SKColor Dark, SKColor Edge);
