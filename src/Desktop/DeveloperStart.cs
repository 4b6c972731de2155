using System.Globalization;
using Fennomir.Engine.Core;
using Fennomir.Game.Content;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Desktop;

/// <summary>
/// A developer switch for measuring and testing late levels without playing up to them:
/// FENNOMIR_START_LEVEL=chapter,stage,level (each counted from 1, as in level ids) opens that classic level once the
/// start scene has done its whole start-up and hands over to home. LevelInfo is filled as the chapter list and the
/// level choose screen fill it. Progress earned there is saved as usual, so use it with a data folder of its own.
/// </summary>
public static class DeveloperStart
{
    public const string Variable = "FENNOMIR_START_LEVEL";

    /// <summary>Arms the switch when the variable is set; a value that names no level is refused at once.</summary>
    public static void Arm(EngineRuntime runtime, string value)
    {
        if (string.IsNullOrEmpty(value)) return;
        var (chapter, stage, level) = Parse(value);
        void OpenWhenHome()
        {
            if (runtime.ActiveScene != SceneIndex.Home) return;
            runtime.FrameEnded -= OpenWhenHome;
            Choose(chapter, stage, level);
            runtime.LoadSceneNow(SceneIndex.Board);
        }
        runtime.FrameEnded += OpenWhenHome;
    }

    static (int Chapter, int Stage, int Level) Parse(string value)
    {
        var parts = value.Split(',');
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int c) && c >= 1 && c <= GameData.levelData.Length
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int s) && s >= 1 && s < GameData.levelData[c - 1].Length
            && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int l) && l >= 1 && l <= 5)
            return (c - 1, s - 1, l - 1);
        throw new ArgumentException($"{Variable} needs chapter,stage,level counted from 1 (e.g. 32,1,1), not {value}.");
    }

    static void Choose(int chapter, int stage, int level)
    {
        var header = GameData.levelData[chapter][0];
        int global = chapter == 0 ? stage : 5 * chapter - 3 + stage;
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
