using Velmora.Platform.Resources;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Audio;

/// <summary>Audio for a machine without a sound device: plays nothing, but a missing clip is still an error.</summary>
public sealed class SilentAudio(ResourceCatalog catalog) : IAudio
{
    public ISoundClip LoadClip(string path)
    {
        catalog.SoundFile(path);
        return new Clip(path);
    }

    public IAudioSource CreateSource() => new Source();

    public void Update(float deltaSeconds) { }

    private sealed record Clip(string Path) : ISoundClip;

    private sealed class Source : IAudioSource
    {
        public ISoundClip? Clip { get; set; }

        public float Volume { get; set; } = 1;

        public bool Loop { get; set; }

        public bool IsPlaying => false;

        public void Play() { }

        public void PlayDelayed(float delaySeconds) { }

        public void PlayOneShot(ISoundClip clip) { }

        public void Stop() { }
    }
}
