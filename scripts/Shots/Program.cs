using System.Numerics;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Core;
using Fennomir.Engine.Host;
using Fennomir.Engine.Input;
using Fennomir.Engine.Raylib;
using Fennomir.Engine.Storage;
using Fennomir.Game;
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Services;
using Fennomir.Game.Tests.Board;

// Usage: Fennomir.Shots SCENE OUT.png [--size WxH]
// Plays the real game in a real window with scripted input and a fixed frame time, so the same moment (a block
// half-way through its flight, a panel fully open) is caught on every run. Scenes: completion, hintbar, board,
// flight, arrival (the star burst), impasse, shop, purchase, bought (the purchase popup), reward, levels. Run it under
// xvfb-run -a -s "-screen 0 1280x1024x24" (scripts/shots.sh runs every scene at both sizes). Exits 0 only when the
// screenshot was written; a scene whose moment never comes names what it waited for and exits 1.
if (args.Length < 2) { Console.Error.WriteLine("usage: Fennomir.Shots SCENE OUT.png [--size WxH]"); return 2; }
string scene = args[0], output = Path.GetFullPath(args[1]);
ServicesBootstrap.CreateSdks = () => ServiceSdks.From(new ServiceParameters());
using var host = new RaylibHost(RaylibHostOptions.Parse(args.Skip(2).ToList()));
var store = new MemoryKeyValueStore();
// Real time is the sum of the scripted frames too, so the game's real-time waits end at the same frame on every machine.
var runtime = new EngineRuntime(host.CreateServices(store, new RecordingHostActivity()) with { RealTime = null });
GameBoot.Launch(runtime);
host.Renderer.LetterboxColor = Palette.Letterbox;
var input = new Script(host, runtime);
try
{
    if (!PlayInto()) { Console.Error.WriteLine($"unknown scene {scene}"); return 2; }
}
catch (StateNeverCameException e)
{
    Console.Error.WriteLine($"{scene}: {e.Message}");
    return 1;
}
bool? written = null;
host.Renderer.RequestScreenshot(output, ok => written = ok);
input.Frames(1);
Console.WriteLine(written == true ? $"wrote {output}" : $"{scene}: could not write {output}");
return written == true ? 0 : 1;

// False for a scene this harness does not know.
bool PlayInto()
{
    input.Frames(2);
    GameDataManager._instance.neverRate = 1;
    switch (scene)
    {
        case "completion":
            OpenBoard(EightByEight(), 0);
            new Play(input).ClearLevel();
            input.Until(() => GameController._instance.completedBg.ActiveSelf, "the completion panel");
            input.Seconds(1.6f);
            break;
        case "hintbar":
            store.SetInt("barUpNum", 4);
            OpenBoard(EightByEight(), 0);
            input.Seconds(1);
            break;
        case "board":
            GameDataManager._instance.hintNum = 20;
            OpenBoard(EightByEight(), 0);
            var play = new Play(input);
            play.TraceFirst(3);
            for (int i = 0; i < 4; i++) input.Click(GameObject.Find("HintButton"));
            input.Seconds(0.5f);
            break;
        case "flight":
            OpenBoard(EightByEight(), 0);
            new Play(input).TraceHighest();
            input.Seconds(0.2f);
            break;
        case "arrival":
            OpenBoard(EightByEight(), 0);
            new Play(input).TraceHighest();
            input.Until(() => GameController._instance.blockArr.orderBlocks.Cast<Block>().Any(b => b.isMoveToAnswer && !b.isMoveToAnswerBlock),
                "a block arriving in its answer slot");
            input.Seconds(0.25f);
            break;
        case "impasse":
            OpenBoard(Stage.NewbieWeather, 1);
            new Play(input).Trace([(0, 1), (1, 1), (1, 2), (0, 2)]);
            input.Seconds(1.5f);
            break;
        case "shop":
        case "purchase":
        case "bought":
            GameDataManager._instance.hintNum = 0;
            OpenBoard(EightByEight(), 0);
            new Play(input).TraceFirst(2);
            input.Click(GameObject.Find("HintButton"));
            input.Seconds(0.6f);
            if (scene != "shop")
            {
                input.Click(GameObject.Find("Pack1"));
                input.Seconds(0.5f);
            }
            if (scene == "bought")
            {
                input.Click(GameObject.Find("SamplePurchaseConfirm"));
                input.Seconds(0.3f);
            }
            break;
        case "levels":
            EightByEight().Choose(0);
            runtime.LoadSceneNow(SceneIndex.LevelChoose);
            input.Seconds(1.5f);
            break;
        case "reward":
            runtime.LoadSceneNow(SceneIndex.Home);
            input.Seconds(1.5f);
            HomeController._instance.ShowRewardPopUp();
            input.Seconds(0.3f);
            break;
        default:
            return false;
    }
    return true;
}

