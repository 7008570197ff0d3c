using System.Numerics;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Window;

/// <summary>The window's first size: 90 % of the monitor's height at the phone's aspect (the reference portrait without one).</summary>
public static class WindowSizing
{
    public const float MonitorHeightShare = 0.9f;

    public static Vector2 Fit(int monitorWidth, int monitorHeight, ScreenMetrics? profile)
    {
        var aspect = profile is null ? DesignScale.ReferenceWidth / DesignScale.ReferenceHeight : profile.Width / profile.Height;
        var height = MathF.Round(monitorHeight * MonitorHeightShare);
        var width = MathF.Round(height * aspect);
        if (width > monitorWidth * MonitorHeightShare)
        {
            width = MathF.Round(monitorWidth * MonitorHeightShare);
            height = MathF.Round(width / aspect);
        }
        return new Vector2(width, height);
    }
}
