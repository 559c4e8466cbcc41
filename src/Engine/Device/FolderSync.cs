using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Forces a folder's own entries to disk, so that a file renamed into it is still there after a power cut. Linux
/// and macOS allow it through the folder's descriptor; elsewhere, or where the file system refuses, it does nothing.
/// </summary>
public static class FolderSync
{
    const int ReadOnly = 0;

    [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
    static extern int LinuxOpen(string path, int flags);

    [DllImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    static extern int LinuxFsync(int descriptor);

    [DllImport("libc.so.6", EntryPoint = "close")]
    static extern int LinuxClose(int descriptor);

    [DllImport("libSystem.dylib", EntryPoint = "open", SetLastError = true)]
    static extern int MacOpen(string path, int flags);

    [DllImport("libSystem.dylib", EntryPoint = "fsync", SetLastError = true)]
    static extern int MacFsync(int descriptor);

    [DllImport("libSystem.dylib", EntryPoint = "close")]
    static extern int MacClose(int descriptor);

    /// <summary>True when the folder's entries were forced to disk; false where that is not possible, without a word.</summary>
    public static bool Flush(string folder)
    {
        try
        {
            if (OperatingSystem.IsLinux()) return Flush(folder, LinuxOpen, LinuxFsync, LinuxClose);
            if (OperatingSystem.IsMacOS()) return Flush(folder, MacOpen, MacFsync, MacClose);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library under another name: the rename is kept by the system's own schedule.
        }
        // Windows keeps a rename through its file system's journal and has no way to flush a folder.
        return false;
    }

    static bool Flush(string folder, Func<string, int, int> open, Func<int, int> fsync, Func<int, int> close)
    {
        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0) return false;
        try { return fsync(descriptor) == 0; }
        finally { close(descriptor); }
    }
}
