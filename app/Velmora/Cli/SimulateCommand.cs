/*
 * Reads the spin count, seed, bet and starting balance, runs one SpinSimulator over them and
 * prints its result. Range checks on the options reject bad values as parse errors, so the action
 * only sees values within them. Only the simulation itself is timed, for the speed on the last
 * line.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Velmora.Platform.Headless;

namespace Velmora.App.Cli;

/// <summary>velmora simulate: plays seeded spins through the game's own draw and pay table and prints the totals.</summary>
internal static class SimulateCommand
{
    public static Command Create(CliConsole console)
    {
        var spins = new Option<long>("--spins") { Description = "Spins to play.", DefaultValueFactory = _ => 1_000_000 }
            .InRange(1, long.MaxValue);
        var seed = new Option<int>("--seed") { Description = "Seed of the random source.", DefaultValueFactory = _ => 1 };
        var bet = new Option<int>("--bet") { Description = "Credits staked per spin, 1 to 3.", DefaultValueFactory = _ => 1 }
            .InRange(1, 3);
        // Half of the long range at most, so that two starting balances added together still fit
        // in a long.
        var start = new Option<long>("--start")
        {
            Description = "Starting balance, added again whenever the balance cannot pay the bet.",
            DefaultValueFactory = _ => 300,
        }.InRange(1, long.MaxValue / 2);

        var command = new Command("simulate", "Plays seeded spins and prints the return, hits and lucky share.")
        {
            spins, seed, bet, start,
        };
        command.SetAction(parsed =>
        {
            var simulator = new SpinSimulator(new SeededRandom(parsed.GetValue(seed)), ReelStrips.Create());
            // Taken after the strips and simulator are built, so their set-up does not count.
            long started = Stopwatch.GetTimestamp();
            var result = simulator.Run(parsed.GetValue(spins), parsed.GetValue(bet), parsed.GetValue(start));
            // The floor keeps the division below from meeting zero when a tiny run ends within one
            // clock tick. A million spins in 0.5 s prints 2000000.
            double seconds = Math.Max(Stopwatch.GetElapsedTime(started).TotalSeconds, 1e-9);

            // Fixes the decimal point whatever the system locale, so scripts can read the output.
            var culture = CultureInfo.InvariantCulture;
            console.Output.WriteLine(string.Create(culture, $"return to player  {result.ReturnToPlayer:0.000000}"));
            console.Output.WriteLine(string.Create(culture, $"hit frequency     {result.HitFrequency:0.000000}"));
            console.Output.WriteLine(string.Create(culture, $"lucky spins       {result.LuckyShare:0.000000}"));
            console.Output.WriteLine(string.Create(culture, $"top-ups           {result.TopUps}"));
            console.Output.WriteLine(string.Create(culture, $"spins per second  {result.Spins / seconds:0}"));
            return 0;
        });
        return command;
    }
}
