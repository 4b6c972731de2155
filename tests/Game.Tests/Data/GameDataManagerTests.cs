/*
 * Checks what a first and a later start do with the saved keys, and what then stays in memory.
 * Start launches the game on a given store and ticks once; the tests then compare the store with
 * the copies held by GameDataManager.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Data;

[Collection("game")]
public class GameDataManagerTests
{
    /// <summary>
    /// LevelInfo is static and would carry values over from the test before, so it is reset ahead
    /// of the launch.
    /// </summary>
    static EngineRuntime Start(IKeyValueStore store)
    {
        LevelInfo.Reset();
        var rt = new EngineRuntime(new EngineServices { Store = store, ThrowOnCallbackError = true });
        GameBoot.Launch(rt);
        rt.Tick(1 / 60f, default);
        return rt;
    }

    [Fact]
    public void FirstStartWritesEveryDefaultAndLoadsTheMemoryCopies()
    {
        var store = new MemoryKeyValueStore();
        Start(store);
        // 26 keys less 24 numbers leaves two strings, the dailyData and specialLevel read below.
        Assert.Equal(26, SavedKeys.All.Length);
        Assert.Equal(24, SavedKeys.All.Count(k => !k.IsString));
        foreach (var k in SavedKeys.All) Assert.True(store.HasKey(k.Key), k.Key);
        Assert.Equal(7, store.GetInt("hint"));
        Assert.Equal("rtgiauprd", store.GetString("dailyData"));
        Assert.Equal("_", store.GetString("specialLevel"));
        Assert.Equal((2017, 6, 16), (store.GetInt("year"), store.GetInt("month"), store.GetInt("day")));
        Assert.Equal(39, store.GetInt("dailyAnswerIndex"));
        var gdm = GameDataManager._instance;
        Assert.Equal((7, 1, 0, 0), (gdm.hintNum, gdm.soundState, gdm.neverRate, gdm.laterRate));
        Assert.Equal(83, gdm.iconDictionary.Count);
    }

    [Fact]
    public void ExistingKeysKeepTheirValuesWhateverTheyAre()
    {
        // The zeros show that a default is written because its key is absent, not because of the
        // value: a saved hint of 0 must not turn back into 7, nor a SoundState of 0 into 1.
        var store = new MemoryKeyValueStore();
        store.SetInt("hint", 0);
        store.SetInt("SoundState", 0);
        store.SetInt("laterRate", 3);
        store.SetString("specialLevel", "_2_");
        Start(store);
        var gdm = GameDataManager._instance;
        Assert.Equal(0, store.GetInt("hint"));
        Assert.Equal((0, 0, 3), (gdm.hintNum, gdm.soundState, gdm.laterRate));
        Assert.Equal("_2_", store.GetString("specialLevel"));
    }

    [Fact]
    public void TheManagerSurvivesSceneLoads()
    {
        Start(new MemoryKeyValueStore());
        var gdm = GameDataManager._instance;
        SceneManager.LoadScene(SceneIndex.Home);
        // The scene is checked after one more tick, and gdm is still the object from before the
        // load, not a new reading of _instance.
        EngineRuntime.Current.Tick(1 / 60f, default);
        Assert.True(gdm.IsAlive);
        Assert.Equal(SceneIndex.Home, SceneManager.ActiveSceneIndex);
    }

    [Fact]
    public void LevelInfoStartsWithItsInitialValues()
    {
        LevelInfo.Reset();
        Assert.Equal((0, 0, "Food", GameType.Normal), (LevelInfo.x, LevelInfo.y, LevelInfo.themeStr, LevelInfo.gameType));
        Assert.Equal(5, LevelInfo.perLevelStrArr.Length);
        Assert.All(LevelInfo.perLevelStrArr, Assert.Null);
        Assert.All(LevelInfo.perLevelAnswerStrArr, Assert.Null);
        Assert.Equal(new int[5], LevelInfo.levelNumArr);
        Assert.Equal("#Fennomir I break a blockade in Level ", LevelInfo.shareStr1);
        Assert.Equal(". Come to play with me!" + LevelInfo.rateUrl, LevelInfo.shareStr2);
    }
}
