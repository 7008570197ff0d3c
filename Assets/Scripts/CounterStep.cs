namespace Velmora;

/// <summary>How far a counting display moves in one step, given how far it still is from its target.</summary>
public static class CounterStep
{
    /// <summary>The step for a positive <paramref name="distance"/>; never larger than the distance.</summary>
    public static long For(long distance) => distance switch
    {
        > 1000 => 321,
        > 100 => 31,
        > 50 => 3,
        _ => 1,
    };
}
