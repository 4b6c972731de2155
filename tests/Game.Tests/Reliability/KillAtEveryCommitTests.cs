/*
 * Plays one scripted session on a save file, then treats each recorded version of that file as the
 * save a restart would find. Prepare writes a save one level short of both the next chapter and
 * the gift, and Play drives the game through a CommitRecorder that keeps the bytes after each
 * change. Each version is then loaded from a folder of its own and judged by IsReachable, which
 * uses small predicates to tell which steps are done. The numbers in Prepare, Play and IsReachable
 * depend on each other and must change together.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Daily;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Tests.Board;
using Fennomir.Game.Tests.Daily;
using Fennomir.Game.Tests.Services;
using Xunit.Abstractions;

namespace Fennomir.Game.Tests.Reliability;

/// <summary>
/// One session on a real save file: a new day's puzzle made at start-up, the level that opens the next chapter
/// played while the hint bar's tenth step grants its gift, then the new daily puzzle solved for its reward. A kill
/// can fall between any two writes of the file, so every state the file held is restarted from and must be one
/// that play can reach: each step whole or not begun, and the steps in the order they were played.
/// </summary>
[Collection("game")]
[Trait("Category", "Reliability")]
public sealed class KillAtEveryCommitTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Given to the driver as the current day. Prepare dates the save one day earlier, so the game
    /// has a new puzzle to make at start-up.
    /// </summary>
    static readonly DateTime today = new(2026, 12, 26);
    /// <summary>
    /// The five saved level counters on either side of the winning level: opening the chapter sets
    /// them all back to 0.
    /// </summary>
    static readonly int[] countersBefore = [5, 4, 0, 0, 0], countersAfter = [0, 0, 0, 0, 0];

    readonly string folder = Directory.CreateTempSubdirectory("fennomir-kill-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryStateAKillCanLeaveIsOneThatPlayReaches()
    {
        var save = new FileKeyValueStore(Path.Combine(folder, "play"));
        Prepare(save);
        var recorder = new CommitRecorder(save);
        // Makes the prepared save state 0. Prepare wrote straight to the file, so the recorder has
        // seen none of it yet.
        recorder.Record();
        Play(recorder);
        // A set outside a batch is a write of its own and could leave a step half saved, so the
        // session must make none.
        Assert.Equal(0, recorder.LoneSets);

        var states = recorder.States;
        for (int k = 0; k < states.Count; k++)
        {
            var restart = Path.Combine(folder, "kill" + k);
            Directory.CreateDirectory(restart);
            File.WriteAllBytes(Path.Combine(restart, FileKeyValueStore.FileName), states[k]);
            var log = new CapturingLogger();
            var store = new FileKeyValueStore(restart, log);
            // A state that makes the store log anything while loading fails here, before its
            // values are looked at.
            Assert.Empty(log.Entries);
            var found = Describe(store);
            output.WriteLine($"kill after write {k}: {found}");
            Assert.True(IsReachable(store, out var why), $"after write {k} ({found}): {why}");
        }
        var last = new FileKeyValueStore(Path.Combine(folder, "play"));
        // Unchanged states would all pass IsReachable, so this makes sure that the session really
        // saved all four steps, read afresh from disk.
        Assert.Equal("new puzzle, chapter opened, gift granted, daily rewarded", Describe(last));
        output.WriteLine($"{states.Count} states, {states.Count - 1} writes in the session");
    }

    static void Prepare(IKeyValueStore save)
    {
        save.SetInt("chapter", 0);
        for (int i = 0; i < 5; i++) save.SetInt(SavedKeys.LevelNumKey(i), countersBefore[i]);
        // One short of ten, like barUpNum below: clearing a single level takes levelCounter to 10
        // and brings the bar round to 0 with its gift.
        save.SetInt("levelCounter", 9);
        save.SetInt("barUpNum", 9);
        save.SetInt("hint", 7);
        var yesterday = today.AddDays(-1);
        save.SetInt("year", yesterday.Year);
        save.SetInt("month", yesterday.Month);
        save.SetInt("day", yesterday.Day);
    }

    static void Play(IKeyValueStore save)
    {
        var d = new GameDriver(save, today);
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 5, "the home screen");
        GameDataManager._instance.neverRate = 1;

        Stage.NoobTime.Choose(levelIndex: 4, levelNum: 4);
        // Brings the running game's counters in line with the saved ones, so that this level is
        // the one that opens the chapter.
        countersBefore.CopyTo(LevelInfo.levelNumArr, 0);
        d.Open(SceneIndex.Board);
        d.Frame();
        var level = new BoardPlay(d);
        level.ClearLevel();
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.ChapterList, 10, "the chapter list");
        // The 7 hints of the prepared save plus the gift of 5. The daily reward, 1 more, is still
        // to come.
        Assert.Equal((1, 12), (save.GetInt("chapter"), save.GetInt("hint")));

        d.Open(SceneIndex.Home);
        d.Advance(0.6f);
        d.Click("DailyPuzzleButton");
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.DailyBoard, 2, "the daily board");
        d.Frame();
        var daily = new DailyPlay(d);
        daily.ClearBoard();
        daily.UntilHome();
    }

    static int[] Counters(IKeyValueStore s) => Enumerable.Range(0, 5).Select(i => s.GetInt(SavedKeys.LevelNumKey(i))).ToArray();
    static bool NewDay(IKeyValueStore s) => (s.GetInt("year"), s.GetInt("month"), s.GetInt("day")) == (today.Year, today.Month, today.Day);
    static bool ChapterOpened(IKeyValueStore s) => s.GetInt("chapter") == 1;
    static bool GiftGranted(IKeyValueStore s) => s.GetInt("barUpNum") == 0;
    /// <summary>
    /// The day has to be checked as well, because a missing dailyPuzzleState also reads as 0: the
    /// prepared save has no such key and would otherwise count as rewarded.
    /// </summary>
    static bool DailyRewarded(IKeyValueStore s) => NewDay(s) && s.GetInt("dailyPuzzleState") == 0;

    static string Describe(IKeyValueStore s) => !s.HasKey("chapter") ? "nothing saved" : string.Join(", ", new[]
    {
        NewDay(s) ? "new puzzle" : "old puzzle",
        ChapterOpened(s) ? "chapter opened" : "chapter closed",
        GiftGranted(s) ? "gift granted" : "gift due",
        DailyRewarded(s) ? "daily rewarded" : "daily unsolved",
    });

    /// <summary>Whether each step is whole or not begun, and no step is done before one played earlier.</summary>
    static bool IsReachable(IKeyValueStore s, out string why)
    {
        why = null;
        if (!s.HasKey("chapter")) return true;
        // The balance must be 7, then 12 with the gift and 13 with the daily reward too. Opening
        // the chapter and granting the gift may be saved in either order, but both need the new
        // day, and the reward needs both. Under the old date the fallbacks equal the values
        // compared, so absent puzzle keys pass.
        bool opened = ChapterOpened(s), granted = GiftGranted(s), rewarded = DailyRewarded(s), newDay = NewDay(s);
        var progress = (s.GetInt("chapter"), s.GetInt("levelCounter"), Counters(s));
        // Chapter, levelCounter and counters must move together. Chapter 1 with levelCounter still
        // 9, for instance, is torn.
        if (!(opened ? progress.Item2 == 10 && progress.Item3.SequenceEqual(countersAfter)
                     : progress.Item1 == 0 && progress.Item2 == 9 && progress.Item3.SequenceEqual(countersBefore)))
            why = $"progress torn: chapter {progress.Item1}, levelCounter {progress.Item2}, counters {string.Join(" ", progress.Item3)}";
        else if (!granted && s.GetInt("barUpNum") != 9)
            why = $"the bar holds {s.GetInt("barUpNum")} steps";
        else if (s.GetInt("hint") != 7 + (granted ? 5 : 0) + (rewarded ? 1 : 0))
            why = $"the balance is {s.GetInt("hint")}";
        else if (newDay ? !PuzzleFits(s) : s.GetString("dailyData", "rtgiauprd") != "rtgiauprd" || s.GetInt("dailyAnswerIndex", 39) != 39)
            why = "the daily puzzle is torn";
        else if ((opened || granted) && !newDay || rewarded && !(opened && granted))
            why = "a step is saved before one played earlier";
        return why == null;
    }

    /// <summary>
    /// The saved table number and index pick the entry, and the board must be 3 by 3 and hold
    /// exactly the letters of its words. Both sides are sorted first, so "cab" matches "abc": where
    /// the letters lie on the board does not matter, but a missing or extra one fails.
    /// </summary>
    static bool PuzzleFits(IKeyValueStore s)
    {
        var entry = DailyPuzzleOfTheDay.Table(s.GetInt("dailyAnswerNum"))[s.GetInt("dailyAnswerIndex")];
        return s.GetInt("dailyPuzzleX") == 3 && s.GetInt("dailyPuzzleY") == 3
            && s.GetString("dailyData").Order().SequenceEqual(string.Concat(DailyPuzzleOfTheDay.Words(entry)).Order());
    }
}
