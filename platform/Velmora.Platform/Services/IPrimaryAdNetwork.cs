namespace Velmora.Platform.Services;

/// <summary>The primary ad network: its initialisation and its bottom banner. Completions run on the main thread.</summary>
public interface IPrimaryAdNetwork
{
    /// <summary>Runs the consent flow and initialises the network; <paramref name="completed"/> runs when ads may be requested.</summary>
    void Initialize(Action completed);

    /// <summary>Loads the bottom banner; <paramref name="loaded"/> gets its height in screen pixels on every load.</summary>
    void LoadBanner(Action<float> loaded);
}
