using Fennomir.Engine.Input;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Tests.Board;

namespace Fennomir.Game.Tests.Reliability;

/// <summary>
/// An impatient player: one press starts a transition or a panel animation, and the pointer keeps hammering the
/// places of that screen's buttons, two presses a frame apart, until the next screen is there (panels: for a second
/// and a half). The first transition must still lead where the first press asked, and afterwards, whatever screen the
/// presses left, every routine must have ended and that screen must answer: open panels close, and its way on or
/// back still works.
/// </summary>
[Collection("game")]
[Trait("Category", "Reliability")]
public class RapidPressTests
{
    const string play = "PlayButton", daily = "DailyPuzzleButton", gear = "SettingButton", back = "BackButton";

    static readonly string[] panels = ["SettingPanel", "ShopPanel", "QuitPanel", "RateUsPanel"];

    static int Scene => SceneManager.ActiveSceneIndex;

    /// <summary>The game on the given screen, as a player gets there, at rest.</summary>
    static GameDriver OpenAt(int scene)
    {
        var d = new GameDriver();
        d.AdvanceUntil(() => Scene == SceneIndex.Home, 4, "the home screen");
        GameDataManager._instance.neverRate = 1;
        d.Advance(0.6f);
        (string Button, int To)[] road = [(play, SceneIndex.ChapterList), ("Stage1", SceneIndex.LevelChoose), ("Item1", SceneIndex.Board)];
        foreach (var (button, to) in road)
        {
            if (scene == SceneIndex.Home) break;
            if (scene == SceneIndex.DailyBoard) { Go(d, daily, SceneIndex.DailyBoard); break; }
            Go(d, button, to);
            if (to == scene) break;
        }
        return d;
    }

    static void Go(GameDriver d, string button, int to)
    {
        d.Click(Path(button) ?? throw new InvalidOperationException($"no {button} on scene {Scene}"));
        d.AdvanceUntil(() => Scene == to, 3, "scene " + to);
        d.Advance(0.8f);
    }

    /// <summary>The centre of an active object given by name or by a path from a named object ("SettingPanel/Card/CloseButton").</summary>
    static Vector2? Path(string path)
    {
        var parts = path.Split('/', 2);
        var go = GameObject.Find(parts[0]);
        if (go != null && parts.Length > 1) go = go.Transform.Find(parts[1]) is { GameObject.ActiveInHierarchy: true } t ? t.GameObject : null;
        return go == null ? null : GameDriver.Center(go);
    }

    /// <summary>
    /// Presses at the targets' places in turn, each down for a frame, until <paramref name="stop"/> holds or the time
    /// is up. A target is pressed from the moment it shows (a panel's button once the panel is open), then at its
    /// place whatever lies there. Returns the targets pressed.
    /// </summary>
    static HashSet<string> Hammer(GameDriver d, string[] targets, Func<bool> stop, float seconds)
    {
        var places = new Dictionary<string, Vector2>();
        for (float t = 0; t < seconds && !stop(); )
        {
            bool pressed = false;
            foreach (var target in targets)
            {
                if (Path(target) is { } p) places[target] = p;
                if (!places.TryGetValue(target, out var at)) continue;
                d.PointerDown(at);
                d.PointerUp();
                t += 2 * GameDriver.FrameTime;
                pressed = true;
                if (stop()) break;
            }
            if (pressed) continue;
            d.Frame();
            t += GameDriver.FrameTime;
        }
        return places.Keys.ToHashSet();
    }

    /// <summary>Once every routine has run out: closes what is open and shows that the screen still leads on.</summary>
    static void AssertAnswers(GameDriver d)
    {
        d.Advance(6);
        foreach (var panel in panels)
        {
            if (GameObject.Find(panel) == null) continue;
            var close = Path(panel + "/Card/CloseButton") ?? Path(panel + "/Card/NoButton");
            Assert.True(close.HasValue, $"{panel} is open without a way to close it");
            d.Click(close.Value);
            d.Advance(0.8f);
            Assert.True(GameObject.Find(panel) == null, $"{panel} did not close");
        }
        if (GameObject.Find("ImpasseHint") != null) d.Click("ImpasseHint/CloseButton");
        d.Advance(0.5f);
        int from = Scene;
        (string Button, int To) way = from switch
        {
            SceneIndex.Home => (play, SceneIndex.ChapterList),
            SceneIndex.ChapterList => (back, SceneIndex.Home),
            SceneIndex.LevelChoose => (back, SceneIndex.ChapterList),
            SceneIndex.Board => (back, SceneIndex.LevelChoose),
            SceneIndex.DailyBoard => (back, SceneIndex.Home),
            _ => throw new InvalidOperationException($"left on scene {from}"),
        };
        d.Click(Path(way.Button) ?? throw new InvalidOperationException($"scene {from} shows no {way.Button}"));
        d.AdvanceUntil(() => Scene == way.To, 3, $"scene {from} to answer its {way.Button}");
    }

