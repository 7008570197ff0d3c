/*
 * Keeps a shared list in which sources register themselves on creation, so that Update can count
 * down their pending delays. Immediate, delayed and one-shot starts append the clip's path to
 * Played. Clips have no length, so passing time matters only to delays.
 */
using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

/// <summary>Audio that plays nothing and records what would have started, in order, for tests.</summary>
public sealed class RecordingAudio : IAudio
{
    public List<string> Played { get; } = [];

    public ISoundClip LoadClip(string path) => new Clip(path);

    public IAudioSource CreateSource() => new Source(this);

    public void Update(float deltaSeconds)
    {
        foreach (var source in _sources) source.Advance(deltaSeconds);
    }

    private readonly List<Source> _sources = [];

    private sealed record Clip(string Path) : ISoundClip;

    private sealed class Source : IAudioSource
    {
        private readonly RecordingAudio _audio;
        /// <summary>
        /// Negative means no delayed start is pending; zero is still pending and fires on the next
        /// Advance.
        /// </summary>
        private float _delayLeft = -1;

        public Source(RecordingAudio audio)
        {
            _audio = audio;
            audio._sources.Add(this);
        }

        public ISoundClip? Clip { get; set; }

        public float Volume { get; set; } = 1;

        public bool Loop { get; set; }

        public bool IsPlaying { get; private set; }

        public void Play()
        {
            _delayLeft = -1;
            Start();
        }

        public void PlayDelayed(float delaySeconds) => _delayLeft = delaySeconds;

        public void PlayOneShot(ISoundClip clip) => _audio.Played.Add(clip.Path);

        public void Stop()
        {
            _delayLeft = -1;
            IsPlaying = false;
        }

        internal void Advance(float seconds)
        {
            if (_delayLeft < 0) return;
            _delayLeft -= seconds;
            // Play resets the delay to -1, so a delayed start fires once.
            if (_delayLeft <= 0) Play();
        }

        private void Start()
        {
            if (Clip is null) return;
            // A start without looping counts as finished at once; only a loop stays playing.
            IsPlaying = Loop;
            _audio.Played.Add(Clip.Path);
        }
    }
}
