using System.Globalization;
using System.Text;
using Fennomir.WindowDriver;

namespace Fennomir.Reliability;

/// <summary>
/// The game killed with SIGKILL while it saves what play earns: during the completion of the level that opens the
/// second chapter while the hint bar's tenth step grants its gift, and during the daily puzzle's reward. The rounds
/// take turns at where the kill falls, found from what the game shows and then a random delay: right after the last
/// word, once the completion panel shows (the level counted), and once the grant shows or the screen moves on. Each
/// restart must find a save that play can reach (every step whole or not begun), read it without complaint and show
/// its balance. Once, while a restarted game runs, a second game
/// is started on the same folder: it must say so and end, leaving the file as it was and the first game running.
/// </summary>
public sealed class KillDuringPlay(CheckList checks, string artifacts)
{
    static readonly int[] countersBefore = [5, 4, 0, 0, 0];

    readonly Random random = new(20261227);
    readonly LevelTable levels = LevelTable.Load();
    readonly List<string> found = new();

    public void Run(int rounds)
    {
        for (int round = 1; round <= rounds; round++)
        {
            var data = Directory.CreateTempSubdirectory("fennomir-play-kill-").FullName;
            File.WriteAllText(Path.Combine(data, SaveFile.FileName), PreparedSave());
            int r = round;
            bool ok = checks.Step($"round {r}: killed while the level opens the next chapter and grants the gift, the restart finds a reachable save", () =>
                    KillDuringLevel(data, r))
                && checks.Step($"round {r}: killed while the daily puzzle grants its reward, the restart finds a reachable save", () =>
                    KillDuringDailyReward(data, r, secondGame: r == 1));
            Directory.Delete(data, recursive: true);
            if (!ok) break;
        }
        // Not a check: where each kill falls is up to the machine's timing.
        Console.WriteLine($"kills during play: {found.Count}; the saves found: {string.Join("; ", found)}");
    }

    /// <summary>One level short of the second chapter, one step short of the gift, yesterday's daily puzzle solved; written as an older game wrote it.</summary>
    static string PreparedSave()
    {
        var yesterday = DateTime.Today.AddDays(-1);
        var text = new StringBuilder("fennomir-save 1\n");
        text.Append("int \"barUpNum\" 9\nint \"chapter\" 0\nint \"dailyPuzzleState\" 0\n");
        text.Append(CultureInfo.InvariantCulture, $"int \"day\" {yesterday.Day}\nint \"hint\" 7\n");
        for (int i = 0; i < 5; i++) text.Append(CultureInfo.InvariantCulture, $"int \"level{i + 1}Num\" {countersBefore[i]}\n");
        text.Append("int \"levelCounter\" 9\n");
        text.Append(CultureInfo.InvariantCulture, $"int \"month\" {yesterday.Month}\nint \"neverRate\" 1\nint \"year\" {yesterday.Year}\nend\n");
        return text.ToString();
    }

    string KillDuringLevel(string data, int round)
    {
        var env = new Dictionary<string, string> { ["FENNOMIR_START_LEVEL"] = "1,2,5" };
        using (var game = GameSession.Start(data, Work, Log(round, "level"), env))
        {
            var board = game.Board.WaitForFullBoard(2, 2, 30);
            game.Board.Play(board, levels.Chapters[0].Stages[1].Levels[4].Words);
            switch (round % 3)
            {
                case 1: Thread.Sleep(random.Next(0, 1000)); break;
                case 2:
                    game.Probe.WaitFor(s => s.Has("CompletedText"), "the completion panel", 20);
                    Thread.Sleep(random.Next(0, 2500));
                    break;
                default:
                    game.Probe.WaitFor(s => s.Has("AddHintNum") || s.Scene == GameSession.ChapterList, "the gift's grant or the chapter list", 30);
                    Thread.Sleep(random.Next(0, 300));
                    break;
            }
            game.Process.Kill();
        }
        var where = Reachable(data, "after the kill during the level");
        Restart(data, Log(round, "level-restart"), secondGame: false).Dispose();
        found.Add("level: " + where);
        return where;
    }

    string KillDuringDailyReward(string data, int round, bool secondGame)
    {
        string where;
        using (var game = Restart(data, Log(round, "daily"), secondGame))
        {
            var save = Read(data, "before the daily puzzle");
            if (save.Int("dailyPuzzleState") != 1) throw new InvalidOperationException("the new day's puzzle is not waiting");
            game.Click("HomeCanvas/DailyPuzzleButton");
            game.Probe.WaitFor(s => s.Scene == GameSession.DailyBoard, "the daily board", 20);
            var board = game.Board.WaitForFullBoard(save.Int("dailyPuzzleX"), save.Int("dailyPuzzleY"), 30);
            var words = DailyTable.Words(save.Int("dailyAnswerNum"), save.Int("dailyAnswerIndex"));
            var order = WordPlanner.ClearingOrder(board.Columns(), words)
                ?? throw new InvalidOperationException($"no order of {string.Join(" ", words)} clears {board.Text()}");
            game.Board.Play(board, order);
            switch (round % 3)
            {
                case 1: Thread.Sleep(random.Next(0, 600)); break;
                case 2:
                    game.Probe.WaitFor(s => s.Has("AddHintNum"), "the reward's flight", 20);
                    Thread.Sleep(random.Next(0, 1500));
                    break;
                default:
                    game.Probe.WaitFor(s => s.Scene == GameSession.Home || s.Has("SampleAdvertClose"), "home or an advert", 30);
                    Thread.Sleep(random.Next(0, 300));
                    break;
            }
            game.Process.Kill();
        }
        where = Reachable(data, "after the kill during the daily reward");
        Restart(data, Log(round, "daily-restart"), secondGame: false).Dispose();
        found.Add("daily: " + where);
        return where;
    }

