using Fennomir.Engine.Storage;
using Fennomir.Game.Daily;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Tests.Board;

namespace Fennomir.Game.Tests.Daily;

/// <summary>A daily or special board as the menus hand it over: theme, size, board string and words in order.</summary>
public sealed record DailyBoard(string Theme, int X, int Y, string Board, string[] Words)
{
    /// <summary>The saved defaults' daily puzzle: "Journey", "trip" then "guard" on "rtgiauprd".</summary>
    public static readonly DailyBoard Journey = new("Journey", 3, 3, "rtgiauprd", ["trip", "guard"]);

    /// <summary>A special board of our own: each row is a word, and the bottom row clears first.</summary>
    public static readonly DailyBoard Ocean = new("Ocean", 4, 4, "shipwavecrabtide", ["tide", "crab", "wave", "ship"]);

    /// <summary>Fills the current-level state as the home screen's daily button does.</summary>
    public void ChooseDaily()
    {
        LevelInfo.gameType = GameType.DailyPuzzle;
        LevelInfo.x = X;
        LevelInfo.y = Y;
        LevelInfo.themeStr = Theme;
        LevelInfo.levelPermutationData = Board;
        LevelInfo.levelAnswerData = (string[])Words.Clone();
    }

    /// <summary>Fills the current-level state as a click on a stage slot of kind Special does.</summary>
    public void ChooseSpecial(int specialLevelIndex, int chapter = 3, int stage = 2)
    {
        LevelInfo.x = X;
        LevelInfo.y = Y;
        LevelInfo.themeStrIndex = 5 * chapter - 3 + stage;
        LevelInfo.themeStr = Theme;
        LevelInfo.levelAnswerStrArr = [.. Words];
        LevelInfo.levelStrArr = [Board];
        LevelInfo.chapterNum = chapter;
        LevelInfo.stageNum = stage;
        LevelInfo.levelNum = 0;
        LevelInfo.gameType = GameType.Special;
        LevelInfo.levelPermutationData = Board;
        LevelInfo.levelAnswerData = (string[])Words.Clone();
        LevelInfo.specialLevelIndex = specialLevelIndex;
    }
}

/// <summary>Opens the daily board scene on a board and plays it through the pointer, as a player would.</summary>
public sealed class DailyPlay
{
    public GameDriver Driver { get; }
    public static DailyGameController Board => DailyGameController._instance;
    public static DailyAnswerBlockManager Answers => DailyAnswerBlockManager._insatance;
    public IKeyValueStore Store => Driver.Store;

    /// <param name="choose">Fills the current-level state, as the menus would.</param>
    /// <param name="prepare">Runs after the start scene (saved defaults written) and before the board opens.</param>
    public DailyPlay(Action choose, Action<GameDriver> prepare = null, IKeyValueStore store = null)
    {
        Driver = new GameDriver(store);
        Driver.Frame();
        choose();
        prepare?.Invoke(Driver);
        Driver.Open(SceneIndex.DailyBoard);
        Driver.Frame();
    }

    /// <summary>Plays the daily board a game already shows.</summary>
    public DailyPlay(GameDriver driver) => Driver = driver;

    /// <summary>Today's daily puzzle, not solved yet (as the daily rule leaves it).</summary>
    public static DailyPlay UnsolvedDaily(DailyBoard board, Action<GameDriver> prepare = null) =>
        new(board.ChooseDaily, d =>
        {
            d.Store.SetInt("dailyPuzzleState", 1);
            prepare?.Invoke(d);
        });

    /// <summary>The free block at a real position (column, row from the top).</summary>
    public static DailyBlock BlockAt(int column, int row)
    {
        foreach (var b in Board.blockArr.orderBlocks)
            if (!b.isMoveToAnswer && !b.isSelected && b.x == column && b.y == row) return b;
        throw new InvalidOperationException($"No free block at ({column}, {row})");
    }

    public static Vector2 CenterOf(DailyBlock b) => GameDriver.Center(b.GameObject);

    /// <summary>Presses on the first block, slides over the others and releases.</summary>
    public void Trace(params (int Column, int Row)[] cells) =>
        Driver.Trace(cells.Select(c => CenterOf(BlockAt(c.Column, c.Row))).ToArray());

    /// <summary>Waits until no word is being removed and no block is falling.</summary>
    public void Settle() => Driver.AdvanceUntil(() =>
        !Board.isCompareWordTrue && Board.blockArr.orderBlocks.Cast<DailyBlock>().All(b => !b.isMove && b.fallDistance == 0), 5, "the board to settle");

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
        var rest = Board.orderDataStrList.ToList();
        foreach (var w in words) rest.Remove(w);
        var order = words.Concat(rest).ToList();
        var board = CurrentBoard();
        var plan = BoardSolver.Solve(board.Replace('.', ' '), Board.blockXNum, Board.blockYNum, order)
            ?? throw new InvalidOperationException($"{string.Join(", ", order)} cannot clear {board}");
        for (int i = 0; i < words.Length; i++)
        {
            Trace(plan[i]);
            Settle();
        }
    }

    /// <summary>
    /// Traces every word still to find, in stored order, and returns in the frame in which the last removal
    /// ends and the completion starts.
    /// </summary>
    public void ClearBoard()
    {
        var words = Board.orderDataStrList.ToArray();
        TraceInOrder(words[..^1]);
        var plan = BoardSolver.Solve(CurrentBoard().Replace('.', ' '), Board.blockXNum, Board.blockYNum, [words[^1]])
            ?? throw new InvalidOperationException($"{words[^1]} cannot clear {CurrentBoard()}");
        Trace(plan[0]);
        Driver.AdvanceUntil(() => Board.blockNumTotal <= 0, 5, "the last removal");
    }

    /// <summary>Runs frames until the completion panel shows; returns the seconds it took.</summary>
    public float UntilPanel() => Until(() => Board.completedBg.ActiveSelf, "the completion panel");

    /// <summary>Runs frames until the home scene is loaded; returns the seconds it took.</summary>
    public float UntilHome() => Until(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, "the home scene");

    float Until(Func<bool> condition, string what)
    {
        float t0 = Time.RealtimeSinceStartup;
        Driver.AdvanceUntil(condition, 10, what);
        return Time.RealtimeSinceStartup - t0;
    }
}
