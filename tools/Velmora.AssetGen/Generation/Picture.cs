using SkiaSharp;

namespace Velmora.AssetGen.Generation;

/// <summary>
/// One picture: its resource path, native size in design pixels, nine-slice border (sliced pictures only) and the
/// drawing, which works in design pixels with the origin top-left and y downwards.
/// </summary>
public sealed record Picture(string Path, int Width, int Height, Action<SKCanvas> Draw, SliceBorder? Border = null);
