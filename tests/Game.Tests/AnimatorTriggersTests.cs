/*
 * Looks for animator triggers without a clip in two ways. One test gathers the triggers that
 * animators answer across the scenes and compares them with the constants of AnimatorTriggers. The
 * others attach WatchTriggers to a driver, play through menus or boards, and expect its list to be
 * empty at the end.
 */
using System.Reflection;
using Fennomir.Engine.Input;
using Fennomir.Game.Tests.Board;
using Fennomir.Game.Tests.Daily;

namespace Fennomir.Game.Tests;

/// <summary>A trigger that no clip answers does nothing on screen, silently: these catch one before a player does.</summary>
[Collection("game")]
public class AnimatorTriggersTests
{
    /// <summary>
    /// Inactive objects count too, so closed panels are covered. The query is lazy and walks the
    /// current roots each time it is enumerated.
    /// </summary>
    static IEnumerable<Animator> Animators(EngineRuntime runtime) =>
        runtime.Roots.SelectMany(r => r.GetComponentsInChildren<Animator>(includeInactive: true));

    /// <summary>Checks at the end of every frame that each trigger set on a live animator has a clip there.</summary>
    static List<string> WatchTriggers(GameDriver d)
    {
        // Filled by the frame handler after this method has returned, so callers read it only once
        // they have driven the game. Each pair of animator and trigger is noted once, though the
        // logs are read again every frame.
        var unanswered = new List<string>();
        var runtime = d.Runtime;
        runtime.FrameEnded += () =>
        {
            foreach (var animator in Animators(runtime))
                foreach (var trigger in animator.TriggerLog)
                    if (!animator.HasClip(trigger) && !unanswered.Contains(animator.Name + ": " + trigger))
                        unanswered.Add(animator.Name + ": " + trigger);
        };
        return unanswered;
    }

    [Fact]
    public void EveryNamedTriggerIsAnsweredByAClipOfTheScenes()
    {
        // One set for all scenes: a trigger passes if any animator visited answers it, even one
        // other than where it is set. The two tests below check the place.
        var answered = new HashSet<string>();
        void Collect(GameDriver d)
        {
            foreach (var animator in Animators(d.Runtime)) answered.UnionWith(animator.Triggers);
        }

        var home = new GameDriver();
        home.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 4, "the home screen");
        Collect(home);
        home.Open(SceneIndex.Start);
        Collect(home);
        home.Open(SceneIndex.ChapterList);
        Collect(home);
        Stage.NoobColor.Choose(0);
        home.Open(SceneIndex.LevelChoose);
        Collect(home);
        Collect(new BoardPlay(Stage.NewbieWeather, 0).Driver);
        Collect(DailyPlay.UnsolvedDaily(DailyBoard.Journey).Driver);

        // GetRawConstantValue throws for a field that is not const, and the cast for a constant
        // that is not a string, so AnimatorTriggers must hold only public string constants.
        var named = typeof(AnimatorTriggers).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (string)f.GetRawConstantValue()).ToList();
        // With no names the check below would pass without testing anything.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(answered));
    }

    [Fact]
    public void EveryTriggerSetThroughTheMenusIsAnsweredWhereItIsSet()
    {
        var d = new GameDriver();
        var unanswered = WatchTriggers(d);
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 4, "the home screen");
        d.Advance(0.6f);
        d.Click("SettingButton");
        d.Advance(0.5f);
        d.Click("CloseButton");
        d.Advance(0.5f);
        // Every step starts in the scene where the one before ended, so the order matters: down
        // from home to a board, back up, then to the daily board and home.
        foreach (var (button, scene) in new[] { ("PlayButton", SceneIndex.ChapterList), ("Stage1", SceneIndex.LevelChoose), ("Item1", SceneIndex.Board),
                     ("BackButton", SceneIndex.LevelChoose), ("BackButton", SceneIndex.ChapterList), ("BackButton", SceneIndex.Home),
                     ("DailyPuzzleButton", SceneIndex.DailyBoard), ("BackButton", SceneIndex.Home) })
        {
            d.Advance(0.6f);
            d.Click(button);
            d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == scene, 3, "leaving by " + button);
        }
        d.PressKey(Key.Escape);
        d.Advance(0.5f);
        Assert.Empty(unanswered);
    }

    [Fact]
    public void EveryTriggerSetWhileBoardsArePlayedIsAnsweredWhereItIsSet()
    {
        var classic = new BoardPlay(Stage.NewbieWeather, 0);
        var unanswered = WatchTriggers(classic.Driver);
        classic.Driver.Advance(1);
        classic.Trace((0, 0), (1, 0));
        classic.Driver.Click("HintButton");
        // Restarting before the words are traced lets the solve begin from a full board.
        classic.Driver.Click("RestartButton");
        classic.TraceInOrder(classic.Words);
        classic.Driver.Advance(4);

        var daily = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var dailyUnanswered = WatchTriggers(daily.Driver);
        daily.Driver.Advance(1);
        daily.Trace((0, 0), (1, 0));
        daily.Driver.Click("HintButton");
        daily.TraceInOrder(DailyBoard.Journey.Words);
        daily.Driver.Advance(4);

        Assert.Empty(unanswered.Concat(dailyUnanswered));
    }
}
