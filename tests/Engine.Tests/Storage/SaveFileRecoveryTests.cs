/*
 * Puts unusable, cut or converted files where the save belongs, opens a FileKeyValueStore on them
 * and checks the values, the files left in the folder and the log. In the names of files kept
 * aside, "foreign" marks content whose first line is no version this game reads, and "damaged"
 * marks an empty file or a known version that breaks the format. The last tests take away the
 * folder or the right to write in it: the store must go on in memory, log one error and save
 * everything once a later set can write.
 */
using System.Runtime.Versioning;
using System.Text;
using Fennomir.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Tests.Storage;

/// <summary>Files the game cannot use are kept aside untouched; the game starts from a fresh save and says so.</summary>
public sealed class SaveFileRecoveryTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly CapturingLogger log = new();

    public void Dispose() => folder.Dispose();

    string SavePath => folder[FileKeyValueStore.FileName];

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Each row holds a name for failure messages, the content and the word expected in the kept
    /// file's name. The damaged rows use version 1, which needs no checksum, so each is refused for
    /// its own fault and not for a missing sum. For example, 2147483648 is one more than
    /// int.MaxValue, and 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot continue.
    /// </summary>
    public static TheoryData<string, byte[], string> UnusableFiles => new()
    {
        { "empty", [], "damaged" },
        { "garbage", Enumerable.Range(0, 300).Select(i => (byte)(i * 7919 % 251)).ToArray(), "foreign" },
        { "another program's file", Text("{\"hint\": 7}\n"), "foreign" },
        { "a later format version", Text("fennomir-save 3\nint \"hint\" 7\nend\n"), "foreign" },
        { "no end line", Text("fennomir-save 1\nint \"hint\" 7\n"), "damaged" },
        { "not UTF-8", [.. Text("fennomir-save 1\nstr \"a\" \""), 0xC3, 0x28, .. Text("\"\nend\n")], "damaged" },
        { "unknown escape", Text("fennomir-save 1\nstr \"a\" \"\\q\"\nend\n"), "damaged" },
        { "short \\u escape", Text("fennomir-save 1\nstr \"a\" \"\\u12\"\nend\n"), "damaged" },
        { "unclosed quote", Text("fennomir-save 1\nstr \"a\" \"b\nend\n"), "damaged" },
        { "integer overflow", Text("fennomir-save 1\nint \"a\" 2147483648\nend\n"), "damaged" },
        { "text as integer", Text("fennomir-save 1\nint \"a\" seven\nend\n"), "damaged" },
        { "duplicate key", Text("fennomir-save 1\nint \"a\" 1\nstr \"a\" \"x\"\nend\n"), "damaged" },
        { "unknown entry", Text("fennomir-save 1\nbool \"a\" true\nend\n"), "damaged" },
        { "text after the end", Text("fennomir-save 1\nend\nint \"a\" 1\n"), "damaged" },
        { "text after a value", Text("fennomir-save 1\nstr \"a\" \"b\" \"c\"\nend\n"), "damaged" },
        // Lines that end where the reader still expects something: it must say so, never read past the end.
        { "a line break before the first line", Text("\nfennomir-save 1\nend\n"), "foreign" },
        { "a key and nothing after it", Text("fennomir-save 1\nint \"a\"\nend\n"), "damaged" },
        { "a key and a space but no value", Text("fennomir-save 1\nstr \"a\" \nend\n"), "damaged" },
        { "a backslash ending the line", Text("fennomir-save 1\nstr \"a\" \"b\\\nend\n"), "damaged" },
        { "an unknown entry shaped like a string", Text("fennomir-save 1\ntxt \"a\" \"b\"\nend\n"), "damaged" },
    };

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void AnUnusableFileIsKeptAsideAndTheStoreStartsEmpty(string what, byte[] content, string kind)
    {
        File.WriteAllBytes(SavePath, content);

        var store = new FileKeyValueStore(folder.Path, log);

        // Several rows hold a valid entry before the fault, such as "hint" in "no end line".
        // Nothing read before the fault may stay in the store.
        Assert.False(store.HasKey("hint"), what);
        Assert.False(store.HasKey("a"), what);
        var aside = Assert.Single(Directory.GetFiles(folder.Path));
        Assert.Matches($@"save\.dat\.{kind}-\d{{8}}-\d{{6}}$", aside);
        Assert.Equal(content, File.ReadAllBytes(aside));
        var warning = Assert.Single(log.At(LogLevel.Warning));
        Assert.Contains(SavePath, warning);
        Assert.Contains(aside, warning);

        // The next save must create a new save.dat and leave the kept file as it is.
        store.SetInt("hint", 7);
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Equal(7, new FileKeyValueStore(folder.Path, log).GetInt("hint"));
    }

    [Fact]
    public void TheWarningSaysWhatIsWrong()
    {
        File.WriteAllBytes(SavePath, Text("fennomir-save 1\nint \"hint\" 7\nint \"hint\" 8\nend\n"));
        new FileKeyValueStore(folder.Path, log);
        Assert.Contains("line 3: the key \"hint\" appears twice", Assert.Single(log.At(LogLevel.Warning)));

        File.WriteAllBytes(SavePath, Text("fennomir-save 3\nend\n"));
        new FileKeyValueStore(folder.Path, log);
        // The log still holds the warning from the first store, so the newest one is picked.
        Assert.Contains("save format version 3; this game reads versions 1 to 2", log.At(LogLevel.Warning).Last());
    }

    [Fact]
    public void EveryTruncationOfAGoodFileIsNoticed()
    {
        var good = new MemoryKeyValueStore();
        good.SetInt("hint", 7);
        good.SetString("dailyPuzzleState", "_a_\nb\u00A0");
        good.SetInt("levelCounter", 12);
        var bytes = SaveFileFormat.Write(good);

        // The whole length is left out because that file is good. The longest cut lacks only the
        // final line break, and even that must be refused.
        for (int length = 0; length < bytes.Length; length++)
        {
            // A new folder for each cut leaves exactly one file to find, with no kept files from
            // earlier rounds.
            using var cut = new TempFolder();
            File.WriteAllBytes(cut[FileKeyValueStore.FileName], bytes[..length]);

            var store = new FileKeyValueStore(cut.Path, log);

            Assert.False(store.HasKey("hint"), $"cut at {length}");
            Assert.Equal(bytes[..length], File.ReadAllBytes(cut[Assert.Single(cut.Files())]));
        }
    }

    [Fact]
    public void LineBreaksTurnedIntoCrLfStillRead()
    {
        // The blank line between entries must be skipped. The line break inside the value is
        // written as escapes, so converting the file's line ends cannot change it.
        File.WriteAllBytes(SavePath, Text("fennomir-save 1\r\nint \"hint\" 7\r\n\r\nstr \"s\" \"a\\r\\nb\"\r\nend\r\n"));
        var store = new FileKeyValueStore(folder.Path, log);
        Assert.Equal(7, store.GetInt("hint"));
        Assert.Equal("a\r\nb", store.GetString("s"));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void FilesKeptAsideInTheSameSecondDoNotReplaceEachOther()
    {
        // Neither text has a version line, so both are kept as "foreign" and, within one second,
        // would get the same dated name. The second must get another name instead of replacing the
        // first.
        File.WriteAllText(SavePath, "first");
        new FileKeyValueStore(folder.Path, log);
        File.WriteAllText(SavePath, "second");
        new FileKeyValueStore(folder.Path, log);

        var kept = folder.Files().Select(name => File.ReadAllText(folder[name])).Order().ToArray();
        Assert.Equal(["first", "second"], kept);
        Assert.DoesNotContain(FileKeyValueStore.FileName, folder.Files());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLeavesAPlayableStoreThatSavesOnceItCan()
    {
        // A regular file where a parent folder should be: the data folder can never be made, even by root.
        var blocker = folder["blocker"];
        File.WriteAllText(blocker, "");
        var dataFolder = Path.Combine(blocker, "fennomir");

        var store = new FileKeyValueStore(dataFolder, log);
        // The error comes on opening, before anything is set, so the trouble is known at the
        // start.
        var atStart = Assert.Single(log.At(LogLevel.Error));
        Assert.Contains(store.FilePath, atStart);

        for (int i = 0; i < 5; i++)
            store.SetInt("hint", i);
        store.SetString("state", "_x_");
        Assert.Equal(4, store.GetInt("hint"));
        Assert.Equal("_x_", store.GetString("state"));
        // Six sets have failed by now, yet the error from opening is still the only one: a lasting
        // problem is not logged at each save.
        Assert.Single(log.At(LogLevel.Error));

        File.Delete(blocker);
        // With the blocker gone, one set of a new key creates the folder and writes all that was
        // held in memory, including the 4 and "_x_".
        store.SetInt("levelCounter", 3);
        var reloaded = new FileKeyValueStore(dataFolder, log);
        Assert.Equal(4, reloaded.GetInt("hint"));
        Assert.Equal("_x_", reloaded.GetString("state"));
        Assert.Equal(3, reloaded.GetInt("levelCounter"));
    }

    [NonRootFact]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyFolderStillLoadsItsSave()
    {
        new FileKeyValueStore(folder.Path, log).SetInt("hint", 7);
        // Read and execute let files be listed and opened, but none can be created or renamed
        // here, so a save cannot land.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var store = new FileKeyValueStore(folder.Path, log);
        Assert.Equal(7, store.GetInt("hint"));
        Assert.Single(log.At(LogLevel.Error));
        store.SetInt("hint", 6);
        Assert.Equal(6, store.GetInt("hint"));
        Assert.Single(log.At(LogLevel.Error));
        // A new store knows only what is on disk, and the 6 never got there.
        Assert.Equal(7, new FileKeyValueStore(folder.Path, log).GetInt("hint"));
    }

    [NonRootFact]
    [UnsupportedOSPlatform("windows")]
    public void ADamagedFileThatCannotBeMovedAsideIsNeverOverwritten()
    {
        File.WriteAllText(SavePath, "damaged");
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var store = new FileKeyValueStore(folder.Path, log);
        // This set must not reach the disk: the damaged file could not be moved, so writing
        // save.dat would destroy its only copy.
        store.SetInt("hint", 7);
        Assert.Equal("damaged", File.ReadAllText(SavePath));
        Assert.Equal(7, store.GetInt("hint"));

        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Now that the folder can be written, this set has to move the old file aside first and
        // only then save. The two checks below need both steps.
        store.SetInt("hint", 8);
        Assert.Equal(8, new FileKeyValueStore(folder.Path, log).GetInt("hint"));
        Assert.Contains(folder.Files(), name => name.StartsWith("save.dat.foreign-") && File.ReadAllText(folder[name]) == "damaged");
    }
}
