/*
 * Keeps the initialization callback for a test to invoke and logs requested placements; a load's
 * callback is dropped, never called.
 */
using Velmora.Platform.Services;

namespace Velmora.Tests.Support;

internal sealed class RecordingVideoAdNetwork : IVideoAdNetwork
{
    public Action? Initialized { get; private set; }

    public List<string> Loads { get; } = [];

    public void Initialize(string gameId, bool testMode, Action completed) => Initialized = completed;

    public void Load(string placement, Action<string> loaded) => Loads.Add(placement);
}
