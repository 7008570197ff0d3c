/*
 * Fixes the pay table row by row: PayTable.Evaluate takes the three symbols and the bet and gives
 * the win, its type and a mark for each reel that takes part. Worked examples cover each kind of
 * row and the cases where several could hold, a sweep over all symbols and bets checks rules that
 * no combination may break, and the last tests cover refused input and the order of the marks.
 */
using Xunit;

namespace Velmora.Tests.Outcome;

public class PayTableTests
{
    /// <summary>
    /// Each row lists three symbols, the bet, the win, the win type and three marks. Below the
    /// diamond rows, symbol 1 triples a win and symbol 2 doubles it: 1, 2, 3 at bet 1 pays 80 * 3 *
    /// 2 = 480. The diamond rows come first and pay fixed amounts, so 1, 2, 1 at bet 3 gives 2500.
    /// </summary>
    [Theory]
    // Triple diamond pays fixed amounts by bet.
    [InlineData(1, 1, 1, 1, 1000, 1, 1, 1, 1)]
    [InlineData(1, 1, 1, 2, 2500, 1, 1, 1, 1)]
    [InlineData(1, 1, 1, 3, 4000, 1, 1, 1, 1)]
    // Any three diamonds; wilds are never a seven or a bar.
    [InlineData(2, 2, 2, 1, 800, 2, 1, 1, 1)]
    [InlineData(2, 2, 2, 2, 1600, 2, 1, 1, 1)]
    [InlineData(1, 2, 1, 3, 2500, 2, 1, 1, 1)]
    [InlineData(2, 2, 1, 1, 800, 2, 1, 1, 1)]
    [InlineData(1, 1, 2, 1, 800, 2, 1, 1, 1)]
    // Sevens with wilds multiplying.
    [InlineData(1, 1, 3, 1, 720, 3, 1, 1, 1)]
    [InlineData(1, 2, 3, 1, 480, 3, 1, 1, 1)]
    [InlineData(2, 2, 3, 1, 320, 3, 1, 1, 1)]
    [InlineData(2, 3, 3, 1, 160, 3, 1, 1, 1)]
    [InlineData(3, 3, 3, 3, 240, 3, 1, 1, 1)]
    [InlineData(3, 3, 1, 2, 480, 3, 1, 1, 1)]
    [InlineData(4, 4, 4, 1, 60, 4, 1, 1, 1)]
    [InlineData(4, 1, 4, 1, 180, 4, 1, 1, 1)]
    [InlineData(1, 1, 4, 1, 540, 4, 1, 1, 1)]
    [InlineData(3, 4, 1, 1, 120, 5, 1, 1, 1)]
    [InlineData(4, 3, 3, 2, 80, 5, 1, 1, 1)]
    // Bars.
    [InlineData(5, 5, 5, 2, 60, 6, 1, 1, 1)]
    [InlineData(6, 6, 6, 1, 20, 7, 1, 1, 1)]
    [InlineData(7, 7, 7, 3, 30, 8, 1, 1, 1)]
    [InlineData(1, 1, 7, 3, 270, 8, 1, 1, 1)]
    [InlineData(4, 5, 5, 1, 5, 10, 1, 1, 1)]
    [InlineData(5, 6, 7, 1, 5, 10, 1, 1, 1)]
    [InlineData(1, 4, 5, 1, 15, 10, 1, 1, 1)]
    [InlineData(2, 4, 5, 1, 10, 10, 1, 1, 1)]
    [InlineData(5, 6, 4, 2, 10, 10, 1, 1, 1)]
    [InlineData(3, 4, 5, 1, 0, 0, 0, 0, 0)]
    // Cherries.
    [InlineData(8, 8, 8, 1, 10, 9, 1, 1, 1)]
    [InlineData(8, 8, 1, 1, 30, 9, 1, 1, 1)]
    [InlineData(1, 1, 8, 1, 90, 9, 1, 1, 1)]
    [InlineData(8, 8, 0, 1, 5, 11, 1, 1, 0)]
    [InlineData(0, 8, 8, 3, 15, 11, 0, 1, 1)]
    [InlineData(0, 1, 8, 1, 6, 12, 0, 1, 1)]
    [InlineData(0, 2, 8, 1, 4, 12, 0, 1, 1)]
    [InlineData(0, 0, 8, 1, 2, 12, 0, 0, 1)]
    [InlineData(8, 0, 0, 3, 6, 12, 1, 0, 0)]
    [InlineData(8, 1, 0, 1, 6, 12, 1, 1, 0)]
    [InlineData(8, 5, 1, 2, 12, 12, 1, 0, 1)]
    // A double diamond on the third reel is only wild for any diamond; elsewhere it is a plain, unmarked symbol.
    [InlineData(2, 1, 2, 1, 800, 2, 1, 1, 1)]
    [InlineData(3, 3, 2, 1, 0, 0, 0, 0, 0)]
    [InlineData(8, 8, 2, 1, 5, 11, 1, 1, 0)]
    [InlineData(8, 2, 2, 1, 4, 12, 1, 1, 0)]
    // No win.
    [InlineData(0, 0, 0, 1, 0, 0, 0, 0, 0)]
    [InlineData(5, 6, 3, 1, 0, 0, 0, 0, 0)]
    [InlineData(1, 1, 0, 3, 0, 0, 0, 0, 0)]
    public void PaysTheFirstRowThatHolds(int s1, int s2, int s3, int bet, int win, int type, int p1, int p2, int p3)
    {
        // The whole result is compared at once, so a right amount with a wrong type or mark still
        // fails.
        Assert.Equal(new WinResult(win, type, p1, p2, p3), PayTable.Evaluate(s1, s2, s3, bet));
    }

