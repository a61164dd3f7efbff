using System.Runtime.InteropServices;

namespace Vesk.Platform;

/// <summary>
/// The one way the game writes a file. Nothing already in the folder can redirect the write, and a kill or a failure at any moment
/// leaves the old file whole or the new one in its place: the bytes go to a temporary file of this write's own, created fresh (it
/// fails rather than open anything that is there, a link included), flushed to the disk, and renamed over the file; then the
/// folder is synced, so that the rename lasts too.
/// </summary>
public static partial class DurableFile
{
    const string Temporary = ".tmp";

    /// <summary>Raised with the folder once it has been synced after a rename into it.</summary>
    public static event Action<string>? FolderSynced;

    /// <param name="keepOldAs">Where the file that is replaced is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $"{Path.GetFileName(path)}.{Guid.NewGuid():N}{Temporary}");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null && File.Exists(path))
                File.Replace(temporary, path, keepOldAs);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Clear(temporary);
            throw;
        }
        SyncFolder(folder);
    }

    /// <summary>Removes what writes of <paramref name="path"/> that were killed or failed have left.</summary>
    public static void ClearLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return;
        foreach (var leftover in Directory.EnumerateFiles(folder, $"{Path.GetFileName(path)}.*{Temporary}"))
            Clear(leftover);
    }

    static void Clear(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write has a name of its own, so this one is merely untidy.
        }
    }

    static void SyncFolder(string folder)
    {
        // Windows keeps a rename with the file's own flush; a folder cannot even be opened there like this.
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, 0);
        if (handle < 0)
            return;
        try
        {
            // Some file systems cannot sync a folder at all; there the rename is as safe as they make it.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is not (NoSuchOperation or NotSupportedOnLinux or NotSupportedOnMac))
                throw new IOException($"The folder {folder} could not be synced (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Close(handle);
        }
        FolderSynced?.Invoke(folder);
    }

    const int NoSuchOperation = 22, NotSupportedOnLinux = 95, NotSupportedOnMac = 45;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
