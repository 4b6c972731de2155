/*
 * Starts the game on data folders whose save is unusable or cannot be written, and checks what a
 * player and the log would show. Each case prepares a temporary folder, then runs one CheckList
 * step that starts a GameSession, plays from the home screen and compares the log and files with
 * what was planted. A step fails by throwing, which CheckList records, so later cases still run.
 * The steps dispose the game before the folder is deleted.
 */
using System.Text;
using Fennomir.WindowDriver;

namespace Fennomir.Reliability;

/// <summary>
/// The game started on a save file it cannot use, and on a data folder it cannot write: each time a clear message
/// in the log and a playable game; an unusable file is kept beside the new save, byte for byte.
/// </summary>
public sealed class UnusableSaves(CheckList checks, string artifacts)
{
    /// <summary>
    /// A valid save whose hint value, 12, differs from the 7 of a fresh game, so the balance on
    /// screen tells whether it was loaded.
    /// </summary>
    const string whole = "fennomir-save 1\nint \"chapter\" 1\nint \"hint\" 12\nint \"levelCounter\" 10\nstr \"specialLevel\" \"_\"\nend\n";

    public void Run()
    {
        Unusable("damaged", "damaged", Encoding.UTF8.GetBytes("fennomir-save 1\nint \"hint\" twelve\nend\n"));
        Unusable("empty", "damaged", []);
        // Half of the 95 characters is 47: the header, chapter and hint lines survive with one
        // letter of the next, but the closing "end" is gone.
        Unusable("truncated", "damaged", Encoding.UTF8.GetBytes(whole[..(whole.Length / 2)]));
        Unusable("foreign", "foreign", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13]);
        Unwritable();
    }

    void Unusable(string what, string kind, byte[] content)
    {
        var data = Directory.CreateTempSubdirectory("fennomir-save-").FullName;
        File.WriteAllBytes(Path.Combine(data, SaveFile.FileName), content);
        checks.Step($"a save file that is {what}: a warning in the log, the file kept, a fresh and playable game", () =>
        {
            using var game = GameSession.Start(data, Path.Combine(artifacts, "work"), Path.Combine(artifacts, $"save-{what}.log"));
            var home = Home.ReachAndPlay(game);
            var warning = game.Process.Log.FirstOrDefault(l => l.Contains("cannot be used", StringComparison.Ordinal))
                ?? throw new InvalidOperationException("no message in the log");
            // The kind is part of the kept file's name, so a file classified wrongly counts as
            // zero here.
            var kept = Directory.GetFiles(data, $"{SaveFile.FileName}.{kind}-*");
            if (kept.Length != 1) throw new InvalidOperationException($"{kept.Length} files kept as {kind}");
            if (!File.ReadAllBytes(kept[0]).AsSpan().SequenceEqual(content)) throw new InvalidOperationException("the kept file differs from the original");
            var fresh = SaveFile.Read(data, out var problem) ?? throw new InvalidOperationException("the new save: " + problem);
            // The truncated case still contains hint 12, so demanding 7 both on disk and on screen
            // also catches a partly loaded save.
            if (fresh.Int("hint") != 7 || home.TextOf(Home.Balance) != "7") throw new InvalidOperationException("the game did not start afresh");
            // If the message lacks this phrase, IndexOf gives -1 and the slice throws, failing the
            // step.
            return warning[warning.IndexOf("The save file", StringComparison.Ordinal)..];
        });
        Directory.Delete(data, recursive: true);
    }

    void Unwritable()
    {
        var data = Directory.CreateTempSubdirectory("fennomir-readonly-").FullName;
        File.WriteAllText(Path.Combine(data, SaveFile.FileName), whole);
        checks.Step("an unwritable data folder: an error in the log, the save still read, a playable game", () =>
        {
            // Made after the save is planted, and declared before the game so that it is disposed
            // after it: the folder becomes writable again only once the game has ended, and in
            // time for the delete below.
            using var readOnly = ReadOnlyFolder.Make(data);
            using var game = GameSession.Start(data, Path.Combine(artifacts, "work"), Path.Combine(artifacts, "save-unwritable.log"));
            var home = game.WaitForScreen(GameSession.Home, Home.Play, 30);
            if (home.TextOf(Home.Balance) != "12") throw new InvalidOperationException($"home shows {home.TextOf(Home.Balance)} zorbits, the save 12");
            // A change that cannot be saved is kept in memory and the game goes on.
            Home.OpenSettings(game);
            // Changing a setting makes the game attempt a save, which produces the error looked
            // for below.
            game.Click(Home.SoundToggle);
            game.Click("SettingPanel/Card/CloseButton");
            Home.ReachAndPlay(game);
            var error = game.Process.Log.FirstOrDefault(l => l.Contains("Cannot write the save file", StringComparison.Ordinal))
                ?? throw new InvalidOperationException("no message in the log");
            if (File.ReadAllText(Path.Combine(data, SaveFile.FileName)) != whole) throw new InvalidOperationException("the save file changed");
            return $"{readOnly.How}: {error[error.IndexOf("Cannot write", StringComparison.Ordinal)..]}";
        });
        Directory.Delete(data, recursive: true);
    }
}
