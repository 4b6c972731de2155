namespace Fennomir.Reliability;

/// <summary>
/// Makes a folder unwritable for the game until disposed. Permissions do not stop root, so as root the folder is
/// made immutable (chattr +i) instead.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    readonly string folder;
    readonly bool immutable;
    bool undone;

    ReadOnlyFolder(string folder, bool immutable, string how)
    {
        this.folder = folder;
        this.immutable = immutable;
        How = how;
    }

    /// <summary>How the folder was made unwritable, for the report.</summary>
    public string How { get; }

    public static ReadOnlyFolder Make(string folder)
    {
        if (OperatingSystem.IsLinux() && Environment.UserName != "root")
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return new ReadOnlyFolder(folder, false, "folder mode r-x");
        }
        WindowDriver.Tool.Run("chattr", "+i", folder);
        return new ReadOnlyFolder(folder, true, "folder immutable (chattr +i)");
    }

    public void Dispose()
    {
        if (undone) return;
        undone = true;
        if (immutable) WindowDriver.Tool.Run("chattr", "-i", folder);
        else if (OperatingSystem.IsLinux()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
