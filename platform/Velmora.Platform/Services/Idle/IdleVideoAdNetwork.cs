namespace Velmora.Platform.Services.Idle;

/// <summary>A video ad network that never initialises and never loads a placement.</summary>
public sealed class IdleVideoAdNetwork : IVideoAdNetwork
{
    public void Initialize(string gameId, bool testMode, Action completed) { }

    public void Load(string placement, Action<string> loaded) { }
}
