namespace Velmora.Platform.Services;

/// <summary>The device's clocks. Game code reads time only through this.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    /// <summary>Seconds since launch.</summary>
    double RunningSeconds { get; }
}
