namespace Velmora.AssetGen.Sound;

/// <summary>A mono sound at <see cref="SampleRate"/>, samples in -1 to 1; <see cref="Name"/> is its path under Sounds/.</summary>
public sealed record Sound(string Name, float[] Samples)
{
    public const int SampleRate = 44100;
}
