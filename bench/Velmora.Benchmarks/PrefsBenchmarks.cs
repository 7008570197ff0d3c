/*
 * Times the group of key-value writes that closes a spin against a SecurePrefs store in a fresh
 * temporary folder. Setup fills the keys once, so the measured method overwrites existing entries
 * instead of adding new ones. Cleanup disposes the store before it deletes the folder under it.
 */
using BenchmarkDotNet.Attributes;
using Velmora.Platform.Desktop.Services;

namespace Velmora.Benchmarks;

/// <summary>
/// The five durable store writes at the end of every spin, on a store holding the game's eleven keys. Budget:
/// under 2 ms in total, median.
/// </summary>
[MedianColumn]
public class PrefsBenchmarks
{
    private string _folder = "";
    private SecurePrefs _prefs = null!;
    private long _credit = 300;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), $"velmora-bench-{Guid.NewGuid():N}");
        _prefs = SecurePrefs.Open(_folder);
        _prefs.SetString("isSound", "True");
        _prefs.SetString("isReview1.1.2", "False");
        _prefs.SetString("hourly", "6/1/2024 3:04:05 PM");
        _prefs.SetString("daily", "6/1/2024 4:04:05 PM");
        _prefs.SetInt("PlayCount", 0);
        _prefs.SetLong("Credit", _credit);
        _prefs.SetInt("Bet", 3);
        _prefs.SetString("Reel", "0|0|0");
        _prefs.SetInt("OpenCount", 1);
        _prefs.SetLong("WinAll", 0);
        _prefs.SetString("banner", "");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _prefs.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void SpinWrites()
    {
        // Growing the credit gives Credit, WinAll and PlayCount a new value on each call: from
        // 300, the first call writes 301, 602 and 301.
        _credit++;
        _prefs.SetLong("Credit", _credit);
        _prefs.SetLong("WinAll", _credit * 2);
        _prefs.SetInt("Bet", 3);
        _prefs.SetInt("PlayCount", (int)_credit);
        _prefs.SetString("Reel", "12|7|29");
    }
}