    [Fact]
    public void EveryCombinationGivesAConsistentResult()
    {
        // Bets 1 to 3 are the ones the table accepts; the refusal test below covers 0 and 4.
        for (int bet = 1; bet <= 3; bet++)
        for (int s1 = 0; s1 < Symbol.COUNT; s1++)
        for (int s2 = 0; s2 < Symbol.COUNT; s2++)
        for (int s3 = 0; s3 < Symbol.COUNT; s3++)
        {
            var result = PayTable.Evaluate(s1, s2, s3, bet);
            var marked = result.Position1 + result.Position2 + result.Position3;
            // 4000 is the triple diamond at bet 3, the largest win.
            Assert.InRange(result.Win, 0, 4000);
            // Holds in both directions: a paying result must have a type, and a typed result must
            // pay.
            Assert.Equal(result.Win > 0, result.Type != WinType.NONE);
            // The types after ANY_BAR are left out because they need not involve all three reels:
            // a single cherry on the third reel marks only that reel.
            if (result.Type is >= WinType.TRIPLE_DIAMOND and <= WinType.ANY_BAR) Assert.Equal(3, marked);
            if (result.Type == WinType.NONE) Assert.Equal(0, marked);
        }
    }

    /// <summary>
    /// Covers a symbol just past either end and a bet just past either end. In the last row the
    /// symbols would win, so only the bet of 4 can cause the refusal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 1)]
    [InlineData(9, 0, 0, 1)]
    [InlineData(0, -1, 0, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(8, 8, 8, 4)]
    public void RefusesSymbolsAndBetsOffTheTable(int s1, int s2, int s3, int bet)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => PayTable.Evaluate(s1, s2, s3, bet));
    }

    [Fact]
    public void PositionArrayIsReelOneFirst()
    {
        // A blank, a wild and a cherry give uneven marks, so a reversed array, 1, 1, 0, would
        // fail.
        Assert.Equal([0, 1, 1], PayTable.Evaluate(0, 1, 8, 1).ToPositionArray());
    }
}
