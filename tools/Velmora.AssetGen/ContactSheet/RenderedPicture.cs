using SkiaSharp;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen.ContactSheet;

/// <summary>A picture together with its texture, rendered once for the sheet.</summary>
public sealed record RenderedPicture(Picture Picture, SKImage Image);
