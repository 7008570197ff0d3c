using System.Security.Cryptography;

namespace Velmora.Platform.Desktop.Services;

/// <summary>The random key of this install, kept in its own owner-only file beside the store.</summary>
internal static class InstallKey
{
    public const int Size = 32;

    /// <summary>
    /// The key in <paramref name="path"/>, or null when the file is missing or not a key; a file that is not a key
    /// is moved aside and its new name added to <paramref name="movedAside"/>.
    /// </summary>
    public static byte[]? Read(string path, List<string> movedAside)
    {
        if (!File.Exists(path)) return null;
        var key = File.ReadAllBytes(path);
        if (key.Length == Size) return key;
        movedAside.Add(DurableFile.MoveAside(path));
        return null;
    }

    public static byte[] Create(string path)
    {
        var key = RandomNumberGenerator.GetBytes(Size);
        DurableFile.CreateNew(path, key);
        return key;
    }
}
