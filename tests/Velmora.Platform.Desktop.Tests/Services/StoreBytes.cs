using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Velmora.Platform.Desktop.Tests.Services;

/// <summary>
/// What an attacker who knows the file layout can do: find the newest copy of the store, its entries, and redo the
/// copy's unkeyed check after changing it. Layout of a copy: a 17-byte header (sequence at 5, body length at 13),
/// the body (entry count, then entries), a 16-byte SHA-256 check.
/// </summary>
internal static class StoreBytes
{
    public const int FirstEntry = 17 + 2;

    public static int NewestCopy(byte[] file)
    {
        var second = file.Length / 2;
        return Sequence(file, 0) >= Sequence(file, second) ? 0 : second;
    }

    public static int BodyLength(byte[] file, int copy) => (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(copy + 13));

    public static void RedoCheck(byte[] file, int copy)
    {
        var checkedLength = 17 + BodyLength(file, copy);
        SHA256.HashData(file.AsSpan(copy, checkedLength))[..16].CopyTo(file.AsSpan(copy + checkedLength));
    }

    private static ulong Sequence(byte[] file, int copy) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(copy + 5));
}
