using System.Diagnostics;
using Fennomir.WindowDriver;

namespace Fennomir.Reliability;

/// <summary>
/// The game switches its sound on and off in the settings panel, each switch saved at once, and is killed with
/// SIGKILL at a random moment after a switch, again and again over one data folder. Before each kill the values the
/// game has written are read from the save file itself ("confirmed"); after it, the file must be whole and hold every
/// confirmed value, the one switch under way having landed or not, and the next start must read it.
/// </summary>
public sealed class KillWhileSaving(CheckList checks, string artifacts)
{
    const string sound = "SoundState";

    readonly Random random = new(20261226);
    readonly string data = Directory.CreateTempSubdirectory("fennomir-kill-").FullName;

    public void Run(int kills)
    {
        SaveFile confirmed = null;
        int landed = 0, interrupted = 0;
        var clock = Stopwatch.StartNew();
        for (int k = 1; k <= kills; k++)
        {
            string log = Path.Combine(artifacts, $"kill-{k:D2}.log");
            bool ok = checks.Step($"kill {k}: the save is whole after SIGKILL and holds every confirmed value", () =>
            {
                using var game = GameSession.Start(data, Path.Combine(artifacts, "work"), log);
                var home = game.WaitForScreen(GameSession.Home, Home.Play, 30);
                if (game.Process.Log.Any(l => l.Contains("cannot be used", StringComparison.Ordinal)))
                    throw new InvalidOperationException("the restart did not read the save");
                if (game.Process.Log.Any(l => l.Contains("left by a save that was interrupted", StringComparison.Ordinal))) interrupted++;
                if (confirmed != null && home.TextOf(Home.Balance) != confirmed.Int("hint").ToString())
                    throw new InvalidOperationException($"home shows {home.TextOf(Home.Balance)} zorbits, the save {confirmed.Int("hint")}");

                Home.OpenSettings(game);
                var now = Read("at the start");
                for (int n = random.Next(0, 4); n > 0; n--)
                {
                    int next = 1 - now.Int(sound);
                    game.Click(Home.SoundToggle);
                    now = WaitForSaved(next);
                }
                // The last switch: killed somewhere before, during or after its save, so its release is not waited for.
                var toggle = game.Probe.Read().FindClickable(Home.SoundToggle);
                game.Window.MoveTo(toggle.Center);
                game.Window.Press();
                game.Window.Release(waitUntilSeen: false);
                Thread.Sleep(random.Next(0, 60));
                game.Process.Kill();

                var after = Read("after the kill");
                foreach (var (key, value) in now.Ints)
                    if (key != sound && after.Int(key, int.MinValue) != value)
                        throw new InvalidOperationException($"{key} is {after.Int(key, int.MinValue)}, {value} was confirmed");
                foreach (var (key, value) in now.Strings)
                    if (after.Strings.GetValueOrDefault(key) != value)
                        throw new InvalidOperationException($"{key} is \"{after.Strings.GetValueOrDefault(key)}\", \"{value}\" was confirmed");
                bool switched = after.Int(sound) != now.Int(sound);
                if (switched) landed++;
                confirmed = after;
                return $"sound {now.Int(sound)} -> {after.Int(sound)}{(switched ? " (the last switch landed)" : "")}";
            });
            if (!ok) break;
        }
        // Not a check: where each kill falls is up to the machine's timing.
        Console.WriteLine($"kills: {landed} of {kills} after the last switch was saved, {interrupted} starts found a save cut off mid-write, {clock.Elapsed.TotalSeconds:F0} s");
        Directory.Delete(data, recursive: true);
    }

    SaveFile Read(string when) =>
        SaveFile.Read(data, out var problem) ?? throw new InvalidOperationException($"the save {when}: {problem}");

    SaveFile WaitForSaved(int soundState) => SaveFile.WaitFor(data, sound, soundState);
}