    /// <summary>Starts the game on the folder and waits for home: the save read without complaint, its balance shown.</summary>
    GameSession Restart(string data, string log, bool secondGame)
    {
        var save = Read(data, "before the restart");
        var game = GameSession.Start(data, Work, log);
        try
        {
            var home = game.WaitForScreen(GameSession.Home, Home.Play, 30);
            if (game.Process.Log.FirstOrDefault(l => l.Contains("cannot be used", StringComparison.Ordinal) || l.Contains("outside", StringComparison.Ordinal)) is { } complaint)
                throw new InvalidOperationException("the restart complained: " + complaint);
            if (home.TextOf(Home.Balance) != save.Int("hint").ToString(CultureInfo.InvariantCulture))
                throw new InvalidOperationException($"home shows {home.TextOf(Home.Balance)} zorbits, the save {save.Int("hint")}");
            if (secondGame) SecondGame(data, game, log);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A second start on the folder of a running game: one line, an end without a window, the file untouched, the first game still there.</summary>
    void SecondGame(string data, GameSession first, string firstLog)
    {
        var path = Path.Combine(data, SaveFile.FileName);
        var before = File.ReadAllBytes(path);
        using var second = GameProcess.Start(data, Work, firstLog.Replace(".log", "-second-game.log"), probe: false);
        if (!second.WaitForExit(60)) throw new InvalidOperationException("the second game did not end");
        if (second.ExitCode != 0) throw new InvalidOperationException($"the second game ended with exit code {second.ExitCode}");
        var said = second.Log.Where(l => l.Contains("already running", StringComparison.Ordinal)).ToList();
        if (said.Count != 1) throw new InvalidOperationException($"the second game said {said.Count} times that the game runs");
        if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(before)) throw new InvalidOperationException("the second game changed the save");
        if (first.Process.HasExited) throw new InvalidOperationException("the first game ended");
        first.WaitForScreen(GameSession.Home, Home.Play, 10);
    }

    string Work => Path.Combine(artifacts, "work");

    string Log(int round, string what) => Path.Combine(artifacts, $"play-kill-{round}-{what}.log");

    static SaveFile Read(string data, string when) =>
        SaveFile.Read(data, out var problem) ?? throw new InvalidOperationException($"the save {when}: {problem}");

    /// <summary>
    /// Fails unless every step is whole or not begun; says where the kill fell. A kill before the level counted may
    /// be followed by a rewarded daily puzzle, as a player may leave a level and play the daily one.
    /// </summary>
    static string Reachable(string data, string when)
    {
        var s = Read(data, when);
        var today = DateTime.Today;
        bool newDay = (s.Int("year"), s.Int("month"), s.Int("day")) == (today.Year, today.Month, today.Day);
        bool opened = s.Int("chapter") == 1, granted = s.Int("barUpNum") == 0, rewarded = newDay && s.Int("dailyPuzzleState") == 0;
        var counters = Enumerable.Range(1, 5).Select(i => s.Int($"level{i}Num")).ToArray();
        string problem = null;
        if (!(opened ? s.Int("levelCounter") == 10 && counters.All(c => c == 0)
                     : s.Int("chapter") == 0 && s.Int("levelCounter") == 9 && counters.SequenceEqual(countersBefore)))
            problem = $"progress torn: chapter {s.Int("chapter")}, levelCounter {s.Int("levelCounter")}, counters {string.Join(" ", counters)}";
        else if (!granted && s.Int("barUpNum") != 9)
            problem = $"the bar holds {s.Int("barUpNum")} steps";
        else if (s.Int("hint") != 7 + (granted ? 5 : 0) + (rewarded ? 1 : 0))
            problem = $"the balance is {s.Int("hint")}";
        else if (!newDay || !PuzzleFits(s))
            problem = "the new day's puzzle is missing or torn";
        if (problem != null) throw new InvalidOperationException($"{when}: {problem}");
        return $"{(opened ? "chapter 2 open" : "level not yet counted")}, {(granted ? "gift granted" : "gift not yet granted")}, "
            + $"{(rewarded ? "daily rewarded" : "daily not yet rewarded")}, {s.Int("hint")} zorbits";
    }

    static bool PuzzleFits(SaveFile s)
    {
        var words = DailyTable.Words(s.Int("dailyAnswerNum"), s.Int("dailyAnswerIndex"));
        int size = s.Int("dailyPuzzleX");
        var board = s.Strings.GetValueOrDefault("dailyData", "");
        return size == s.Int("dailyPuzzleY") && board.Length == size * size
            && board.ToUpperInvariant().Order().SequenceEqual(string.Concat(words).ToUpperInvariant().Order());
    }
}
