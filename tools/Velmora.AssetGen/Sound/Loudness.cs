namespace Velmora.AssetGen.Sound;

/// <summary>
/// Brings every sound to the same short-term loudness: the loudest 50 ms window is scaled to one RMS level, then
/// peaks are rounded off smoothly so nothing clips.
/// </summary>
public static class Loudness
{
    public const float TargetRms = 0.16f;
    private const float Ceiling = 0.9f;
    private static readonly int s_window = Synth.Samples(0.05f);

    public static float[] Normalise(float[] samples)
    {
        var gain = TargetRms / LoudestWindowRms(samples);
        return [.. samples.Select(x => Limit(x * gain))];
    }

    public static float LoudestWindowRms(float[] samples)
    {
        var window = Math.Min(s_window, samples.Length);
        double sum = 0;
        for (var i = 0; i < window; i++) sum += samples[i] * samples[i];
        var best = sum;
        for (var i = window; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - samples[i - window] * samples[i - window];
            best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(Math.Max(best, 1e-12) / window);
    }

    private static float Limit(float x) => Ceiling * MathF.Tanh(x / Ceiling);
}