    public static TheoryData<int, string, int, string[]> Transitions => new()
    {
        { SceneIndex.Home, play, SceneIndex.ChapterList, [play, daily, gear, "BalanceButton"] },
        { SceneIndex.Home, daily, SceneIndex.DailyBoard, [daily, play, gear] },
        { SceneIndex.ChapterList, "Stage1", SceneIndex.LevelChoose, ["Stage1", "Stage2", back, gear] },
        { SceneIndex.ChapterList, back, SceneIndex.Home, [back, "Stage1", gear] },
        { SceneIndex.LevelChoose, "Item1", SceneIndex.Board, ["Item1", back] },
        { SceneIndex.LevelChoose, back, SceneIndex.ChapterList, [back, "Item1"] },
        { SceneIndex.Board, back, SceneIndex.LevelChoose, [back, "RestartButton", "HintButton"] },
        { SceneIndex.DailyBoard, back, SceneIndex.Home, [back, "RestartButton", "HintButton"] },
    };

    [Theory]
    [MemberData(nameof(Transitions))]
    public void PressesDuringATransitionLeaveNoScreenFrozen(int on, string press, int next, string[] hammered)
    {
        var d = OpenAt(on);
        int loads = SceneManager.LoadCount;
        d.Click(Path(press).Value);
        Hammer(d, hammered, () => SceneManager.LoadCount > loads, 3);
        Assert.True(SceneManager.LoadCount > loads, "the transition never ended");
        Assert.Equal(next, Scene);
        // The presses go on over the next screen while it comes in.
        Hammer(d, hammered, () => false, 0.6f);
        AssertAnswers(d);
    }

    public static TheoryData<int, string, string[]> PanelAnimations => new()
    {
        { SceneIndex.Home, gear, [gear, "SettingPanel/Card/CloseButton", "SettingPanel/Card/SoundRow/SoundToggle"] },
        { SceneIndex.Home, "BalanceButton", ["BalanceButton", "ShopPanel/Card/CloseButton"] },
        { SceneIndex.ChapterList, gear, [gear, "SettingPanel/Card/CloseButton"] },
        { SceneIndex.Board, "HintButton", ["HintButton", "ShopPanel/Card/CloseButton"] },
    };

    [Theory]
    [MemberData(nameof(PanelAnimations))]
    public void PressesWhilePanelsOpenAndCloseLeaveNoScreenFrozen(int on, string press, string[] hammered)
    {
        var d = OpenAt(on);
        if (on == SceneIndex.Board) GameDataManager._instance.hintNum = 0; // an empty purse: the hint opens the shop
        d.Click(Path(press).Value);
        var pressed = Hammer(d, hammered, () => false, 1.5f);
        Assert.Equal(hammered.Order(), pressed.Order()); // the panel opened: its own buttons were pressed too
        Assert.Equal(on, Scene);
        AssertAnswers(d);
    }

    [Fact]
    public void EscapeAndPressesOnTheQuitPanelLeaveHomeAnswering()
    {
        var d = OpenAt(SceneIndex.Home);
        int answered = 0;
        for (int i = 0; i < 20; i++)
        {
            d.PressKey(Key.Escape);
            if (Path("QuitPanel/Card/NoButton") is not { } no) continue;
            d.Click(no);
            answered++;
        }
        Assert.Equal(20, answered);
        Assert.False(d.Runtime.QuitRequested);
        AssertAnswers(d);
    }

    [Fact]
    public void PressesDuringALevelsCompletionLeaveNoScreenFrozen()
    {
        var play = new BoardPlay(Stage.NoobColor, 0);
        var d = play.Driver;
        d.Advance(0.8f);
        play.ClearLevel();
        // The completion routine runs for about four seconds: back, restart and hint all through it.
        Hammer(d, [back, "RestartButton", "HintButton"], () => Scene != SceneIndex.Board, 4.5f);
        Assert.Contains(Scene, new[] { SceneIndex.Board, SceneIndex.LevelChoose });
        if (Scene == SceneIndex.Board)
            d.AdvanceUntil(() => BoardPlay.Board.blockNumTotal == 4 && LevelInfo.levelIndex == 1, 6, "the second level");
        AssertAnswers(d);
    }
}
