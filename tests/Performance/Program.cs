// Measures the game beside an empty raylib window on this machine and prints a table (scripts/measure.sh runs it):
// start-up time and peak memory against the empty window, frames per second on an 8 x 8 board while found words fly
// and blocks fall, and the engine's time per frame against the 16.7 ms of a 60 fps frame.
// Run it under an X display after a Release build of src/Desktop and tools/EmptyWindow. Usage: Fennomir.Performance [RUNS]
using System.Globalization;
using Fennomir.Performance;
using Fennomir.WindowDriver;

// Software rendering, as on CI: Mesa's llvmpipe, for both programs (they inherit it).
Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
int runs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3;
var work = Directory.CreateTempSubdirectory("fennomir-measure-").FullName;
var stats = new Dictionary<string, string> { ["FENNOMIR_FRAME_STATS"] = "1" };
const double frameBudgetMs = 1000.0 / 60;

// Start-up: each program several times, alternating, and the median of each figure.
var empty = new List<FrameStatsLine>();
var game = new List<FrameStatsLine>();
for (int i = 0; i < runs; i++)
{
    empty.Add(FrameStatsLine.Find(Tool.Run("dotnet", [Path.Combine(Repository.Root, "tools", "EmptyWindow", "bin", "Release", "net10.0", "Fennomir.EmptyWindow.dll")], 60).Split('\n')));
    // 360 frames: the start scene's 3 s and the home screen built and shown.
    using var run = GameProcess.Start(Fresh(), work, environment: stats, args: ["--frames", "360"], probe: false);
    if (!run.WaitForExit(60)) throw new TimeoutException("the game did not end after its 360 frames");
    game.Add(FrameStatsLine.Find(run.Log));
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
double Median(IEnumerable<FrameStatsLine> lines, string key) => lines.Select(l => l[key]).Order().ElementAt(lines.Count() / 2);
double gameStart = Median(game, "first-frame-ms"), emptyStart = Median(empty, "first-frame-ms");
double gameRss = Median(game, "peak-rss-mb"), emptyRss = Median(empty, "peak-rss-mb");

var rows = new List<(string Figure, string Game, string Reference, string Ratio)>
{
    ("start to first frame (median of " + runs + ")", $"{gameStart:F0} ms", $"{emptyStart:F0} ms (empty window)", $"{gameStart / emptyStart:F1} ×"),
    ("peak memory (RSS), start scene and home", $"{gameRss:F0} MB", $"{emptyRss:F0} MB (empty window)", $"{gameRss / emptyRss:F1} ×"),
    ("peak memory (RSS), 8 × 8 board played", $"{play["peak-rss-mb"]:F0} MB", $"{emptyRss:F0} MB (empty window)", $"{play["peak-rss-mb"] / emptyRss:F1} ×"),
    ("frames per second, 8 × 8 board at rest", $"{idleFps:F1}", "60 (target)", $"{idleFps / 60:P0}"),
    ($"frames per second, 8 × 8 board, flights and falls ({traced.Count} words)", $"{flightFps:F1} (slowest word {worstFps:F1})", "60 (target)", $"{flightFps / 60:P0}"),
    ("engine time per frame, 8 × 8 board (mean)", $"{play["engine-ms"]:F2} ms", $"{frameBudgetMs:F1} ms (budget)", $"{play["engine-ms"] / frameBudgetMs:P0}"),
    ("engine time per frame, 8 × 8 board (95th percentile)", $"{play["engine-p95-ms"]:F2} ms", $"{frameBudgetMs:F1} ms (budget)", $"{play["engine-p95-ms"] / frameBudgetMs:P0}"),
    ("raylib's end of frame (render, swap, wait), mean", $"{play["present-ms"]:F2} ms", $"{frameBudgetMs:F1} ms (budget)", $"{play["present-ms"] / frameBudgetMs:P0}"),
};
Console.WriteLine("| figure | game | reference | ratio |");
Console.WriteLine("|---|---|---|---|");
foreach (var r in rows) Console.WriteLine($"| {r.Figure} | {r.Game} | {r.Reference} | {r.Ratio} |");
Console.WriteLine($"software rendering (LIBGL_ALWAYS_SOFTWARE=1, Mesa llvmpipe), {Environment.ProcessorCount} CPUs, window 540 × 960");
Directory.Delete(work, recursive: true);
return 0;

string Fresh() => Directory.CreateDirectory(Path.Combine(work, "data-" + Guid.NewGuid().ToString("N"))).FullName;

static double Fps(ProbeSnapshot from, ProbeSnapshot to) => (to.Frame - from.Frame) / (double)(to.Time - from.Time);
