using System.Globalization;
using Fennomir.Engine.Core;
using Fennomir.Game;
using Fennomir.Game.Content;
using Fennomir.Game.Data;

namespace Fennomir.Desktop;

/// <summary>
/// A developer switch for measuring and testing late levels without playing up to them:
/// FENNOMIR_START_LEVEL=chapter,stage,level (each counted from 1, as in level ids) opens that classic level once the
/// start scene has done its whole start-up and hands over to home. LevelInfo is filled as the chapter list and the
/// level choose screen fill it. Progress earned there is saved as usual, so use it with a data folder of its own. A
/// value that names no level ends the start before anything is opened, with one line that gives the form it takes.
/// </summary>
public static class DeveloperStart
{
    public const string Variable = "FENNOMIR_START_LEVEL";
    const int levelsPerStage = 5;

    /// <summary>
    /// Reads the switch's value: null when it is not set; null and a one-line <paramref name="problem"/> (the form and
    /// ranges it takes) when it names no level; else the level, each number counted from 0.
    /// </summary>
    public static (int Chapter, int Stage, int Level)? Read(string value, out string problem)
    {
        problem = null;
        if (string.IsNullOrEmpty(value)) return null;
        var parts = value.Split(',');
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int c) && c >= 1 && c <= GameData.levelData.Length
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int s) && s >= 1 && s <= Stages(c - 1)
            && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int l) && l >= 1 && l <= levelsPerStage)
            return (c - 1, s - 1, l - 1);
        problem = $"{Variable} must be chapter,stage,level, each counted from 1 ({Ranges()}; for example 32,1,1), not \"{value.ReplaceLineEndings(" ")}\".";
        return null;
    }

    /// <summary>Opens <paramref name="start"/> (from <see cref="Read"/>) once the start scene hands over to home.</summary>
    public static void Arm(EngineRuntime runtime, (int Chapter, int Stage, int Level) start)
    {
        void OpenWhenHome()
        {
            if (runtime.ActiveScene != SceneIndex.Home) return;
            runtime.FrameEnded -= OpenWhenHome;
            Choose(start.Chapter, start.Stage, start.Level);
            runtime.LoadSceneNow(SceneIndex.Board);
        }
        runtime.FrameEnded += OpenWhenHome;
    }

    static int Stages(int chapter) => GameData.levelData[chapter].Length - 1;

    /// <summary>"chapter 1 to 34, stage 1 to 2 in chapter 1 and 1 to 5 in chapters 2 to 34, level 1 to 5", from the tables.</summary>
    static string Ranges()
    {
        int chapters = GameData.levelData.Length;
        var stages = new List<string>();
        for (int first = 0, last; first < chapters; first = last + 1)
        {
            for (last = first; last + 1 < chapters && Stages(last + 1) == Stages(first); last++) { }
            stages.Add($"1 to {Stages(first)} in " + (first == last ? $"chapter {first + 1}" : $"chapters {first + 1} to {last + 1}"));
        }
        return $"chapter 1 to {chapters}, stage {string.Join(" and ", stages)}, level 1 to {levelsPerStage}";
    }

    static void Choose(int chapter, int stage, int level)
    {
        var header = GameData.levelData[chapter][0];
        int global = StageLevels.GlobalIndex(chapter, stage);
        LevelInfo.gameType = GameType.Normal;
        LevelInfo.x = int.Parse(header[1], CultureInfo.InvariantCulture);
        LevelInfo.y = int.Parse(header[2], CultureInfo.InvariantCulture);
        LevelInfo.themeStrIndex = global;
        LevelInfo.themeStr = GameData.stageName[global];
        LevelInfo.levelStrArr = GameData.definiteLevelData[global];
        LevelInfo.levelAnswerStrArr = GameData.levelData[chapter][stage + 1];
        LevelInfo.chapterNum = chapter;
        LevelInfo.stageNum = stage;
        LevelInfo.levelNum = level;
        LevelInfo.perLevelStrArr = StageLevels.Boards(LevelInfo.levelStrArr);
        LevelInfo.perLevelAnswerStrArr = StageLevels.WordGroups(LevelInfo.levelAnswerStrArr);
        // The saved stage counters, as the chapter list hands them on: the level's progress is counted on them.
        for (int k = 0; k < LevelInfo.levelNumArr.Length; k++) LevelInfo.levelNumArr[k] = Prefs.GetInt(SavedKeys.LevelNumKey(k));
        LevelInfo.levelIndex = level;
        LevelInfo.levelNumStr = "LEVEL" + (level + 1);
    }
}
