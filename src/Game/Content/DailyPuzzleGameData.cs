namespace Fennomir.Game.Content;

/// <summary>
/// Stand-in daily tables of the real lengths, every entry one of the quoted ones of its table, so the daily rule
/// runs before the generated tables arrive; the generated file replaces this one whole.
/// </summary>
public class DailyPuzzleGameData
{
    public static readonly string[][] dailyPuzzleData3_3 = Table(81,
        (0, ["Accessories", "_", "matte", "clip"]), (3, ["Athletic Equipment", "_", "baton", "Luge"]), (39, ["Journey", "_", "trip", "guard"]));
    public static readonly string[][] dailyPuzzleData4_4 = Table(82,
        (0, ["Accessories", "_", "crystal", "cowry", "stud"]), (40, ["Journey", "_", "baggage", "car", "van", "due"]));
    public static readonly string[][] dailyPuzzleData5_5_1 = Table(80,
        (0, ["Accessories", "_", "acrylic", "turquoise", "Invisible"]), (78, ["Wedding", "_", "Photographer", "Partie", "live", "ivy"]));
    public static readonly string[][] dailyPuzzleData5_5_2 = Table(80,
        (0, ["Accessories", "_", "PLASTIC", "Resin", "Barrette", "Crown"]), (62, ["Shopping", "_", "coupon", "cash", "item", "card", "show", "tag"]));

    static string[][] Table(int length, params (int Index, string[] Entry)[] quoted)
    {
        var table = new string[length][];
        for (int i = 0; i < length; i++) table[i] = quoted[i % quoted.Length].Entry;
        foreach (var (index, entry) in quoted) table[index] = entry;
        return table;
    }
}
