using System.Globalization;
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
    public string Language()
    {
        var language = Services.Locale.SystemLanguage;
        if (IsTraditionalChinese(language)) return "tw";
        return language.TwoLetterISOLanguageName switch
        {
            "ar" or "zh" or "fr" or "de" or "id" or "it" or "ja" or "ko" or "pt" or "ru" or "es" or "th" or "tr"
                or "vi" => language.TwoLetterISOLanguageName,
            _ => "en",
        };
    }

    private static bool IsTraditionalChinese(CultureInfo culture)
    {
        for (var c = culture; !Equals(c, CultureInfo.InvariantCulture); c = c.Parent)
        {
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO") return true;
        }
        return false;
    }
}
