/*
 * Loads sound clips and creates players on raylib's audio device. Open picks this class or the
 * silent one; after that the host has to call Update regularly, because delayed starts and loops
 * advance only there. Clips are cached by path and own their raylib sounds, while sources only
 * borrow voices from them.
 */
using Raylib_cs;
using Velmora.Platform.Resources;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Audio;

/// <summary>Sound through raylib's audio device. <see cref="Open"/> falls back to silence when there is no device.</summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    private readonly ResourceCatalog _catalog;
    private readonly Dictionary<string, RaylibClip> _clips = [];
    private readonly List<RaylibSource> _sources = [];

    private RaylibAudio(ResourceCatalog catalog) => _catalog = catalog;

    /// <summary>Opens the audio device; without one the game plays silently (clips are still checked).</summary>
    public static IAudio Open(ResourceCatalog catalog)
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibAudio(catalog) : new SilentAudio(catalog);
    }

    public ISoundClip LoadClip(string path)
    {
        if (_clips.TryGetValue(path, out var clip)) return clip;
        var sound = Raylib.LoadSound(_catalog.SoundFile(path));
        // Checked before the clip is cached, so a failed load leaves no entry and a later call
        // tries the file again.
        if (!Raylib.IsSoundValid(sound)) throw new InvalidDataException($"{_catalog.SoundFile(path)} is not a sound raylib can play.");
        clip = new RaylibClip(path, sound);
        _clips.Add(path, clip);
        return clip;
    }

    public IAudioSource CreateSource()
    {
        var source = new RaylibSource();
        _sources.Add(source);
        return source;
    }

    public void Update(float deltaSeconds)
    {
        foreach (var source in _sources) source.Update(deltaSeconds);
    }

    public void Dispose()
    {
        foreach (var source in _sources) source.Stop();
        // Unloading a clip also unloads the voices its sources use, so the sources are stopped
        // first and the device is closed last.
        foreach (var clip in _clips.Values) clip.Unload();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
