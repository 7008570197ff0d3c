namespace Velmora.Platform.Services;

/// <summary>A loaded sound, addressed by its resource path.</summary>
public interface ISoundClip
{
    string Path { get; }
}

/// <summary>A player of one own clip at a time, which can also play one-shots over it.</summary>
public interface IAudioSource
{
    ISoundClip? Clip { get; set; }

    float Volume { get; set; }

    bool Loop { get; set; }

    bool IsPlaying { get; }

    void Play();

    /// <summary>Plays the own clip after <paramref name="delaySeconds"/>, replacing anything pending.</summary>
    void PlayDelayed(float delaySeconds);

    /// <summary>Plays <paramref name="clip"/> once at full volume over whatever else plays.</summary>
    void PlayOneShot(ISoundClip clip);

    void Stop();
}

public interface IAudio
{
    /// <summary>Loads a clip by resource path such as "Sounds/click"; a missing file is an error naming the path.</summary>
    ISoundClip LoadClip(string path);

    IAudioSource CreateSource();

    /// <summary>Advances delayed playback; called once per frame by the host.</summary>
    void Update(float deltaSeconds);
}
