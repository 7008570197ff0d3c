using System.Globalization;

namespace Velmora.Platform.Services;

public interface ILocale
{
    /// <summary>The culture numbers and date-times are formatted and parsed in.</summary>
    CultureInfo Culture { get; }

    /// <summary>The device's system language, for example zh-Hant or pt-BR.</summary>
    CultureInfo SystemLanguage { get; }
}
