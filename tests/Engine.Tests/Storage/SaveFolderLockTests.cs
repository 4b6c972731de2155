using Fennomir.Engine.Storage;

namespace Fennomir.Engine.Tests.Storage;

public sealed class SaveFolderLockTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OneGameHoldsAFolderAndASecondChangesNothing()
    {
        var data = folder["fennomir"];
        using (var first = SaveFolderLock.Take(data))
        {
            Assert.Equal(LockState.Taken, first.State);
            var lockFile = Path.Combine(data, SaveFolderLock.FileName);
            var before = (File.GetLastWriteTimeUtc(lockFile), new FileInfo(lockFile).Length, Directory.GetFileSystemEntries(data).Length);

            using var second = SaveFolderLock.Take(data);

            Assert.Equal(LockState.HeldByAnotherGame, second.State);
            Assert.Equal(before, (File.GetLastWriteTimeUtc(lockFile), new FileInfo(lockFile).Length, Directory.GetFileSystemEntries(data).Length));
        }
        using var afterTheFirstEnded = SaveFolderLock.Take(data);
        Assert.Equal(LockState.Taken, afterTheFirstEnded.State);
    }

    [Fact]
    public void AFolderThatCannotHoldALockSaysWhy()
    {
        var blocker = folder["blocker"];
        File.WriteAllText(blocker, "");
        using var inFile = SaveFolderLock.Take(Path.Combine(blocker, "fennomir"));
        Assert.Equal(LockState.Unavailable, inFile.State);
        Assert.NotEmpty(inFile.Problem);

        Directory.CreateDirectory(folder[SaveFolderLock.FileName]);
        using var onFolder = SaveFolderLock.Take(folder.Path);
        Assert.Equal(LockState.Unavailable, onFolder.State);
        Assert.Contains("is a folder", onFolder.Problem);
    }
}
