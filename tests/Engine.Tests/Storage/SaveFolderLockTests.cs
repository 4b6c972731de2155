/*
 * Checks SaveFolderLock.Take, which reports its outcome in State instead of throwing: Taken,
 * HeldByAnotherGame or Unavailable, the last with a Problem text. A taken lock is held until it is
 * disposed, so the using scopes decide who owns the folder at each point. All contenders run in
 * this one process, so the lock has to keep out a second taker in the same process as well.
 */
using System.Runtime.Versioning;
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
            // Write time, size and entry count are compared as one tuple, to show that the refused
            // taker left no trace.
            var before = (File.GetLastWriteTimeUtc(lockFile), new FileInfo(lockFile).Length, Directory.GetFileSystemEntries(data).Length);

            using var second = SaveFolderLock.Take(data);

            Assert.Equal(LockState.HeldByAnotherGame, second.State);
            Assert.Equal(before, (File.GetLastWriteTimeUtc(lockFile), new FileInfo(lockFile).Length, Directory.GetFileSystemEntries(data).Length));
        }
        // Both earlier locks were disposed at the end of the block, so the folder must be free
        // again.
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

        // Now the folder itself is fine, but a directory occupies the lock file's name.
        Directory.CreateDirectory(folder[SaveFolderLock.FileName]);
        using var onFolder = SaveFolderLock.Take(folder.Path);
        Assert.Equal(LockState.Unavailable, onFolder.State);
        Assert.Contains("is a folder", onFolder.Problem);
    }

    [Fact]
    public void StartsRacingOnAFreshFolderExactlyOneTakesItAndTheOthersSeeAnotherGame()
    {
        const int rounds = 50, starts = 8;
        var wrong = new List<string>();
        for (int round = 0; round < rounds; round++)
        {
            var data = folder[$"race-{round}"];
            var locks = new SaveFolderLock[starts];
            // The barrier lets the threads go only when all 8 have arrived, so they meet a folder
            // that does not exist yet and race to create it too.
            using var together = new Barrier(starts);
            var threads = Enumerable.Range(0, starts).Select(i => new Thread(() =>
            {
                together.SignalAndWait();
                locks[i] = SaveFolderLock.Take(data);
            })).ToArray();
            foreach (var t in threads) t.Start();
            foreach (var t in threads) t.Join();
            var states = locks.Select(l => l.State).ToArray();
            // Unavailable counts as wrong even beside one Taken: a start that loses the race must
            // see another game, not a broken folder.
            if (states.Count(s => s == LockState.Taken) != 1 || states.Count(s => s == LockState.HeldByAnotherGame) != starts - 1)
                wrong.Add($"round {round}: {string.Join(", ", states)} ({locks.FirstOrDefault(l => l.Problem != null)?.Problem})");
            // Locks are released only after every thread has finished. An earlier release would
            // let a late start take the folder as well.
            foreach (var l in locks) l.Dispose();
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {rounds} rounds: {string.Join("; ", wrong.Take(3))}");
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ALinkAtTheLockIsNeverFollowed()
    {
        var data = folder["fennomir"];
        Directory.CreateDirectory(data);
        var outside = folder["outside"];
        // The target does not exist yet, so creating a file through the link would make "outside"
        // appear.
        File.CreateSymbolicLink(Path.Combine(data, SaveFolderLock.FileName), outside);

        using var dangling = SaveFolderLock.Take(data);

        Assert.Equal(LockState.Unavailable, dangling.State);
        Assert.Contains("is a symbolic link, not a file", dangling.Problem);
        Assert.False(File.Exists(outside));

        File.WriteAllText(outside, "someone else's");
        using var toAFile = SaveFolderLock.Take(data);
        Assert.Equal(LockState.Unavailable, toAFile.State);
        Assert.Equal("someone else's", File.ReadAllText(outside));
    }
}
