/*
 * Checks the four daily puzzle tables, whose entries each hold a theme name, a "_" and then the
 * words that fill one square board. Theories pass a table's field name, and Table turns it into
 * the array by reflection, so one test body serves all four. Structural checks cover theme order,
 * letter totals and word counts, while quoted entries pin exact content at fixed indexes.
 */
using Fennomir.Game.Content;

namespace Fennomir.Game.Tests.Content;

public class DailyPuzzleGameDataTests
{
    /// <summary>
    /// Each row gives the table, its board side, its entry count and the themes it lacks. Count and
    /// absences go together: of 83 themes, two missing leave 81, one leaves 82 and three leave 80.
    /// </summary>
    public static TheoryData<string, int, int, string[]> Tables => new()
    {
        { nameof(DailyPuzzleGameData.dailyPuzzleData3_3), 3, 81, ["Adjctive", "Food"] },
        { nameof(DailyPuzzleGameData.dailyPuzzleData4_4), 4, 82, ["Adjctive"] },
        { nameof(DailyPuzzleGameData.dailyPuzzleData5_5_1), 5, 80, ["Adjctive", "City", "Festival"] },
        { nameof(DailyPuzzleGameData.dailyPuzzleData5_5_2), 5, 80, ["Adjctive", "City", "Festival"] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryEntryNamesItsThemeInOrderAndFillsTheBoard(string table, int size, int entries, string[] absent)
    {
        var data = Table(table);
        Assert.Equal(entries, data.Length);
        // Except keeps the order of ThemeNames.All, so this fails on a misplaced theme as well as
        // on a missing or extra one.
        Assert.Equal(ThemeNames.All.Except(absent), data.Select(e => e[0]));
        Assert.All(data, entry =>
        {
            Assert.Equal("_", entry[1]);
            Assert.All(entry.Skip(2), w => Assert.Matches("^[A-Za-z]{3,12}$", w));
            // The words must use up the cells exactly: "matte" and "clip" give 5 + 4 = 9 letters
            // for a 3x3 board.
            Assert.Equal(size * size, entry.Skip(2).Sum(w => w.Length));
        });
    }

    [Theory]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData3_3), "2:81")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData4_4), "3:55 4:27")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_1), "3:7 4:68 5:2 6:3")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_2), "4:11 5:67 6:2")]
    public void WordCountsAreSharedOutAsFixed(string table, string shares)
    {
        // Two is taken off for the theme and the separator. The result reads "words:entries", so
        // "3:55 4:27" means 55 entries of three words and 27 of four, 82 together.
        var counts = Table(table).GroupBy(e => e.Length - 2).OrderBy(g => g.Key).Select(g => $"{g.Key}:{g.Count()}");
        Assert.Equal(shares, string.Join(" ", counts));
    }

    [Theory]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData3_3), 0, "Accessories|_|matte|clip")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData3_3), 3, "Athletic Equipment|_|baton|Luge")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData3_3), 39, "Journey|_|trip|guard")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData4_4), 0, "Accessories|_|crystal|cowry|stud")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData4_4), 40, "Journey|_|baggage|car|van|due")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_1), 0, "Accessories|_|acrylic|turquoise|Invisible")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_1), 78, "Wedding|_|Photographer|Partie|live|ivy")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_2), 0, "Accessories|_|PLASTIC|Resin|Barrette|Crown")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_2), 24, "Fishing|_|tackle|rod|reel|pumps|Attract")]
    [InlineData(nameof(DailyPuzzleGameData.dailyPuzzleData5_5_2), 62, "Shopping|_|coupon|cash|item|card|show|tag")]
    public void QuotedEntriesStandAsGiven(string table, int index, string entry)
    {
        Assert.Equal(entry.Split('|'), Table(table)[index]);
    }

    [Fact]
    public void SavedDefaultsDenoteTheJourneyEntryAndItsBoard()
    {
        // The index of Journey shifts with the themes left out before it: 40 where only "Adjctive"
        // is absent, 39 where "Food" is too, and 38 where three are.
        var entry = DailyPuzzleGameData.dailyPuzzleData3_3[39];
        Assert.Equal("Journey", entry[0]);
        // Both sides are sorted because the board scrambles the letters of "trip" and "guard";
        // only the letters and their counts must agree.
        Assert.Equal("rtgiauprd".Order(), string.Concat(entry.Skip(2)).Order());
        Assert.Equal("Journey", DailyPuzzleGameData.dailyPuzzleData4_4[40][0]);
        Assert.Equal("Journey", DailyPuzzleGameData.dailyPuzzleData5_5_1[38][0]);
        Assert.Equal("Journey", DailyPuzzleGameData.dailyPuzzleData5_5_2[38][0]);
    }

    [Fact]
    public void PhotographerIsTheLongestWordOfAllTables()
    {
        // MaxBy returns the whole group of longest words, so a second word of 12 letters, or a
        // repeat of this one, would fail the check.
        var longest = AllTables.SelectMany(t => t).SelectMany(e => e.Skip(2)).GroupBy(w => w.Length).MaxBy(g => g.Key);
        Assert.Equal(["Photographer"], longest);
    }

    private static readonly string[][][] AllTables =
    [
        DailyPuzzleGameData.dailyPuzzleData3_3, DailyPuzzleGameData.dailyPuzzleData4_4,
        DailyPuzzleGameData.dailyPuzzleData5_5_1, DailyPuzzleGameData.dailyPuzzleData5_5_2,
    ];

    /// <summary>
    /// GetField finds public fields only, and null is passed as the instance because the tables are
    /// static.
    /// </summary>
    private static string[][] Table(string name) =>
        (string[][])typeof(DailyPuzzleGameData).GetField(name).GetValue(null);
}
