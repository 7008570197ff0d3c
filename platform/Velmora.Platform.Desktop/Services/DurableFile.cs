using System.Runtime.InteropServices;

namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// Whole-file writes that survive the process being killed or the machine losing power at any moment: the reader
/// finds either the old file or the new one, never a mix.
/// </summary>
internal static class DurableFile
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>: temporary file, flush, rename.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        WriteFlushed(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
        FlushDirectoryOf(path);
    }

    /// <summary>Writes a new owner-only file; fails if <paramref name="path"/> already exists.</summary>
    public static void CreateNew(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        WriteFlushed(temporary, bytes);
        File.Move(temporary, path, overwrite: false);
        FlushDirectoryOf(path);
    }

    /// <summary>Renames <paramref name="path"/> to a fresh "unreadable-&lt;UTC time&gt;" name beside it.</summary>
    public static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.unreadable-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.unreadable-{stamp}-{n}";
        File.Move(path, aside);
        FlushDirectoryOf(path);
        return aside;
    }

    private static void WriteFlushed(string path, byte[] bytes)
    {
        // A leftover from a killed write is removed so the new file is created, and so gets the owner-only mode.
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Makes a rename in the folder durable. Windows has no directory flush; its renames are journalled.</summary>
    private static void FlushDirectoryOf(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var fd = LibC.Open(folder, LibC.ReadOnly);
        if (fd < 0) throw new IOException($"Cannot open {folder} to flush it (errno {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (LibC.FSync(fd) != 0)
                throw new IOException($"Cannot flush {folder} (errno {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            LibC.Close(fd);
        }
    }
}
