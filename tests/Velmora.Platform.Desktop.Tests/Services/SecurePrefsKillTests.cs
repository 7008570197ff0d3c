/*
 * Checks that a SecurePrefs store survives its writer being killed at any moment. In each run a
 * child process writes rounds of counters to ten keys, is killed after a random delay, and the
 * store is then reopened and read here. The folder is kept between runs, so later runs also start
 * from whatever the previous kill left behind.
 */
using System.Diagnostics;
using System.Globalization;
using Velmora.Platform.Desktop.Services;
using Xunit;

namespace Velmora.Platform.Desktop.Tests.Services;

public sealed class SecurePrefsKillTests : IDisposable
{
    private const int Runs = 5;
    private const int Keys = 10;
    /// <summary>
    /// Gives each run its own counter range: run 0 starts at 1, run 1 at 1,000,001. A value left
    /// over from an earlier run is thereby recognised.
    /// </summary>
    private const long CountersPerRun = 1_000_000;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void KillingAWriterAtRandomMomentsLeavesEveryKeyAtAWrittenValue()
    {
        var random = new Random(20_240_601);
        var lastSeen = new long[Keys];
        for (var run = 0; run < Runs; run++)
        {
            var firstCounter = 1 + run * CountersPerRun;
            KillWhileWriting(firstCounter, TimeSpan.FromMilliseconds(random.Next(50, 300)));

            using var prefs = SecurePrefs.Open(_folder.Path);
            Assert.Empty(prefs.MovedAside);
            var counters = new long[Keys];
            for (var j = 0; j < Keys; j++)
            {
                var value = Read(prefs, j);
                // A value is the counter times ten plus the key's index, so counter 123 under k4
                // is 1234. The last digit exposes a value stored under the wrong key.
                Assert.Equal(j, value % 10);
                counters[j] = value / 10;
                Assert.True(value >= lastSeen[j], $"k{j} went back from {lastSeen[j]} to {value}");
                lastSeen[j] = value;
            }
            // The child prints only after a whole round is durable, and sets k0..k9 in turn, each durable before
            // the next: so every key is from this run, and the keys form one round in progress.
            Assert.All(counters, c => Assert.InRange(c, firstCounter, firstCounter + CountersPerRun - 1));
            // Going along the keys the counter may drop once, by one. A kill after k3 in round 58
            // leaves 58 in k0 to k3 and 57 in the rest.
            for (var j = 1; j < Keys; j++) Assert.InRange(counters[j], counters[0] - 1, counters[j - 1]);
        }
    }

    /// <summary>
    /// Covers the three stored kinds: k0 to k3 are longs, k4 to k6 ints, k7 to k9 strings. A
    /// missing key reads as -1, whose last digit matches no index, so the caller's check fails.
    /// </summary>
    private static long Read(SecurePrefs prefs, int j)
    {
        var key = $"k{j}";
        if (j < 4) return prefs.GetLong(key, -1);
        if (j < 7) return prefs.GetInt(key, -1);
        return long.Parse(prefs.GetString(key, "-1"), CultureInfo.InvariantCulture);
    }

    private void KillWhileWriting(long firstCounter, TimeSpan after)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Velmora.PrefsStress.dll"));
        start.ArgumentList.Add(_folder.Path);
        start.ArgumentList.Add(firstCounter.ToString(CultureInfo.InvariantCulture));

        using var child = Process.Start(start)!;
        try
        {
            var ready = child.StandardOutput.ReadLineAsync();
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), "the writer never started writing");
            Assert.Equal("writing", ready.Result);
            Thread.Sleep(after);
            // A child that had ended by itself would leave a finished store, and the run would
            // prove nothing about being killed.
            Assert.False(child.HasExited, "the writer stopped before it was killed");
        }
        finally
        {
            // Runs after a failed assertion too, so no writer is left behind. The wait matters
            // because the caller opens the same folder next, which must no longer be in use by the
            // child.
            child.Kill();
            child.WaitForExit();
        }
    }
}
