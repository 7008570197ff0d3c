/*
 * Runs SpinSimulator twice: once for a single scripted spin whose totals are known exactly, and
 * once for two million seeded spins whose return is compared with the odds from ParReport.
 */
using Velmora.Platform.Headless;
using Xunit;

namespace Velmora.Tests.Outcome;

public class SpinSimulatorTests
{
    [Fact]
    public void TopsUpUntilTheBetCanBePaidAndPaysTheWin()
    {
        // One credit per top-up against a bet of 3: two top-ups, and the empty balance starts a streak.
        var random = new ScriptedRandom()
            .Then(7, 12, 7)
            .Then(0, 100, 0).Then(0, 30, 0)
            .Then(0, 100, 0).Then(0, 30, 0)
            .Then(0, 100, 0).Then(0, 30, 0).Then(0, 100, 99);

        var result = new SpinSimulator(random, ReelStrips.Create()).Run(1, 3, 1);

        // All three reels land on stop 0, the third because a rounding roll of 99 keeps it, and a
        // triple diamond at bet 3 pays 4000.
        Assert.Equal(new SimulationResult(1, 3, 4000, 1, 1, 2), result);
        random.AssertAllDrawn();
    }

    [Fact]
    public void ReturnMatchesTheExactOddsOfItsMixOfDraws()
    {
        var strips = ReelStrips.Create();
        var result = new SpinSimulator(new SeededRandom(7), strips).Run(2_000_000, 1, 300);
        double lucky = ParReport.Compute(strips, 1, 65).ReturnToPlayer;
        double normal = ParReport.Compute(strips, 1, 35).ReturnToPlayer;

        // The share of lucky spins depends on how the balance moves, so it is taken from the run
        // itself.
        double expected = result.LuckyShare * lucky + (1 - result.LuckyShare) * normal;

        // The wide tolerance leaves room for sampling noise.
        Assert.Equal(expected, result.ReturnToPlayer, 0.03);
        Assert.Equal(2_000_000, result.TotalBet);
        Assert.InRange(result.HitFrequency, 0.01, 0.99);
    }
}
