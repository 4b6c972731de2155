using System.Diagnostics;
using Fennomir.WindowDriver;

namespace Fennomir.Reliability;

/// <summary>
/// Two games started at the same moment on a data folder that holds nothing yet, again and again: each time exactly
/// one of them runs, and the other says in its one line that the game is already running and ends with exit code 0,
/// without drawing anything.
/// </summary>
public sealed class SimultaneousStarts(CheckList checks, string artifacts)
{
    public void Run(int pairs)
    {
        var clock = Stopwatch.StartNew();
        for (int pair = 1; pair <= pairs; pair++)
        {
            int p = pair;
            checks.Step($"pair {p} of simultaneous starts on a fresh folder: one game runs, the other says so in one line", () => Race(p));
        }
        Console.WriteLine($"simultaneous starts: {pairs} pairs, {clock.Elapsed.TotalSeconds:F0} s");
    }

    string Race(int pair)
    {
        var parent = Directory.CreateTempSubdirectory("fennomir-pair-").FullName;
        // Not there yet: both starts create the folder and the lock file.
        var data = Path.Combine(parent, "data");
        var work = Path.Combine(artifacts, "work");
        GameProcess a = null, b = null;
        try
        {
            a = GameProcess.Start(data, work, Path.Combine(artifacts, $"pair-{pair:D2}-a.log"));
            b = GameProcess.Start(data, work, Path.Combine(artifacts, $"pair-{pair:D2}-b.log"));
            var clock = Stopwatch.StartNew();
            // The second start ends before it could draw anything: two games that both draw both run.
            while (!a.HasExited && !b.HasExited)
            {
                if (File.Exists(a.Probe.Path) && File.Exists(b.Probe.Path) || clock.Elapsed.TotalSeconds > Probe.MinimumSeconds)
                    throw new InvalidOperationException($"both games run ({Said(a)} / {Said(b)})");
                Thread.Sleep(25);
            }
            var (second, first) = a.HasExited ? (a, b) : (b, a);
            second.WaitForExit(Probe.MinimumSeconds);
            if (second.ExitCode != 0) throw new InvalidOperationException($"the second game ended with exit code {second.ExitCode}: {Said(second)}");
            if (second.Log.Count != 1 || !second.Log[0].Contains("already running", StringComparison.Ordinal))
                throw new InvalidOperationException($"the second game said: {Said(second)}");
            if (File.Exists(second.Probe.Path)) throw new InvalidOperationException("the second game drew");
            first.Probe.WaitFor(_ => true, "the first snapshot of the game that runs", Probe.MinimumSeconds, () => first.HasExited);
            if (first.Log.FirstOrDefault(l => l.Contains("cannot be locked", StringComparison.Ordinal)) is { } unprotected)
                throw new InvalidOperationException("the game that runs holds no lock: " + unprotected);
            return $"game {(first == a ? "a" : "b")} runs, the other ended {second.ExitCode} after saying so";
        }
        finally
        {
            a?.Dispose();
            b?.Dispose();
            Directory.Delete(parent, recursive: true);
        }
    }

    static string Said(GameProcess game) => game.Log.Count == 0 ? "nothing" : string.Join(" | ", game.Log);
}
