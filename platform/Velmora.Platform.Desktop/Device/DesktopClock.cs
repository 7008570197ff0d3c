using System.Diagnostics;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Device;

/// <summary>The machine's wall clocks and the running time since the host started.</summary>
public sealed class DesktopClock : IClock
{
    private readonly Stopwatch _running = Stopwatch.StartNew();

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;

    public double RunningSeconds => _running.Elapsed.TotalSeconds;
}
