/*
 * Checks the odds that ParReport calculates without sampling. StopDistribution is compared with
 * OutcomeDraw.DrawStop itself, run once for each path of draws that PathRandom can produce, so a
 * change to the draw that the report doesn't follow fails here. Compute is checked through its
 * sums, one probability worked out by hand, and the relation between the returns at bets 1 and 3.
 */
using Xunit;

namespace Velmora.Tests.Outcome;

public class ParReportTests
{
    /// <summary>
    /// Allows only for floating-point rounding in long sums.
    /// </summary>
    private const double TOLERANCE = 1e-12;

    [Theory]
    [InlineData(0, 35)]
    [InlineData(1, 65)]
    [InlineData(2, 35)]
    [InlineData(2, 65)]
    public void StopDistributionIsExactlyWhatTheDrawDoes(int reel, int chance)
    {
        var walked = new double[ReelStrips.STOP_COUNT];
        // The index is evaluated before the right-hand side, so Probability is read after DrawStop
        // has made its draws, and before MoveNext resets it to 1.
        var random = new PathRandom();
        do walked[OutcomeDraw.DrawStop(random, reel, chance, ReelStrips.STOP_COUNT)] += random.Probability;
        while (random.MoveNext());

        var distribution = ParReport.StopDistribution(reel, chance, ReelStrips.STOP_COUNT);

        Assert.Equal(1, distribution.Sum(), TOLERANCE);
        for (int stop = 0; stop < walked.Length; stop++) Assert.Equal(walked[stop], distribution[stop], TOLERANCE);
    }

    [Theory]
    [InlineData(1, 35)]
    [InlineData(2, 35)]
    [InlineData(3, 65)]
    public void TypeProbabilitiesOfADrawSumToOne(int bet, int chance)
    {
        var odds = ParReport.Compute(ReelStrips.Create(), bet, chance);

        Assert.Equal(WinType.COUNT, odds.TypeProbabilities.Count);
        Assert.Equal(1, odds.TypeProbabilities.Sum(), TOLERANCE);
    }

    [Theory]
    [InlineData(35)]
    [InlineData(65)]
    public void TripleDiamondNeedsThreeLuckyZeroStops(int chance)
    {
        // Chance of one given lucky stop on one reel: 0.65 / 30, about 0.0217, at chance 65.
        // Ordinary stops start at 2 and can't add to it.
        double lucky = chance / 100.0 / 30;
        // The third reel reaches stop 0 from a lucky 0, or from a lucky 1 rounded down.
        double expected = lucky * lucky * (lucky + lucky * 0.25);

        var odds = ParReport.Compute(ReelStrips.Create(), 1, chance);

        // The probability itself is only about 0.0000127 at chance 65, so it needs a far tighter
        // tolerance than the sums.
        Assert.Equal(expected, odds.TypeProbabilities[WinType.TRIPLE_DIAMOND], 1e-18);
    }

    [Fact]
    public void ReturnToPlayerWeighsEveryWin()
    {
        // Above bet 1 only the two diamond rows pay less than proportionally more, so the return can be rebuilt
        // from bet 1's return and the two diamond probabilities.
        var strips = ReelStrips.Create();
        var one = ParReport.Compute(strips, 1, 65);
        var three = ParReport.Compute(strips, 3, 65);
        double tripleDiamond = one.TypeProbabilities[WinType.TRIPLE_DIAMOND];
        double anyDiamond = one.TypeProbabilities[WinType.ANY_DIAMOND];
        double others = one.ReturnToPlayer - tripleDiamond * 1000 - anyDiamond * 800;

        // The return is per credit bet, hence the division by 3. The other rows pay three times as
        // much at bet 3, so their share carries over unchanged.
        double expected = others + (tripleDiamond * 4000 + anyDiamond * 2500) / 3;

        Assert.Equal(expected, three.ReturnToPlayer, TOLERANCE);
        // The bet changes what a row pays, not how often it comes up.
        Assert.Equal(one.TypeProbabilities, three.TypeProbabilities);
    }
}
