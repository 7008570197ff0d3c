using SkiaSharp;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.Art.Ads;

/// <summary>A cross-promotion picture as the promotion server serves it: a plain file at its pixel size, no manifest entry.</summary>
public sealed record PromoPicture(string FileName, SKEncodedImageFormat Format, Picture Picture);
