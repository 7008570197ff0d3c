using Velmora.Platform.Services;

namespace Velmora;

public partial class Game
{
    /// <summary>
    /// The one way effect sounds are played. Nothing plays while sound is off. A delayed sound becomes the
    /// source's own clip and replaces whatever was pending; an undelayed one plays over everything else.
    /// </summary>
    public void PlaySound(ISoundClip clip, float delay)
    {
        if (!isSound) return;
        if (delay > 0)
        {
            audioSource.Clip = clip;
            audioSource.PlayDelayed(delay);
        }
        else
        {
            audioSource.PlayOneShot(clip);
        }
    }

    /// <summary>The two-letter code of the device's system language; "en" for every language not offered.</summary>
    public string Language() => LanguageCode.For(Services.Locale.SystemLanguage);
}
