/*
 * Damaged saves are handed to a started game, and the tests then read back what start-up left in
 * the store and the log. Every test fills a MemoryKeyValueStore first and passes it to StartOn,
 * because the repair happens while the start scene loads and runs its first frame. Expected values
 * are read from that same store, so a repair must be written back and not only held in memory. The
 * log goes through the static Log.Factory, which the constructor points at this instance's capture
 * and Dispose puts back to the null factory, so the class has to stay in the serial "game"
 * collection.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Daily;
using Fennomir.Game.Menus;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Tests.Services;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Fennomir.Game.Tests.Data;

/// <summary>A save that holds values the game cannot use starts a game that can be played: each value back in its range, with one warning.</summary>
[Collection("game")]
public sealed class SavedRangesTests : IDisposable
{
    readonly LogCapture logs = new();

    public SavedRangesTests() => Log.Factory = logs;

    public void Dispose() => Log.Factory = NullLoggerFactory.Instance;

    /// <summary>
    /// The query runs again at each read, so it must be read after StartOn. The category filter
    /// keeps warnings from other parts of the game out of the counts.
    /// </summary>
    IEnumerable<string> Warnings => logs.Lines.Where(l => l.Level == LogLevel.Warning && l.Category == nameof(SavedRanges)).Select(l => l.Text);

    static GameDriver StartOn(MemoryKeyValueStore store)
    {
        var d = new GameDriver(store);
        d.Frame();
        return d;
    }

    /// <summary>
    /// Rows give key, saved value and expected value, mostly one step outside a limit. Chapter 34
    /// is itself valid: chapters are indexed 0 to 33, and 34 means all are finished. The level
    /// limit is 2 × 5 levels in the first chapter plus 33 × 5 × 5 in the others, 10 + 825 = 835.
    /// </summary>
    public static TheoryData<string, int, int> OutOfRange => new()
    {
        { "chapter", -1, 0 },
        { "chapter", 35, 34 },
        { "level1Num", -7, 0 },
        { "level2Num", 6, 5 },
        { "levelCounter", -1, 0 },
        { "levelCounter", 836, 835 }, // every level of the 34 chapters solved
        { "hint", -5, 0 },
        { "hint", int.MaxValue - 2, SavedRanges.MaxBalance },
        { "barUpNum", 10, 9 },
        { "SoundState", 2, 1 },
        { "dailyPuzzleState", -1, 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AValueOutsideItsRangeIsBroughtBackWithOneWarning(string key, int saved, int repaired)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(key, saved);

        StartOn(store);

        Assert.Equal(repaired, store.GetInt(key));
        // Exactly one warning also shows that repairing this key did not set off a second repair
        // elsewhere.
        var warning = Assert.Single(Warnings);
        Assert.Contains($"saved {key} was {saved}", warning);
        // The balance is also held in GameDataManager, so the copy in memory has to agree with the
        // repaired store.
        if (key == "hint") Assert.Equal(repaired, GameDataManager._instance.hintNum);
    }

    [Fact]
    public void ANegativeChapterStillLeavesALevelToOpen()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("chapter", -4);
        store.SetInt("level1Num", -1);
        var d = StartOn(store);

        d.Open(SceneIndex.ChapterList);
        d.Advance(0.5f);

        Assert.Equal((0, 0), (store.GetInt("chapter"), store.GetInt("level1Num")));
        // Two keys were out of range, and each gets its own warning.
        Assert.Equal(2, Warnings.Count());
        var list = GameObject.Find("ChapterList").GetComponent<PooledScrollRect>();
        var first = list.virtualItems.First(v => v.index == 0).gameObject.GetComponent<LevelManager>();
        Assert.True(first.itemButtonArr[0].Interactable);
    }

    /// <summary>
    /// A chapter saved as current although its counters are full would leave no level to open. The
    /// repair moves to the next chapter and clears all five counters: chapter 0 with 5, 5 in its
    /// two stages becomes chapter 1 with zeros, and 33 becomes 34, the finished state.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 5, 5, 0, 0, 0 })]
    [InlineData(4, new[] { 5, 5, 5, 5, 2 })]
    [InlineData(33, new[] { 5, 5, 5, 5, 5 })]
    public void CountersThatCompleteAChapterWhoseNextIsClosedOpenIt(int chapter, int[] counters)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("chapter", chapter);
        for (int i = 0; i < 5; i++) store.SetInt(SavedKeys.LevelNumKey(i), counters[i]);

        StartOn(store);

        Assert.Equal(chapter + 1, store.GetInt("chapter"));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0, store.GetInt(SavedKeys.LevelNumKey(i))));
        // The warning counts chapters from one, so saved index 0 is reported as chapter 1.
        Assert.Contains($"complete chapter {chapter + 1}", Assert.Single(Warnings));
    }

    /// <summary>
    /// Each action spoils one saved value. The table's Length is the first index outside it, which
    /// catches a check that is off by one.
    /// </summary>
    public static TheoryData<string, Action<MemoryKeyValueStore>> UnfitDailies => new()
    {
        { "an index outside its table", s => s.SetInt("dailyAnswerIndex", 100_000) },
        { "a negative index", s => s.SetInt("dailyAnswerIndex", -1) },
        { "an index one past its table's end", s => s.SetInt("dailyAnswerIndex", DailyPuzzleOfTheDay.Table(0).Length) },
        { "a board of other letters", s => s.SetString("dailyData", "abcdefghi") },
        { "a board of another size", s => s.SetInt("dailyPuzzleX", 4) },
    };

    [Theory]
    [MemberData(nameof(UnfitDailies))]
    public void ADailyPuzzleThatDoesNotFitItsTableIsMadeAfresh(string what, Action<MemoryKeyValueStore> damage)
    {
        var store = new MemoryKeyValueStore();
        // Today's puzzle, solved: only the damage can bring a new one today.
        store.SetInt("year", 2026);
        // This date equals GameDriver's default day, 26 December 2026, so a change of day cannot
        // be what brings the new puzzle.
        store.SetInt("month", 12);
        store.SetInt("day", 26);
        damage(store);

        var d = StartOn(store);

        Assert.Contains("daily puzzle does not fit", Assert.Single(Warnings));
        // The state was not set above, so reading 1 here shows that a new puzzle was made.
        Assert.True(d.Runtime.Store.GetInt("dailyPuzzleState") == 1, what);
        Assert.True(DailyPuzzleOfTheDay.SavedPuzzleFits(), what);
    }

    /// <summary>
    /// The upper limits belong to the ranges. Full counters are left alone at chapter 34 because
    /// there is no later chapter to move on to, unlike the same counters at chapter 33.
    /// </summary>
    [Fact]
    public void ASaveInRangeIsLeftAsItIs()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("chapter", 34);
        for (int i = 0; i < 5; i++) store.SetInt(SavedKeys.LevelNumKey(i), 5);
        store.SetInt("hint", SavedRanges.MaxBalance);
        store.SetInt("barUpNum", 9);
        StartOn(store);
        Assert.Empty(Warnings);
        Assert.Equal((34, SavedRanges.MaxBalance, 9), (store.GetInt("chapter"), store.GetInt("hint"), store.GetInt("barUpNum")));
    }
}
