using SkiaSharp;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>
/// A stretch of one line in one typeface, size and colour; X and Baseline from the rectangle's top-left, y down.
/// Its text lives in the laid-out text it belongs to.
/// </summary>
public sealed class TextRun
{
    private readonly LaidOutText _owner;

    internal TextRun(LaidOutText owner) => _owner = owner;

    public ReadOnlySpan<char> Text => _owner.Chars(Start, Length);

    internal int Start { get; set; }

    internal int Length { get; set; }

    public SKTypeface Typeface { get; internal set; } = null!;

    public float Size { get; internal set; }

    public Color Color { get; internal set; }

    public float X { get; internal set; }

    public float Baseline { get; internal set; }
}
