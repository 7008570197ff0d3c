using System.Globalization;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>
/// Counts down to a UTC moment on a label, refreshing when the clock enters a new whole second, and runs an
/// action when the moment is reached.
/// </summary>
public sealed class Timer : Component
{
    private const int NEVER_STARTED = 0;
    private const int COUNTING = 1;
    private const int ENDED = -1;

    private DateTime _target;
    private Label? _text;
    private int _status = NEVER_STARTED;
    private long _ticks;
    private string _prefix = "";
    private string _format = "";
    private Action? _callback;

    /// <summary>
    /// Counts down to <paramref name="target"/>, shown on <paramref name="text"/> as <paramref name="prefix"/> and
    /// the time left in the TimeSpan <paramref name="format"/>. A target already reached ends the countdown at
    /// once, leaving the label as it is.
    /// </summary>
    public void SetTimer(DateTime target, Label? text, Action? callback, string prefix, string format)
    {
        _target = target;
        _text = text;
        _callback = callback;
        _prefix = prefix;
        _format = format;

        var now = UtcTicks();
        if (target.Ticks - now <= 0)
        {
            _status = ENDED;
            callback?.Invoke();
            return;
        }
        _ticks = now;
        _status = COUNTING;
        Show(_prefix + FormatLeft(target.Ticks - now));
    }

    /// <summary>Counts again toward <paramref name="target"/>; a timer never started stays so.</summary>
    public void Reset(DateTime target)
    {
        if (_status != NEVER_STARTED) SetTimer(target, _text, _callback, _prefix, _format);
    }

    public override void Update(float deltaSeconds)
    {
        if (_status != COUNTING) return;
        var now = UtcTicks();
        if (_ticks / TimeSpan.TicksPerSecond >= now / TimeSpan.TicksPerSecond) return;
        _ticks = now;
        var left = _target.Ticks - _ticks;
        if (left <= 0)
        {
            Show("");
            _status = ENDED;
            _callback?.Invoke();
            return;
        }
        Show(_prefix + FormatLeft(left));
    }

    private string FormatLeft(long ticks) => new TimeSpan(ticks).ToString(_format, Culture);

    // The panel that owns the label may already be gone; the countdown goes on regardless.
    private void Show(string text)
    {
        if (_text is { Destroyed: false }) _text.Text = text;
    }

    private long UtcTicks() => OnStage.Clock.UtcNow.Ticks;

    private CultureInfo Culture => OnStage.Services.Locale.Culture;

    private Stage OnStage => Stage
        ?? throw new InvalidOperationException($"The countdown on '{Element.Name}' must be on a stage to read the clock.");
}
