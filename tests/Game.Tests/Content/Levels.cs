using Fennomir.Game.Content;
using Fennomir.Game.Data;

namespace Fennomir.Game.Tests.Content;

/// <summary>Reads the level tables the way the game's readers do: by global stage index, cutting at "_".</summary>
internal static class Levels
{
    public static IEnumerable<(int Chapter, int Stage, int Global)> AllStages()
    {
        for (var c = 0; c < GameData.levelData.Length; c++)
        {
            for (var s = 0; s < GameData.levelData[c].Length - 1; s++)
                yield return (c, s, StageLevels.GlobalIndex(c, s));
        }
    }

    /// <summary>The groups between the separators, in order.</summary>
    public static List<string[]> Cut(string[] list)
    {
        var groups = new List<string[]>();
        var current = new List<string>();
        foreach (var entry in list)
        {
            if (entry == "_")
            {
                groups.Add(current.ToArray());
                current.Clear();
            }
            else
            {
                current.Add(entry);
            }
        }
        groups.Add(current.ToArray());
        return groups;
    }

    public static (int Chapter, int Stage) Find(string field)
    {
        foreach (var (c, s, _) in AllStages())
        {
            if (GameData.levelData[c][0][3 + s] == field)
                return (c, s);
        }
        throw new KeyNotFoundException(field);
    }

    /// <summary>Level <paramref name="level"/> (from 1) of the stage: its words and its board string.</summary>
    public static (string[] Words, string Board) Level(string field, int level)
    {
        var (c, s) = Find(field);
        var words = Cut(GameData.levelData[c][1 + s])[level - 1];
        var board = GameData.definiteLevelData[StageLevels.GlobalIndex(c, s)][2 * (level - 1)];
        return (words, board);
    }
}
