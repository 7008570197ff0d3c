using Velmora.AssetGen.Art.Symbols;

namespace Velmora.AssetGen.Art.Cabinet;

/// <summary>The machine's pay table, win types 1 to 12 in the order the evaluator tries them, as shown on the glass.</summary>
public static class PayTable
{
    public const int MaxBet = 3;
    public const int TripleDiamondMultiplier = 3;
    public const int DoubleDiamondMultiplier = 2;
    private const int None = -1;

    public static IReadOnlyList<PayTableRow> Rows { get; } =
    [
        new([SymbolIds.TripleDiamond, SymbolIds.TripleDiamond, SymbolIds.TripleDiamond], false, [1000, 2500, 4000]),
        new([SymbolIds.TripleDiamond, SymbolIds.DoubleDiamond, SymbolIds.TripleDiamond], true, [800, 1600, 2500]),
        PerBet(80, false, SymbolIds.RedSeven, SymbolIds.RedSeven, SymbolIds.RedSeven),
        PerBet(60, false, SymbolIds.SevenOnBar, SymbolIds.SevenOnBar, SymbolIds.SevenOnBar),
        PerBet(40, true, SymbolIds.RedSeven, SymbolIds.SevenOnBar, SymbolIds.RedSeven),
        PerBet(30, false, SymbolIds.TripleBar, SymbolIds.TripleBar, SymbolIds.TripleBar),
        PerBet(20, false, SymbolIds.DoubleBar, SymbolIds.DoubleBar, SymbolIds.DoubleBar),
        PerBet(10, false, SymbolIds.SingleBar, SymbolIds.SingleBar, SymbolIds.SingleBar),
        PerBet(10, false, SymbolIds.Cherry, SymbolIds.Cherry, SymbolIds.Cherry),
        PerBet(5, true, SymbolIds.TripleBar, SymbolIds.DoubleBar, SymbolIds.SingleBar),
        PerBet(5, false, SymbolIds.Cherry, SymbolIds.Cherry, None),
        PerBet(2, false, SymbolIds.Cherry, None, None),
    ];

    private static PayTableRow PerBet(int multiplier, bool any, params int[] symbols) =>
        new(symbols, any, [.. Enumerable.Range(1, MaxBet).Select(bet => bet * multiplier)]);
}
