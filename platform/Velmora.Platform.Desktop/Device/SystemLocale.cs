using System.Globalization;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Device;

/// <summary>The user's formatting culture and interface language, as the operating system reports them.</summary>
public sealed class SystemLocale : ILocale
{
    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;

    public CultureInfo SystemLanguage { get; } = CultureInfo.CurrentUICulture;
}
