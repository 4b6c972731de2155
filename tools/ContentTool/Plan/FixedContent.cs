namespace Fennomir.ContentTool.Plan;

/// <summary>The levels and daily entries that are given word for word rather than by rules.</summary>
internal static class FixedContent
{
    public static readonly FixedLevel[] Levels =
    [
        new("noob_Color", 1, ["blue"], "uebl"),
        new("noob_Color", 2, ["grey"], "rgey"),
        new("noob_Color", 3, ["pink"], "inpk"),
        new("noob_Color", 4, ["puce"], "ecpu"),
        new("noob_Color", 5, ["rose"], "erso"),
        new("noob_Time", 1, ["Year"], "arYe"),
        new("noob_Time", 2, ["time"], "itme"),
        new("noob_Time", 3, ["hour"], "ruho"),
        new("noob_Time", 4, ["noon"], "nono"),
        new("noob_Time", 5, ["half"], "ahlf"),
        new("newbie_Weather", 1, ["Sunny", "snap"], "nspSayunn", Expectation.EveryOrderClears | Expectation.CanReachImpasse),
        new("newbie_Weather", 2, ["cloud", "knot"], "cloknutod", Expectation.OnlyListOrderClears),
        new("newbie_Weather", 3, ["brume", "muff"], null),
        new("newbie_Weather", 4, ["spring", "dew"], null),
        new("newbie_Weather", 5, ["frost", "bomb"], null),
        new("freshman_Pet", 2, ["Bunny", "frog"], "Bufgnnory", Expectation.OnlyListOrderClears),
        new("virtuoso_Bicycling", 1, ["indoor", "mirror", "mirror", "ride", "rim"], null),
        // One five-letter word per row, top to bottom: "light" sits on "porch" and "divan" on "bench",
        // so a stray H or N can strand its word; the other two rows hold neither letter.
        new("professional_Furniture", 4, ["table", "light", "porch", "stool", "divan", "bench"],
            "tablelightporchstooldivanbench", Expectation.EveryOrderClears | Expectation.CanReachImpasse),
        new("genius_History", 1, ["coronate", "linguist", "warfare", "doctrine", "theological"], null, Expectation.OnlyListOrderClears),
        new("ace_Journey", 5, ["chambermaid", "booking", "Family", "Surname", "gender", "male", "female", "birth", "Area", "year", "Duty"],
            "arbmacefimeikhbgdgnFSooelimaudnmyanreelamlerrbAyeahtairemDutyear", Expectation.ReverseOrderFails),
        new("ace_Geography", 5, ["iceberg", "glacier", "canyon", "valley", "plateau", "hill", "xyloid", "magma", "lithify", "pit", "gap", "sea"], null),
    ];

    public static readonly FixedDaily[] Daily =
    [
        new("dailyPuzzleData3_3", 0, ["Accessories", "_", "matte", "clip"]),
        new("dailyPuzzleData3_3", 3, ["Athletic Equipment", "_", "baton", "Luge"]),
        new("dailyPuzzleData3_3", 39, ["Journey", "_", "trip", "guard"]),
        new("dailyPuzzleData4_4", 0, ["Accessories", "_", "crystal", "cowry", "stud"]),
        new("dailyPuzzleData4_4", 40, ["Journey", "_", "baggage", "car", "van", "due"]),
        new("dailyPuzzleData5_5_1", 0, ["Accessories", "_", "acrylic", "turquoise", "Invisible"]),
        new("dailyPuzzleData5_5_1", 78, ["Wedding", "_", "Photographer", "Partie", "live", "ivy"]),
        new("dailyPuzzleData5_5_2", 0, ["Accessories", "_", "PLASTIC", "Resin", "Barrette", "Crown"]),
        // Quoted with "pump" and a no-break space, which would leave an invisible block to trace: a visible
        // word of the same length takes its place.
        new("dailyPuzzleData5_5_2", 24, ["Fishing", "_", "tackle", "rod", "reel", "pumps", "Attract"]),
        new("dailyPuzzleData5_5_2", 62, ["Shopping", "_", "coupon", "cash", "item", "card", "show", "tag"]),
    ];

    public static FixedLevel Level(string field, int level) =>
        Levels.FirstOrDefault(f => f.Field == field && f.Level == level);

    public static FixedDaily DailyEntry(string table, int index) =>
        Daily.FirstOrDefault(f => f.Table == table && f.Index == index);
}
