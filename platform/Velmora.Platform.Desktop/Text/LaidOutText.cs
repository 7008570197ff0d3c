namespace Velmora.Platform.Desktop.Text;

/// <summary>The result of a layout: the size chosen by best fit, the visible lines, and whether any were cut off.</summary>
public sealed record LaidOutText(int FontSize, IReadOnlyList<TextLine> Lines, bool Truncated);
