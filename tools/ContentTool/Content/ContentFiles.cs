/*
 * Turns the levels and daily tables into JSON text and back. Reading goes through the serializer,
 * while the Format methods build the text by hand and return it without touching the disk. The two
 * sides meet in the property names: those typed into FormatLevels must equal the camel-cased
 * record properties, or a later read leaves those values unset.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fennomir.ContentTool.Content;

/// <summary>
/// Reads and writes the two content files. They are written by hand rather than by the serializer so that
/// one level or one daily entry stands on one line, which keeps the files readable and their diffs small.
/// </summary>
internal static class ContentFiles
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Only a file holding the JSON literal null reaches the exception here; malformed JSON already
    /// throws inside Deserialize.
    /// </summary>
    public static LevelsDocument ReadLevels(string path) =>
        JsonSerializer.Deserialize<LevelsDocument>(File.ReadAllText(path), Options)
        ?? throw new InvalidDataException($"{path} holds no levels");

    /// <summary>
    /// The table names are the top-level keys, so the dictionary is read directly and then wrapped;
    /// the naming policy leaves dictionary keys alone.
    /// </summary>
    public static DailyDocument ReadDaily(string path) =>
        new(JsonSerializer.Deserialize<Dictionary<string, string[][]>>(File.ReadAllText(path), Options)
            ?? throw new InvalidDataException($"{path} holds no daily tables"));

    public static string FormatLevels(LevelsDocument levels)
    {
        var sb = new StringBuilder();
        sb.Append("{\n  \"chapters\": [\n");
        for (var c = 0; c < levels.Chapters.Length; c++)
        {
            var chapter = levels.Chapters[c];
            sb.Append($"    {{\n      \"name\": {Q(chapter.Name)}, \"columns\": {chapter.Columns}, \"rows\": {chapter.Rows},\n      \"stages\": [\n");
            for (var s = 0; s < chapter.Stages.Length; s++)
            {
                var stage = chapter.Stages[s];
                sb.Append($"        {{\n          \"field\": {Q(stage.Field)}, \"theme\": {Q(stage.Theme)},\n          \"levels\": [\n");
                for (var l = 0; l < stage.Levels.Length; l++)
                {
                    var level = stage.Levels[l];
                    sb.Append($"            {{\"words\": [{string.Join(", ", level.Words.Select(Q))}], \"board\": {Q(level.Board)}}}");
                    // JSON allows no trailing comma and the reader rejects one, so the last item
                    // at each depth gets a bare line break.
                    sb.Append(l < stage.Levels.Length - 1 ? ",\n" : "\n");
                }
                sb.Append("          ]\n        }");
                sb.Append(s < chapter.Stages.Length - 1 ? ",\n" : "\n");
            }
            sb.Append("      ]\n    }");
            sb.Append(c < levels.Chapters.Length - 1 ? ",\n" : "\n");
        }
        sb.Append("  ]\n}\n");
        return sb.ToString();
    }

    public static string FormatDaily(DailyDocument daily)
    {
        var sb = new StringBuilder("{\n");
        // A dictionary has no index to test for the last table, so t counts those written: with
        // two, 1 < 2 gives a comma and 2 < 2 none.
        var t = 0;
        foreach (var (name, entries) in daily.Tables)
        {
            sb.Append($"  {Q(name)}: [\n");
            for (var e = 0; e < entries.Length; e++)
            {
                sb.Append($"    [{string.Join(", ", entries[e].Select(Q))}]");
                sb.Append(e < entries.Length - 1 ? ",\n" : "\n");
            }
            sb.Append(++t < daily.Tables.Count ? "  ],\n" : "  ]\n");
        }
        sb.Append("}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Adds the surrounding quotes as well as the escapes, so the templates must not quote its
    /// result again.
    /// </summary>
    private static string Q(string text) => JsonSerializer.Serialize(text, Options);
}
