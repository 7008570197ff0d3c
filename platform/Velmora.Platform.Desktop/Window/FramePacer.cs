using System.Diagnostics;

namespace Velmora.Platform.Desktop.Window;

/// <summary>
/// Holds the loop to a frame rate by sleeping until each frame's deadline. raylib's own pacing lives in
/// EndDrawing, which frames drawn on demand skip, and its wait ends in a busy loop that an idle window cannot
/// afford.
/// </summary>
public sealed class FramePacer(int framesPerSecond)
{
    private readonly long _ticksPerFrame = Stopwatch.Frequency / framesPerSecond;
    private long _deadline = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due; a loop that fell behind starts a fresh schedule.</summary>
    public void WaitForNextFrame()
    {
        _deadline += _ticksPerFrame;
        var now = Stopwatch.GetTimestamp();
        if (_deadline < now - _ticksPerFrame)
        {
            _deadline = now;
            return;
        }
        var wait = _deadline - now;
        if (wait > 0) Thread.Sleep(TimeSpan.FromTicks(wait * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
    }
}
