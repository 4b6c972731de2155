using System.Text.Json;

namespace Fennomir.WindowDriver;

/// <summary>The classic levels as content/levels.json holds them: chapters of stages of levels, each a board and its words.</summary>
public sealed class LevelTable
{
    public sealed record Level(string Board, string[] Words);
    public sealed record Stage(string Theme, Level[] Levels);
    public sealed record Chapter(string Name, int Columns, int Rows, Stage[] Stages);

    public IReadOnlyList<Chapter> Chapters { get; }

    LevelTable(IReadOnlyList<Chapter> chapters) => Chapters = chapters;

    public static LevelTable Load(string path = null)
    {
        path ??= Path.Combine(Repository.Root, "content", "levels.json");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var chapters = doc.RootElement.GetProperty("chapters").EnumerateArray().Select(c => new Chapter(
            c.GetProperty("name").GetString(),
            c.GetProperty("columns").GetInt32(),
            c.GetProperty("rows").GetInt32(),
            c.GetProperty("stages").EnumerateArray().Select(s => new Stage(
                s.GetProperty("theme").GetString(),
                s.GetProperty("levels").EnumerateArray().Select(l => new Level(
                    l.GetProperty("board").GetString(),
                    l.GetProperty("words").EnumerateArray().Select(w => w.GetString()).ToArray())).ToArray())).ToArray())).ToArray();
        return new LevelTable(chapters);
    }

    /// <summary>The level of a chapter showing this board (row by row from the top, any case), or null.</summary>
    public Level FindBoard(int chapter, string board) =>
        Chapters[chapter].Stages.SelectMany(s => s.Levels).FirstOrDefault(l => string.Equals(l.Board, board, StringComparison.OrdinalIgnoreCase));
}
