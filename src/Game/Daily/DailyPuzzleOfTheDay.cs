using Fennomir.Game.Content;
using Fennomir.Game.Data;
using Microsoft.Extensions.Logging;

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

    /// <summary>The board size of a table's puzzles.</summary>
    static int Size(int answerNum) => answerNum switch { 0 => 3, 1 => 4, _ => 5 };

    /// <summary>The words of a daily entry: everything after its theme name and "_".</summary>
    public static string[] Words(string[] entry) => entry[2..];

    /// <summary>
    /// Whether the saved puzzle can be played: its entry inside its table, its size that table's, and its board
    /// made of exactly that entry's letters. A damaged save, or one cut off while a puzzle was made, may hold anything.
    /// </summary>
    public static bool SavedPuzzleFits()
    {
        int number = Prefs.GetInt(SavedKeys.DailyAnswerNum), index = Prefs.GetInt(SavedKeys.DailyAnswerIndex);
        var table = Table(number);
        if (index < 0 || index >= table.Length) return false;
        int size = Size(number);
        if (Prefs.GetInt(SavedKeys.DailyPuzzleX) != size || Prefs.GetInt(SavedKeys.DailyPuzzleY) != size) return false;
        string board = Prefs.GetString(SavedKeys.DailyData);
        if (board == null || board.Length != size * size) return false;
        var letters = string.Concat(Words(table[index])).ToCharArray();
        var boardLetters = board.ToCharArray();
        Array.Sort(letters);
        Array.Sort(boardLetters);
        return letters.AsSpan().SequenceEqual(boardLetters);
    }

    /// <summary>Replaces a saved puzzle that cannot be played by a fresh puzzle of the day, with one warning in <paramref name="log"/>.</summary>
    public static void RemakeIfUnfit(ILogger log)
    {
        if (SavedPuzzleFits()) return;
        log.LogWarning(
            "The saved daily puzzle does not fit its table (table {Number}, entry {Index}, {X} × {Y}, board \"{Board}\"); making a fresh puzzle of the day",
            Prefs.GetInt(SavedKeys.DailyAnswerNum), Prefs.GetInt(SavedKeys.DailyAnswerIndex), Prefs.GetInt(SavedKeys.DailyPuzzleX), Prefs.GetInt(SavedKeys.DailyPuzzleY), Prefs.GetString(SavedKeys.DailyData));
        Make();
    }

    /// <summary>Makes and saves a new puzzle when a new day has begun; tells whether it did.</summary>
    public static bool MakeIfNewDay()
    {
        var today = Clock.Today;
        var saved = (Prefs.GetInt(SavedKeys.Year), Prefs.GetInt(SavedKeys.Month), Prefs.GetInt(SavedKeys.Day));
        // A saved date in the future (the clock set back) waits until the device date has passed it.
        if (saved.CompareTo((today.Year, today.Month, today.Day)) >= 0) return false;
        Make();
        return true;
    }

    /// <summary>Draws, generates and saves a new, unsolved puzzle of today.</summary>
    public static void Make()
    {
        var today = Clock.Today;
        int chapter = Prefs.GetInt(SavedKeys.Chapter);
        var random = Clock.NewRandom();
        int number;
        if (chapter <= 5) number = 0;
        else if (chapter <= 12) number = 1;
        else number = random.Next(0, 2) == 0 ? 2 : 3;
        int size = Size(number);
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
    }
}
