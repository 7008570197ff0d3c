/*
 * Turns a culture into a server code, testing for Traditional Chinese before falling back on the
 * two-letter ISO name.
 */
using System.Globalization;

namespace Velmora;

/// <summary>The two-letter language codes the cross-promotion server knows; every other language is "en".</summary>
public static class LanguageCode
{
    public static string For(CultureInfo language)
    {
        // Must come first: Traditional Chinese also has the ISO name "zh" and would match below.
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
        // Climbs from specific to general, so "zh-Hant-TW" matches at its parent "zh-Hant"; plain
        // "zh" reaches the invariant culture and fails.
        for (var c = culture; !Equals(c, CultureInfo.InvariantCulture); c = c.Parent)
        {
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO") return true;
        }
        return false;
    }
}
