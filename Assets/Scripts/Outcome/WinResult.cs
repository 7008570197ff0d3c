namespace Velmora;

/// <summary>
/// The evaluation of one spin: credits won, the win type and, per reel, 1 when its pay-line symbol takes part in
/// the win. A value type so that evaluating allocates nothing.
/// </summary>
public readonly record struct WinResult(int Win, int Type, int Position1, int Position2, int Position3)
{
    public static WinResult None => default;

    /// <summary>The three win positions as a new array, reel 1 first.</summary>
    public int[] ToPositionArray() => [Position1, Position2, Position3];
}
