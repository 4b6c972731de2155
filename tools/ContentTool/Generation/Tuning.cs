using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Generation;

/// <summary>The builder's style per board size, tuned so that play on our boards resembles the aim figures.</summary>
internal static class Tuning
{
    public const ulong Seed = 0x46656E6E6F6D6972;

    /// <summary>Boards up to this many cells are steered both ways on whether every order clears them.</summary>
    public const int SteeredCells = 36;

    /// <summary>Boards up to this many cells are steered both ways on whether play can reach an impasse.</summary>
    public const int SteeredImpasseCells = 20;

    /// <summary>Words that run down their columns survive the falls that other words cause, in any order.</summary>
    public static readonly BuildStyle EveryOrderStyle = new(0.3, 20, 0.05, 5, 0);

    /// <summary>
    /// Mostly straight words that run down their columns, few diagonal steps, and rare letters slid in
    /// under earlier words: falls then break few words, so that many orders still clear the board.
    /// </summary>
    public static BuildStyle StyleFor(BoardSize size) => new(1, 16, 0.1, 6, 0.05);
}
