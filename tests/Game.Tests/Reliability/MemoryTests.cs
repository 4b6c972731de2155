using Fennomir.Game.Content;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Tests.Board;
using Fennomir.Game.Tests.Daily;
using Xunit.Abstractions;

namespace Fennomir.Game.Tests.Reliability;

/// <summary>
/// A long session must not pile up memory: a thousand scene loads, and the first nine chapters (210 levels) played
/// level after level in one run. The managed heap is measured after full collections, once the session has warmed
/// up and at its end.
/// </summary>
[Collection("game")]
[Trait("Category", "Reliability")]
public class MemoryTests(ITestOutputHelper output)
{
    // Once warm, what is left after a full collection wanders by a few hundred KB; a screen or a board kept by mistake
    // on every load or level would pass this within a few dozen.
    const long allowedGrowth = 1 << 20;

    /// <summary>The managed heap after full collections, without the headless host's own records of sounds and host calls.</summary>
    static long Heap(GameDriver d)
    {
        d.Host.Calls.Clear();
        d.Audio.Played.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    void AssertFlat(string what, long warm, long end)
    {
        output.WriteLine($"{what}: heap {warm / 1024} KB once warm, {end / 1024} KB at the end");
        Assert.True(end - warm < allowedGrowth, $"{what}: the heap grew by {(end - warm) / 1024} KB");
    }

    [Fact]
    public void AThousandSceneLoadsKeepMemoryFlat()
    {
        var d = new GameDriver();
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 4, "the home screen");
        GameDataManager._instance.neverRate = 1;
        // Every screen in turn, each given what its menu would hand it.
        (int Scene, Action Choose)[] screens =
        [
            (SceneIndex.Home, () => { }),
            (SceneIndex.ChapterList, () => { }),
            (SceneIndex.LevelChoose, () => Stage.NoobColor.Choose(0)),
            (SceneIndex.Board, () => Stage.NoobColor.Choose(0)),
            (SceneIndex.DailyBoard, DailyBoard.Journey.ChooseDaily),
        ];
        long warm = 0;
        int behavioursWarm = 0;
        for (int load = 1; load <= 1200; load++)
        {
            var (scene, choose) = screens[load % screens.Length];
            LevelInfo.gameType = GameType.Normal;
            choose();
            d.Open(scene);
            d.Advance(0.1f);
            if (load == 200)
                (warm, behavioursWarm) = (Heap(d), d.Runtime.BehaviourCount);
        }
        Assert.Equal(1200, d.Runtime.SceneLoads - 2); // the start scene and its own move home come first
        AssertFlat("1000 scene loads after 200", warm, Heap(d));
        // The same screen as at the 200th load: every object of the scenes between is gone.
        Assert.Equal(behavioursWarm, d.Runtime.BehaviourCount);
    }

    [Fact]
    public void PlayingTheFirstNineChaptersLevelAfterLevelKeepsMemoryFlat()
    {
        var stages = Stages(chapters: 9).ToList();
        var play = new BoardPlay(stages[0], 0);
        long warm = 0;
        int levels = 0;
        for (int s = 0; s < stages.Count; s++)
        {
            var stage = stages[s];
            if (s > 0)
            {
                stage.Choose(0);
                play.Driver.Open(SceneIndex.Board);
            }
            for (int level = 0; level < 5; level++)
            {
                // The entrance first: until it ends the blocks are drawn, and hit, away from their places.
                play.Driver.Advance(0.5f);
                play.ClearLevel();
                levels++;
                if (level < 4)
                    play.Driver.AdvanceUntil(() => LevelInfo.levelIndex == level + 1 && BoardPlay.Board.blockNumTotal == stage.X * stage.Y
                        && !BoardPlay.Board.completedBg.ActiveSelf, 10, "the next level");
            }
            play.Driver.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.ChapterList, 10, "the chapter list");
            play.Driver.Advance(0.5f);
            // Warm once the first two chapters' board sizes have been through the caches.
            if (s == 6) warm = Heap(play.Driver);
        }
        // Only levels of the reached chapter count as first solutions: 2, 2, 4, 4, 4, 5, 5, 4 (a special chapter) and 5
        // stages open the next chapter.
        Assert.Equal(5 * (2 + 2 + 4 + 4 + 4 + 5 + 5 + 4 + 5), play.Driver.Store.GetInt("levelCounter"));
        Assert.Equal(9, play.Driver.Store.GetInt("chapter"));
        AssertFlat($"{levels} levels", warm, Heap(play.Driver));
    }

    /// <summary>The stages of the first chapters as the chapter list hands them on.</summary>
    static IEnumerable<Stage> Stages(int chapters)
    {
        for (int c = 0; c < chapters; c++)
        {
            var chapter = GameData.levelData[c];
            int x = int.Parse(chapter[0][1]), y = int.Parse(chapter[0][2]);
            var levels = ContentLevels.All().Where(l => l.Chapter == c).ToList();
            for (int s = 0; s + 1 < chapter.Length; s++)
            {
                var five = levels.Skip(5 * s).Take(5).ToList();
                yield return new Stage(GameData.stageName[StageLevels.GlobalIndex(c, s)], c, s, x, y,
                    five.Select(l => l.Board).ToArray(), five.Select(l => l.Words).ToArray());
            }
        }
    }
}
