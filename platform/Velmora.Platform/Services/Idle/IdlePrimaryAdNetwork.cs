namespace Velmora.Platform.Services.Idle;

/// <summary>A primary ad network that never initialises and never loads a banner.</summary>
public sealed class IdlePrimaryAdNetwork : IPrimaryAdNetwork
{
    public void Initialize(Action completed) { }

    public void LoadBanner(Action<float> loaded) { }
}
