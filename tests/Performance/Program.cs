// Measures the game beside an empty raylib window on this machine and prints a table (scripts/measure.sh runs it):
// the time from a process's start until it has drawn its first frame and ended, and peak memory at home, both
// against the empty window; peak memory on an 8 x 8 board played; the engine's time per frame against the 16.7 ms
// of a 60 fps frame; frames per second while found words fly and blocks fall. The two programs run in turns, so
// that both meet the same load on a shared machine, and each figure is a median.
// Run it under an X display. Usage: Fennomir.Performance RUNS GAME.dll EMPTY-WINDOW.dll
using System.Diagnostics;
using System.Globalization;
using Fennomir.Performance;
using Fennomir.WindowDriver;

// Software rendering, as on CI: Mesa's llvmpipe, for both programs (they inherit it).
Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
int runs = int.Parse(args[0], CultureInfo.InvariantCulture);
GameProcess.GameAssembly = Path.GetFullPath(args[1]);
var emptyWindow = Path.GetFullPath(args[2]);
var work = Directory.CreateTempSubdirectory("fennomir-measure-").FullName;
var stats = new Dictionary<string, string> { ["FENNOMIR_FRAME_STATS"] = "1" };
const double frameBudgetMs = 1000.0 / 60;

// Start-up and memory at home: each program in turn, RUNS times. The start-up runs start on a save that an earlier
// start wrote, as a player's every start does; the very first start, which also writes the save's defaults, is
// measured apart.
var returning = Fresh();
var emptyStart = new List<double>();
var gameStart = new List<double>();
var firstStart = new List<double>();
// Unmeasured: writes the returning player's save, and brings both programs' files into the disk cache.
TimeFirstFrame(returning);
Tool.Run("dotnet", [emptyWindow], 60);
var emptyRss = new List<double>();
var gameRss = new List<double>();
for (int i = 0; i < runs; i++)
{
    var clock = Stopwatch.StartNew();
    var empty = FrameStatsLine.Find(Tool.Run("dotnet", [emptyWindow], 60).Split('\n'));
    emptyStart.Add(clock.Elapsed.TotalMilliseconds);
    emptyRss.Add(empty["peak-rss-mb"]);

    firstStart.Add(TimeFirstFrame(Fresh()));
    gameStart.Add(TimeFirstFrame(returning));

    // 300 frames, 5 s at 60 fps: the start scene's 3 s, then home built and shown.
    using var home = GameProcess.Start(Fresh(), work, environment: stats, args: ["--frames", "300"], probe: false);
    if (!home.WaitForExit(60)) throw new TimeoutException("the game did not end after its 300 frames");
    gameRss.Add(FrameStatsLine.Find(home.Log)["peak-rss-mb"]);
}

// The 8 x 8 board: the first level of chapter 32, idle for a moment, then every word traced.
var levels = LevelTable.Load();
var chapter = levels.Chapters[31];
var level = chapter.Stages[0].Levels[0];
using var session = GameSession.Start(Fresh(), work, environment: new Dictionary<string, string>(stats) { ["FENNOMIR_START_LEVEL"] = "32,1,1" });
var board = session.Board.WaitForFullBoard(chapter.Columns, chapter.Rows, 40);
var idleFrom = session.Probe.Read();
var idleTo = session.Probe.WaitFor(s => s.Time > idleFrom.Time + 2, "two seconds of the idle board");
var traced = session.Board.Play(board, level.Words);
// SIGTERM ends the game as its close button would, so that it writes its frame stats.
Tool.Run("kill", "-TERM", session.Process.Id.ToString(CultureInfo.InvariantCulture));
if (!session.Process.WaitForExit(20)) throw new TimeoutException("the game did not end on SIGTERM");
var play = FrameStatsLine.Find(session.Process.Log);

double idleFps = Fps(idleFrom, idleTo);
double flightFps = traced.Sum(t => t.Settled.Frame - t.Released.Frame) / traced.Sum(t => t.Settled.Time - t.Released.Time);
double worstFps = traced.Min(t => Fps(t.Released, t.Settled));
double start = Median(gameStart), startRef = Median(emptyStart);
double homeRss = Median(gameRss), rssRef = Median(emptyRss);

