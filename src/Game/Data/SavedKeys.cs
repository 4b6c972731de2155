/*
 * Names the preferences the game saves and pairs each with a start-up default.
 * GameDataManager.WriteMissingDefaults walks All once at start and writes only the keys that Prefs
 * lacks, and SavedRanges.Repair then clamps several of the same keys. A changed default therefore
 * reaches only players who do not have the key yet, and a renamed key leaves the old value behind
 * unread.
 */
namespace Fennomir.Game.Data;

/// <summary>Every saved key with its start-up default, in the order the defaults are written.</summary>
public static class SavedKeys
{
    /// <summary>A saved key: its name and its default, an int or a string.</summary>
    public readonly record struct Entry(string Key, int IntDefault, string StringDefault)
    {
        /// <summary>
        /// The string default alone decides the type: an int entry must pass null, and an entry
        /// with a string never has its IntDefault written.
        /// </summary>
        public bool IsString => StringDefault != null;
    }

    public const string SpecialLevelBugRepair = "specialLevelBugRepair";
    public const string Chapter = "chapter";
    public const string Stage = "stage";
    public const string Level = "level";
    public const string LevelCounter = "levelCounter";
    /// <summary>
    /// GameDataManager reads this key, SoundState, NeverRate and LaterRate by literal text, so a
    /// rename has to be made there too.
    /// </summary>
    public const string Hint = "hint";
    public const string SoundState = "SoundState";
    public const string NeverRate = "neverRate";
    public const string LaterRate = "laterRate";
    public const string ImpasseNum = "impasseNum";
    public const string BarUpNum = "barUpNum";
    public const string Year = "year";
    public const string Month = "month";
    public const string Day = "day";
    public const string DailyPuzzleState = "dailyPuzzleState";
    public const string DailyPuzzleX = "dailyPuzzleX";
    public const string DailyPuzzleY = "dailyPuzzleY";
    public const string DailyData = "dailyData";
    public const string DailyAnswerNum = "dailyAnswerNum";
    public const string DailyAnswerIndex = "dailyAnswerIndex";
    public const string SpecialLevel = "specialLevel";

    /// <summary>
    /// LevelNumKey(0) to LevelNumKey(4) give "level1Num" to "level5Num". The daily defaults belong
    /// together: DailyData has nine characters, matching 3 by 3.
    /// </summary>
    public static readonly Entry[] All =
    [
        new(SpecialLevelBugRepair, 0, null),
        new(Chapter, 0, null),
        new(Stage, 0, null),
        new(Level, 0, null),
        new(LevelNumKey(0), 0, null),
        new(LevelNumKey(1), 0, null),
        new(LevelNumKey(2), 0, null),
        new(LevelNumKey(3), 0, null),
        new(LevelNumKey(4), 0, null),
        new(LevelCounter, 0, null),
        new(Hint, 7, null),
        new(SoundState, 1, null),
        new(NeverRate, 0, null),
        new(LaterRate, 0, null),
        new(ImpasseNum, 0, null),
        new(BarUpNum, 0, null),
        new(Year, 2017, null),
        new(Month, 6, null),
        new(Day, 16, null),
        new(DailyPuzzleState, 0, null),
        new(DailyPuzzleX, 3, null),
        new(DailyPuzzleY, 3, null),
        new(DailyData, 0, "rtgiauprd"),
        new(DailyAnswerNum, 0, null),
        new(DailyAnswerIndex, 39, null),
        new(SpecialLevel, 0, "_"),
    ];

    /// <summary>The solved-level counter key of stage slot <paramref name="stage"/> (0-based) of the reached chapter.</summary>
    public static string LevelNumKey(int stage) => "level" + (stage + 1) + "Num";
}
