/*
 * Takes well-formed saves, alters them or puts something else in their place, and checks that they
 * are refused at two levels. Some tests hand bytes straight to SaveFileFormat.Read and look at the
 * problem it returns. The others prepare the save's path and open a FileKeyValueStore, which must
 * log one warning, rename what it found to a dated name and start empty.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Fennomir.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Tests.Storage;

/// <summary>
/// A save changed after it was written is caught even where it still reads as a save, and nothing but a regular
/// file of a sensible size is opened as the save: the game refuses the rest at once and starts as for a damaged file.
/// </summary>
public sealed class SaveFileIntegrityTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly CapturingLogger log = new();

    public void Dispose() => folder.Dispose();

    string SavePath => folder[FileKeyValueStore.FileName];

    static byte[] TypicalSave()
    {
        var values = new MemoryKeyValueStore();
        values.SetInt("chapter", 3);
        values.SetInt("hint", 1234);
        values.SetInt("level1Num", 5);
        values.SetInt("levelCounter", 27);
        values.SetInt("barUpNum", 4);
        values.SetString("dailyData", "rtgiauprd");
        values.SetString("specialLevel", "_0_1_");
        return SaveFileFormat.Write(values);
    }

    [Fact]
    public void EveryFlippedBitIsCaught()
    {
        var good = TypicalSave();
        // The untouched bytes must read first, or refusing every altered copy would prove nothing.
        Assert.Equal(SaveFileProblem.None, SaveFileFormat.Read(good, out _, out _));
        int accepted = 0;
        for (int bit = 0; bit < good.Length * 8; bit++)
        {
            var flipped = (byte[])good.Clone();
            // The quotient picks the byte and the remainder the bit in it: bit 19 is byte 2 with
            // mask 1 << 3 = 8.
            flipped[bit / 8] ^= (byte)(1 << bit % 8);
            if (SaveFileFormat.Read(flipped, out _, out _) == SaveFileProblem.None)
                accepted++;
        }
        Assert.Equal(0, accepted);
    }

    [Fact]
    public void AFileThatFailsItsChecksumIsKeptAsideAndSaysSo()
    {
        // "chapter" turned into "chapteR" by one bit: a well-formed save, but not the one written.
        var bytes = TypicalSave();
        // The save is plain ASCII, so a character index is also a byte index. Offset 6 is the "r"
        // (0x72), and flipping 0x20 gives "R" (0x52).
        int at = Encoding.UTF8.GetString(bytes).IndexOf("chapter", StringComparison.Ordinal) + 6;
        bytes[at] ^= 0x20;
        File.WriteAllBytes(SavePath, bytes);

        var store = new FileKeyValueStore(folder.Path, log);

        Assert.False(store.HasKey("chapteR"));
        // "hint" was not touched, yet it is gone too: a failed checksum refuses the whole file,
        // not one entry.
        Assert.False(store.HasKey("hint"));
        var aside = Assert.Single(Directory.GetFiles(folder.Path));
        Assert.Matches(@"save\.dat\.damaged-\d{8}-\d{6}$", aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains("checksum does not match", Assert.Single(log.At(LogLevel.Warning)));
    }

    [Fact]
    public void AVersionTwoFileMustCarryItsChecksumAndAVersionOneFileNeedsNone()
    {
        Assert.Equal(SaveFileProblem.Damaged, SaveFileFormat.Read(Encoding.UTF8.GetBytes("fennomir-save 2\nint \"hint\" 7\nend\n"), out _, out var reason));
        Assert.Contains("no checksum", reason);
        Assert.Equal(SaveFileProblem.None, SaveFileFormat.Read(Encoding.UTF8.GetBytes("fennomir-save 1\nint \"hint\" 7\nend\n"), out var old, out _));
        Assert.Equal(7, old.GetInt("hint"));
        // A file copied through a tool that writes CRLF keeps its checksum.
        var crlf = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(TypicalSave()).Replace("\n", "\r\n"));
        // The sum was taken over lines ending in LF, so it matches only if the reader leaves the
        // added CR out of it.
        Assert.Equal(SaveFileProblem.None, SaveFileFormat.Read(crlf, out var copied, out _));
        Assert.Equal(1234, copied.GetInt("hint"));
        // So does one that a tool converted only in part: every line but the first and the end line.
        var lines = Encoding.UTF8.GetString(TypicalSave()).Split('\n');
        // The text ends in a line break, so Split leaves an empty last item: lines[^2] is the end
        // line and 1..^2 covers the entries.
        var mixed = Encoding.UTF8.GetBytes(lines[0] + "\n" + string.Join("\r\n", lines[1..^2]) + "\r\n" + lines[^2] + "\n");
        Assert.Equal(SaveFileProblem.None, SaveFileFormat.Read(mixed, out var partly, out _));
        Assert.Equal(1234, partly.GetInt("hint"));
    }

    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("named pipe", "a named pipe", "unusable")]
    [InlineData("folder", "a folder", "unusable")]
    [InlineData("link to /dev/zero", "a device", "unusable")]
    [InlineData("huge file", "larger than 1024 KiB", "damaged")]
    public void OnlyARegularFileOfSensibleSizeIsReadAsTheSave(string what, string found, string keptAs)
    {
        switch (what)
        {
            case "named pipe":
                // Opening a pipe for reading waits for a writer, and none comes, so a store that
                // opened it would hang here.
                Process.Start("mkfifo", SavePath)!.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
                break;
            case "link to /dev/zero":
                // This device never reaches an end, so reading it whole would never finish.
                File.CreateSymbolicLink(SavePath, "/dev/zero");
                break;
            case "huge file":
                using (var huge = File.Create(SavePath))
                {
                    huge.Write(TypicalSave()[..^4]);
                    // 100 << 20 is 100 MiB, far over the limit of 1024 KiB. The file begins like a
                    // real save, so its first line gives no ground to refuse it.
                    huge.SetLength(100 << 20);
                }
                break;
        }

        var store = new FileKeyValueStore(folder.Path, log);

        var warning = Assert.Single(log.At(LogLevel.Warning));
        Assert.Contains(found, warning);
        var aside = Assert.Single(Directory.GetFileSystemEntries(folder.Path));
        Assert.Matches($@"save\.dat\.{keptAs}-\d{{8}}-\d{{6}}$", aside);
        Assert.Contains($"kept as {aside}", warning);
        // The link itself must be renamed, not followed or copied: it still points to /dev/zero,
        // and the other cases have no link target.
        Assert.Equal(what == "link to /dev/zero" ? "/dev/zero" : null, new FileInfo(aside).LinkTarget);
        Assert.Equal(what == "folder", Directory.Exists(Path.Combine(aside, "inside")));
        Assert.False(store.HasKey("hint"));

        store.SetInt("hint", 7);
        Assert.Equal(7, new FileKeyValueStore(folder.Path, log).GetInt("hint"));
        // The count is still one, so neither the new save nor opening it again raised a warning.
        Assert.Single(log.At(LogLevel.Warning));
    }
}
