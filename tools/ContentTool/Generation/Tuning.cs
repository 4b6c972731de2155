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
    /// Where our boards came out harder than aimed, boards of three or more words must let at least this
    /// share of their orders clear them (the quoted and every-order boards aside).
    /// </summary>
    public static double ShareFloor(BoardSize size) => (size.Columns, size.Rows) switch
    {
        (3, 4) => 0.6,
        (5, 5) => 0.3,
        (6, 6) => 0.17,
        (6, 7) => 0.1,
        (7, 7) => 0.06,
        (7, 8) => 0.04,
        _ => 0,
    };

    /// <summary>
    /// Mostly straight words that run down their columns, few diagonal steps, and rare letters slid in
    /// under earlier words: falls then break few words, so that many orders still clear the board.
    /// </summary>
    public static BuildStyle StyleFor(BoardSize size) => new(1, 16, 0.1, 6, 0.05);
}
