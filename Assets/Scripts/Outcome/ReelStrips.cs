namespace Velmora;

/// <summary>
/// The three fixed strips of 30 stops, reel 1 first. Odd stops are blanks; stop 0 is the triple diamond on every
/// reel, and the third strip carries no double diamond, which the pay table relies on.
/// </summary>
public static class ReelStrips
{
    public const int REEL_COUNT = 3;

    public const int STOP_COUNT = 30;

    /// <summary>A fresh copy of the strips, so no holder can change another's.</summary>
    public static int[][] Create() =>
    [
        [1, 0, 6, 0, 7, 0, 5, 0, 2, 0, 7, 0, 3, 0, 8, 0, 6, 0, 7, 0, 5, 0, 4, 0, 6, 0, 8, 0, 4, 0],
        [1, 0, 7, 0, 5, 0, 6, 0, 8, 0, 6, 0, 7, 0, 2, 0, 4, 0, 6, 0, 3, 0, 5, 0, 8, 0, 7, 0, 4, 0],
        [1, 0, 6, 0, 5, 0, 7, 0, 8, 0, 5, 0, 6, 0, 4, 0, 7, 0, 8, 0, 5, 0, 7, 0, 6, 0, 4, 0, 3, 0],
    ];
}
