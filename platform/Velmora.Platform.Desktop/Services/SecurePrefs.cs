using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// The encrypted preference store: one file of entries sealed with AES-GCM under a random per-install key, held
/// in memory and written durably on every set. Not thread-safe; the game uses it from its main thread.
/// </summary>
/// <remarks>
/// Entries are typed. A key holds one value of one type, and a get of another type than the one last set reads as
/// its default. So <c>GetLong(key, GetInt(key, 300))</c> returns v after <c>SetLong(key, v)</c> (the inner get
/// reads the default), and v after an older <c>SetInt(key, v)</c> (the outer get reads its default, the int).
/// </remarks>
public sealed class SecurePrefs : ISecurePrefs, IDisposable
{
    public const string StoreFileName = "prefs.dat";
    public const string KeyFileName = "prefs.key";

    private readonly PrefsCipher _cipher;
    private readonly TwinSlotFile _file;
    private readonly Dictionary<UInt128, SealedEntry> _entries = [];

    private SecurePrefs(string storePath, PrefsCipher cipher, PrefsSnapshot snapshot, List<string> movedAside)
    {
        StorePath = storePath;
        _cipher = cipher;
        _file = new TwinSlotFile(storePath, snapshot);
        foreach (var entry in snapshot.Entries) _entries[entry.Slot] = entry;
        MovedAside = movedAside;
    }

    public string StorePath { get; }

    /// <summary>Files found unreadable at opening and renamed aside, for the app to log; usually empty.</summary>
    public IReadOnlyList<string> MovedAside { get; }

    public static bool Exists(string folder) => File.Exists(Path.Combine(folder, StoreFileName));

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, creating the folder and install key as needed. A store that
    /// cannot be read, or whose key is gone, is moved aside and the store starts empty.
    /// </summary>
    public static SecurePrefs Open(string folder)
    {
        DataFolders.CreateOwnerOnly(folder);
        var storePath = Path.Combine(folder, StoreFileName);
        var keyPath = Path.Combine(folder, KeyFileName);
        var movedAside = new List<string>();

        var key = InstallKey.Read(keyPath, movedAside);
        if (key is null)
        {
            if (File.Exists(storePath)) movedAside.Add(DurableFile.MoveAside(storePath));
            key = InstallKey.Create(keyPath);
        }

        var snapshot = File.Exists(storePath) ? PrefsFile.ReadNewest(File.ReadAllBytes(storePath)) : PrefsSnapshot.Empty;
        if (snapshot is null) movedAside.Add(DurableFile.MoveAside(storePath));
        return new SecurePrefs(storePath, new PrefsCipher(key), snapshot ?? PrefsSnapshot.Empty, movedAside);
    }

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, PrefsValueType.Int, out var value) && value.Length == sizeof(int)
            ? BinaryPrimitives.ReadInt32LittleEndian(value)
            : defaultValue;

    public long GetLong(string key, long defaultValue) =>
        TryGet(key, PrefsValueType.Long, out var value) && value.Length == sizeof(long)
            ? BinaryPrimitives.ReadInt64LittleEndian(value)
            : defaultValue;

    public string GetString(string key, string defaultValue) =>
        TryGet(key, PrefsValueType.String, out var value) ? Encoding.UTF8.GetString(value) : defaultValue;

    public void SetInt(string key, int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        Set(key, PrefsValueType.Int, bytes);
    }

    public void SetLong(string key, long value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        Set(key, PrefsValueType.Long, bytes);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefsValueType.String, Encoding.UTF8.GetBytes(value));
    }

    public PrefsListing List()
    {
        var listed = new List<PrefsEntry>();
        var failed = 0;
        foreach (var entry in _entries.Values)
        {
            if (_cipher.TryOpen(entry, out var key, out var value) && Describe(entry.Type, value) is { } text)
                listed.Add(new PrefsEntry(key, (PrefsValueType)entry.Type, text));
            else
                failed++;
        }
        listed.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        return new PrefsListing(listed, failed);
    }

    public void Dispose()
    {
        _file.Dispose();
        _cipher.Dispose();
    }

    private bool TryGet(string key, PrefsValueType type, out byte[] value)
    {
        ArgumentNullException.ThrowIfNull(key);
        value = [];
        return _entries.TryGetValue(_cipher.SlotOf(key), out var entry)
            && entry.Type == (byte)type
            && _cipher.TryOpen(entry, out var name, out value)
            && name == key;
    }

    private void Set(string key, PrefsValueType type, ReadOnlySpan<byte> value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var entry = _cipher.Seal(key, type, value);
        var hadPrevious = _entries.TryGetValue(entry.Slot, out var previous);
        _entries[entry.Slot] = entry;
        try
        {
            _file.Write(_entries.Values);
        }
        catch
        {
            // Memory keeps matching the file, which still holds the previous value.
            if (hadPrevious) _entries[entry.Slot] = previous!;
            else _entries.Remove(entry.Slot);
            throw;
        }
    }

    private static string? Describe(byte type, byte[] value) => (PrefsValueType)type switch
    {
        PrefsValueType.Int when value.Length == sizeof(int) =>
            BinaryPrimitives.ReadInt32LittleEndian(value).ToString(CultureInfo.InvariantCulture),
        PrefsValueType.Long when value.Length == sizeof(long) =>
            BinaryPrimitives.ReadInt64LittleEndian(value).ToString(CultureInfo.InvariantCulture),
        PrefsValueType.String => Encoding.UTF8.GetString(value),
        _ => null,
    };
}
