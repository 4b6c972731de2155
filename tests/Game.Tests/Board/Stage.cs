using Fennomir.Game.Data;

namespace Fennomir.Game.Tests.Board;

/// <summary>A stage of level content as the tests hand it to the board: board size, five boards and five word lists.</summary>
public sealed record Stage(string Theme, int Chapter, int StageIndex, int X, int Y, string[] Boards, string[][] Words)
{
    public static readonly Stage NoobColor = new("Color", 0, 0, 2, 2,
        ["uebl", "rgey", "inpk", "ecpu", "erso"],
        [["blue"], ["grey"], ["pink"], ["puce"], ["rose"]]);

    public static readonly Stage NoobTime = new("Time", 0, 1, 2, 2,
        ["arYe", "itme", "ruho", "nono", "ahlf"],
        [["Year"], ["time"], ["hour"], ["noon"], ["half"]]);

    /// <summary>Levels 1 and 2 as the content has them; the later boards are of our own making.</summary>
    public static readonly Stage NewbieWeather = new("Weather", 1, 0, 3, 3,
        ["nspSayunn", "cloknutod", "bfuurmfme", "wdgprnsei", "fmoorsbbt"],
        [["Sunny", "snap"], ["cloud", "knot"], ["brume", "muff"], ["spring", "dew"], ["frost", "bomb"]]);

    /// <summary>Level 1 lists "mirror" twice (the board is of our own making).</summary>
    public static readonly Stage VirtuosoBicycling = new("Bicycling", 14, 4, 5, 5,
        ["rdiriireomromromrrrdironi", null, null, null, null],
        [["indoor", "mirror", "mirror", "ride", "rim"], null, null, null, null]);

    /// <summary>Fills the current-level state as the chapter list and the level choose screen would.</summary>
    public void Choose(int levelIndex, int levelNum = 0)
    {
        LevelInfo.x = X;
        LevelInfo.y = Y;
        LevelInfo.themeStr = Theme;
        LevelInfo.themeStrIndex = StageLevels.GlobalIndex(Chapter, StageIndex);
        LevelInfo.chapterNum = Chapter;
        LevelInfo.stageNum = StageIndex;
        LevelInfo.levelNum = levelNum;
        LevelInfo.levelIndex = levelIndex;
        LevelInfo.levelNumStr = "LEVEL" + (levelIndex + 1);
        LevelInfo.perLevelStrArr = (string[])Boards.Clone();
        LevelInfo.perLevelAnswerStrArr = (string[][])Words.Clone();
        // The stage's lists as the chapter list hands them on (the level choose screen reads them on the way back).
        LevelInfo.levelStrArr = Boards.SelectMany((b, i) => i == 0 ? [b ?? ""] : new[] { "_", b ?? "" }).ToArray();
        LevelInfo.levelAnswerStrArr = Words.SelectMany((w, i) => (i == 0 ? [] : new[] { "_" }).Concat(w ?? [])).ToArray();
    }
}
