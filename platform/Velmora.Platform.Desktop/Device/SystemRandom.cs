using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Device;

/// <summary>The process's shared uniform source; the game's draws need no reproducible sequence.</summary>
public sealed class SystemRandom : IRandom
{
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.Shared.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => min + Random.Shared.NextSingle() * (max - min);
}
