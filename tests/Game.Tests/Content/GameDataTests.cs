/*
 * Checks the shape, naming and content of the level tables in GameData, which describe the same
 * stages in parallel. A chapter entry in levelData starts with a header (name, columns, rows,
 * stage field names) followed by one word list per stage, while definiteLevelData and stageName
 * are indexed by a stage number that runs across chapters. Levels.AllStages supplies chapter,
 * stage and that global index, and Levels.Cut splits a word list at "_" into levels. Adding or
 * moving a stage therefore means changing the tables, the fields and the counts here together.
 */
using System.Reflection;
using Fennomir.Game.Content;
using Fennomir.Game.Data;

namespace Fennomir.Game.Tests.Content;

public class GameDataTests
{
    /// <summary>
    /// Reflection promises no field order, so the fields are sorted by metadata token, which
    /// follows declaration order. Tests below use the position in this array as the global stage
    /// index.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(GameData)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .OrderBy(f => f.MetadataToken)
        .ToArray();

    [Fact]
    public void TablesHaveTheirFixedShape()
    {
        // Chapter 0 has two stages and the other 33 have five, so 2 + 33 * 5 = 167 stages. An
        // entry is one longer than its stage count because of the header, and a header is three
        // longer because of name, columns and rows.
        Assert.Equal(34, GameData.levelData.Length);
        Assert.Equal(3, GameData.levelData[0].Length);
        Assert.Equal(5, GameData.levelData[0][0].Length);
        Assert.All(GameData.levelData.Skip(1), entry =>
        {
            Assert.Equal(6, entry.Length);
            Assert.Equal(8, entry[0].Length);
        });
        Assert.Equal(167, Levels.AllStages().Count());
        Assert.Equal(167, GameData.definiteLevelData.Length);
        Assert.Equal(167, GameData.stageName.Length);
        Assert.Equal(835, GameData.stageName.Length * 5);
    }

    [Fact]
    public void FieldsAreTheStageListsInGlobalOrderThenTheThreeTables()
    {
        // One field for each of the 167 stages, then the three tables.
        Assert.Equal(170, Fields.Length);
        // The fields must be plain writable statics, neither readonly nor const.
        Assert.All(Fields, f => Assert.False(f.IsInitOnly || f.IsLiteral, f.Name));
        Assert.Equal(["levelData", "definiteLevelData", "stageName"], Fields.Skip(167).Select(f => f.Name));
        foreach (var (c, s, g) in Levels.AllStages())
            Assert.Equal(GameData.levelData[c][0][3 + s], Fields[g].Name);
    }

    [Theory]
    [InlineData(0, 0, 0, "noob_Color")]
    [InlineData(0, 1, 1, "noob_Time")]
    [InlineData(1, 0, 2, "newbie_Weather")]
    [InlineData(1, 4, 6, "newbie_Food")]
    [InlineData(12, 0, 57, "formal_Tree")]
    [InlineData(26, 0, 127, "grandMaster_Medical")]
    [InlineData(33, 4, 166, "legend_Culture")]
    public void GlobalStageIndexFindsTheSameStageInEveryTable(int chapter, int stage, int global, string field)
    {
        // Past chapter 0 the index is 2 + 5 * (chapter - 1) + stage: chapter 12, stage 0 gives 2 +
        // 55 = 57.
        Assert.Equal(global, StageLevels.GlobalIndex(chapter, stage));
        Assert.Equal(field, GameData.levelData[chapter][0][3 + stage]);
        // Compares references, not contents: the field and the chapter entry must be one array, so
        // a change made through either shows in both.
        Assert.Same(Fields[global].GetValue(null), GameData.levelData[chapter][1 + stage]);
        Assert.Equal(field.Split('_')[1], GameData.stageName[global].Replace(" ", "").Replace("&", ""));
    }

    [Fact]
    public void ChapterEntriesHoldTheVeryArraysOfTheirStageFields()
    {
        foreach (var (c, s, _) in Levels.AllStages())
        {
            // The header's field name is resolved by reflection, so renaming a stage field without
            // its header entry leaves null here.
            var field = typeof(GameData).GetField(GameData.levelData[c][0][3 + s]);
            Assert.NotNull(field);
            Assert.Same(field.GetValue(null), GameData.levelData[c][1 + s]);
        }
    }

