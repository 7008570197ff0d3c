namespace Velmora.Platform.Timing;

/// <summary>
/// Turns variable frame times into whole fixed steps. Catch-up is bounded so that a long stall (a debugger, a
/// dragged window) cannot queue thousands of steps; the time beyond the bound is dropped.
/// </summary>
public sealed class FixedStepAccumulator(double stepSeconds, int maxStepsPerFrame)
{
    private double _pendingSeconds;

    public double StepSeconds { get; } = stepSeconds;

    /// <summary>Adds a frame's time and returns how many fixed steps to run now.</summary>
    public int Advance(double frameSeconds)
    {
        _pendingSeconds += Math.Max(0, frameSeconds);
        // A tiny tolerance keeps 0.005 s steps exact when the frame time is a sum of binary fractions.
        var steps = (int)Math.Floor((_pendingSeconds + 1e-9) / StepSeconds);
        if (steps > maxStepsPerFrame)
        {
            steps = maxStepsPerFrame;
            _pendingSeconds = 0;
            return steps;
        }
        _pendingSeconds = Math.Max(0, _pendingSeconds - steps * StepSeconds);
        return steps;
    }
}
