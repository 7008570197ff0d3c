namespace Velmora.Platform.Services;

/// <summary>A uniform random source.</summary>
public interface IRandom
{
    /// <summary>A whole number with <paramref name="minInclusive"/> ≤ n &lt; <paramref name="maxExclusive"/>.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>.</summary>
    float Range(float min, float max);
}
