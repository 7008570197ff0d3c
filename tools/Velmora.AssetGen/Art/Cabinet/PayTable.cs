using Velmora.AssetGen.Art.Symbols;

namespace Velmora.AssetGen.Art.Cabinet;

/// <summary>
/// The machine's pay table as shown on the glass: win types 1 to 12 in the order the evaluator tries them, each
/// with a combination that wins it. The pays come from the game's own evaluator, so the glass cannot disagree
/// with what the machine pays.
/// </summary>
public static class PayTable
{
    public const int MaxBet = 3;
    public const int TripleDiamondMultiplier = Velmora.PayTable.MULTIPLE1;
    public const int DoubleDiamondMultiplier = Velmora.PayTable.MULTIPLE2;

    /// <summary>A reel that does not take part in the win: drawn as a dash, evaluated as a blank.</summary>
    private const int None = -1;

    public static IReadOnlyList<PayTableRow> Rows { get; } =
    [
        Paying(false, Symbol.TRIPLE_DIAMOND, Symbol.TRIPLE_DIAMOND, Symbol.TRIPLE_DIAMOND),
        Paying(true, Symbol.TRIPLE_DIAMOND, Symbol.DOUBLE_DIAMOND, Symbol.TRIPLE_DIAMOND),
        Paying(false, Symbol.RED_SEVEN, Symbol.RED_SEVEN, Symbol.RED_SEVEN),
        Paying(false, Symbol.SEVEN_ON_BAR, Symbol.SEVEN_ON_BAR, Symbol.SEVEN_ON_BAR),
        Paying(true, Symbol.RED_SEVEN, Symbol.SEVEN_ON_BAR, Symbol.RED_SEVEN),
        Paying(false, Symbol.TRIPLE_BAR, Symbol.TRIPLE_BAR, Symbol.TRIPLE_BAR),
        Paying(false, Symbol.DOUBLE_BAR, Symbol.DOUBLE_BAR, Symbol.DOUBLE_BAR),
        Paying(false, Symbol.SINGLE_BAR, Symbol.SINGLE_BAR, Symbol.SINGLE_BAR),
        Paying(false, Symbol.CHERRY, Symbol.CHERRY, Symbol.CHERRY),
        Paying(true, Symbol.TRIPLE_BAR, Symbol.DOUBLE_BAR, Symbol.SINGLE_BAR),
        Paying(false, Symbol.CHERRY, Symbol.CHERRY, None),
        Paying(false, Symbol.CHERRY, None, None),
    ];

    private static PayTableRow Paying(bool any, params int[] symbols)
    {
        int Shown(int reel) => symbols[reel] == None ? Symbol.BLANK : symbols[reel];
        return new(symbols, any,
            [.. Enumerable.Range(1, MaxBet).Select(bet => Velmora.PayTable.Evaluate(Shown(0), Shown(1), Shown(2), bet).Win)]);
    }
}
