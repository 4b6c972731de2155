using Fennomir.Game.Content;
using Fennomir.Game.Data;

namespace Fennomir.Game.Daily;

/// <summary>
/// The daily rule: once the local date has passed the saved one, draw an entry of the table that suits the reached
/// chapter, generate its board and save it as the new, unsolved puzzle of the day. The home screen's daily button
/// and the start scene run it.
/// </summary>
public static class DailyPuzzleOfTheDay
{
    /// <summary>The daily word table for a saved "dailyAnswerNum"; values outside 0 to 2 name the second 5 × 5 table.</summary>
    public static string[][] Table(int answerNum) => answerNum switch
    {
        0 => DailyPuzzleGameData.dailyPuzzleData3_3,
        1 => DailyPuzzleGameData.dailyPuzzleData4_4,
        2 => DailyPuzzleGameData.dailyPuzzleData5_5_1,
        _ => DailyPuzzleGameData.dailyPuzzleData5_5_2,
    };

    /// <summary>The words of a daily entry: everything after its theme name and "_".</summary>
    public static string[] Words(string[] entry) => entry[2..];

    /// <summary>Makes and saves a new puzzle when a new day has begun; tells whether it did.</summary>
    public static bool MakeIfNewDay()
    {
        var today = Clock.Today;
        var saved = (Prefs.GetInt(SavedKeys.Year), Prefs.GetInt(SavedKeys.Month), Prefs.GetInt(SavedKeys.Day));
        // A saved date in the future (the clock set back) waits until the device date has passed it.
        if (saved.CompareTo((today.Year, today.Month, today.Day)) >= 0) return false;

        int chapter = Prefs.GetInt(SavedKeys.Chapter);
        var random = Clock.NewRandom();
        int size, number;
        if (chapter <= 5) (size, number) = (3, 0);
        else if (chapter <= 12) (size, number) = (4, 1);
        else (size, number) = (5, random.Next(0, 2) == 0 ? 2 : 3);
        var table = Table(number);
        int index = random.Next(0, table.Length);

        Prefs.SetInt(SavedKeys.DailyAnswerNum, number);
        // The generator reseeds from the system clock at every attempt: a host clock held still for the frame
        // would repeat a failed attempt for ever.
        string board = new DailyPuzzleGenerate().TransformToC(Words(table[index]), size, size, chapter < 22);
        Prefs.SetInt(SavedKeys.Year, today.Year);
        Prefs.SetInt(SavedKeys.Month, today.Month);
        Prefs.SetInt(SavedKeys.Day, today.Day);
        Prefs.SetInt(SavedKeys.DailyPuzzleState, 1);
        Prefs.SetInt(SavedKeys.DailyPuzzleX, size);
        Prefs.SetInt(SavedKeys.DailyPuzzleY, size);
        Prefs.SetString(SavedKeys.DailyData, board);
        Prefs.SetInt(SavedKeys.DailyAnswerIndex, index);
        return true;
    }
}
