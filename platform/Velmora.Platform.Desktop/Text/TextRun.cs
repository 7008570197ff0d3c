using SkiaSharp;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>A stretch of one line in one typeface, size and colour; X and Baseline from the rectangle's top-left, y down.</summary>
public sealed record TextRun(string Text, SKTypeface Typeface, float Size, Color Color, float X, float Baseline);
