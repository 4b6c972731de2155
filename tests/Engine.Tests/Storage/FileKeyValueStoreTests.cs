/*
 * Exercises FileKeyValueStore on real files in a temp folder. To check what was saved, a test
 * opens a second store on the same folder, because the first could answer from memory and hide a
 * save that never landed. Every store a test opens shares one captured log. Other tests pin down
 * the file's exact text and what is left on disk when a save is interrupted or fails.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Fennomir.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Tests.Storage;

public sealed class FileKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each case, so a theory row never sees the
    /// files or log of another row.
    /// </summary>
    readonly TempFolder folder = new();
    readonly CapturingLogger log = new();

    public void Dispose() => folder.Dispose();

    FileKeyValueStore Open() => new(folder.Path, log);

    [Fact]
    public void ValuesSurviveANewInstanceOnTheSameFolder()
    {
        var first = Open();
        first.SetInt("hint", 7);
        first.SetInt("levelCounter", -3);
        first.SetString("dailyPuzzleState", "_a_b_");
        first.SetInt("hint", 6);

        var second = Open();
        Assert.Equal(6, second.GetInt("hint"));
        Assert.Equal(-3, second.GetInt("levelCounter"));
        Assert.Equal("_a_b_", second.GetString("dailyPuzzleState"));
        Assert.False(second.HasKey("missing"));
        // Without a default a missing key reads as 0 or "", so only HasKey tells it from a key
        // that holds such a value.
        Assert.Equal(0, second.GetInt("missing"));
        Assert.Equal("", second.GetString("missing"));
        Assert.Equal(5, second.GetInt("missing", 5));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void ABatchLandsWholeAtItsOutermostEnd()
    {
        var store = Open();
        store.SetInt("chapter", 0);
        store.SetInt("level2Num", 4);
        // The file must stay identical to these bytes through the inner EndBatch, which only takes
        // the depth from 2 to 1, until the outermost one.
        var before = File.ReadAllBytes(store.FilePath);

        store.BeginBatch();
        store.SetInt("level2Num", 5);
        store.BeginBatch();
        store.SetInt("chapter", 1);
        store.EndBatch();
        store.SetInt("level2Num", 0);
        Assert.Equal(before, File.ReadAllBytes(store.FilePath));
        // A batch holds back the file, not the values: reads already give 1 while the file still
        // says 0.
        Assert.Equal(1, store.GetInt("chapter"));
        store.EndBatch();

        var reloaded = Open();
        Assert.Equal(1, reloaded.GetInt("chapter"));
        Assert.Equal(0, reloaded.GetInt("level2Num"));
        Assert.Throws<InvalidOperationException>(store.EndBatch);
    }

    [Fact]
    public void ABatchWithoutChangesWritesNothing()
    {
        var store = Open();
        store.BeginBatch();
        store.EndBatch();
        Assert.Empty(folder.Files());

        store.SetInt("hint", 7);
        var written = File.GetLastWriteTimeUtc(store.FilePath);
        // Moving the time back an hour makes a rewrite show: one within the same clock tick could
        // otherwise leave an equal timestamp.
        File.SetLastWriteTimeUtc(store.FilePath, written.AddHours(-1));
        store.BeginBatch();
        store.SetInt("hint", 7);
        store.EndBatch();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(store.FilePath));
    }

    [Fact]
    public void AKeyHoldsOneTypeAndTheLastSetDecidesIt()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetString("a", "one");
        store.SetString("b", "two");
        store.SetInt("b", 2);

        var reloaded = Open();
        Assert.Equal("one", reloaded.GetString("a"));
        Assert.Equal(-1, reloaded.GetInt("a", -1));
        Assert.Equal(2, reloaded.GetInt("b"));
        Assert.Equal("none", reloaded.GetString("b", "none"));
    }

    /// <summary>
    /// Besides control and invisible characters, these hold text that looks like the format itself,
    /// such as "end" or a whole entry. If the writer left a quote, backslash or line break
    /// unescaped, the reader would take part of a value for syntax.
    /// </summary>
    public static TheoryData<string> StrangeStrings => new()
    {
        "",
        " ",
        "  leading and trailing  ",
        "line\nbreak",
        "\r\n",
        "\"quoted\"",
        "back\\slash",
        "\\n is not a line break",
        "\\u0041",
        "no\u00A0break space",
        "\u2028\u2029",
        "zero\u200Bwidth\uFEFF",
        "\0\u0001\u001F\u007F\u0085",
        "\t",
        "emoji \U0001F600 and é ß 漢字",
        "end",
        "fennomir-save 1\nend\n",
        "int \"k\" 1",
        "key=value",
    };

    // The test runner hands theory data over as text, which turns an unpaired surrogate into U+FFFD: these are
    // written with <XXXX> for a UTF-16 code unit and built inside the test.
    public static TheoryData<string> UnpairedSurrogates => new()
    {
        "<D800> lone high",
        "lone high at the end <D800>",
        "lone low <DC00>",
        "<DC00><D800>",
    };

    [Theory]
    [MemberData(nameof(UnpairedSurrogates))]
    public void AStringWithUnpairedSurrogatesRoundTrips(string written)
    {
        var text = Regex.Replace(written, "<([0-9A-F]{4})>", m => ((char)Convert.ToInt32(m.Groups[1].Value, 16)).ToString());
        // Guards the test itself: if the pattern matched nothing, plain text would round-trip and
        // prove nothing about surrogates.
        Assert.True(text.Any(char.IsSurrogate));
        AnyStringRoundTripsAsKeyAndAsValue(text);
    }

    [Theory]
    [MemberData(nameof(StrangeStrings))]
    public void AnyStringRoundTripsAsKeyAndAsValue(string text)
    {
        var store = Open();
        store.SetString(text, text);
        // The suffix makes a second key. Under the same key the integer would replace the string.
        store.SetInt(text + "#", 42);

        var reloaded = Open();
        Assert.Equal(text, reloaded.GetString(text));
        Assert.Equal(42, reloaded.GetInt(text + "#"));
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void IntegersRoundTripAcrossTheirWholeRange(int value)
    {
        Open().SetInt("n", value);
        // The default differs from every row, so a lost entry cannot pass, not even in the row for
        // 0.
        Assert.Equal(value, Open().GetInt("n", 12345));
    }

    [Fact]
    public void TheFileIsPlainTextAPersonCanRead()
    {
        var store = Open();
        store.SetString("note", "two\nlines\u00A0\"x\"");
        store.SetInt("hint", 7);
        store.SetString("SoundState", "");
        store.SetString("é", "漢");

        // UTF-8 without a byte order mark: the file starts with its version line.
        var bytes = File.ReadAllBytes(store.FilePath);
        Assert.Equal((byte)'f', bytes[0]);
        // Entries are expected sorted by key, capitals first, whatever the order of the sets:
        // "SoundState" leads although "note" was set first. Letters such as é stay readable, while
        // the no-break space is written as an escape because a person could not see it.
        var lines =
            "fennomir-save 2\n" +
            "str \"SoundState\" \"\"\n" +
            "int \"hint\" 7\n" +
            "str \"note\" \"two\\nlines\\u00A0\\\"x\\\"\"\n" +
            "str \"é\" \"漢\"\n";
        // The end line carries the first 8 bytes of the SHA-256 of the lines before it.
        var checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(lines))[..8]);
        Assert.Equal(lines + "end " + checksum + "\n", Encoding.UTF8.GetString(bytes));
        Assert.Equal(["save.dat"], folder.Files());
    }

    [Fact]
    public void AnInterruptedSetLeavesTheOldValue()
    {
        // A kill during a set leaves the old file and part or all of a temp file; the rename never happened.
        var store = Open();
        store.SetInt("hint", 7);
        store.SetString("state", "old");
        var next = new MemoryKeyValueStore();
        next.SetInt("hint", 8);
        next.SetString("state", "new");
        var newFile = SaveFileFormat.Write(next);
        var stale = $"{store.FilePath}.4242.tmp";

        // The last round, where length equals newFile.Length, leaves a complete temp file. Even
        // that must not be taken for the save, since only the rename makes it count.
        for (int length = 0; length <= newFile.Length; length++)
        {
            File.WriteAllBytes(stale, newFile[..length]);

            var reloaded = Open();
            Assert.Equal(7, reloaded.GetInt("hint"));
            Assert.Equal("old", reloaded.GetString("state"));
            // Opening the store also removes the stale temp file, so each round starts with
            // save.dat alone.
            Assert.Equal(["save.dat"], folder.Files());
        }
        Assert.Empty(log.At(LogLevel.Warning));
    }

    [Fact]
    public void ASetThatCannotBeWrittenKeepsTheOldFileAndTheNewValueInMemory()
    {
        var store = Open();
        store.SetInt("hint", 7);
        // The temp file leads to a device that is always full: the write fails as on a full disk.
        File.CreateSymbolicLink(store.TempPath, "/dev/full");

        store.SetInt("hint", 8);

        Assert.Equal(8, store.GetInt("hint"));
        Assert.Equal(7, Open().GetInt("hint"));
        var error = Assert.Single(log.At(LogLevel.Error));
        Assert.Contains(store.FilePath, error);
        // The failed save took its temp entry away too. If the link stayed, the next save would
        // run into the full device again.
        Assert.Equal(["save.dat"], folder.Files());

        // Setting another key writes the whole store, so the 8 that failed to land earlier reaches
        // the disk along with "other".
        store.SetString("other", "x");
        var reloaded = Open();
        Assert.Equal(8, reloaded.GetInt("hint"));
        Assert.Equal("x", reloaded.GetString("other"));
        Assert.Contains(log.At(LogLevel.Information), m => m.Contains("works again"));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("str")]
    public void SettingTheSameValueAgainAfterAFailedSaveStillWritesIt(string kind)
    {
        var store = Open();
        File.CreateSymbolicLink(store.TempPath, "/dev/full");
        // The first call changes memory but fails on disk. The second finds an equal value in
        // memory and must still write, unlike the set in ABatchWithoutChangesWritesNothing, whose
        // value was already on disk. Both kinds are run because each setter has to get this right.
        Action set = kind == "int" ? () => store.SetInt("hint", 7) : () => store.SetString("hint", "7");
        set();

        set();

        var reloaded = Open();
        if (kind == "int") Assert.Equal(7, reloaded.GetInt("hint"));
        else Assert.Equal("7", reloaded.GetString("hint"));
    }

    [Fact]
    public void AMissingFileIsAnEmptyStoreWithoutComplaint()
    {
        var store = Open();
        Assert.False(store.HasKey("hint"));
        Assert.Empty(folder.Files());
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AFolderThatDoesNotExistYetIsCreated()
    {
        var nested = Path.Combine(folder.Path, "a", "b");
        new FileKeyValueStore(nested, log).SetString("k", "v");
        Assert.Equal("v", new FileKeyValueStore(nested, log).GetString("k"));
    }
}
