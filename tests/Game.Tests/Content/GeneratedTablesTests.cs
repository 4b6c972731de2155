/*
 * Compares the compiled tables with levels.json and daily.json, read from the repository's content
 * folder through RepositoryFiles. The first test rebuilds headers, word lists and boards from the
 * nested JSON, and the second matches daily tables to fields by name. A content change thus needs
 * the tables brought up to date before these pass.
 */
using System.Text.Json;
using Fennomir.Game.Content;

namespace Fennomir.Game.Tests.Content;

/// <summary>The compiled tables must say what the content files say: a stale codegen run fails here.</summary>
public class GeneratedTablesTests
{
    [Fact]
    public void GameDataMatchesLevelsJson()
    {
        // The JSON elements below read from this document, so it must stay undisposed until the
        // comparisons are done.
        using var doc = JsonDocument.Parse(File.ReadAllText(RepositoryFiles.PathOf("content", "levels.json")));
        var chapters = doc.RootElement.GetProperty("chapters").EnumerateArray().ToList();
        Assert.Equal(chapters.Count, GameData.levelData.Length);
        // Counts stages across chapters without a reset, as stageName and definiteLevelData are
        // indexed.
        var g = 0;
        for (var c = 0; c < chapters.Count; c++)
        {
            var chapter = chapters[c];
            var stages = chapter.GetProperty("stages").EnumerateArray().ToList();
            var header = new List<string> { Text(chapter, "name"), chapter.GetProperty("columns").GetInt32().ToString(), chapter.GetProperty("rows").GetInt32().ToString() };
            header.AddRange(stages.Select(s => Text(s, "field")));
            Assert.Equal(header, GameData.levelData[c][0]);
            Assert.Equal(stages.Count + 1, GameData.levelData[c].Length);
            for (var s = 0; s < stages.Count; s++, g++)
            {
                var levels = stages[s].GetProperty("levels").EnumerateArray().ToList();
                Assert.Equal(Text(stages[s], "theme"), GameData.stageName[g]);
                var words = levels.Select(l => l.GetProperty("words").EnumerateArray().Select(w => w.GetString()));
                // The nested levels are flattened to the table's form, with "_" between levels:
                // blue and grey become "blue|_|grey".
                Assert.Equal(string.Join("|_|", words.Select(w => string.Join("|", w))), string.Join("|", GameData.levelData[c][1 + s]));
                Assert.Equal(string.Join("|_|", levels.Select(l => Text(l, "board"))), string.Join("|", GameData.definiteLevelData[g]));
            }
        }
        // Catches surplus names at the end of the table, which the loop would not reach.
        Assert.Equal(g, GameData.stageName.Length);
    }

    [Fact]
    public void DailyPuzzleGameDataMatchesDailyJson()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(RepositoryFiles.PathOf("content", "daily.json")));
        var tables = doc.RootElement.EnumerateObject().ToList();
        var fields = typeof(DailyPuzzleGameData).GetFields().OrderBy(f => f.MetadataToken).ToList();
        // Order counts too: fields must be declared in the order of the JSON properties.
        Assert.Equal(tables.Select(t => t.Name), fields.Select(f => f.Name));
        foreach (var table in tables)
        {
            var expected = table.Value.EnumerateArray().Select(e => e.EnumerateArray().Select(x => x.GetString()).ToArray()).ToArray();
            Assert.Equal(expected, (string[][])fields.Single(f => f.Name == table.Name).GetValue(null));
        }
    }

    /// <summary>
    /// A missing property throws here, so a renamed JSON key fails the test at once.
    /// </summary>
    private static string Text(JsonElement element, string property) => element.GetProperty(property).GetString();
}
