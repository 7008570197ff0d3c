namespace Velmora.Platform.Desktop.Text;

/// <summary>Text with its markup tags removed; <see cref="StyleAt"/> gives the style of each UTF-16 char.</summary>
public sealed record StyledText(string Plain, IReadOnlyList<TextStyle> Styles, int[] StyleAt);
