using Velmora.Platform.Scene;

namespace Velmora.Platform.Timing;

/// <summary>A timed behaviour written as an iterator of waits, owned by a component and stopped with it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _body;
    private double _resumeAtSeconds;
    private long _resumeAfterFrame;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        _body = body;
    }

    public Component Owner { get; }

    public bool Finished { get; private set; }

    public void Stop()
    {
        Finished = true;
        Owner.ForgetRoutine(this);
    }

    /// <summary>Whether the routine may continue at <paramref name="nowSeconds"/> in frame <paramref name="frame"/>.</summary>
    internal bool IsDue(double nowSeconds, long frame) =>
        !Finished && frame > _resumeAfterFrame && nowSeconds + ToleranceSeconds >= _resumeAtSeconds;

    /// <summary>Waits are given as floats; 0.15f is a little above 0.15, which must not cost a whole frame.</summary>
    private const double ToleranceSeconds = 1e-6;

    /// <summary>Runs the body to its next wait, which is measured from <paramref name="nowSeconds"/>.</summary>
    internal void Step(double nowSeconds, long frame = long.MinValue)
    {
        if (Finished) return;
        if (!_body.MoveNext())
        {
            Stop();
            return;
        }
        var wait = _body.Current;
        _resumeAtSeconds = wait.IsNextFrame ? 0 : nowSeconds + wait.Seconds;
        _resumeAfterFrame = frame;
    }
}
