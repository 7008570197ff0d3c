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
        Paying(false, SymbolIds.TripleDiamond, SymbolIds.TripleDiamond, SymbolIds.TripleDiamond),
        Paying(true, SymbolIds.TripleDiamond, SymbolIds.DoubleDiamond, SymbolIds.TripleDiamond),
        Paying(false, SymbolIds.RedSeven, SymbolIds.RedSeven, SymbolIds.RedSeven),
        Paying(false, SymbolIds.SevenOnBar, SymbolIds.SevenOnBar, SymbolIds.SevenOnBar),
        Paying(true, SymbolIds.RedSeven, SymbolIds.SevenOnBar, SymbolIds.RedSeven),
        Paying(false, SymbolIds.TripleBar, SymbolIds.TripleBar, SymbolIds.TripleBar),
        Paying(false, SymbolIds.DoubleBar, SymbolIds.DoubleBar, SymbolIds.DoubleBar),
        Paying(false, SymbolIds.SingleBar, SymbolIds.SingleBar, SymbolIds.SingleBar),
        Paying(false, SymbolIds.Cherry, SymbolIds.Cherry, SymbolIds.Cherry),
        Paying(true, SymbolIds.TripleBar, SymbolIds.DoubleBar, SymbolIds.SingleBar),
        Paying(false, SymbolIds.Cherry, SymbolIds.Cherry, None),
        Paying(false, SymbolIds.Cherry, None, None),
    ];

    private static PayTableRow Paying(bool any, params int[] symbols)
    {
        int Shown(int reel) => symbols[reel] == None ? SymbolIds.Blank : symbols[reel];
        return new(symbols, any,
            [.. Enumerable.Range(1, MaxBet).Select(bet => Velmora.PayTable.Evaluate(Shown(0), Shown(1), Shown(2), bet).Win)]);
    }
}