void OpenBoard(Stage stage, int level)
{
    stage.Choose(level);
    runtime.LoadSceneNow(SceneIndex.Board);
    input.Seconds(1.2f);
}

// The first stage of the first 8 x 8 chapter, as the content has it.
static Stage EightByEight()
{
    var levels = ContentLevels.All().Where(l => l.X == 8 && l.Y == 8).Take(5).ToArray();
    var first = levels[0];
    return new Stage(first.Name.Split(' ')[0], first.Chapter, 0, 8, 8, levels.Select(l => l.Board).ToArray(), levels.Select(l => l.Words).ToArray());
}

/// <summary>Feeds the window frames of a fixed length with a scripted pointer.</summary>
sealed class Script(RaylibHost host, EngineRuntime runtime)
{
    const float Dt = 1f / 60f;
    Vector2 pointer;
    bool held, pressed, released;

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            host.Frame(runtime, Dt, new InputSnapshot(pointer, held, pressed, released, 0, Key.None));
            pressed = released = false;
        }
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Dt));

    /// <summary>Plays frames until <paramref name="condition"/> holds, for at most 30 s of game time.</summary>
    public void Until(Func<bool> condition, string what)
    {
        const int limit = 60 * 30;
        for (int i = 0; !condition(); i++)
        {
            if (i == limit) throw new StateNeverCameException($"{what} never came (waited {limit * Dt:F0} s of game time)");
            Frames(1);
        }
    }

    public void Down(Vector2 p) { pointer = p; held = pressed = true; Frames(1); }
    public void Move(Vector2 p) { pointer = p; Frames(1); }
    public void Up() { held = false; released = true; Frames(1); }
    public void Click(GameObject go) { Down(go.Transform.WorldRect.Center); Up(); }
}

/// <summary>Traces words on the open classic board through the pointer.</summary>
sealed class Play(Script input)
{
    static GameController Board => GameController._instance;

    public void Trace((int Column, int Row)[] cells)
    {
        var points = cells.Select(c => BoardPlay.CenterOf(BoardPlay.BlockAt(c.Column, c.Row))).ToArray();
        input.Down(points[0]);
        var from = points[0];
        foreach (var p in points.Skip(1))
        {
            for (int i = 1; i <= 3; i++) input.Move(Vector2.Lerp(from, p, i / 3f));
            from = p;
        }
        input.Up();
    }

    void Settle() => input.Until(() => !Board.isCompareWordTrue && Board.blockArr.orderBlocks.Cast<Block>().All(b => !b.isMove && b.fallDistance == 0),
        "the board at rest");

    List<(int Column, int Row)[]> Plan(IReadOnlyList<string> order) =>
        BoardSolver.Solve(BoardPlay.CurrentBoard().Replace('.', ' '), Board.blockXNum, Board.blockYNum, order);

    /// <summary>Finds the first <paramref name="count"/> words still to find, along a tracing that leaves the level clearable.</summary>
    public void TraceFirst(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Settle();
            Trace(Plan(Board.orderDataStrList.ToList())[0]);
        }
        Settle();
    }

    public void ClearLevel() => TraceFirst(Board.orderDataStrList.Count);

    /// <summary>Traces the word whose tracing lies highest on the board, so that it flies over the resting blocks.</summary>
    public void TraceHighest()
    {
        Settle();
        var words = Board.orderDataStrList.ToList();
        var best = words.Select(w => Plan([w, .. words.Where(o => o != w)]))
            .Where(p => p != null).Select(p => p[0]).MinBy(t => t.Average(c => c.Row));
        Trace(best);
    }
}

/// <summary>The moment a scene plays into never came: the scene's script and the game no longer agree.</summary>
sealed class StateNeverCameException(string message) : Exception(message);
