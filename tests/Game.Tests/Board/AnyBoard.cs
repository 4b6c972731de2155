using Fennomir.Game.Board;
using Fennomir.Game.Daily;
using Fennomir.Game.Tests.Daily;

namespace Fennomir.Game.Tests.Board;

/// <summary>
/// The classic or the daily board opened on one board string and played through the pointer, for the rules both
/// boards share: each board reaches them through its own touch areas, blocks and controller.
/// </summary>
public sealed class AnyBoard
{
    public const string Classic = "classic", Daily = "daily";

    /// <summary>Both kinds, for a theory that runs on each board.</summary>
    public static TheoryData<string> Kinds => [Classic, Daily];

    public GameDriver Driver { get; }
    public IBoardController Controller { get; }

    /// <param name="kind"><see cref="Classic"/> or <see cref="Daily"/>.</param>
    /// <param name="board">The letters row by row, top row first.</param>
    public AnyBoard(string kind, int x, int y, string board, params string[] words)
    {
        if (kind == Classic)
        {
            var stage = new Stage("Weather", 1, 0, x, y, [board, null, null, null, null], [words, null, null, null, null]);
            Driver = new BoardPlay(stage, levelIndex: 0).Driver;
            Controller = GameController._instance;
        }
        else if (kind == Daily)
        {
            Driver = DailyPlay.UnsolvedDaily(new DailyBoard("Journey", x, y, board, words)).Driver;
            Controller = DailyGameController._instance;
        }
        else throw new ArgumentException($"No board of kind {kind}", nameof(kind));
    }

    /// <summary>The free block at a real position (column, row from the top).</summary>
    public IBoardBlock BlockAt(int column, int row)
    {
        foreach (var b in Controller.Cells)
            if (!b.IsMoveToAnswer && !b.IsSelected && b.X == column && b.Y == row) return b;
        throw new InvalidOperationException($"No free block at ({column}, {row})");
    }

    public Vector2 CenterOf(int column, int row) => GameDriver.Center(BlockAt(column, row).GameObject);

    /// <summary>Presses on the first block, slides over the others and releases.</summary>
    public void Trace(params (int Column, int Row)[] cells) => Driver.Trace(cells.Select(c => CenterOf(c.Column, c.Row)).ToArray());

    /// <summary>Waits until no word is being removed and no block is falling.</summary>
    public void Settle() => Driver.AdvanceUntil(() =>
        !Controller.IsCompareWordTrue && Controller.Cells.Cast<IBoardBlock>().All(b => !b.IsMove && b.FallDistance == 0), 5, "the board to settle");
}
