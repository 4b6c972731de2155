using Fennomir.Engine.Storage;

namespace Fennomir.Engine.Tests.Storage;

public sealed class DirectorySyncTests
{
    [Fact]
    public void AFolderIsFlushedOnUnix()
    {
        // A broken call into the C library would fail quietly and leave renames unflushed.
        using var folder = new TempFolder();
        Assert.Equal(!OperatingSystem.IsWindows(), DirectorySync.TryFlush(folder.Path));
        Assert.False(DirectorySync.TryFlush(folder["missing"]));
    }
}
