namespace Fennomir.Game.Daily;

/// <summary>
/// Stand-in for the daily board generator with its public shape: lays the words' letters out in order, which holds
/// exactly their letters. The real generator replaces this file whole.
/// </summary>
public sealed class DailyPuzzleGenerate
{
    public string TransformToC(string[] strArr, int x, int y, bool isEasy)
    {
        string board = string.Concat(strArr);
        if (board.Length != x * y) throw new ArgumentException($"The words hold {board.Length} letters for a board of {x * y} cells.", nameof(strArr));
        return board;
    }
}