    [Fact]
    public void FieldNamesAreTheChapterWordAndTheCompactThemeName()
    {
        // Chapter names that the general rule, lowering the first letter, would turn into
        // something other than the field prefix: "Semi-pro" would give "semi-pro", not "semipro".
        var special = new Dictionary<string, string> { ["Semi-pro"] = "semipro", ["Polyhistor"] = "Polyhistor", ["Grand master"] = "grandMaster" };
        foreach (var (c, s, g) in Levels.AllStages())
        {
            var name = GameData.levelData[c][0][0];
            var word = special.GetValueOrDefault(name) ?? char.ToLowerInvariant(name[0]) + name[1..];
            // Spaces and ampersands drop out of the theme, so "Beer & Wine" ends a field name as
            // "BeerWine".
            Assert.Equal(word + "_" + GameData.stageName[g].Replace(" ", "").Replace("&", ""), GameData.levelData[c][0][3 + s]);
        }
    }

    [Fact]
    public void HeadersGiveNamesAndBoardSizes()
    {
        Assert.Equal("newbie", GameData.levelData[1][0][0]);
        Assert.Equal("Semi-pro", GameData.levelData[11][0][0]);
        Assert.Equal("Grand master", GameData.levelData[26][0][0]);
        Assert.Equal(["Noob", "2", "2", "noob_Color", "noob_Time"], GameData.levelData[0][0]);
        Assert.All(GameData.levelData, entry =>
        {
            var columns = int.Parse(entry[0][1]);
            var rows = int.Parse(entry[0][2]);
            Assert.InRange(columns, 2, 8);
            Assert.InRange(rows, 2, 8);
            // Boards are square or taller than wide, never wider than tall.
            Assert.True(columns <= rows, entry[0][0]);
        });
    }

    [Fact]
    public void EveryStageCutsIntoFiveLevelsWhoseBoardsHoldExactlyTheirWords()
    {
        foreach (var (c, s, g) in Levels.AllStages())
        {
            var list = GameData.levelData[c][1 + s];
            var boards = GameData.definiteLevelData[g];
            var cells = int.Parse(GameData.levelData[c][0][1]) * int.Parse(GameData.levelData[c][0][2]);
            // A separator at either end would make Cut return an empty level.
            Assert.NotEqual("_", list[0]);
            Assert.NotEqual("_", list[^1]);
            var groups = Levels.Cut(list);
            Assert.Equal(5, groups.Count);
            Assert.All(groups, group => Assert.NotEmpty(group));
            // Five boards with four separators between them make nine entries, so board k stands
            // at index 2 * k.
            Assert.Equal(9, boards.Length);
            Assert.Equal(["_", "_", "_", "_"], new[] { boards[1], boards[3], boards[5], boards[7] });
            for (var k = 0; k < 5; k++)
            {
                var board = boards[2 * k];
                Assert.Equal(cells, board.Length);
                // Sorting compares letters and their counts with case respected: "nspSayunn" holds
                // just the nine letters of "Sunny" and "snap", capital S included.
                Assert.Equal(string.Concat(groups[k]).Order(), board.Order());
                Assert.All(groups[k], w => Assert.Matches("^[A-Za-z]{3,15}$", w));
            }
            // Chapter 0 has a single word on each board.
            if (c == 0)
                Assert.All(groups, group => Assert.Single(group));
        }
    }

    [Fact]
    public void ChapterZeroIsAsGivenAndItsFirstBoardsFollowTheTutorialPath()
    {
        Assert.Equal(["blue", "_", "grey", "_", "pink", "_", "puce", "_", "rose"], GameData.noob_Color);
        Assert.Equal(["Year", "_", "time", "_", "hour", "_", "noon", "_", "half"], GameData.noob_Time);
        Assert.Equal(["uebl", "_", "rgey", "_", "inpk", "_", "ecpu", "_", "erso"], GameData.definiteLevelData[0]);
        Assert.Equal(["arYe", "_", "itme", "_", "ruho", "_", "nono", "_", "ahlf"], GameData.definiteLevelData[1]);
        Assert.Equal(["Color", "Time"], GameData.stageName.Take(2));
        foreach (var g in new[] { 0, 1 })
        {
            var board = GameData.definiteLevelData[g][0];
            var word = Levels.Cut(GameData.levelData[0][1 + g])[0][0];
            // A 2x2 board string lists one row after the other, and the path takes the second row
            // first: "uebl" read at 2, 3, 0, 1 gives "blue". The tutorial finger follows the same
            // path, so another arrangement would make it trace a wrong word.
            Assert.Equal(word, new string([board[2], board[3], board[0], board[1]]), ignoreCase: true);
        }
    }

