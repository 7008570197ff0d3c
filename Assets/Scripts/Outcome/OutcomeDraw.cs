using Velmora.Platform.Services;

namespace Velmora;

/// <summary>
/// Draws the three stops of a spin the moment it starts. A lucky streak of 7 to 11 spins raises the chance of a
/// lucky stop, which may land anywhere on the strip, including the triple diamond that ordinary stops never reach.
/// </summary>
public static class OutcomeDraw
{
    public const int LUCKY_CHANCE = 65;

    public const int NORMAL_CHANCE = 35;

    /// <summary>In 100: how often a lucky stop of the third reel is rounded down onto the symbol before a blank.</summary>
    public const int ROUND_DOWN_CHANCE = 25;

    /// <summary>The reel whose lucky stops may be rounded down: the third.</summary>
    public const int ROUNDED_REEL = 2;

    /// <summary>
    /// Settles the lucky chance, then draws a stop per strip into <paramref name="stops"/> and its pay-line symbol
    /// into <paramref name="items"/>. <paramref name="creditAfterBet"/> is the balance with the bet already taken.
    /// Returns true when the spin is lucky.
    /// </summary>
    public static bool Draw(IRandom random, ref int luckyTimer, long creditAfterBet, int bet, int[][] strips,
        Span<int> stops, Span<int> items)
    {
        int chance = LuckyChance(random, ref luckyTimer, creditAfterBet, bet);
        for (int reel = 0; reel < strips.Length; reel++)
        {
            int[] strip = strips[reel];
            int stop = DrawStop(random, reel, chance, strip.Length);
            stops[reel] = stop;
            items[reel] = strip[stop];
        }
        return chance == LUCKY_CHANCE;
    }

    /// <summary>The chance in 100 of a lucky stop for this spin; a running streak is counted down by one.</summary>
    public static int LuckyChance(IRandom random, ref int luckyTimer, long creditAfterBet, int bet)
    {
        if (luckyTimer > 0)
        {
            luckyTimer--;
            return LUCKY_CHANCE;
        }
        if (!StreakStarts(random, creditAfterBet, bet)) return NORMAL_CHANCE;
        // The starting spin is the streak's first.
        luckyTimer = random.Range(7, 12) - 1;
        return LUCKY_CHANCE;
    }

    /// <summary>
    /// One reel's stop: a lucky stop is any of the strip's stops, an ordinary one avoids the first two and the
    /// last.
    /// </summary>
    public static int DrawStop(IRandom random, int reel, int chance, int stopCount)
    {
        // 1 for a lucky stop, else 0, and the bounds from it, without a branch: whether a stop is lucky is a coin
        // toss the processor cannot predict, and a mispredicted branch costs more than the rest of the stop.
        int lucky = (random.Range(0, 100) - chance) >>> 31;
        int stop = random.Range(2 - 2 * lucky, stopCount - 1 + lucky);
        if (reel == ROUNDED_REEL && lucky != 0 && random.Range(0, 100) < ROUND_DOWN_CHANCE) stop &= ~1;
        return stop;
    }

    // A player close to running dry always gets a streak; richer players get rarer ones.
    private static bool StreakStarts(IRandom random, long creditAfterBet, int bet)
    {
        if (creditAfterBet < (long)bet * 10) return true;
        int roll = random.Range(0, 1000);
        if (creditAfterBet <= 999) return roll < 5;
        if (creditAfterBet <= 4999) return roll < 4;
        return roll < 3;
    }
}
