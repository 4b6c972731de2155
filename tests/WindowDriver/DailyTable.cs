using System.Text.Json;

namespace Fennomir.WindowDriver;

/// <summary>The daily word tables of content/daily.json: entries of a theme name, "_" and the words.</summary>
public static class DailyTable
{
    // The saved "dailyAnswerNum" picks the table in this order.
    static readonly string[] tables = ["dailyPuzzleData3_3", "dailyPuzzleData4_4", "dailyPuzzleData5_5_1", "dailyPuzzleData5_5_2"];

    /// <summary>The words of entry <paramref name="index"/> of table <paramref name="answerNum"/>.</summary>
    public static string[] Words(int answerNum, int index, string path = null)
    {
        path ??= Path.Combine(Repository.Root, "content", "daily.json");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var entry = doc.RootElement.GetProperty(tables[Math.Min(answerNum, tables.Length - 1)])[index];
        return entry.EnumerateArray().Skip(2).Select(w => w.GetString()).ToArray();
    }
}
