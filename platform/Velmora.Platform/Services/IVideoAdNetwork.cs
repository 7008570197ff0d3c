namespace Velmora.Platform.Services;

/// <summary>The video ad network: one initialisation by game id, then placements loaded by name. Completions run on the main thread.</summary>
public interface IVideoAdNetwork
{
    void Initialize(string gameId, bool testMode, Action completed);

    /// <summary>Loads <paramref name="placement"/>; <paramref name="loaded"/> gets the placement's name when it is ready.</summary>
    void Load(string placement, Action<string> loaded);
}
