using System.Diagnostics;

namespace Velmora.App.Cli;

/// <summary>
/// Adds up process CPU time (every thread, so llvmpipe's drawing threads count) and wall time over the spans
/// between <see cref="Start"/> and <see cref="Stop"/>. Reading the clocks allocates nothing.
/// </summary>
internal sealed class CpuMeter
{
    private TimeSpan _cpuAtStart;
    private long _wallAtStart;

    public TimeSpan Cpu { get; private set; }

    public TimeSpan Wall { get; private set; }

    public void Start()
    {
        _cpuAtStart = Environment.CpuUsage.TotalTime;
        _wallAtStart = Stopwatch.GetTimestamp();
    }

    public void Stop()
    {
        Wall += Stopwatch.GetElapsedTime(_wallAtStart);
        Cpu += Environment.CpuUsage.TotalTime - _cpuAtStart;
    }
}
