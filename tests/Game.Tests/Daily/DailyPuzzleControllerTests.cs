/*
 * Tests how a puzzle of the day is made, announced on the home screen and handed to the daily
 * board. Started boots a game on an in-memory store; the tests overwrite saved keys after that,
 * since a start fills in the missing ones. DailyPuzzleOfTheDay reads and writes those keys, while
 * the home screen's DailyPuzzleController shows the badge and, on a click, passes the saved puzzle
 * on through the static LevelInfo.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Content;
using Fennomir.Game.Daily;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Daily;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because LevelInfo,
/// SceneManager, Log.Factory and the controller's _instance are static.
/// </summary>
[Collection("game")]
public class DailyPuzzleControllerTests
{
    static readonly DateTime Today = new(2026, 4, 1);

    static GameDriver Started(MemoryKeyValueStore store, DateTime? today = null, int tick = 42)
    {
        var d = new GameDriver(store, today ?? Today, tickCount: () => tick);
        d.Frame();
        return d;
    }

    static void SaveDate(MemoryKeyValueStore store, int year, int month, int day)
    {
        store.SetInt("year", year);
        store.SetInt("month", month);
        store.SetInt("day", day);
    }

    [Theory]
    [InlineData(0, 3, new[] { 0 })]
    [InlineData(5, 3, new[] { 0 })]
    [InlineData(6, 4, new[] { 1 })]
    [InlineData(12, 4, new[] { 1 })]
    [InlineData(13, 5, new[] { 2, 3 })]
    [InlineData(34, 5, new[] { 2, 3 })]
    public void TheReachedChapterChoosesTheTable(int chapter, int size, int[] tables)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("chapter", chapter);
        // Past chapter 12 either table comes up: 24 draws all alike would happen about once in eight million runs.
        var drawn = new SortedSet<int>();
        for (int tick = 0; tick < 24; tick++)
        {
            // The rounds share one store, and it keeps its chapter because a start leaves existing
            // keys alone; tick * 7919 gives each round another clock reading.
            Started(store, tick: tick * 7919);
            // MakeIfNewDay saved today's date in the round before, so without this old date it
            // would return false from the second round on.
            SaveDate(store, 2017, 6, 16);
            Assert.True(DailyPuzzleOfTheDay.MakeIfNewDay());
            int number = store.GetInt("dailyAnswerNum");
            Assert.Contains(number, tables);
            drawn.Add(number);
            var entry = DailyPuzzleOfTheDay.Table(number)[store.GetInt("dailyAnswerIndex")];
            string board = store.GetString("dailyData");
            Assert.Equal((size, size, size * size), (store.GetInt("dailyPuzzleX"), store.GetInt("dailyPuzzleY"), board.Length));
            Assert.Equal(string.Concat(DailyPuzzleOfTheDay.Words(entry)).Order(), board.Order());
            Assert.Equal((2026, 4, 1, 1), (store.GetInt("year"), store.GetInt("month"), store.GetInt("day"), store.GetInt("dailyPuzzleState")));
        }
        // SortedSet enumerates upwards, so the rows must list their tables in ascending order; for
        // chapters 13 and 34 both 2 and 3 have to turn up.
        Assert.Equal(tables, drawn);
    }

    /// <summary>
    /// The rows tell a comparison of whole dates from one of single fields: 31 December 2025 has a
    /// higher month and day than 1 April 2026 yet is past, and 1 January 2027 has lower ones yet is
    /// still to come.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 31, true)]
    [InlineData(2025, 12, 31, true)]
    [InlineData(2026, 4, 1, false)]
    [InlineData(2026, 4, 2, false)]
    [InlineData(2027, 1, 1, false)]
    public void ANewPuzzleIsMadeOnlyOnceTheSavedDateHasPassed(int year, int month, int day, bool made)
    {
        var store = new MemoryKeyValueStore();
        Started(store);
        SaveDate(store, year, month, day);
        store.SetString("dailyData", "unchanged");
        Assert.Equal(made, DailyPuzzleOfTheDay.MakeIfNewDay());
        Assert.Equal(made, store.GetString("dailyData") != "unchanged");
    }

    [Fact]
    public void TheHomeScreenChecksFromOneSecondOnAndMarksAPuzzleMadeAfterMidnight()
    {
        var store = new MemoryKeyValueStore();
        var d = Started(store);
        d.Advance(0.2f);
        DailyPuzzleOfTheDay.MakeIfNewDay();
        // Making the puzzle saved today's date and state 1; state 0 takes the badge away, so that
        // its later return comes from the new puzzle.
        store.SetInt("dailyPuzzleState", 0);
        d.Open(SceneIndex.Home);
        var badge = DailyPuzzleController._instance.redOne;
        Assert.False(badge.ActiveSelf);

        // The day turns while the home screen is open, the last puzzle unsolved or not.
        SaveDate(store, 2026, 3, 31);
        d.Advance(0.8f);
        Assert.False(badge.ActiveSelf);
        d.Advance(0.3f);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(1, store.GetInt("dailyPuzzleState"));
        string board = store.GetString("dailyData");
        d.Advance(6.5f);
        Assert.Equal(board, store.GetString("dailyData"));
    }

    [Fact]
    public void TheClickHandsTheSavedPuzzleToTheDailyBoardOnce()
    {
        var store = new MemoryKeyValueStore();
        var d = Started(store);
        // Number 9 is none of the 0 to 3 that a chapter leads to, yet the click must answer it
        // from dailyPuzzleData5_5_2, where entry 62 has the theme Shopping.
        store.SetInt("dailyAnswerNum", 9);
        store.SetInt("dailyAnswerIndex", 62);
        store.SetString("dailyData", "couponcashitemcardshowtag");
        store.SetInt("dailyPuzzleX", 5);
        store.SetInt("dailyPuzzleY", 5);
        // With today's date saved, the home screen has no cause to replace the prepared puzzle.
        SaveDate(store, 2026, 4, 1);
        d.Open(SceneIndex.Home);
        d.Advance(0.6f);
        int loads = SceneManager.LoadCount;
        d.Click("DailyPuzzleButton");
        d.Advance(0.1f);
        d.Click("DailyPuzzleButton");
        Assert.Equal(GameType.DailyPuzzle, LevelInfo.gameType);
        Assert.Equal((5, 5, "Shopping", "couponcashitemcardshowtag"), (LevelInfo.x, LevelInfo.y, LevelInfo.themeStr, LevelInfo.levelPermutationData));
        // An entry holds its theme at index 0 and its words from index 2 on, so the answer is the
        // entry without its first two strings.
        Assert.Equal(DailyPuzzleGameData.dailyPuzzleData5_5_2[62][2..], LevelInfo.levelAnswerData);
        Assert.NotSame(DailyPuzzleGameData.dailyPuzzleData5_5_2[62], LevelInfo.levelAnswerData);
        Assert.Equal(2, DailyPuzzleController._instance.dailyPuzzleAnimator.TriggerLog.Count(t => t == "dailyPuzzleOutTri"));
        d.Advance(1);
        Assert.Equal((loads + 1, SceneIndex.DailyBoard), (SceneManager.LoadCount, SceneManager.ActiveSceneIndex));
    }

    /// <summary>
    /// The fitting set is 0, 39, 3 and "rtgiauprd", and a row spoils one value of it: the index
    /// below or past the table, the table, the size, a letter missing, the d exchanged for an x, or
    /// no letters left.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 3, "rtgiauprd")]
    [InlineData(0, 100000, 3, "rtgiauprd")]
    [InlineData(1, 39, 3, "rtgiauprd")] // a table of 4 × 4 puzzles
    [InlineData(0, 39, 5, "rtgiauprd")]
    [InlineData(0, 39, 3, "rtgiaupr")]
    [InlineData(0, 39, 3, "rtgiauprx")]
    [InlineData(0, 39, 3, "")]
    public void ASavedPuzzleThatDoesNotFitItsTableGivesAFreshPuzzleOfTheDay(int number, int index, int size, string board)
    {
        var logs = new Services.LogCapture();
        // Log.Factory is static, so the old one is kept here and put back in finally, even when an
        // assertion fails.
        var savedFactory = Log.Factory;
        Log.Factory = logs;
        try
        {
            var store = new MemoryKeyValueStore();
            var d = Started(store);
            store.SetInt("dailyAnswerNum", number);
            store.SetInt("dailyAnswerIndex", index);
            store.SetString("dailyData", board);
            store.SetInt("dailyPuzzleX", size);
            store.SetInt("dailyPuzzleY", size);
            store.SetInt("dailyPuzzleState", 0);
            // Today's date keeps the home screen from making a puzzle by itself, so the
            // replacement has to come from the click.
            SaveDate(store, 2026, 4, 1);
            d.Open(SceneIndex.Home);
            d.Advance(0.6f);
            d.Click("DailyPuzzleButton");
            d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.DailyBoard, 2, "the daily board");

            Assert.True(DailyPuzzleOfTheDay.SavedPuzzleFits());
            var entry = DailyPuzzleOfTheDay.Table(store.GetInt("dailyAnswerNum"))[store.GetInt("dailyAnswerIndex")];
            Assert.Equal((3, 3, entry[0], store.GetString("dailyData")), (LevelInfo.x, LevelInfo.y, LevelInfo.themeStr, LevelInfo.levelPermutationData));
            Assert.Equal((2026, 4, 1, 1), (store.GetInt("year"), store.GetInt("month"), store.GetInt("day"), store.GetInt("dailyPuzzleState")));
            var warning = Assert.Single(logs.Of(nameof(DailyPuzzleController)));
            Assert.Contains("does not fit its table", warning);
            d.Advance(1);
            Assert.Equal(SceneIndex.DailyBoard, SceneManager.ActiveSceneIndex);
        }
        finally
        {
            Log.Factory = savedFactory;
        }
    }

    [Fact]
    public void ASavedPuzzleOfATablesFirstOrLastEntryFits()
    {
        var store = new MemoryKeyValueStore();
        Started(store);
        var table = DailyPuzzleOfTheDay.Table(0);
        foreach (int index in new[] { 0, table.Length - 1 })
        {
            store.SetInt("dailyAnswerNum", 0);
            store.SetInt("dailyAnswerIndex", index);
            store.SetString("dailyData", string.Concat(DailyPuzzleOfTheDay.Words(table[index])));
            store.SetInt("dailyPuzzleX", 3);
            store.SetInt("dailyPuzzleY", 3);
            Assert.True(DailyPuzzleOfTheDay.SavedPuzzleFits(), $"entry {index}");
        }
    }

    [Fact]
    public void TheSavedDefaultsNameTheJourneyPuzzle()
    {
        // Entry 39 is the one the first start's defaults point at, with dailyAnswerIndex 39 and
        // the letters "rtgiauprd".
        var entry = DailyPuzzleOfTheDay.Table(0)[39];
        Assert.Equal(["Journey", "_", "trip", "guard"], entry);
        Assert.Equal("rtgiauprd".Order(), string.Concat(DailyPuzzleOfTheDay.Words(entry)).Order());
    }
}
