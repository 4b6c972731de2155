/*
 * Walks through the game's screens as a player would, from the start scene to Home, the chapter
 * list, the level choice and a board, and back. StartAtHome gets past the start scene, and Leave
 * clicks a button and checks both the scene reached and the time its exit took. What one screen
 * chooses travels to the next in LevelInfo, while progress and the daily puzzle live in the store,
 * so a second driver on the same store acts as a restart. The Escape tests cover the same exits by
 * key.
 */
using Fennomir.Engine.Input;
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class SceneFlowTests
{
    /// <summary>
    /// Read anew on each use, so the conditions passed to AdvanceUntil see the scene change while
    /// time runs.
    /// </summary>
    static int Scene => SceneManager.ActiveSceneIndex;

    /// <summary>Starts the game and waits for the home screen, whose buttons have finished coming in.</summary>
    static GameDriver StartAtHome(MemoryKeyValueStore store = null)
    {
        var d = new GameDriver(store);
        d.AdvanceUntil(() => Scene == SceneIndex.Home, 4, "the home screen");
        d.Advance(0.6f);
        return d;
    }

    /// <summary>
    /// Waits for the load count to rise, then checks which scene arrived, so a wrong target fails
    /// at once instead of timing out. The closing 0.6 seconds give the new screen time to bring in
    /// its buttons before the next click.
    /// </summary>
    static void Leave(GameDriver d, string button, int target, float seconds)
    {
        int loads = SceneManager.LoadCount;
        float t0 = Time.Elapsed;
        d.Click(button);
        d.AdvanceUntil(() => SceneManager.LoadCount > loads, 2, "leaving by " + button);
        Assert.Equal(target, Scene);
        // Loads happen on whole frames, so the measured time may be a little off the nominal one;
        // the range allows more lateness than earliness.
        Assert.InRange(Time.Elapsed - t0, seconds - 0.02f, seconds + 0.06f);
        d.Advance(0.6f);
    }

    [Fact]
    public void APlayerGoesFromTheStartToABoardAndBackHome()
    {
        var d = StartAtHome();
        Leave(d, "PlayButton", SceneIndex.ChapterList, 0.417f);
        Leave(d, "Stage1", SceneIndex.LevelChoose, 0.417f);
        // Button names count from 1 while LevelInfo counts from 0, so Stage1 of the first chapter
        // gives chapter 0 and stage 0, with a board of 2 by 2.
        Assert.Equal((2, 2, 0, 0, GameType.Normal), (LevelInfo.x, LevelInfo.y, LevelInfo.chapterNum, LevelInfo.stageNum, LevelInfo.gameType));

        d.Advance(0.3f);
        Leave(d, "Item1", SceneIndex.Board, 0.567f);
        Assert.Equal(("LEVEL1", 0), (LevelInfo.levelNumStr, LevelInfo.levelIndex));
        Assert.Equal(5, LevelInfo.perLevelStrArr.Length);

        // The way back passes the same screens in reverse, and each screen has its own exit time.
        Leave(d, "BackButton", SceneIndex.LevelChoose, 0.5f);
        Leave(d, "BackButton", SceneIndex.ChapterList, 0.567f);
        Leave(d, "BackButton", SceneIndex.Home, 0.417f);
    }

    [Fact]
    public void TheDailyButtonOpensTheDailyBoardWithTheSavedPuzzle()
    {
        var d = StartAtHome();
        Leave(d, "DailyPuzzleButton", SceneIndex.DailyBoard, 0.417f);
        Assert.Equal(GameType.DailyPuzzle, LevelInfo.gameType);
        // The board must get the very puzzle saved at the start, not a newly made one.
        Assert.Equal(d.Store.GetString("dailyData"), LevelInfo.levelPermutationData);
        Assert.Equal((3, 3), (LevelInfo.x, LevelInfo.y));
    }

    [Fact]
    public void TheFirstStartMakesTheDailyPuzzleAndReachesHomeAfter3Point1Seconds()
    {
        // A fixed day makes the saved year, month and day predictable.
        var d = new GameDriver(today: new DateTime(2026, 3, 1));
        d.AdvanceUntil(() => Scene == SceneIndex.Home, 4, "the home screen");
        // Elapsed time counts from this driver's start. Two frames of slack cover the rounding of
        // the waits to whole frames.
        Assert.InRange(Time.Elapsed, 3.1f, 3.1f + 2 * GameDriver.FrameTime);
        Assert.Equal((2026, 3, 1, 1), (d.Store.GetInt("year"), d.Store.GetInt("month"), d.Store.GetInt("day"), d.Store.GetInt("dailyPuzzleState")));
        Assert.Equal(7, GameDataManager._instance.hintNum);
        d.Frame();
        Assert.True(GameObject.Find("RedOne")?.ActiveSelf, "the badge marks the new puzzle");
        Assert.Equal("0%", GameObject.Find("Percent").GetComponent<Text>().Value);
    }

    [Fact]
    public void ASecondStartOnTheSameDayKeepsThePuzzleAndTakes3Point2Seconds()
    {
        var store = new MemoryKeyValueStore();
        var first = new GameDriver(store);
        first.AdvanceUntil(() => Scene == SceneIndex.Home, 4, "the home screen");
        string board = store.GetString("dailyData");
        // Cleared by hand so that making a new puzzle would show: that sets the state back to 1
        // and brings the badge on Home.
        store.SetInt("dailyPuzzleState", 0);

        var d = new GameDriver(store);
        d.AdvanceUntil(() => Scene == SceneIndex.Home, 4, "the home screen");
        Assert.InRange(Time.Elapsed, 3.2f, 3.2f + 2 * GameDriver.FrameTime);
        Assert.Equal((board, 0), (store.GetString("dailyData"), store.GetInt("dailyPuzzleState")));
        d.Frame();
        Assert.Null(GameObject.Find("RedOne"));
    }

    [Fact]
    public void WithEveryChapterFinishedTheListAndTheLevelsShowEverythingSolved()
    {
        var store = new MemoryKeyValueStore();
        // The last chapter has index 33, so 34 means that all are finished and the list must fall
        // back to showing 33 first.
        store.SetInt("chapter", 34);
        var d = StartAtHome(store);
        Leave(d, "PlayButton", SceneIndex.ChapterList, 0.417f);
        var first = GameObject.Find("ChapterItem").GetComponent<LevelManager>();
        Assert.Equal(Fennomir.Game.Content.GameData.levelData[33][0][0], first.levelText.Value);
        Assert.All(first.itemCompletedImageGoArr, g => Assert.True(g.ActiveSelf));
        Leave(d, "Stage5", SceneIndex.LevelChoose, 0.417f);
        Assert.Equal((33, 4), (LevelInfo.chapterNum, LevelInfo.stageNum));
        for (int n = 1; n <= 5; n++) Assert.True(GameObject.Find("Item" + n).GetComponent<Button>().Interactable);
        // No level is covered by a mask, which together with the five usable buttons shows that
        // the whole stage is open.
        Assert.Null(GameObject.Find("ItemMask"));
    }

    [Fact]
    public void PressingPlayTwicePlaysTheExitTwiceAndLoadsTheChapterListOnce()
    {
        var d = StartAtHome();
        int loads = SceneManager.LoadCount;
        var play = GameObject.Find("PlayButton");
        var animator = play.GetComponent<Animator>();
        d.Click("PlayButton");
        // The second click falls inside the exit of about 0.417 seconds, before the scene has
        // changed.
        d.Advance(0.1f);
        d.Click(GameDriver.Center(play));
        Assert.Equal(2, animator.TriggerLog.Count(t => t == "dailyPuzzleOutTri"));
        d.Advance(1);
        // Both clicks start the exit animation, but the pending loads must end in a single one; a
        // full second leaves room for a second load to show up.
        Assert.Equal((loads + 1, SceneIndex.ChapterList), (SceneManager.LoadCount, Scene));
    }

    [Fact]
    public void EscapeOnHomeOpensTheQuitPanelWhoseAnswersCloseItOrQuit()
    {
        var d = StartAtHome();
        d.PressKey(Key.Escape);
        var panel = GameObject.Find("QuitPanel");
        Assert.NotNull(panel);
        d.Advance(0.4f);
        d.PressKey(Key.Escape);
        // Escape opens the panel but does not close it again; No is what closes it here.
        Assert.True(panel.ActiveSelf);

        int clicks = d.Audio.Played.Count;
        d.Click("NoButton");
        // The panel is still active 0.45 seconds after No and hidden by 0.55, so the wait ends
        // between the two.
        d.Advance(0.45f);
        Assert.True(panel.ActiveSelf);
        d.Advance(0.1f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(clicks + 1, d.Audio.Played.Count);

        d.PressKey(Key.Escape);
        d.Advance(0.4f);
        d.Click("YesButton");
        Assert.True(Application.QuitRequested);
        // Just the click of No was added: neither the second opening by Escape nor Yes plays a
        // sound.
        Assert.Equal(clicks + 1, d.Audio.Played.Count);
        Assert.Equal(SceneIndex.Home, Scene);
    }

    [Fact]
    public void EscapeLeavesTheChapterListAndTheLevelChooseLikeTheirBackButtons()
    {
        var d = StartAtHome();
        Leave(d, "PlayButton", SceneIndex.ChapterList, 0.417f);
        Leave(d, "Stage2", SceneIndex.LevelChoose, 0.417f);
        float t0 = Time.Elapsed;
        d.PressKey(Key.Escape);
        d.AdvanceUntil(() => Scene == SceneIndex.ChapterList, 2, "the chapter list");
        // About the range Leave accepts for this screen's back button, whose exit takes 0.567
        // seconds.
        Assert.InRange(Time.Elapsed - t0, 0.55f, 0.63f);
        d.Advance(0.6f);
        d.PressKey(Key.Escape);
        d.AdvanceUntil(() => Scene == SceneIndex.Home, 2, "the home screen");
    }

    [Fact]
    public void OffTheDeviceTheBackKeyIsIgnored()
    {
        var d = StartAtHome();
        Application.IsDevice = false;
        d.PressKey(Key.Escape);
        d.Frame();
        Assert.Null(GameObject.Find("QuitPanel"));
        Leave(d, "PlayButton", SceneIndex.ChapterList, 0.417f);
        d.PressKey(Key.Escape);
        // A full second is longer than the chapter list's exit of 0.417 seconds, so a key press
        // that did start it would have changed the scene by now.
        d.Advance(1);
        Assert.Equal(SceneIndex.ChapterList, Scene);
    }
}
