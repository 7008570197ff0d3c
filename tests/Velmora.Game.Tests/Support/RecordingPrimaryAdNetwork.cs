using Velmora.Platform.Services;

namespace Velmora.Tests.Support;

/// <summary>Holds the network's completions so a test can answer them.</summary>
internal sealed class RecordingPrimaryAdNetwork : IPrimaryAdNetwork
{
    public Action? Initialized { get; private set; }

    public Action<float>? BannerLoaded { get; private set; }

    public void Initialize(Action completed) => Initialized = completed;

    public void LoadBanner(Action<float> loaded) => BannerLoaded = loaded;
}
