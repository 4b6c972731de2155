using System.Runtime.InteropServices;

namespace Fennomir.Engine.Storage;

/// <summary>
/// Tells what sits at a path before the game opens it: opening a named pipe blocks until someone writes into
/// it and a device never ends, so neither may be opened as a file. .NET does not report the file type, so on
/// Linux this asks the C library; elsewhere it tells folders, links and files apart only.
/// </summary>
public static partial class FileProbe
{
    const int typeMask = 0xF000;
    const int namedPipe = 0x1000, characterDevice = 0x2000, directory = 0x4000, blockDevice = 0x6000,
        regular = 0x8000, symbolicLink = 0xA000, socket = 0xC000;
    // Larger than struct stat on every Linux architecture .NET runs on.
    const int statBufferSize = 256;

    /// <summary>What <paramref name="path"/> is; with <paramref name="followLinks"/> a link counts as what it points to.</summary>
    public static FileKind Of(string path, bool followLinks)
    {
        if (OperatingSystem.IsLinux() && ModeOffset() is int offset && TryMode(path, followLinks, offset, out var mode))
            return mode < 0 ? FileKind.Missing : KindOf(mode & typeMask);
        var info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path) && info.LinkTarget == null)
            return FileKind.Missing;
        if (!followLinks && info.LinkTarget != null)
            return FileKind.SymbolicLink;
        if (Directory.Exists(path))
            return FileKind.Directory;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>The kind in words for the log: "a named pipe".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "nothing",
        FileKind.Regular => "a file",
        FileKind.Directory => "a folder",
        FileKind.NamedPipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        FileKind.SymbolicLink => "a symbolic link",
        _ => "something that is not a file",
    };

    static FileKind KindOf(int type) => type switch
    {
        regular => FileKind.Regular,
        directory => FileKind.Directory,
        namedPipe => FileKind.NamedPipe,
        characterDevice or blockDevice => FileKind.Device,
        socket => FileKind.Socket,
        symbolicLink => FileKind.SymbolicLink,
        _ => FileKind.Other,
    };

    // Where st_mode lies in struct stat: x86-64 keeps the old layout, the newer ports share the generic one.
    static int? ModeOffset() => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 24,
        Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 16,
        _ => null,
    };

    /// <summary>False when the C library cannot answer; a negative mode when nothing is there.</summary>
    static unsafe bool TryMode(string path, bool followLinks, int offset, out int mode)
    {
        mode = -1;
        byte* buffer = stackalloc byte[statBufferSize];
        try
        {
            int result = followLinks ? stat(path, buffer) : lstat(path, buffer);
            if (result == 0)
            {
                mode = *(int*)(buffer + offset);
                return true;
            }
            int error = Marshal.GetLastPInvokeError();
            const int noEntry = 2, notDirectory = 20;
            return error is noEntry or notDirectory;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int stat(string path, byte* buffer);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int lstat(string path, byte* buffer);
}
