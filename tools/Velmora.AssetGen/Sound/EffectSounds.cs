namespace Velmora.AssetGen.Sound;

/// <summary>The one-shot effects: button click, reel landing, win jingle and credit tick.</summary>
public static class EffectSounds
{
    /// <summary>A soft, short plastic tick: a damped mid tone with a breath of filtered noise.</summary>
    public static Sound Click()
    {
        var samples = new float[Synth.Samples(0.045f)];
        var noise = Synth.HighPass(Synth.LowPass(Synth.Noise(samples.Length, 11), 5000), 1200);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);
            samples[i] = Synth.Attack(t, 0.0006f) * (
                0.55f * noise[i] * MathF.Exp(-t / 0.004f)
                + 0.5f * MathF.Sin(Synth.Tau * 1650 * t) * MathF.Exp(-t / 0.007f)
                + 0.3f * MathF.Sin(Synth.Tau * 820 * t) * MathF.Exp(-t / 0.012f));
        }
        Synth.FadeOut(samples, 0.01f);
        return new Sound("click", samples);
    }

    /// <summary>The drum hitting its stop: a falling low thump, a muffled knock and a faint latch click.</summary>
    public static Sound ReelStop()
    {
        var samples = new float[Synth.Samples(0.28f)];
        var knock = Synth.LowPass(Synth.LowPass(Synth.Noise(samples.Length, 23), 1400), 1400);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);
            phase += Synth.Tau * (68 + 70 * MathF.Exp(-t / 0.025f)) / Sound.SampleRate;
            samples[i] = Synth.Attack(t, 0.001f) * (
                MathF.Sin(phase) * MathF.Exp(-t / 0.07f)
                + 2.2f * knock[i] * MathF.Exp(-t / 0.012f)
                + 0.18f * Synth.Bell(1250, t, 0.012f));
        }
        Synth.FadeOut(samples, 0.04f);
        return new Sound("reel_stop", samples);
    }

    /// <summary>A bright rising arpeggio resolving on a ringing major chord with a little shimmer on top.</summary>
    public static Sound Win()
    {
        var samples = new float[Synth.Samples(1.4f)];
        (float Start, float Frequency, float Decay, float Level)[] notes =
        [
            (0.00f, 523.25f, 0.18f, 0.8f), (0.09f, 659.25f, 0.18f, 0.8f), (0.18f, 783.99f, 0.18f, 0.8f), (0.27f, 1046.5f, 0.22f, 0.85f),
            (0.38f, 783.99f, 0.5f, 0.5f), (0.38f, 1046.5f, 0.55f, 0.6f), (0.38f, 1318.5f, 0.5f, 0.45f),
            (0.44f, 2093f, 0.12f, 0.18f), (0.52f, 2637f, 0.12f, 0.14f), (0.60f, 3136f, 0.12f, 0.12f),
        ];
        foreach (var (start, frequency, decay, level) in notes)
        {
            var first = Synth.Samples(start);
            for (var i = first; i < samples.Length; i++)
            {
                var t = Synth.Time(i - first);
                samples[i] += level * Synth.Attack(t, 0.003f) * Synth.Bell(frequency, t, decay);
            }
        }
        Synth.FadeOut(samples, 0.15f);
        return new Sound("win", samples);
    }

    /// <summary>A tiny coin ping, short enough to repeat quickly while credits count up.</summary>
    public static Sound Credit()
    {
        var samples = new float[Synth.Samples(0.08f)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = Synth.Time(i);
            samples[i] = Synth.Attack(t, 0.0008f) * (Synth.Bell(1975.5f, t, 0.022f) + 0.45f * Synth.Bell(2960f, t, 0.014f));
        }
        Synth.FadeOut(samples, 0.02f);
        return new Sound("credit", samples);
    }
}
