namespace Fennomir.Game.Data;

/// <summary>
/// The level the player has chosen, handed from the menus to the board screens (scenes replace each other,
/// statics survive). Nothing here is saved: a new run starts from these initial values.
/// </summary>
public static class LevelInfo
{
    /// <summary>The app's store page, also the tail of the built-in share text.</summary>
    public const string StorePageLink = "https://fennomir.com/play";
    public const string SupportMailAddress = "support@fennomir.com";

    public static int x;
    public static int y;
    public static int themeStrIndex;
    public static string themeStr;
    public static string[] levelStrArr;
    public static string[] levelAnswerStrArr;
    public static string levelNumStr;
    public static string level1Str, level2Str, level3Str, level4Str, level5Str;
    public static string[] perLevelStrArr;
    public static string[] level1AnswerStr, level2AnswerStr, level3AnswerStr, level4AnswerStr, level5AnswerStr;
    public static string[][] perLevelAnswerStrArr;
    public static int chapterNum;
    public static int stageNum;
    public static int levelNum;
    public static int level1Num, level2Num, level3Num, level4Num, level5Num;
    public static int[] levelNumArr;
    public static int levelIndex;
    public static GameType gameType;
    public static string levelPermutationData;
    public static string[] levelAnswerData;
    public static int specialLevelIndex;
    public static string rateUrl;
    public static string emailAdd;
    public static string skuID1, skuID2, skuID3, skuID4;
    public static string shareStr1;
    public static string shareStr2;

    static LevelInfo() => Reset();

    /// <summary>Puts every field back to its initial value, as a new run has them (tests call this).</summary>
    public static void Reset()
    {
        x = 0;
        y = 0;
        themeStrIndex = 0;
        themeStr = "Food";
        levelStrArr = null;
        levelAnswerStrArr = null;
        levelNumStr = null;
        level1Str = level2Str = level3Str = level4Str = level5Str = null;
        perLevelStrArr = [level1Str, level2Str, level3Str, level4Str, level5Str];
        level1AnswerStr = level2AnswerStr = level3AnswerStr = level4AnswerStr = level5AnswerStr = null;
        perLevelAnswerStrArr = [level1AnswerStr, level2AnswerStr, level3AnswerStr, level4AnswerStr, level5AnswerStr];
        chapterNum = 0;
        stageNum = 0;
        levelNum = 0;
        level1Num = level2Num = level3Num = level4Num = level5Num = 0;
        levelNumArr = [level1Num, level2Num, level3Num, level4Num, level5Num];
        levelIndex = 0;
        gameType = GameType.Normal;
        levelPermutationData = null;
        levelAnswerData = null;
        specialLevelIndex = 0;
        rateUrl = StorePageLink;
        emailAdd = SupportMailAddress;
        skuID1 = skuID2 = skuID3 = skuID4 = "";
        shareStr1 = "#Fennomir I break a blockade in Level ";
        shareStr2 = ". Come to play with me!" + StorePageLink;
    }
}
