namespace Velmora.AssetGen.Art.Symbols;

/// <summary>The game's symbol ids, as the reel strips and the pay table use them.</summary>
public static class SymbolIds
{
    public const int Blank = 0;
    public const int TripleDiamond = 1;
    public const int DoubleDiamond = 2;
    public const int RedSeven = 3;
    public const int SevenOnBar = 4;
    public const int TripleBar = 5;
    public const int DoubleBar = 6;
    public const int SingleBar = 7;
    public const int Cherry = 8;
    public const int Count = 9;
}
