namespace Velmora.Platform.Desktop.Text;

/// <summary>One laid-out line; Top from the rectangle's top, Width without trailing spaces.</summary>
public sealed class TextLine
{
    internal List<TextRun> RunList { get; } = [];

    public IReadOnlyList<TextRun> Runs => RunList;

    public float Width { get; internal set; }

    public float Top { get; internal set; }

    public float Height { get; internal set; }
}
