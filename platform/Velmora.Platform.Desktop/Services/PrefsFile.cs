using System.Buffers.Binary;

namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// The store's byte layout, little-endian: "VLMP", version, entry count (u16), then per entry its slot (16 bytes),
/// type (1), ciphertext length (u16), nonce (12), ciphertext and tag (16). Nothing in it is readable without the
/// install key; a file that does not parse as a whole is unreadable.
/// </summary>
internal static class PrefsFile
{
    public const byte Version = 1;

    private static readonly byte[] Magic = "VLMP"u8.ToArray();
    private const int HeaderSize = 4 + 1 + 2;
    private const int EntryFixedSize = 16 + 1 + 2 + PrefsCipher.NonceSize + PrefsCipher.TagSize;

    public static byte[] Serialize(IReadOnlyCollection<SealedEntry> entries)
    {
        var bytes = new byte[HeaderSize + entries.Sum(e => EntryFixedSize + e.Ciphertext.Length)];
        Magic.CopyTo(bytes, 0);
        bytes[4] = Version;
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(5), checked((ushort)entries.Count));
        var at = HeaderSize;
        foreach (var entry in entries)
        {
            BinaryPrimitives.WriteUInt128LittleEndian(bytes.AsSpan(at), entry.Slot);
            bytes[at + 16] = entry.Type;
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(at + 17), (ushort)entry.Ciphertext.Length);
            at += 19;
            entry.Nonce.CopyTo(bytes, at);
            at += entry.Nonce.Length;
            entry.Ciphertext.CopyTo(bytes, at);
            at += entry.Ciphertext.Length;
            entry.Tag.CopyTo(bytes, at);
            at += entry.Tag.Length;
        }
        return bytes;
    }

    /// <summary>The entries of a whole, well-formed file, or null.</summary>
    public static List<SealedEntry>? Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderSize || !bytes[..4].SequenceEqual(Magic) || bytes[4] != Version) return null;
        int count = BinaryPrimitives.ReadUInt16LittleEndian(bytes[5..]);
        var entries = new List<SealedEntry>(count);
        var rest = bytes[HeaderSize..];
        for (var i = 0; i < count; i++)
        {
            if (rest.Length < EntryFixedSize) return null;
            int length = BinaryPrimitives.ReadUInt16LittleEndian(rest[17..]);
            if (rest.Length < EntryFixedSize + length) return null;
            var nonceAt = 19;
            var cipherAt = nonceAt + PrefsCipher.NonceSize;
            var tagAt = cipherAt + length;
            entries.Add(new SealedEntry(
                BinaryPrimitives.ReadUInt128LittleEndian(rest),
                rest[16],
                rest[nonceAt..cipherAt].ToArray(),
                rest[cipherAt..tagAt].ToArray(),
                rest[tagAt..(tagAt + PrefsCipher.TagSize)].ToArray()));
            rest = rest[(EntryFixedSize + length)..];
        }
        return rest.IsEmpty ? entries : null;
    }
}
