using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora.Platform.Desktop.Text;

/// <summary>What a label asks of the text layout, in design pixels. Equal requests lay out equally.</summary>
public readonly record struct TextRequest(
    string Font, string Text, int FontSize, bool BestFit, int BestFitMinSize, int BestFitMaxSize, Color Color,
    float Width, float Height, TextAnchor Anchor, float LineSpacing)
{
    public static TextRequest Of(Label label) => new(
        label.Font, label.Text, label.FontSize, label.BestFit, label.BestFitMinSize, label.BestFitMaxSize,
        label.Color, label.Element.Size.X, label.Element.Size.Y, label.Anchor, label.LineSpacing);
}
