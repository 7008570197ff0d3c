namespace Velmora.Platform.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(float Seconds, bool IsNextFrame)
{
    public static Wait NextFrame => new(0, true);

    public static Wait ForSeconds(float seconds) => new(seconds, false);
}
