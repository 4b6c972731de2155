namespace Fennomir.Engine.Storage;

/// <summary>
/// One game per data folder: two games on one save would each rewrite it from their own memory, and the last
/// one to save would silently undo the other's progress. The lock is an exclusive lock on a file in the folder,
/// held open for the whole run; the operating system drops it when the process ends in any way, so a killed
/// game never blocks the next start. Taking it writes nothing when another game holds it.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "save.lock";

    // What a lock held elsewhere looks like: EWOULDBLOCK from flock on Linux and macOS, a sharing or lock
    // violation on Windows.
    static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    readonly FileStream? file;

    SaveFolderLock(LockState state, FileStream? file, string? problem)
    {
        State = state;
        this.file = file;
        Problem = problem;
    }

    public LockState State { get; }

    /// <summary>Why the lock could not be taken, when <see cref="State"/> is <see cref="LockState.Unavailable"/>.</summary>
    public string? Problem { get; }

    public static SaveFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A link is never followed: opening a dangling one would create its target, wherever it points.
        var kind = FileProbe.Of(path, followLinks: false);
        if (kind is not (FileKind.Missing or FileKind.Regular))
            return new SaveFolderLock(LockState.Unavailable, null, $"{path} is {FileProbe.Describe(kind)}, not a file");
        try
        {
            Directory.CreateDirectory(folder);
            // One open creates the file when needed and locks it. Only its error tells whether another game holds
            // the lock: another start may have created the file a moment ago.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1);
            return new SaveFolderLock(LockState.Taken, file, null);
        }
        catch (IOException e) when (heldElsewhere.Contains(e.HResult))
        {
            return new SaveFolderLock(LockState.HeldByAnotherGame, null, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveFolderLock(LockState.Unavailable, null, e.Message.TrimEnd('.', ' '));
        }
    }

    public void Dispose() => file?.Dispose();
}
