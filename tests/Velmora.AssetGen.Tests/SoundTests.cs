/*
 * Reads the shipped WAV files and checks their format, that the reel loops repeat smoothly and
 * differ, and that all sounds are about equally loud. The header is read as raw bytes, while the
 * other measurements use WavFile.DecodeSamples.
 */
using Velmora.AssetGen.Sound;

namespace Velmora.AssetGen.Tests;

public class SoundTests
{
    /// <summary>
    /// Kept by hand: the format and loudness tests reach just the sounds named here.
    /// </summary>
    private static readonly string[] s_all = ["click", "reel_stop", "win", "credit", "reel_spin_1", "reel_spin_2", "reel_spin_3", "reel_spin_4"];

    private static byte[] Read(string name) => File.ReadAllBytes(ShippedResources.Catalog.SoundFile("Sounds/" + name));

    [Fact]
    public void EverySoundIsSixteenBitMonoPcmAt44100()
    {
        foreach (var name in s_all)
        {
            var wav = Read(name);
            Assert.Equal("RIFF"u8.ToArray(), wav[..4]);
            // WAV header fields at fixed offsets: 20 is the format (1 for PCM), 22 the channels,
            // 24 the sample rate and 34 the bits per sample.
            Assert.Equal((short)1, BitConverter.ToInt16(wav, 20));
            Assert.Equal((short)1, BitConverter.ToInt16(wav, 22));
            Assert.Equal(44100, BitConverter.ToInt32(wav, 24));
            Assert.Equal((short)16, BitConverter.ToInt16(wav, 34));
        }
    }

    /// <summary>Played on repeat, the step from the last sample to the first must be no bigger than the steps inside.</summary>
    [Theory]
    [InlineData("reel_spin_1")]
    [InlineData("reel_spin_2")]
    [InlineData("reel_spin_3")]
    [InlineData("reel_spin_4")]
    public void ReelSpinLoopsWithoutAJumpAtTheSeam(string name)
    {
        var samples = WavFile.DecodeSamples(Read(name));
        var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Order().ToArray();
        // The steps are sorted, so this is the 90th percentile: with 1000 steps it takes index
        // 900.
        var typical = steps[(int)(steps.Length * 0.9)];
        var seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= typical, $"seam step {seam} exceeds the 90th percentile step {typical}");
        Assert.True(Math.Abs((int)samples[0]) < 1000, $"the loop starts at {samples[0]}, not near silence");
    }

    [Fact]
    public void ReelSpinLoopsDifferFromEachOther()
    {
        var loops = s_all.Where(n => n.StartsWith("reel_spin", StringComparison.Ordinal)).Select(Read).ToList();
        // Byte arrays compare by reference, so they are turned into strings for Distinct to
        // compare their contents.
        Assert.Equal(loops.Count, loops.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Fact]
    public void AllSoundsShareOneLoudness()
    {
        var levels = s_all.Select(n => Loudness.LoudestWindowRms([.. WavFile.DecodeSamples(Read(n)).Select(s => s / 32768f)])).ToList();
        var decibels = levels.Select(l => 20 * Math.Log10(l)).ToList();
        // A spread of 2 dB is a ratio of about 1.26 between loudest and quietest. A silent sound
        // gives minus infinity and fails as well.
        Assert.True(decibels.Max() - decibels.Min() < 2, $"loudness spread {string.Join(", ", decibels.Select(d => d.ToString("F1")))} dB");
    }
}
