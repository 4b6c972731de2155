namespace Fennomir.Game.Data;

/// <summary>Every saved key with its start-up default, in the order the defaults are written.</summary>
public static class SavedKeys
{
    /// <summary>A saved key: its name and its default, an int or a string.</summary>
    public readonly record struct Entry(string Key, int IntDefault, string StringDefault)
    {
        public bool IsString => StringDefault != null;
    }

    public static readonly Entry[] All =
    [
        new("specialLevelBugRepair", 0, null),
        new("chapter", 0, null),
        new("stage", 0, null),
        new("level", 0, null),
        new("level1Num", 0, null),
        new("level2Num", 0, null),
        new("level3Num", 0, null),
        new("level4Num", 0, null),
        new("level5Num", 0, null),
        new("levelCounter", 0, null),
        new("hint", 7, null),
        new("SoundState", 1, null),
        new("neverRate", 0, null),
        new("laterRate", 0, null),
        new("impasseNum", 0, null),
        new("barUpNum", 0, null),
        new("year", 2017, null),
        new("month", 6, null),
        new("day", 16, null),
        new("dailyPuzzleState", 0, null),
        new("dailyPuzzleX", 3, null),
        new("dailyPuzzleY", 3, null),
        new("dailyData", 0, "rtgiauprd"),
        new("dailyAnswerNum", 0, null),
        new("dailyAnswerIndex", 39, null),
        new("specialLevel", 0, "_"),
    ];

    /// <summary>The solved-level counter key of stage slot <paramref name="stage"/> (0-based) of the reached chapter.</summary>
    public static string LevelNumKey(int stage) => "level" + (stage + 1) + "Num";
}
