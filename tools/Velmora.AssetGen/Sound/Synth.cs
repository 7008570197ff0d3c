namespace Velmora.AssetGen.Sound;

/// <summary>The small building blocks of the sounds: oscillators, envelopes, seeded noise and a one-pole filter.</summary>
public static class Synth
{
    public const float Tau = MathF.PI * 2;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    public static float Time(int sample) => sample / (float)Sound.SampleRate;

    /// <summary>A decaying bell-like partial set: fundamental plus softer, faster-dying overtones.</summary>
    public static float Bell(float frequency, float t, float decaySeconds) =>
        MathF.Sin(Tau * frequency * t) * MathF.Exp(-t / decaySeconds)
        + 0.35f * MathF.Sin(Tau * frequency * 2.01f * t) * MathF.Exp(-t / (decaySeconds * 0.55f))
        + 0.15f * MathF.Sin(Tau * frequency * 3.02f * t) * MathF.Exp(-t / (decaySeconds * 0.3f));

    /// <summary>Rises linearly over <paramref name="attackSeconds"/>, so no sound starts with a click.</summary>
    public static float Attack(float t, float attackSeconds) => t >= attackSeconds ? 1 : t / attackSeconds;

    public static float[] Noise(int count, int seed)
    {
        var random = new Random(seed);
        var noise = new float[count];
        for (var i = 0; i < noise.Length; i++) noise[i] = (float)(random.NextDouble() * 2 - 1);
        return noise;
    }

    /// <summary>One-pole low-pass at <paramref name="cutoffHz"/>; <paramref name="circular"/> settles it so the result loops.</summary>
    public static float[] LowPass(float[] input, float cutoffHz, bool circular = false)
    {
        var a = 1 - MathF.Exp(-Tau * cutoffHz / Sound.SampleRate);
        var output = new float[input.Length];
        var state = 0f;
        for (var pass = circular ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < input.Length; i++)
            {
                state += a * (input[i] - state);
                output[i] = state;
            }
        }
        return output;
    }

    public static float[] HighPass(float[] input, float cutoffHz, bool circular = false)
    {
        var low = LowPass(input, cutoffHz, circular);
        return [.. input.Select((x, i) => x - low[i])];
    }

    /// <summary>Fades the last <paramref name="seconds"/> to silence so a one-shot never ends on a step.</summary>
    public static void FadeOut(float[] samples, float seconds)
    {
        var count = Math.Min(samples.Length, Samples(seconds));
        for (var i = 0; i < count; i++)
            samples[samples.Length - 1 - i] *= i / (float)count;
    }
}
