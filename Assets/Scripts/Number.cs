using System.Globalization;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>
/// Shows a number on its element's label and counts it up toward a higher target, one step every sixth frame;
/// a lower target is shown at once.
/// </summary>
public sealed class Number : Component
{
    private const int FRAMES_PER_STEP = 6;

    /// <summary>Frame counter 0 to 5, running from the counter's creation.</summary>
    public int timer;

    private long _number;
    private long _current;
    private Label? _text;

    public override void Start() => _text ??= Element.GetComponent<Label>();

    public void SetNumber(long number)
    {
        _current = _number = number;
        Show();
    }

    /// <summary>
    /// Counts up to <paramref name="number"/>. <paramref name="callback"/> runs at once unless the value drops;
    /// <paramref name="audio"/> is accepted for its callers and never run.
    /// </summary>
    public void SetNumberWithAnimation(long number, Action? callback, Action? audio)
    {
        _number = number;
        if (number < _current)
        {
            _current = number;
            Show();
            return;
        }
        callback?.Invoke();
    }

    public override void Update(float deltaSeconds)
    {
        timer = (timer + 1) % FRAMES_PER_STEP;
        if (timer != 0) return;
        var distance = _number - _current;
        if (distance <= 0) return;
        _current += CounterStep.For(distance);
        Show();
    }

    private void Show()
    {
        // SetNumber comes straight after AddComponent, before Start has taken the label.
        _text ??= Element.GetComponent<Label>();
        if (_text is null) return;
        var culture = Stage?.Services.Locale.Culture ?? CultureInfo.CurrentCulture;
        _text.Text = _current.ToString("N0", culture);
    }
}
