namespace Fennomir.Game.Data;

/// <summary>
/// Finds a stage in the tables, and cuts its board list and word list, whose levels are separated by "_" entries,
/// into its five levels.
/// </summary>
public static class StageLevels
{
    public const string Separator = "_";

    /// <summary>
    /// A stage's index in the tables kept by stage over all chapters (stage names, board lists): the first chapter
    /// has two stages, every later one five.
    /// </summary>
    public static int GlobalIndex(int chapter, int stage) => chapter == 0 ? stage : 5 * chapter - 3 + stage;

    /// <summary>The stage's board strings, in level order.</summary>
    public static string[] Boards(string[] boardList) => boardList.Where(b => b != Separator).ToArray();

    /// <summary>The stage's word groups, one per level, each in stored order.</summary>
    public static string[][] WordGroups(string[] wordList)
    {
        var groups = new List<string[]>();
        var words = new List<string>();
        foreach (var entry in wordList)
        {
            if (entry != Separator) { words.Add(entry); continue; }
            groups.Add(words.ToArray());
            words.Clear();
        }
        groups.Add(words.ToArray());
        return groups.ToArray();
    }
}
