/*
 * Keeps the tables as constant data; the two dailyPuzzleData5_5 entries share their themes and
 * differ only in name, pairs and last two numbers, so tell them apart by name.
 */
namespace Fennomir.ContentTool.Plan;

/// <summary>The four daily word tables, in declaration order.</summary>
internal static class DailyPlan
{
    public static readonly DailyTablePlan[] Tables =
    [
        new("dailyPuzzleData3_3", 3, ["Adjctive", "Food"], [(2, 81)], 3, 6, 6),
        new("dailyPuzzleData4_4", 4, ["Adjctive"], [(3, 55), (4, 27)], 3, 10, 10),
        new("dailyPuzzleData5_5_1", 5, ["Adjctive", "City", "Festival"], [(3, 7), (4, 68), (5, 2), (6, 3)], 3, 12, 11),
        new("dailyPuzzleData5_5_2", 5, ["Adjctive", "City", "Festival"], [(4, 11), (5, 67), (6, 2)], 3, 10, 10),
    ];
}
