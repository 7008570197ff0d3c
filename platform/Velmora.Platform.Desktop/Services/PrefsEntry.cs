namespace Velmora.Platform.Desktop.Services;

/// <summary>One decrypted entry: its key, the type it was written as and its value as text.</summary>
public sealed record PrefsEntry(string Key, PrefsValueType Type, string Value);
