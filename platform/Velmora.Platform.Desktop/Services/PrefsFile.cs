using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// The store's byte layout, little-endian. The file is two slots of equal size; each holds a whole copy of the
/// store: "VLMP", version, sequence (u64), body length (u32), body, then a 16-byte SHA-256 check over all before it.
/// The body is an entry count (u16) and per entry its slot hash (16 bytes), type (1), ciphertext length (u16), nonce
/// (12), ciphertext and tag (16). The valid copy with the higher sequence is the store; a copy torn by a kill or
/// damaged on disk fails its check and the other copy, one set older, is read instead.
/// </summary>
internal static class PrefsFile
{
    public const byte Version = 1;

    private static readonly byte[] Magic = "VLMP"u8.ToArray();
    private const int HeaderSize = 4 + 1 + 8 + 4;
    private const int CheckSize = 16;
    private const int EntryFixedSize = 16 + 1 + 2 + PrefsCipher.NonceSize + PrefsCipher.TagSize;

    /// <summary>One slot's bytes holding <paramref name="entries"/> as copy number <paramref name="sequence"/>.</summary>
    public static byte[] Slot(ulong sequence, IReadOnlyCollection<SealedEntry> entries)
    {
        var bodyLength = 2 + entries.Sum(e => EntryFixedSize + e.Ciphertext.Length);
        var bytes = new byte[HeaderSize + bodyLength + CheckSize];
        Magic.CopyTo(bytes, 0);
        bytes[4] = Version;
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(5), sequence);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(13), (uint)bodyLength);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(HeaderSize), checked((ushort)entries.Count));
        var at = HeaderSize + 2;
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
        SHA256.HashData(bytes.AsSpan(0, at))[..CheckSize].CopyTo(bytes.AsSpan(at));
        return bytes;
    }

    /// <summary>The newest valid copy in a whole file, or null when neither slot holds one.</summary>
    public static PrefsSnapshot? ReadNewest(ReadOnlySpan<byte> file)
    {
        if (file.Length == 0 || file.Length % 2 != 0) return null;
        var capacity = file.Length / 2;
        var first = ReadSlot(file[..capacity], capacity, 0);
        var second = ReadSlot(file[capacity..], capacity, 1);
        if (first is null || second is null) return first ?? second;
        return first.Sequence > second.Sequence ? first : second;
    }

    private static PrefsSnapshot? ReadSlot(ReadOnlySpan<byte> slot, int capacity, int index)
    {
        if (slot.Length < HeaderSize + 2 + CheckSize || !slot[..4].SequenceEqual(Magic) || slot[4] != Version)
            return null;
        var bodyLength = BinaryPrimitives.ReadUInt32LittleEndian(slot[13..]);
        if (bodyLength > slot.Length - HeaderSize - CheckSize) return null;
        var checkedLength = HeaderSize + (int)bodyLength;
        if (!SHA256.HashData(slot[..checkedLength])[..CheckSize].AsSpan().SequenceEqual(slot.Slice(checkedLength, CheckSize)))
            return null;
        var entries = ParseBody(slot[HeaderSize..checkedLength]);
        return entries is null
            ? null
            : new PrefsSnapshot(BinaryPrimitives.ReadUInt64LittleEndian(slot[5..]), capacity, index, entries);
    }

    private static List<SealedEntry>? ParseBody(ReadOnlySpan<byte> body)
    {
        if (body.Length < 2) return null;
        int count = BinaryPrimitives.ReadUInt16LittleEndian(body);
        var entries = new List<SealedEntry>(count);
        var rest = body[2..];
        for (var i = 0; i < count; i++)
        {
            if (rest.Length < EntryFixedSize) return null;
            int length = BinaryPrimitives.ReadUInt16LittleEndian(rest[17..]);
            if (rest.Length < EntryFixedSize + length) return null;
            const int nonceAt = 19;
            const int cipherAt = nonceAt + PrefsCipher.NonceSize;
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
