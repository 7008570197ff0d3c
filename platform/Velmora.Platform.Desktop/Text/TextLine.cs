namespace Velmora.Platform.Desktop.Text;

/// <summary>One laid-out line; Top from the rectangle's top, Width without trailing spaces.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width, float Top, float Height);
