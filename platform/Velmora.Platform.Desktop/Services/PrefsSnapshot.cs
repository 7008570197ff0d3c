namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// The copy of the store read at opening: its sequence number, the file's slot size, which slot held it and its
/// entries.
/// </summary>
internal sealed record PrefsSnapshot(ulong Sequence, int SlotCapacity, int SlotIndex, List<SealedEntry> Entries)
{
    public static PrefsSnapshot Empty => new(0, 0, 0, []);
}
