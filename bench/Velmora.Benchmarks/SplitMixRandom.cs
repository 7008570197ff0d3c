using Velmora.Platform.Services;

namespace Velmora.Benchmarks;

/// <summary>
/// A fast allocation-free uniform source (SplitMix64), so a benchmark measures the code around its draws rather
/// than the generator. Its state only advances by an addition, so consecutive draws barely wait on each other.
/// Counts its draws, at the same cost for every benchmark that uses it.
/// </summary>
public sealed class SplitMixRandom(ulong seed) : IRandom
{
    private ulong _state = seed;

    public long Draws { get; private set; }

    public int Range(int minInclusive, int maxExclusive) =>
        // Multiply-shift onto the range; its bias of under 2^-32 does not matter here.
        minInclusive + (int)(((Next() >> 32) * (ulong)(uint)(maxExclusive - minInclusive)) >> 32);

    public float Range(float min, float max) => min + (Next() >> 40) * (1f / (1 << 24)) * (max - min);

    private ulong Next()
    {
        Draws++;
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
