using Fennomir.Game.Content;

namespace Fennomir.Game.Tests.Daily;

/// <summary>One entry of a daily word table: theme, "_", then the words in table order.</summary>
public sealed record DailyEntry(string Table, int Index, int Size, string[] Entry)
{
    public string[] Words => Entry[2..];

    public override string ToString() => $"{Table}[{Index}] {Entry[0]}";
}

/// <summary>Every entry of the four daily word tables, with its table's board size.</summary>
public static class DailyEntries
{
    public static IEnumerable<DailyEntry> All() =>
        Table(nameof(DailyPuzzleGameData.dailyPuzzleData3_3), 3, DailyPuzzleGameData.dailyPuzzleData3_3)
            .Concat(Table(nameof(DailyPuzzleGameData.dailyPuzzleData4_4), 4, DailyPuzzleGameData.dailyPuzzleData4_4))
            .Concat(Table(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_1), 5, DailyPuzzleGameData.dailyPuzzleData5_5_1))
            .Concat(Table(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_2), 5, DailyPuzzleGameData.dailyPuzzleData5_5_2));

    static IEnumerable<DailyEntry> Table(string name, int size, string[][] entries) =>
        entries.Select((entry, i) => new DailyEntry(name, i, size, entry));
}
