using Velmora.Platform.Services;

namespace Velmora.Tests.Support;

/// <summary>
/// A preference store in memory that keeps each entry's kind, as the real store does: an entry written as a
/// 32-bit integer does not read as a 64-bit one, nor the other way round. Writes are recorded in order.
/// </summary>
internal sealed class MemoryPrefs : ISecurePrefs
{
    private readonly Dictionary<string, object> _entries = [];

    public List<string> Writes { get; } = [];

    public int GetInt(string key, int defaultValue) => _entries.GetValueOrDefault(key) is int v ? v : defaultValue;

    public long GetLong(string key, long defaultValue) =>
        _entries.GetValueOrDefault(key) is long v ? v : defaultValue;

    public string GetString(string key, string defaultValue) =>
        _entries.GetValueOrDefault(key) is string v ? v : defaultValue;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetLong(string key, long value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    private void Write(string key, object value)
    {
        _entries[key] = value;
        Writes.Add(key);
    }
}
