using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// Seals and opens entries under keys derived from the install key. The associated data binds the format version,
/// the value type and the slot (a keyed hash of the key name), so an entry copied onto another key's slot or
/// relabelled with another type fails its check.
/// </summary>
internal sealed class PrefsCipher : IDisposable
{
    public const int NonceSize = 12;
    public const int TagSize = 16;
    private const int SlotSize = 16;

    private readonly AesGcm _aes;
    private readonly byte[] _slotKey;

    public PrefsCipher(byte[] installKey)
    {
        _aes = new AesGcm(HKDF.DeriveKey(HashAlgorithmName.SHA256, installKey, 32, info: "velmora prefs cipher"u8.ToArray()),
            TagSize);
        _slotKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, installKey, 32, info: "velmora prefs slot"u8.ToArray());
    }

    public UInt128 SlotOf(string key)
    {
        Span<byte> hash = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(_slotKey, Encoding.UTF8.GetBytes(key), hash);
        return BinaryPrimitives.ReadUInt128LittleEndian(hash[..SlotSize]);
    }

    public SealedEntry Seal(string key, PrefsValueType type, ReadOnlySpan<byte> value)
    {
        var name = Encoding.UTF8.GetBytes(key);
        var plain = new byte[2 + name.Length + value.Length];
        if (name.Length > ushort.MaxValue || plain.Length > ushort.MaxValue)
            throw new ArgumentException($"The key \"{key}\" or its value is too long to store.", nameof(key));
        BinaryPrimitives.WriteUInt16LittleEndian(plain, (ushort)name.Length);
        name.CopyTo(plain, 2);
        value.CopyTo(plain.AsSpan(2 + name.Length));

        var slot = SlotOf(key);
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var ciphertext = new byte[plain.Length];
        var tag = new byte[TagSize];
        _aes.Encrypt(nonce, plain, ciphertext, tag, AssociatedData(slot, (byte)type));
        return new SealedEntry(slot, (byte)type, nonce, ciphertext, tag);
    }

    /// <summary>The key name and value bytes of <paramref name="entry"/>, or false when it fails its check.</summary>
    public bool TryOpen(SealedEntry entry, out string key, out byte[] value)
    {
        key = "";
        value = [];
        var plain = new byte[entry.Ciphertext.Length];
        try
        {
            _aes.Decrypt(entry.Nonce, entry.Ciphertext, entry.Tag, plain, AssociatedData(entry.Slot, entry.Type));
        }
        catch (AuthenticationTagMismatchException)
        {
            return false;
        }
        // Authenticated, so the length was written by us; the check guards against a key from another format.
        if (plain.Length < 2) return false;
        int nameLength = BinaryPrimitives.ReadUInt16LittleEndian(plain);
        if (2 + nameLength > plain.Length) return false;
        key = Encoding.UTF8.GetString(plain, 2, nameLength);
        value = plain[(2 + nameLength)..];
        return true;
    }

    public void Dispose() => _aes.Dispose();

    private static byte[] AssociatedData(UInt128 slot, byte type)
    {
        var data = new byte[2 + SlotSize];
        data[0] = PrefsFile.Version;
        data[1] = type;
        BinaryPrimitives.WriteUInt128LittleEndian(data.AsSpan(2), slot);
        return data;
    }
}
