using Fennomir.Engine.Storage;
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Board;

/// <summary>Opens the classic board on a chosen level and plays it through the pointer, as a player would.</summary>
public sealed class BoardPlay
{
    public GameDriver Driver { get; }
    public static GameController Board => GameController._instance;
    public static AnswerBlockManager Answers => AnswerBlockManager._insatance;
    public string[] Words => LevelInfo.perLevelAnswerStrArr[LevelInfo.levelIndex];

    /// <param name="prepare">Runs after the start scene (saved defaults written) and before the board opens.</param>
    public BoardPlay(Stage stage, int levelIndex, int levelNum = 0, IKeyValueStore store = null, Action<GameDriver> prepare = null)
    {
        Driver = new GameDriver(store);
        Driver.Frame();
        // The start scene arms the rate-us countdown; these plays keep the panel out of the way.
        GameDataManager._instance.neverRate = 1;
        stage.Choose(levelIndex, levelNum);
        prepare?.Invoke(Driver);
        Driver.Open(SceneIndex.Board);
        Driver.Frame();
    }

    /// <summary>Plays the classic board a game already shows.</summary>
    public BoardPlay(GameDriver driver) => Driver = driver;

    /// <summary>The free block at a real position (column, row from the top).</summary>
    public static Block BlockAt(int column, int row)
    {
        foreach (var b in Board.blockArr.orderBlocks)
            if (!b.isMoveToAnswer && !b.isSelected && b.x == column && b.y == row) return b;
        throw new InvalidOperationException($"No free block at ({column}, {row})");
    }

    public static Vector2 CenterOf(Block b) => GameDriver.Center(b.GameObject);

    /// <summary>Presses on the first block, slides over the others and releases.</summary>
    public void Trace(params (int Column, int Row)[] cells) =>
        Driver.Trace(cells.Select(c => CenterOf(BlockAt(c.Column, c.Row))).ToArray());

    /// <summary>Waits until no word is being removed and no block is falling.</summary>
    public void Settle() => Driver.AdvanceUntil(() =>
        !Board.isCompareWordTrue && Board.blockArr.orderBlocks.Cast<Block>().All(b => !b.isMove && b.fallDistance == 0), 5, "the board to settle");

    /// <summary>The board as it stands: free blocks' letters by real position, as a board string ("." where none).</summary>
    public static string CurrentBoard()
    {
        var cells = new char[Board.blockXNum * Board.blockYNum];
        Array.Fill(cells, '.');
        foreach (var b in Board.blockArr.orderBlocks)
            if (!b.isSelected) cells[b.y * Board.blockXNum + b.x] = b.wordText.Value[0];
        return new string(cells);
    }

    /// <summary>Traces the given words in order, each along a tracing after which the rest can still clear the board.</summary>
    public void TraceInOrder(params string[] words)
    {
        Settle();
        var board = CurrentBoard();
        var rest = Board.orderDataStrList.ToList();
        foreach (var w in words) rest.Remove(w);
        var order = words.Concat(rest).ToList();
        var plan = BoardSolver.Solve(board.Replace('.', ' '), Board.blockXNum, Board.blockYNum, order)
            ?? throw new InvalidOperationException($"{string.Join(", ", order)} cannot clear {board}");
        for (int i = 0; i < words.Length; i++)
        {
            Trace(plan[i]);
            Settle();
        }
    }

    /// <summary>Traces every word still to find, in stored order.</summary>
    public void ClearLevel() => TraceInOrder(Board.orderDataStrList.ToArray());
}
