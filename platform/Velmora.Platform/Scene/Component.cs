using Velmora.Platform.Timing;

namespace Velmora.Platform.Scene;

/// <summary>
/// Behaviour attached to an element. Hooks run on the main thread in the order the stage's frame loop documents:
/// <see cref="Start"/> once before the first <see cref="Update"/>, <see cref="FixedUpdate"/> every fixed step once
/// started, <see cref="OnDestroy"/> when the element or the component is destroyed.
/// </summary>
public abstract class Component
{
    private static long s_nextSequence;
    /// <summary>Made by the first routine: most components (every picture, every coin) never start one.</summary>
    private List<Routine>? _routines;

    protected Component() => Sequence = Interlocked.Increment(ref s_nextSequence);

    /// <summary>Creation order across the process; per-frame updates run in this order.</summary>
    public long Sequence { get; }

    public Element Element { get; internal set; } = null!;

    public bool Started { get; internal set; }

    public bool Destroyed { get; internal set; }

    /// <summary>The stage the element is on, or null while it is unattached.</summary>
    public Stage? Stage => Element.Stage;

    /// <summary>False for pure drawing parts, which the frame loop then skips.</summary>
    protected internal bool WantsUpdate { get; init; } = true;

    public virtual void Start() { }

    public virtual void Update(float deltaSeconds) { }

    public virtual void FixedUpdate(float stepSeconds) { }

    public virtual void OnDestroy() { }

    /// <summary>The app went to the background (<paramref name="paused"/> true) or came back to the foreground.</summary>
    public virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs <paramref name="body"/> now up to its first wait; the rest follows on the stage's clock.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body)
    {
        var stage = Element.Stage
            ?? throw new InvalidOperationException($"'{Element.Name}' must be on a stage to start a routine.");
        var routine = new Routine(this, body);
        routine.Step(stage.Time);
        if (!routine.Finished)
        {
            (_routines ??= []).Add(routine);
            stage.Routines.Add(routine);
        }
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is null) return;
        foreach (var routine in _routines.ToArray()) routine.Stop();
    }

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);

    /// <summary>Tells the renderer that what this component draws has changed.</summary>
    protected void Invalidate() => Element.Stage?.Invalidate();
}
