namespace Fennomir.Game.Data;

/// <summary>Cuts a stage's board list and word list, whose levels are separated by "_" entries, into its five levels.</summary>
public static class StageLevels
{
    public const string Separator = "_";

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