Console.WriteLine("| figure | game | empty window | ratio | target |");
Console.WriteLine("|---|---|---|---|---|");
Row($"process start to the first frame drawn and exit (`--screenshot F --frames 1`), save of an earlier start, median of {runs}",
    $"{start / 1000:F2} s", $"{startRef / 1000:F2} s", $"{start / startRef:F1} ×", start / startRef <= 2.0, "≤ 2.0 ×");
Row($"the same, the very first start (a fresh save: its defaults written too), median of {runs}",
    $"{Median(firstStart) / 1000:F2} s", $"{startRef / 1000:F2} s", $"{Median(firstStart) / startRef:F1} ×", Median(firstStart) / startRef <= 2.0, "≤ 2.0 ×");
Row($"peak resident memory at home (300 frames, 5 s), median of {runs}",
    $"{homeRss:F0} MB", $"{rssRef:F0} MB", $"{homeRss / rssRef:F1} ×", homeRss / rssRef <= 1.5, "≤ 1.5 ×");
Row("peak resident memory, an 8 × 8 board played",
    $"{play["peak-rss-mb"]:F0} MB", $"{rssRef:F0} MB", $"{play["peak-rss-mb"] / rssRef:F1} ×", play["peak-rss-mb"] / rssRef <= 1.7, "≤ 1.7 ×");
Row("engine time per frame, 8 × 8 board played, mean / 95th percentile",
    $"{play["engine-ms"]:F2} / {play["engine-p95-ms"]:F2} ms", $"{frameBudgetMs:F1} ms budget",
    $"{play["engine-ms"] / frameBudgetMs:P0} / {play["engine-p95-ms"] / frameBudgetMs:P0}",
    play["engine-ms"] <= 1.0 && play["engine-p95-ms"] <= 2.0, "≤ 1.0 ms / ≤ 2.0 ms");
Console.WriteLine();
Console.WriteLine("| figure | game | reference | ratio |");
Console.WriteLine("|---|---|---|---|");
Console.WriteLine($"| the batch handed to rlgl and the driver (its vertex work), mean | {play["submit-ms"]:F2} ms | {frameBudgetMs:F1} ms (budget) | {play["submit-ms"] / frameBudgetMs:P0} |");
Console.WriteLine($"| raylib's end of frame (render, swap, wait), mean | {play["present-ms"]:F2} ms | {frameBudgetMs:F1} ms (budget) | {play["present-ms"] / frameBudgetMs:P0} |");
Console.WriteLine($"| frames per second, 8 × 8 board at rest | {idleFps:F1} | 60 (target) | {idleFps / 60:P0} |");
Console.WriteLine($"| frames per second, 8 × 8 board, flights and falls ({traced.Count} words) | {flightFps:F1} (slowest word {worstFps:F1}) | 60 (target) | {flightFps / 60:P0} |");
Console.WriteLine($"software rendering (LIBGL_ALWAYS_SOFTWARE=1, Mesa llvmpipe), {Environment.ProcessorCount} CPUs, window 540 × 960, " +
    $"load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} at the end");
Directory.Delete(work, recursive: true);
return 0;

// From the process's start until it has drawn its first frame, written it to a file and ended.
double TimeFirstFrame(string dataFolder)
{
    var clock = Stopwatch.StartNew();
    using var game = GameProcess.Start(dataFolder, work, args: ["--screenshot", Path.Combine(work, "first.png"), "--frames", "1"], probe: false);
    if (!game.WaitForExit(60) || game.ExitCode != 0) throw new InvalidOperationException("the game did not draw its first frame and end");
    return clock.Elapsed.TotalMilliseconds;
}

string Fresh() => Directory.CreateDirectory(Path.Combine(work, "data-" + Guid.NewGuid().ToString("N"))).FullName;

static void Row(string figure, string game, string reference, string ratio, bool met, string target) =>
    Console.WriteLine($"| {figure} | {game} | {reference} | {ratio} | {target} {(met ? "(met)" : "(not met)")} |");

static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

static double Fps(ProbeSnapshot from, ProbeSnapshot to) => (to.Frame - from.Frame) / (double)(to.Time - from.Time);
