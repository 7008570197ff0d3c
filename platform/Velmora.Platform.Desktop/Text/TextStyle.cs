using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Text;

/// <summary>The look of a stretch of text after markup: a size from a &lt;size&gt; tag (null: the label's) and a colour.</summary>
public readonly record struct TextStyle(int? Size, Color Color);
