using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Input;
using Fennomir.Game;
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Bench;

/// <summary>
/// The classic board on its largest boards (8 × 8, level 5 of ace_Journey), opened through the start scene as the
/// game opens it, and played by pointer as a player would: what the board benchmarks measure.
/// </summary>
public sealed class FlightBoard
{
    public const float Dt = 1 / 60f;
    const string Board = "arbmacefimeikhbgdgnFSooelimaudnmyanreelamlerrbAyeahtairemDutyear";
    static readonly string[] Words = ["chambermaid", "booking", "Family", "Surname", "gender", "male", "female", "birth", "Area", "year", "Duty"];

    /// <summary>Four tracings (column, row from the top, on the board as it stands) after which none of the seven words left can be traced.</summary>
    public static readonly (string Word, (int, int)[] Cells)[] ToImpasse =
    [
        ("male", [(2, 3), (1, 4), (1, 5), (0, 6)]),
        ("year", [(4, 7), (5, 7), (6, 7), (7, 7)]),
        ("gender", [(7, 2), (7, 3), (6, 4), (5, 4), (4, 5), (4, 6)]),
        ("Area", [(4, 3), (3, 4), (2, 5), (1, 6)]),
    ];

    readonly EngineRuntime runtime;
    readonly Action afterFrame;
    Vector2 pointer;

    /// <param name="afterFrame">Runs after every frame of the set-up (a window presents it).</param>
    public FlightBoard(EngineServices services, Action afterFrame = null)
    {
        this.afterFrame = afterFrame;
        LevelInfo.Reset();
        runtime = new EngineRuntime(services);
        GameBoot.Configure(runtime);
        runtime.LoadSceneNow(SceneIndex.Start);
        Tick();
        Prefs.SetInt("impasseNum", 1);
        GameDataManager._instance.neverRate = 1;
        GameDataManager._instance.soundState = 0;
        LevelInfo.x = LevelInfo.y = 8;
        LevelInfo.chapterNum = 31;
        LevelInfo.themeStr = "Journey";
        LevelInfo.perLevelStrArr = [Board, Board, Board, Board, Board];
        LevelInfo.perLevelAnswerStrArr = [Words, Words, Words, Words, Words];
        runtime.LoadSceneNow(SceneIndex.Board);
        Tick();
        Tick();
        Controller = GameController._instance;
    }

    public GameController Controller { get; }

    /// <summary>One frame with the pointer where it is (the measured frames: nothing runs after them).</summary>
    public void Frame() => runtime.Tick(Dt, default(InputSnapshot) with { PointerPosition = pointer });

    void Tick(InputSnapshot input = default)
    {
        runtime.Tick(Dt, input with { PointerPosition = pointer });
        afterFrame?.Invoke();
    }

    /// <summary>A fresh board; "male" found and its blocks arrived, the blocks above them falling, and "year" just released.</summary>
    public void StartFlightAndFall()
    {
        GameSceneButtonClick._instance.OnRestartButtonClickListener();
        Tick();
        Tick();
        TraceCells(ToImpasse[0].Cells);
        for (int frames = 0; Controller.isCompareWordTrue; frames++)
        {
            if (frames == 600) throw new InvalidOperationException("the removal of \"male\" did not end within 10 s of game time");
            Tick();
        }
        TraceCells(ToImpasse[1].Cells);
    }

    void TraceCells((int, int)[] cells)
    {
        bool first = true;
        foreach (var (c, r) in cells)
        {
            foreach (var b in Controller.blockArr.orderBlocks)
                if (!b.isSelected && b.x == c && b.y == r) pointer = b.Transform.WorldRect.Center;
            Tick(new InputSnapshot(pointer, true, first, false, 0, Key.None));
            Tick(new InputSnapshot(pointer, true, false, false, 0, Key.None));
            first = false;
        }
        Tick(new InputSnapshot(pointer, false, false, true, 0, Key.None));
    }
}
