using Fennomir.Game.Content;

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
        var saved = (Prefs.GetInt("year"), Prefs.GetInt("month"), Prefs.GetInt("day"));
        // A saved date in the future (the clock set back) waits until the device date has passed it.
        if (saved.CompareTo((today.Year, today.Month, today.Day)) >= 0) return false;
        Make(today);
        return true;
    }

    /// <summary>Draws, generates and saves the unsolved puzzle of <paramref name="today"/>.</summary>
    public static void Make(DateTime today)
    {
        int chapter = Prefs.GetInt("chapter");
        var random = Clock.NewRandom();
        int size, number;
        if (chapter <= 5) (size, number) = (3, 0);
        else if (chapter <= 12) (size, number) = (4, 1);
        else (size, number) = (5, random.Next(0, 2) == 0 ? 2 : 3);
        var table = Table(number);
        int index = random.Next(0, table.Length);

        Prefs.SetInt("dailyAnswerNum", number);
        // The generator reseeds from the system clock at every attempt: a host clock held still for the frame
        // would repeat a failed attempt for ever.
        string board = new DailyPuzzleGenerate().TransformToC(Words(table[index]), size, size, chapter < 22);
        Prefs.SetInt("year", today.Year);
        Prefs.SetInt("month", today.Month);
        Prefs.SetInt("day", today.Day);
        Prefs.SetInt("dailyPuzzleState", 1);
        Prefs.SetInt("dailyPuzzleX", size);
        Prefs.SetInt("dailyPuzzleY", size);
        Prefs.SetString("dailyData", board);
        Prefs.SetInt("dailyAnswerIndex", index);
    }

    /// <summary>
    /// Whether the saved puzzle can be played: its entry is in its table, the board is square, of its table's size,
    /// and holds exactly the letters of the entry's words.
    /// </summary>
    public static bool SavedPuzzleFits()
    {
        int number = Prefs.GetInt("dailyAnswerNum"), size = Prefs.GetInt("dailyPuzzleX");
        var table = Table(number);
        int index = Prefs.GetInt("dailyAnswerIndex");
        if (index < 0 || index >= table.Length || Prefs.GetInt("dailyPuzzleY") != size || size != SizeOf(number)) return false;
        var letters = string.Concat(Words(table[index])).ToCharArray();
        var board = Prefs.GetString("dailyData").ToCharArray();
        Array.Sort(letters);
        Array.Sort(board);
        return board.AsSpan().SequenceEqual(letters);
    }

    static int SizeOf(int answerNum) => answerNum switch { 0 => 3, 1 => 4, _ => 5 };
}
