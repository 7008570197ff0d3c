using System.Collections.Concurrent;

namespace Velmora.Platform.Timing;

/// <summary>Continuations of async work, posted from any thread and run by the frame loop on the main thread.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _actions = new();

    public void Post(Action action) => _actions.Enqueue(action);

    public bool IsEmpty => _actions.IsEmpty;

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next frame.</summary>
    public void Drain()
    {
        var count = _actions.Count;
        for (var i = 0; i < count && _actions.TryDequeue(out var action); i++) action();
    }
}
