using Fennomir.Game.Content;
using Fennomir.Game.Data;

namespace Fennomir.Game.Tests.Board;

/// <summary>One level of content: its chapter's board size, its board string and its words in stored order.</summary>
public sealed record ContentLevel(string Name, int Chapter, int X, int Y, string Board, string[] Words)
{
    public override string ToString() => Name;
}

/// <summary>Every level of the shipped tables, read the way the chapter list and the level choose screen read them.</summary>
public static class ContentLevels
{
    public static IEnumerable<ContentLevel> All()
    {
        for (int c = 0; c < GameData.levelData.Length; c++)
        {
            var chapter = GameData.levelData[c];
            int x = int.Parse(chapter[0][1]), y = int.Parse(chapter[0][2]);
            for (int s = 0; s + 1 < chapter.Length; s++)
            {
                int g = StageLevels.GlobalIndex(c, s);
                var boards = StageLevels.Boards(GameData.definiteLevelData[g]);
                var groups = StageLevels.WordGroups(chapter[s + 1]);
                for (int l = 0; l < 5; l++)
                    yield return new($"{GameData.stageName[g]} c{c} s{s} l{l + 1}", c, x, y, boards[l], groups[l]);
            }
        }
    }
}
