/*
 * Feeds each entry of DailyEntries.All to the generator twice, with isEasy true and false, and
 * lets ClearingOrderChecker judge the resulting board.
 */
using Fennomir.Game.Daily;

namespace Fennomir.Game.Tests.Daily;

/// <summary>Every daily entry gets a board of its own letters that clears in table order, with either walk.</summary>
public class DailyTablesTests
{
    public static TheoryData<DailyEntry, bool> Entries()
    {
        var data = new TheoryData<DailyEntry, bool>();
        foreach (var entry in DailyEntries.All())
        {
            data.Add(entry, true);
            data.Add(entry, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheGeneratedBoardHoldsTheEntrysLettersAndClearsInTableOrder(DailyEntry entry, bool isEasy)
    {
        // TransformToC refuses words that do not fill the board, so a table entry with a wrong
        // letter count fails here first and shows its sum; size 3, for example, needs 9 letters.
        Assert.Equal(entry.Size * entry.Size, entry.Words.Sum(w => w.Length));
        string board = new DailyPuzzleGenerate(TestSeed.Ticks()).TransformToC(entry.Words, entry.Size, entry.Size, isEasy);
        Assert.True(ClearingOrderChecker.IsRearrangementOf(board, entry.Words), board);
        Assert.True(ClearingOrderChecker.ClearsInOrder(board, entry.Size, entry.Size, entry.Words), board);
    }
}
