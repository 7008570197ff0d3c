using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Window;

/// <summary>How the window opens.</summary>
/// <param name="DeviceProfile">The phone screen to lay out for; null takes the metrics from the window.</param>
/// <param name="IconPath">A picture resource path such as "Images/icon".</param>
public sealed record WindowOptions(string Title, string IconPath, ScreenMetrics? DeviceProfile = null);
