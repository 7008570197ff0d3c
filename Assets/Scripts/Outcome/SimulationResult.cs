/*
 * Holds a run's raw totals and derives its ratios on demand, giving 0 for an empty run.
 */
namespace Velmora;

/// <summary>Totals of a run of simulated spins.</summary>
public readonly record struct SimulationResult(long Spins, long TotalBet, long TotalWin, long Hits, long LuckySpins,
    long TopUps)
{
    /// <summary>
    /// The cast avoids integer division: 90 won on 100 bet gives 0.9.
    /// </summary>
    public double ReturnToPlayer => TotalBet == 0 ? 0 : (double)TotalWin / TotalBet;

    public double HitFrequency => Spins == 0 ? 0 : (double)Hits / Spins;

    public double LuckyShare => Spins == 0 ? 0 : (double)LuckySpins / Spins;
}
