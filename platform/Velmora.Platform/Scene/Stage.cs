using Velmora.Platform.Input;
using Velmora.Platform.Services;
using Velmora.Platform.Timing;

namespace Velmora.Platform.Scene;

/// <summary>
/// The scene tree and its frame loop. One <see cref="Tick"/> per frame, on the main thread, in this order:
/// <list type="number">
/// <item>input: queued pointer events are routed (press, release, click);</item>
/// <item>fixed steps of <see cref="FixedStepSeconds"/> from an accumulator with bounded catch-up, for started
/// components;</item>
/// <item>starts of components that have not started, in creation order;</item>
/// <item>per-frame updates of started components on active elements, in creation order;</item>
/// <item>routines whose wait has ended;</item>
/// <item>continuations posted to <see cref="MainThread"/> by async work;</item>
/// <item>destroys requested during the frame.</item>
/// </list>
/// </summary>
public sealed class Stage
{
    public const double FixedStepSeconds = 0.005;

    /// <summary>At most a quarter second of fixed steps is caught up in one frame.</summary>
    private const int MaxFixedStepsPerFrame = 50;

    private readonly List<Component> _components = [];
    private readonly List<Component> _scratch = [];
    private readonly List<Routine> _routineScratch = [];
    private readonly List<Element> _pendingDestroys = [];
    private readonly FixedStepAccumulator _fixedSteps = new(FixedStepSeconds, MaxFixedStepsPerFrame);

    public Stage(PlatformServices services)
    {
        Services = services;
        Root = Element.CreateRoot(this);
        Touch = new TouchRouter(this);
    }

    public PlatformServices Services { get; }

    public IClock Clock => Services.Clock;

    public IRandom Random => Services.Random;

    /// <summary>The top of the tree: its origin is the window's centre, one unit is one design pixel.</summary>
    public Element Root { get; }

    public TouchRouter Touch { get; }

    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Loop time in seconds: the sum of the frame times ticked so far.</summary>
    public double Time { get; private set; }

    /// <summary>Frames ticked so far.</summary>
    public long Frame { get; private set; }

    public float DeltaSeconds { get; private set; }

    /// <summary>Rises whenever something that is drawn changes; the renderer compares it with the last frame's.</summary>
    public long VisualVersion { get; private set; }

    /// <summary>Frames requested per second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal List<Routine> Routines { get; } = [];

    public int RoutineCount => Routines.Count;

    public void Invalidate() => VisualVersion++;

    /// <summary>Finds an element by name anywhere on the stage.</summary>
    public Element? Find(string name) => Root.Find(name);

    public void Tick(double frameSeconds)
    {
        Frame++;
        DeltaSeconds = (float)frameSeconds;
        Time += frameSeconds;

        Touch.ProcessQueued();

        var steps = _fixedSteps.Advance(frameSeconds);
        for (var i = 0; i < steps; i++) ForEachComponent(static (c, dt) => { if (c.Started) c.FixedUpdate(dt); },
            (float)FixedStepSeconds);

        ForEachComponent(static (c, _) =>
        {
            if (c.Started) return;
            c.Started = true;
            c.Start();
        }, 0);

        ForEachComponent(static (c, dt) => { if (c.Started) c.Update(dt); }, DeltaSeconds);

        RunDueRoutines();
        MainThread.Drain();
        FlushDestroys();
    }

    /// <summary>Whether the app is in the background (window minimised or without focus).</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Tells every started component that the app went to the background or came back.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground) return;
        IsInBackground = inBackground;
        ForEachComponent(static (c, paused) => { if (c.Started) c.OnApplicationPause(paused != 0); },
            inBackground ? 1 : 0);
    }

    internal void Register(Component component)
    {
        if (!component.WantsUpdate) return;
        var index = _components.BinarySearch(component, SequenceOrder.Instance);
        if (index < 0) _components.Insert(~index, component);
    }

    internal void Unregister(Component component)
    {
        var index = _components.BinarySearch(component, SequenceOrder.Instance);
        if (index >= 0) _components.RemoveAt(index);
    }

    internal void DeferDestroy(Element element) => _pendingDestroys.Add(element);

    private void ForEachComponent(Action<Component, float> action, float seconds)
    {
        _scratch.Clear();
        _scratch.AddRange(_components);
        foreach (var component in _scratch)
        {
            if (component.Destroyed || component.Stage != this || !component.Element.ActiveInHierarchy) continue;
            action(component, seconds);
        }
    }

    private void RunDueRoutines()
    {
        _routineScratch.Clear();
        _routineScratch.AddRange(Routines);
        foreach (var routine in _routineScratch)
        {
            if (routine.Owner.Destroyed || routine.Owner.Stage != this) routine.Stop();
            else if (routine.IsDue(Time, Frame)) routine.Step(Time, Frame);
        }
        Routines.RemoveAll(static r => r.Finished);
    }

    private void FlushDestroys()
    {
        for (var i = 0; i < _pendingDestroys.Count; i++)
        {
            _pendingDestroys[i].DestroyNow();
        }
        _pendingDestroys.Clear();
    }

    private sealed class SequenceOrder : IComparer<Component>
    {
        public static readonly SequenceOrder Instance = new();

        public int Compare(Component? x, Component? y) => x!.Sequence.CompareTo(y!.Sequence);
    }
}
