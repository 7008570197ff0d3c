namespace Velmora;

/// <summary>
/// The machine's probability report, computed exactly by weighing every combination of stops with the
/// probability the outcome draw gives it.
/// </summary>
public static class ParReport
{
    /// <summary>The probability of each stop of one reel under the outcome draw at <paramref name="chance"/> in 100.</summary>
    public static double[] StopDistribution(int reel, int chance, int stopCount)
    {
        var distribution = new double[stopCount];
        double lucky = chance / 100.0 / stopCount;
        double roundDown = OutcomeDraw.ROUND_DOWN_CHANCE / 100.0;
        bool rounds = reel == OutcomeDraw.ROUNDED_REEL;
        for (int stop = 0; stop < stopCount; stop++)
        {
            if (!rounds)
            {
                distribution[stop] += lucky;
                continue;
            }
            distribution[stop] += lucky * (1 - roundDown);
            distribution[stop / 2 * 2] += lucky * roundDown;
        }
        double ordinary = (1 - chance / 100.0) / (stopCount - 3);
        for (int stop = 2; stop < stopCount - 1; stop++) distribution[stop] += ordinary;
        return distribution;
    }

    public static ParOdds Compute(int[][] strips, int bet, int chance)
    {
        var first = StopDistribution(0, chance, strips[0].Length);
        var second = StopDistribution(1, chance, strips[1].Length);
        var third = StopDistribution(2, chance, strips[2].Length);
        var types = new double[WinType.COUNT];
        double expectedWin = 0;
        for (int a = 0; a < first.Length; a++)
        for (int b = 0; b < second.Length; b++)
        {
            double pair = first[a] * second[b];
            for (int c = 0; c < third.Length; c++)
            {
                double probability = pair * third[c];
                var result = PayTable.Evaluate(strips[0][a], strips[1][b], strips[2][c], bet);
                types[result.Type] += probability;
                expectedWin += probability * result.Win;
            }
        }
        return new ParOdds(expectedWin / bet, types);
    }
}
