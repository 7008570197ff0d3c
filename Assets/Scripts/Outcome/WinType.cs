namespace Velmora;

/// <summary>
/// The win types in the order the pay table tries them. Types 1 to 9 each have an achievement, in this order.
/// </summary>
public static class WinType
{
    public const int NONE = 0;
    public const int TRIPLE_DIAMOND = 1;
    public const int ANY_DIAMOND = 2;
    public const int RED_SEVEN = 3;
    public const int SEVEN_ON_BAR = 4;
    public const int ANY_SEVEN = 5;
    public const int TRIPLE_BAR = 6;
    public const int DOUBLE_BAR = 7;
    public const int SINGLE_BAR = 8;
    public const int THREE_CHERRIES = 9;
    public const int ANY_BAR = 10;
    public const int TWO_CHERRIES = 11;
    public const int ONE_CHERRY = 12;

    public const int COUNT = 13;
}
