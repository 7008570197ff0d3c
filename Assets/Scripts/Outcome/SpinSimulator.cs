using Velmora.Platform.Services;

namespace Velmora;

/// <summary>
/// Plays spins through the game's own outcome draw and pay table the way a player would: the bet is taken before
/// the draw, so the balance steers the lucky streaks, and the win is paid after it.
/// </summary>
public sealed class SpinSimulator(IRandom random, int[][] strips)
{
    /// <summary>
    /// Plays <paramref name="spins"/> spins at <paramref name="bet"/>, starting with <paramref name="topUp"/> credits
    /// and adding that many again whenever the balance cannot pay the bet.
    /// </summary>
    public SimulationResult Run(long spins, int bet, long topUp)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(topUp, 1);
        Span<int> stops = stackalloc int[strips.Length];
        Span<int> items = stackalloc int[strips.Length];
        long credit = topUp, totalWin = 0, hits = 0, luckySpins = 0, topUps = 0;
        int luckyTimer = 0;
        for (long spin = 0; spin < spins; spin++)
        {
            while (credit < bet)
            {
                credit += topUp;
                topUps++;
            }
            credit -= bet;
            if (OutcomeDraw.Draw(random, ref luckyTimer, credit, bet, strips, stops, items)) luckySpins++;
            int win = PayTable.Evaluate(items[0], items[1], items[2], bet).Win;
            credit += win;
            totalWin += win;
            if (win > 0) hits++;
        }
        return new SimulationResult(spins, spins * bet, totalWin, hits, luckySpins, topUps);
    }
}
