using System.Runtime.InteropServices;

namespace Fennomir.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to disk, so a rename inside it survives a power cut. .NET cannot open a
/// folder as a file, so this goes to the C library; Windows has no such call and needs none.
/// </summary>
internal static partial class DirectorySync
{
    const int readOnly = 0;

    /// <summary>Best effort: false where the platform or the file system cannot do it.</summary>
    public static bool TryFlush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            int fd = open(folder, readOnly);
            if (fd < 0)
                return false;
            bool flushed = fsync(fd) == 0;
            close(fd);
            return flushed;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
