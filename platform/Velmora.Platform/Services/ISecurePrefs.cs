namespace Velmora.Platform.Services;

/// <summary>
/// The encrypted key-value preference store. A get returns its default when the key is missing or its entry fails
/// its check; a set is durable when it returns.
/// </summary>
public interface ISecurePrefs
{
    int GetInt(string key, int defaultValue);

    long GetLong(string key, long defaultValue);

    string GetString(string key, string defaultValue);

    void SetInt(string key, int value);

    void SetLong(string key, long value);

    void SetString(string key, string value);
}
