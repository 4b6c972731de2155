using System.Numerics;
using BenchmarkDotNet.Attributes;
using Fennomir.Engine.Core;
using Fennomir.Engine.Input;
using Fennomir.Game;
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Bench;

/// <summary>
/// The classic board on its largest boards (8 × 8, level 5 of ace_Journey): the impasse check after a found word,
/// and one headless frame while a word's blocks fly to their slots and the blocks of the word before it fall.
/// </summary>
[MemoryDiagnoser]
public class BoardBenchmarks
{
    const float Dt = 1 / 60f;
    const string Board = "arbmacefimeikhbgdgnFSooelimaudnmyanreelamlerrbAyeahtairemDutyear";
    static readonly string[] Words = ["chambermaid", "booking", "Family", "Surname", "gender", "male", "female", "birth", "Area", "year", "Duty"];

    // Four tracings (column, row from the top, on the board as it stands) after which none of the seven words left can be traced.
    static readonly (string Word, (int, int)[] Cells)[] ToImpasse =
    [
        ("male", [(2, 3), (1, 4), (1, 5), (0, 6)]),
        ("year", [(4, 7), (5, 7), (6, 7), (7, 7)]),
        ("gender", [(7, 2), (7, 3), (6, 4), (5, 4), (4, 5), (4, 6)]),
        ("Area", [(4, 3), (3, 4), (2, 5), (1, 6)]),
    ];

    EngineRuntime runtime;
    GameController board;
    Vector2 pointer;

    void OpenBoard()
    {
        LevelInfo.Reset();
        runtime = new EngineRuntime(new EngineServices());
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
        board = GameController._instance;
    }

    void Tick(InputSnapshot input = default) => runtime.Tick(Dt, input with { PointerPosition = pointer });

    [GlobalSetup(Target = nameof(ImpasseCheckFresh))]
    public void SetUpFresh() => OpenBoard();

    /// <summary>Eleven words left, the first traceable at once.</summary>
    [Benchmark]
    public void ImpasseCheckFresh() => board.IsOrderGridCheck();

    [GlobalSetup(Target = nameof(ImpasseCheckAtImpasse))]
    public void SetUpImpasse()
    {
        OpenBoard();
        // The simulated removal of each word, as the removal routine applies it.
        foreach (var (word, cells) in ToImpasse)
        {
            foreach (var (c, r) in cells)
                foreach (var b in board.blockArr.orderBlocks)
                    if (!b.orderIsRemove && b.orderX == c && b.orderY == r) b.orderIsSelected = true;
            board.InitGrid4NextWord();
            board.orderDataStrList.Remove(word);
        }
    }

    /// <summary>Seven words left and none traceable: every search runs to its end.</summary>
    [Benchmark]
    public void ImpasseCheckAtImpasse() => board.IsOrderGridCheck();

    const int FlightFrames = 20;

    [GlobalSetup(Target = nameof(FrameDuringFlightAndFall))]
    public void SetUpFrame() => OpenBoard();

    /// <summary>A fresh board; "male" found and its blocks arrived, the blocks above them falling, and "year" just released.</summary>
    [IterationSetup(Target = nameof(FrameDuringFlightAndFall))]
    public void StartFlightAndFall()
    {
        GameSceneButtonClick._instance.OnRestartButtonClickListener();
        Tick();
        Tick();
        TraceCells(ToImpasse[0].Cells);
        while (board.isCompareWordTrue) Tick();
        TraceCells(ToImpasse[1].Cells);
    }

    void TraceCells((int, int)[] cells)
    {
        bool first = true;
        foreach (var (c, r) in cells)
        {
            foreach (var b in board.blockArr.orderBlocks)
                if (!b.isSelected && b.x == c && b.y == r) pointer = b.Transform.WorldRect.Center;
            Tick(new InputSnapshot(pointer, true, first, false, 0, Key.None));
            Tick(new InputSnapshot(pointer, true, false, false, 0, Key.None));
            first = false;
        }
        Tick(new InputSnapshot(pointer, false, false, true, 0, Key.None));
    }

    [Benchmark(OperationsPerInvoke = FlightFrames)]
    public void FrameDuringFlightAndFall()
    {
        for (int i = 0; i < FlightFrames; i++) Tick();
    }
}