    /// <summary>
    /// Levels count from 1. A null board means that only the words are pinned for that level.
    /// </summary>
    [Theory]
    [InlineData("newbie_Weather", 1, "Sunny snap", "nspSayunn")]
    [InlineData("newbie_Weather", 2, "cloud knot", "cloknutod")]
    [InlineData("newbie_Weather", 3, "brume muff", null)]
    [InlineData("newbie_Weather", 4, "spring dew", null)]
    [InlineData("newbie_Weather", 5, "frost bomb", null)]
    [InlineData("freshman_Pet", 2, "Bunny frog", "Bufgnnory")]
    [InlineData("virtuoso_Bicycling", 1, "indoor mirror mirror ride rim", null)]
    [InlineData("professional_Furniture", 4, "table light porch stool divan bench", "tablelightporchstooldivanbench")]
    [InlineData("genius_History", 1, "coronate linguist warfare doctrine theological", null)]
    [InlineData("ace_Journey", 5, "chambermaid booking Family Surname gender male female birth Area year Duty",
        "arbmacefimeikhbgdgnFSooelimaudnmyanreelamlerrbAyeahtairemDutyear")]
    [InlineData("ace_Geography", 5, "iceberg glacier canyon valley plateau hill xyloid magma lithify pit gap sea", null)]
    public void QuotedLevelsStandAsGiven(string field, int level, string words, string board)
    {
        var found = Levels.Level(field, level);
        Assert.Equal(words.Split(' '), found.Words);
        if (board != null)
            Assert.Equal(board, found.Board);
    }

    [Fact]
    public void OnlyTheQuotedLevelRepeatsAWord()
    {
        foreach (var (c, s, _) in Levels.AllStages())
        {
            var groups = Levels.Cut(GameData.levelData[c][1 + s]);
            // Repeats within a level are removed first, ignoring case, so the next check fails
            // only when two levels of the same stage share a word. Words shared between stages are
            // not compared.
            var words = groups.SelectMany(g => g.Select(w => w.ToUpperInvariant()).Distinct()).ToList();
            Assert.Equal(words.Count, words.Distinct().Count());
            var field = GameData.levelData[c][0][3 + s];
            // Picks the levels that repeat a word inside themselves; the quoted level has five
            // words but four distinct ones, and another such level would fail on its field or
            // words.
            foreach (var group in groups.Where(g => g.Length != g.Distinct(StringComparer.OrdinalIgnoreCase).Count()))
                Assert.Equal(("virtuoso_Bicycling", "indoor mirror mirror ride rim"), (field, string.Join(" ", group)));
        }
    }

    [Fact]
    public void ThemeNamesAreThe83IconKeysWithTheirStageCounts()
    {
        var counts = GameData.stageName.GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(83, counts.Count);
        // Both sides are sorted ordinally, so only the set of names matters and the culture of the
        // machine does not.
        Assert.Equal(ThemeNames.All.Order(StringComparer.Ordinal), counts.Keys.Order(StringComparer.Ordinal));
        // Numbers of themes used by one to five stages. They add up both ways: 27 + 36 + 14 + 4 +
        // 2 = 83 themes, and 27 + 72 + 42 + 16 + 10 = 167 stages.
        Assert.Equal([27, 36, 14, 4, 2], Enumerable.Range(1, 5).Select(n => counts.Values.Count(v => v == n)));
        Assert.Equal(5, counts["Festival"]);
        Assert.Equal(5, counts["Medical"]);
        Assert.Equal("Adjctive", GameData.stageName[140]);
        Assert.Equal("Adjctive", GameData.stageName[161]);
        Assert.Equal("Stationary", GameData.stageName[141]);
        Assert.Equal("Beer & Wine", GameData.stageName[18]);
        Assert.Equal("Sweet & Dessert", GameData.stageName[20]);
        Assert.Equal("Sweet & Dessert", GameData.stageName[75]);
    }
}
