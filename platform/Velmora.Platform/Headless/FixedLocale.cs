/*
 * Hands out the two cultures it was constructed with, US English by default, whatever the
 * machine's own settings are.
 */
using System.Globalization;
using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

public sealed class FixedLocale(CultureInfo culture, CultureInfo systemLanguage) : ILocale
{
    public FixedLocale() : this(CultureInfo.GetCultureInfo("en-US"), CultureInfo.GetCultureInfo("en-US")) { }

    public CultureInfo Culture { get; } = culture;

    public CultureInfo SystemLanguage { get; } = systemLanguage;
}
