namespace Velmora;

/// <summary>The symbol ids on the reel strips; the cell image of id n is "Images/item_" followed by n.</summary>
public static class Symbol
{
    public const int BLANK = 0;

    /// <summary>Wild on every reel, triples the win.</summary>
    public const int TRIPLE_DIAMOND = 1;

    /// <summary>Wild on the first two reels only, doubles the win there.</summary>
    public const int DOUBLE_DIAMOND = 2;

    public const int RED_SEVEN = 3;

    /// <summary>Counts as a seven and as a bar.</summary>
    public const int SEVEN_ON_BAR = 4;

    public const int TRIPLE_BAR = 5;

    public const int DOUBLE_BAR = 6;

    public const int SINGLE_BAR = 7;

    public const int CHERRY = 8;

    public const int COUNT = 9;
}
