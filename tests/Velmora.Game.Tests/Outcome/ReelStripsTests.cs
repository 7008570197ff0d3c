/*
 * Checks the symbol strips that ReelStrips.Create builds: the count of each symbol per reel,
 * blanks on the odd stops, the places of two special symbols, and that callers never share an
 * array.
 */
using Xunit;

namespace Velmora.Tests.Outcome;

public class ReelStripsTests
{
    [Theory]
    // Reel, then the count of symbols 1 to 8 among its 15 symbol stops.
    [InlineData(0, 1, 1, 1, 2, 2, 3, 3, 2)]
    [InlineData(1, 1, 1, 1, 2, 2, 3, 3, 2)]
    [InlineData(2, 1, 0, 1, 2, 3, 3, 3, 2)]
    public void StripCarriesItsSymbols(int reel, int tripleDiamonds, int doubleDiamonds, int redSevens,
        int sevensOnBar, int tripleBars, int doubleBars, int singleBars, int cherries)
    {
        var strip = ReelStrips.Create()[reel];
        int[] expected =
            [tripleDiamonds, doubleDiamonds, redSevens, sevensOnBar, tripleBars, doubleBars, singleBars, cherries];
        Assert.Equal(ReelStrips.STOP_COUNT, strip.Length);
        // The counts of each row add up to 15, which with the 15 blanks accounts for all 30 stops.
        Assert.Equal(expected, Enumerable.Range(1, 8).Select(symbol => strip.Count(s => s == symbol)));
        // For i from 0 to 14, 2 * i + 1 covers the odd stops 1 to 29.
        Assert.All(Enumerable.Range(0, 15), i => Assert.Equal(Symbol.BLANK, strip[2 * i + 1]));
        Assert.Equal(Symbol.TRIPLE_DIAMOND, strip[0]);
    }

    /// <summary>
    /// The third reel has no row because it carries no double diamond.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 12)]
    [InlineData(1, 14, 20)]
    public void DiamondAndRedSevenSitAtTheirStops(int reel, int doubleDiamondStop, int redSevenStop)
    {
        var strip = ReelStrips.Create()[reel];
        Assert.Equal(Symbol.DOUBLE_DIAMOND, strip[doubleDiamondStop]);
        Assert.Equal(Symbol.RED_SEVEN, strip[redSevenStop]);
    }

    [Fact]
    public void EveryCallGivesItsOwnCopy()
    {
        var first = ReelStrips.Create();
        // Writes into an inner array, so copying only the outer one would be caught too.
        first[0][0] = Symbol.CHERRY;
        Assert.Equal(Symbol.TRIPLE_DIAMOND, ReelStrips.Create()[0][0]);
    }
}
