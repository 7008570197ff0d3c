using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualClock(DateTime startUtc, TimeSpan localOffset) : IClock
{
    public VirtualClock() : this(new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Utc), TimeSpan.Zero) { }

    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + localOffset, DateTimeKind.Local);

    public double RunningSeconds { get; private set; }

    public void Advance(double seconds)
    {
        UtcNow = UtcNow.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        RunningSeconds += seconds;
    }

    /// <summary>Moves the wall clock without running time passing, as a changed device clock does.</summary>
    public void SetUtc(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
