namespace Velmora;

/// <summary>
/// How long the next reel keeps running after the previous one's stop request took effect: a few rows always,
/// and before the third reel an anticipation that grows with the promise of the first two pay-line symbols.
/// </summary>
public static class StopChain
{
    /// <summary>Extra rows before reel <paramref name="tag"/> + 1 is asked to stop (draws R(5, 10), then the anticipation).</summary>
    public static int ExtraRows(int tag, int first, int second, Func<int, int, int> r)
    {
        var extra = r(5, 10);
        if (tag != 1) return extra;
        if (IsWild(first) && IsWild(second)) return extra + r(60, 120);
        if ((IsWild(first) && IsSevenOrBar(second)) || (IsSevenOrBar(first) && IsWild(second)))
            return extra + r(40, 80);
        if ((IsSeven(first) && IsSeven(second)) || (IsBar(first) && IsBar(second))) return extra + r(20, 40);
        return extra;
    }

    private static bool IsWild(int symbol) => symbol is 1 or 2;

    private static bool IsSevenOrBar(int symbol) => symbol is >= 3 and <= 7;

    private static bool IsSeven(int symbol) => symbol is 3 or 4;

    private static bool IsBar(int symbol) => symbol is >= 4 and <= 7;
}
