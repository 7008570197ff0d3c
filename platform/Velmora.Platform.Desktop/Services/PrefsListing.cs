namespace Velmora.Platform.Desktop.Services;

/// <summary>Every entry that passes its check, sorted by key, and how many failed theirs.</summary>
public sealed record PrefsListing(IReadOnlyList<PrefsEntry> Entries, int FailedCount);
