using Raylib_cs;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Audio;

/// <summary>A loaded sound. One-shots play on aliases of it, so several can overlap.</summary>
internal sealed class RaylibClip(string path, Sound sound) : ISoundClip
{
    private const int MaxOverlapping = 4;
    private readonly List<Sound> _aliases = [];

    public string Path { get; } = path;

    public Sound Sound { get; } = sound;

    /// <summary>A voice of this clip that is free now, or the first one when all are busy.</summary>
    public Sound FreeVoice()
    {
        foreach (var alias in _aliases)
            if (!Raylib.IsSoundPlaying(alias)) return alias;
        if (_aliases.Count >= MaxOverlapping) return _aliases[0];
        var added = Raylib.LoadSoundAlias(Sound);
        _aliases.Add(added);
        return added;
    }

    /// <summary>A voice of its own for a source, so its volume does not change other players.</summary>
    public Sound NewAlias()
    {
        var alias = Raylib.LoadSoundAlias(Sound);
        _aliases.Add(alias);
        return alias;
    }

    public void Unload()
    {
        foreach (var alias in _aliases) Raylib.UnloadSoundAlias(alias);
        _aliases.Clear();
        Raylib.UnloadSound(Sound);
    }
}
