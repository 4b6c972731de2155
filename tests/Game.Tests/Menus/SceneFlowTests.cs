using Fennomir.Engine.Input;
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class SceneFlowTests
{
    static int Scene => SceneManager.ActiveSceneIndex;

    /// <summary>Starts the game and waits for the home screen, whose buttons have finished coming in.</summary>
    static GameDriver StartAtHome(MemoryKeyValueStore store = null)
    {
        var d = new GameDriver(store);
        d.AdvanceUntil(() => Scene == SceneIndex.Home, 4, "the home screen");
        d.Advance(0.6f);
        return d;
    }

    static void Leave(GameDriver d, string button, int target, float seconds)
    {
        int loads = SceneManager.LoadCount;
        float t0 = Time.Elapsed;
        d.Click(button);
        d.AdvanceUntil(() => SceneManager.LoadCount > loads, 2, "leaving by " + button);
        Assert.Equal(target, Scene);
        Assert.InRange(Time.Elapsed - t0, seconds - 0.02f, seconds + 0.06f);
        d.Advance(0.6f);
    }

    [Fact]
    public void APlayerGoesFromTheStartToABoardAndBackHome()
    {
        var d = StartAtHome();
        Leave(d, "PlayButton", SceneIndex.ChapterList, 0.417f);
        Leave(d, "Stage1", SceneIndex.LevelChoose, 0.417f);
        Assert.Equal((2, 2, 0, 0, GameType.Normal), (LevelInfo.x, LevelInfo.y, LevelInfo.chapterNum, LevelInfo.stageNum, LevelInfo.gameType));

        d.Advance(0.3f);
        Leave(d, "Item1", SceneIndex.Board, 0.567f);
        Assert.Equal(("LEVEL1", 0), (LevelInfo.levelNumStr, LevelInfo.levelIndex));
        Assert.Equal(5, LevelInfo.perLevelStrArr.Length);

        // The board's own back routine belongs to the board; its target is the level choose screen.
        d.Open(SceneIndex.LevelChoose);
        d.Advance(0.6f);
        Leave(d, "BackButton", SceneIndex.ChapterList, 0.567f);
        Leave(d, "BackButton", SceneIndex.Home, 0.417f);
    }

    [Fact]
    public void TheDailyButtonOpensTheDailyBoardWithTheSavedPuzzle()
    {
        var d = StartAtHome();
        Leave(d, "DailyPuzzleButton", SceneIndex.DailyBoard, 0.417f);
        Assert.Equal(GameType.DailyPuzzle, LevelInfo.gameType);
        Assert.Equal(d.Store.GetString("dailyData"), LevelInfo.levelPermutationData);
        Assert.Equal((3, 3), (LevelInfo.x, LevelInfo.y));
    }
}
