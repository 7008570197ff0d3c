namespace Velmora;

/// <summary>
/// Evaluates the three pay-line symbols against the pay table: the first row that holds decides, even where a later
/// row would pay more. Symbols are 0 to 8 and the bet 1 to 3.
/// </summary>
public static class PayTable
{
    public const int MULTIPLE1 = 3;

    public const int MULTIPLE2 = 2;

    private const int WILD_FIRST_REELS = (1 << Symbol.TRIPLE_DIAMOND) | (1 << Symbol.DOUBLE_DIAMOND);
    private const int WILD_THIRD_REEL = 1 << Symbol.TRIPLE_DIAMOND;
    private const int CHERRY = 1 << Symbol.CHERRY;

    // Fixed amounts by bet 1 to 3; they are neither multiplied by the bet nor by the wilds.
    private static ReadOnlySpan<int> TripleDiamondPays => [1000, 2500, 4000];
    private static ReadOnlySpan<int> AnyDiamondPays => [800, 1600, 2500];

    // The group rows in the order they are tried: a bit set of the symbols in the group, the pay per credit bet,
    // the win type.
    private static ReadOnlySpan<int> GroupMasks =>
    [
        1 << Symbol.RED_SEVEN,
        1 << Symbol.SEVEN_ON_BAR,
        (1 << Symbol.RED_SEVEN) | (1 << Symbol.SEVEN_ON_BAR),
        1 << Symbol.TRIPLE_BAR,
        1 << Symbol.DOUBLE_BAR,
        1 << Symbol.SINGLE_BAR,
        1 << Symbol.CHERRY,
        (1 << Symbol.SEVEN_ON_BAR) | (1 << Symbol.TRIPLE_BAR) | (1 << Symbol.DOUBLE_BAR) | (1 << Symbol.SINGLE_BAR),
    ];
    private static ReadOnlySpan<int> GroupPays => [80, 60, 40, 30, 20, 10, 10, 5];
    private static ReadOnlySpan<int> GroupTypes =>
    [
        WinType.RED_SEVEN, WinType.SEVEN_ON_BAR, WinType.ANY_SEVEN, WinType.TRIPLE_BAR, WinType.DOUBLE_BAR,
        WinType.SINGLE_BAR, WinType.THREE_CHERRIES, WinType.ANY_BAR,
    ];

    private const int BET_COUNT = 3;

    // Every bet and symbol combination evaluated once, packed as win << 8 | type << 3 | positions of reels 1 to 3,
    // so that evaluating a spin is a single load without the rows' unpredictable branches.
    private static readonly int[] Packed = Pack();

    public static WinResult Evaluate(int s1, int s2, int s3, int bet)
    {
        if ((uint)s1 >= Symbol.COUNT || (uint)s2 >= Symbol.COUNT || (uint)s3 >= Symbol.COUNT
            || (uint)(bet - 1) >= BET_COUNT) ThrowOutOfRange(s1, s2, s3, bet);
        int packed = Packed[Index(s1, s2, s3, bet)];
        return new WinResult(packed >> 8, (packed >> 3) & 0x1F, (packed >> 2) & 1, (packed >> 1) & 1, packed & 1);
    }

    private static int Index(int s1, int s2, int s3, int bet) =>
        (((bet - 1) * Symbol.COUNT + s1) * Symbol.COUNT + s2) * Symbol.COUNT + s3;

    private static int[] Pack()
    {
        var packed = new int[BET_COUNT * Symbol.COUNT * Symbol.COUNT * Symbol.COUNT];
        for (int bet = 1; bet <= BET_COUNT; bet++)
        for (int s1 = 0; s1 < Symbol.COUNT; s1++)
        for (int s2 = 0; s2 < Symbol.COUNT; s2++)
        for (int s3 = 0; s3 < Symbol.COUNT; s3++)
        {
            var result = ApplyRows(s1, s2, s3, bet);
            packed[Index(s1, s2, s3, bet)] = result.Win << 8 | result.Type << 3
                | result.Position1 << 2 | result.Position2 << 1 | result.Position3;
        }
        return packed;
    }

    private static void ThrowOutOfRange(int s1, int s2, int s3, int bet) =>
        throw new ArgumentOutOfRangeException(nameof(s1),
            $"Symbols must be 0 to {Symbol.COUNT - 1} and the bet 1 to {BET_COUNT}; got {s1}, {s2}, {s3} at bet {bet}.");

    private static WinResult ApplyRows(int s1, int s2, int s3, int bet)
    {
        int bit1 = 1 << s1, bit2 = 1 << s2, bit3 = 1 << s3;
        bool wild1 = (bit1 & WILD_FIRST_REELS) != 0, wild2 = (bit2 & WILD_FIRST_REELS) != 0;

        if (s1 == Symbol.TRIPLE_DIAMOND && s2 == Symbol.TRIPLE_DIAMOND && s3 == Symbol.TRIPLE_DIAMOND)
            return new WinResult(TripleDiamondPays[bet - 1], WinType.TRIPLE_DIAMOND, 1, 1, 1);
        // A double diamond on the third reel counts here, and only here.
        if (wild1 && wild2 && (bit3 & WILD_FIRST_REELS) != 0)
            return new WinResult(AnyDiamondPays[bet - 1], WinType.ANY_DIAMOND, 1, 1, 1);

        int multiplier = Multiplier(s1) * Multiplier(s2) * (s3 == Symbol.TRIPLE_DIAMOND ? MULTIPLE1 : 1);
        // A wild reel matches every group, so it stands for all symbols at once.
        int matches1 = wild1 ? ~0 : bit1;
        int matches2 = wild2 ? ~0 : bit2;
        int matches3 = (bit3 & WILD_THIRD_REEL) != 0 ? ~0 : bit3;
        var masks = GroupMasks;
        for (int row = 0; row < masks.Length; row++)
        {
            int group = masks[row];
            if ((matches1 & group) != 0 && (matches2 & group) != 0 && (matches3 & group) != 0)
                return new WinResult(bet * GroupPays[row] * multiplier, GroupTypes[row], 1, 1, 1);
        }

        int cherries = (bit1 & CHERRY) != 0 ? 1 : 0;
        if ((bit2 & CHERRY) != 0) cherries++;
        if ((bit3 & CHERRY) != 0) cherries++;
        if (cherries == 0) return WinResult.None;

        int position1 = (bit1 & (CHERRY | WILD_FIRST_REELS)) != 0 ? 1 : 0;
        int position2 = (bit2 & (CHERRY | WILD_FIRST_REELS)) != 0 ? 1 : 0;
        int position3 = (bit3 & (CHERRY | WILD_THIRD_REEL)) != 0 ? 1 : 0;
        return cherries == 2
            ? new WinResult(bet * 5 * multiplier, WinType.TWO_CHERRIES, position1, position2, position3)
            : new WinResult(bet * 2 * multiplier, WinType.ONE_CHERRY, position1, position2, position3);
    }

    /// <summary>The multiplier of a symbol on the first or second reel.</summary>
    private static int Multiplier(int symbol) => symbol switch
    {
        Symbol.TRIPLE_DIAMOND => MULTIPLE1,
        Symbol.DOUBLE_DIAMOND => MULTIPLE2,
        _ => 1,
    };
}
