/*
 * Plays one assigned clip with volume, delay and looping, and fires one-shots of other clips.
 * Assigning Clip takes a voice from it; Play, Stop and Volume then act on that voice. Update,
 * called with the elapsed seconds, starts a delayed play and restarts a finished loop.
 */
using Raylib_cs;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Audio;

/// <summary>
/// A player of one own clip, on a voice of its own so its volume stays its own. raylib sounds do not loop, so a
/// looping clip is restarted when it ends.
/// </summary>
internal sealed class RaylibSource : IAudioSource
{
    private ISoundClip? _clip;
    private Sound? _voice;
    private float _volume = 1;
    /// <summary>
    /// Seconds until a delayed play; negative means none is pending, so zero still counts as
    /// pending.
    /// </summary>
    private float _delayLeft = -1;
    private bool _playing;

    public ISoundClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value) return;
            Stop();
            _clip = value;
            _voice = (value as RaylibClip)?.NewAlias();
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            if (_voice is { } voice) Raylib.SetSoundVolume(voice, _volume);
        }
    }

    public bool Loop { get; set; }

    /// <summary>
    /// A loop counts as playing even in the gap between its end and the restart in Update.
    /// </summary>
    public bool IsPlaying => _playing && _voice is { } voice && (Loop || Raylib.IsSoundPlaying(voice));

    public void Play()
    {
        _delayLeft = -1;
        if (_voice is not { } voice) return;
        Raylib.SetSoundVolume(voice, _volume);
        Raylib.PlaySound(voice);
        _playing = true;
    }

    public void PlayDelayed(float delaySeconds) => _delayLeft = Math.Max(0, delaySeconds);

    public void PlayOneShot(ISoundClip clip)
    {
        if (clip is not RaylibClip sound) return;
        var voice = sound.FreeVoice();
        Raylib.SetSoundVolume(voice, 1);
        Raylib.PlaySound(voice);
    }

    public void Stop()
    {
        _delayLeft = -1;
        _playing = false;
        if (_voice is { } voice) Raylib.StopSound(voice);
    }

    public void Update(float deltaSeconds)
    {
        // A pending delay comes before the loop restart. With 0.05 s left and steps of 0.02 s, the
        // third update reaches -0.01 and plays.
        if (_delayLeft >= 0)
        {
            _delayLeft -= deltaSeconds;
            if (_delayLeft <= 0) Play();
        }
        else if (_playing && Loop && _voice is { } voice && !Raylib.IsSoundPlaying(voice))
        {
            Raylib.PlaySound(voice);
        }
    }
}
