using Velmora.Platform.Scene;

namespace Velmora.Platform.UI;

/// <summary>
/// Text in the element's rectangle. With best fit on, it is drawn at the largest size between
/// <see cref="BestFitMinSize"/> and <see cref="BestFitMaxSize"/> (never above <see cref="FontSize"/>) at which the
/// wrapped lines fit; what still does not fit the height is cut off. Inline markup: &lt;size=N&gt; and
/// &lt;color=#RRGGBBAA&gt;. Labels are never touch targets.
/// </summary>
public sealed class Label : Component
{
    public const int DefaultFontSize = 14;
    public const int DefaultBestFitMaxSize = 40;

    private string _font = "";
    private string _text = "";
    private int _fontSize = DefaultFontSize;
    private int _bestFitMin = 10;
    private int _bestFitMax = DefaultBestFitMaxSize;
    private bool _bestFit;
    private Color _color = Color.White;
    private TextAnchor _anchor = TextAnchor.UpperLeft;
    private float _lineSpacing = 1;

    public Label() => WantsUpdate = false;

    /// <summary>The font's resource path, for example "Fonts/Exo2-Bold".</summary>
    public string Font { get => _font; set => Set(ref _font, value); }

    public string Text { get => _text; set => Set(ref _text, value); }

    public int FontSize { get => _fontSize; set => Set(ref _fontSize, value); }

    public bool BestFit { get => _bestFit; set => Set(ref _bestFit, value); }

    public int BestFitMinSize { get => _bestFitMin; set => Set(ref _bestFitMin, value); }

    public int BestFitMaxSize { get => _bestFitMax; set => Set(ref _bestFitMax, value); }

    public Color Color { get => _color; set => Set(ref _color, value); }

    public TextAnchor Anchor { get => _anchor; set => Set(ref _anchor, value); }

    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }
}
