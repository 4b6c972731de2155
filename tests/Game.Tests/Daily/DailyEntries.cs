namespace Fennomir.Game.Tests.Daily;

/// <summary>One entry of a daily word table: theme, "_", then the words in table order.</summary>
public sealed record DailyEntry(string Table, int Index, int Size, string[] Entry)
{
    public string[] Words => Entry[2..];

    public override string ToString() => $"{Table}[{Index}] {Entry[0]}";
}

/// <summary>
/// The daily entries the generation test plays. Until the generated daily tables are part of the build these are
/// the entries whose words are fixed already (the saved defaults' entry among them); once they are, it enumerates
/// every entry of the four tables instead.
/// </summary>
public static class DailyEntries
{
    public static IEnumerable<DailyEntry> All() =>
    [
        new("dailyPuzzleData3_3", 0, 3, ["Accessories", "_", "matte", "clip"]),
        new("dailyPuzzleData3_3", 3, 3, ["Athletic Equipment", "_", "baton", "Luge"]),
        new("dailyPuzzleData3_3", 39, 3, ["Journey", "_", "trip", "guard"]),
        new("dailyPuzzleData4_4", 0, 4, ["Accessories", "_", "crystal", "cowry", "stud"]),
        new("dailyPuzzleData4_4", 40, 4, ["Journey", "_", "baggage", "car", "van", "due"]),
        new("dailyPuzzleData5_5_1", 0, 5, ["Accessories", "_", "acrylic", "turquoise", "Invisible"]),
        new("dailyPuzzleData5_5_1", 78, 5, ["Wedding", "_", "Photographer", "Partie", "live", "ivy"]),
        new("dailyPuzzleData5_5_2", 0, 5, ["Accessories", "_", "PLASTIC", "Resin", "Barrette", "Crown"]),
        new("dailyPuzzleData5_5_2", 24, 5, ["Fishing", "_", "tackle", "rod", "reel", "pump\u00A0", "Attract"]),
        new("dailyPuzzleData5_5_2", 62, 5, ["Shopping", "_", "coupon", "cash", "item", "card", "show", "tag"]),
    ];
}
