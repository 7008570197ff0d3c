namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// Writes each new copy of the store over the older of the file's two slots and flushes it to disk, so a set costs
/// one write and one flush and the newer valid copy survives a kill or power cut at any moment. When a copy outgrows
/// its slot, the file is rebuilt with larger slots through a temporary file and an atomic rename.
/// </summary>
internal sealed class TwinSlotFile(string path, PrefsSnapshot opened) : IDisposable
{
    private const int SlotAlignment = 4096;

    private ulong _sequence = opened.Sequence;
    private int _capacity = opened.SlotCapacity;
    private int _newestSlot = opened.SlotIndex;
    private FileStream? _stream;

    public void Write(IReadOnlyCollection<SealedEntry> entries)
    {
        var next = _sequence + 1;
        var slot = PrefsFile.Slot(next, entries);
        if (_capacity == 0 || slot.Length > _capacity) Rebuild(slot);
        else
        {
            _stream ??= OpenForUpdate();
            _stream.Position = (long)(1 - _newestSlot) * _capacity;
            _stream.Write(slot);
            _stream.Flush(flushToDisk: true);
            _newestSlot = 1 - _newestSlot;
        }
        _sequence = next;
    }

    public void Dispose() => _stream?.Dispose();

    // Room for the copy to double before the next rebuild; the second slot starts empty and invalid.
    private void Rebuild(byte[] slot)
    {
        var capacity = (slot.Length * 2 + SlotAlignment - 1) / SlotAlignment * SlotAlignment;
        var file = new byte[capacity * 2];
        slot.CopyTo(file, 0);
        _stream?.Dispose();
        _stream = null;
        DurableFile.Replace(path, file);
        _capacity = capacity;
        _newestSlot = 0;
    }

    private FileStream OpenForUpdate() =>
        new(path, new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.ReadWrite, Share = FileShare.Read, BufferSize = 0 });
}
