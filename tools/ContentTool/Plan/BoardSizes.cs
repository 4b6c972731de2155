/*
 * Holds one fixed row of limits and figures per board size, which Of finds by exact columns and
 * rows: 3 x 4 is found, 4 x 3 throws.
 */
namespace Fennomir.ContentTool.Plan;

internal static class BoardSizes
{
    /// <summary>
    /// The Boards figure equals the levels ChapterTable gives the size: 3 x 3 has two chapters of
    /// five stages with five levels, so 50.
    /// </summary>
    public static readonly BoardSize[] All =
    [
        new(2, 2, 4, 4, 1, 10, 10, 0, 10, 1.000, 0),
        new(3, 3, 3, 6, 1, 50, 41, 18, 34, 1.000, 11),
        new(3, 4, 3, 9, 1, 75, 46, 44, 30, 0.667, 37),
        new(4, 4, 3, 10, 2, 75, 51, 59, 29, 0.667, 56),
        new(4, 5, 3, 11, 3, 75, 38, 60, 7, 0.500, 50),
        new(5, 5, 3, 10, 3, 75, 46, 68, 4, 0.467, 65),
        new(5, 6, 3, 11, 4, 75, 42, 72, 5, 0.333, 68),
        new(6, 6, 3, 11, 5, 75, 36, 75, 4, 0.250, 74),
        new(6, 7, 3, 14, 4, 75, 47, 74, 2, 0.211, 74),
        new(7, 7, 3, 14, 5, 75, 44, 75, 1, 0.148, 75),
        new(7, 8, 3, 11, 5, 100, 65, 100, 2, 0.105, 100),
        new(8, 8, 3, 15, 5, 75, 60, 75, 1, 0.064, 75),
    ];

    public static BoardSize Of(int columns, int rows) =>
        All.FirstOrDefault(s => s.Columns == columns && s.Rows == rows)
        ?? throw new ArgumentOutOfRangeException(nameof(columns), $"no board of {columns} x {rows}");
}
