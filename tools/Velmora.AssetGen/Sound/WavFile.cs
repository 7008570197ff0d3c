/*
 * Turns float samples into a complete WAV byte array and reads 16-bit samples back. Encode writes
 * a fixed 44-byte header and then the samples, while DecodeSamples walks the chunks until it meets
 * the data. Both work wholly in memory.
 */
using System.Text;

namespace Velmora.AssetGen.Sound;

/// <summary>16-bit PCM mono RIFF/WAVE encoding and decoding, with nothing but the format and data chunks.</summary>
public static class WavFile
{
    private const short Channels = 1;
    private const short BitsPerSample = 16;

    public static byte[] Encode(float[] samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        var dataBytes = samples.Length * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes, so the 44-byte header counts as 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * Channels * BitsPerSample / 8);
        writer.Write((short)(Channels * BitsPerSample / 8));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps the cast from overflowing: 1 becomes 32767 and -1 becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The samples of a file written by <see cref="Encode"/>, as 16-bit values.</summary>
    public static short[] DecodeSamples(byte[] wav)
    {
        var offset = 12;
        while (offset + 8 <= wav.Length)
        {
            var id = Encoding.ASCII.GetString(wav, offset, 4);
            var size = BitConverter.ToInt32(wav, offset + 4);
            if (id == "data")
            {
                var samples = new short[size / 2];
                Buffer.BlockCopy(wav, offset + 8, samples, 0, samples.Length * 2);
                return samples;
            }
            // Chunks are padded to an even length, so an odd size skips one extra byte. A 16-byte
            // format chunk at 12 leads to 36.
            offset += 8 + size + (size & 1);
        }
        throw new InvalidDataException("No data chunk in the WAVE file.");
    }
}
