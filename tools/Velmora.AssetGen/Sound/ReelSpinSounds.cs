/*
 * Synthesises one looping reel noise per voice in the table. Make sums hum, whir and ticks into
 * one shared buffer, each layer adding to what is already there, then filters the mix and rotates
 * it. Each layer closes on itself at the buffer's end, through whole cycles, circular filtering or
 * wrapped indices, so a new layer must do the same or the seam becomes audible.
 */
namespace Velmora.AssetGen.Sound;

/// <summary>Four seamless reel-spin loops: whole periods, built on a circular buffer so the seam is an ordinary sample step.</summary>
public static class ReelSpinSounds
{
    public static IReadOnlyList<ReelSpinVoice> Voices { get; } =
    [
        new("reel_spin_1", 0.5f, 16, 4, 55, 2100, 0.35f, 101),
        new("reel_spin_2", 0.5f, 12, 3, 45, 1600, 0.6f, 202),
        new("reel_spin_3", 0.5f, 20, 5, 60, 2600, 0.3f, 303),
        new("reel_spin_4", 0.6f, 14, 7, 48, 1300, 0.5f, 404),
    ];

    public static Sound Make(ReelSpinVoice voice)
    {
        var length = Synth.Samples(voice.LoopSeconds);
        var loop = new float[length];
        AddHum(loop, voice);
        AddWhir(loop, voice);
        AddTicks(loop, voice);
        var smooth = Synth.HighPass(Synth.LowPass(loop, 7000, circular: true), 40, circular: true);
        return new Sound(voice.Name, Rotate(smooth, QuietestSample(smooth)));
    }

    private static void AddHum(float[] loop, ReelSpinVoice voice)
    {
        for (var n = 0; n < loop.Length; n++)
        {
            var cycle = n / (float)loop.Length;
            // The wobble peaks at each accented tick: 16 ticks with an accent every 4 give 4
            // swells per loop. TicksPerLoop must be a multiple of AccentEvery, or the wobble jumps
            // at the seam.
            var wobble = 1 + 0.25f * MathF.Cos(Synth.Tau * voice.TicksPerLoop / (float)voice.AccentEvery * cycle);
            var hum = 0f;
            for (var k = 1; k <= 4; k++) hum += MathF.Sin(Synth.Tau * k * voice.HumCycles * cycle) / (k * k);
            loop[n] += 0.22f * wobble * hum;
        }
    }

    private static void AddWhir(float[] loop, ReelSpinVoice voice)
    {
        var whir = Synth.HighPass(Synth.LowPass(Synth.Noise(loop.Length, voice.Seed), 900, circular: true), 150, circular: true);
        for (var n = 0; n < loop.Length; n++) loop[n] += voice.WhirLevel * 1.5f * whir[n];
    }

    /// <summary>Each tick is written around the circle, so a tick near the end spills over into the start.</summary>
    private static void AddTicks(float[] loop, ReelSpinVoice voice)
    {
        var tickLength = Synth.Samples(0.018f);
        for (var j = 0; j < voice.TicksPerLoop; j++)
        {
            var start = (int)MathF.Round(j * loop.Length / (float)voice.TicksPerLoop);
            var level = j % voice.AccentEvery == 0 ? 1f : 0.6f;
            // Adding j to the seed gives each tick its own noise while keeping every run
            // repeatable.
            var grit = Synth.LowPass(Synth.Noise(tickLength, voice.Seed * 31 + j), 3500);
            for (var i = 0; i < tickLength; i++)
            {
                var t = Synth.Time(i);
                var tick = Synth.Attack(t, 0.0005f) * (
                    0.9f * grit[i] * MathF.Exp(-t / 0.003f)
                    + 0.35f * MathF.Sin(Synth.Tau * voice.TickPitchHz * t) * MathF.Exp(-t / 0.005f));
                loop[(start + i) % loop.Length] += level * tick;
            }
        }
    }

    /// <summary>
    /// Scores each sample by its size plus its step from the one before, wrapping at index 0, so
    /// the rotated loop starts near zero and joins its own end gently. Ties keep the earliest
    /// index.
    /// </summary>
    private static int QuietestSample(float[] loop)
    {
        var best = 0;
        for (var i = 1; i < loop.Length; i++)
            if (MathF.Abs(loop[i]) + MathF.Abs(loop[i] - loop[(i + loop.Length - 1) % loop.Length]) < MathF.Abs(loop[best]) + MathF.Abs(loop[best] - loop[(best + loop.Length - 1) % loop.Length]))
                best = i;
        return best;
    }

    private static float[] Rotate(float[] loop, int start) => [.. loop[start..], .. loop[..start]];
}
