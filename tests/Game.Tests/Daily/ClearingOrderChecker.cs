namespace Fennomir.Game.Tests.Daily;

/// <summary>
/// Judges daily boards without the generator's code: letters rest in columns under real gravity,
/// and every trace of every word is tried in turn.
/// </summary>
public static class ClearingOrderChecker
{
    /// <summary>
    /// Whether <paramref name="words"/> can be cleared from the board in their order: each traced over
    /// distinct letters, every letter touching the one before (diagonals too), letters compared
    /// regardless of case; the traced letters are then taken out and the letters above them fall.
    /// </summary>
    /// <param name="board">Rows from the top, each from the left.</param>
    public static bool ClearsInOrder(string board, int columns, int rows, IReadOnlyList<string> words)
    {
        if (board.Length != columns * rows)
        {
            throw new ArgumentException($"A board of {columns} x {rows} needs {columns * rows} letters.", nameof(board));
        }

        var stacks = new List<List<char>>();
        for (int column = 0; column < columns; column++)
        {
            stacks.Add(Enumerable.Range(0, rows).Select(row => char.ToUpperInvariant(board[row * columns + column])).ToList());
        }

        return Clears(stacks, rows, words.Select(word => word.ToUpperInvariant()).ToList(), 0);
    }

    /// <summary>Whether the board holds exactly the words' characters, case included.</summary>
    public static bool IsRearrangementOf(string board, IEnumerable<string> words) =>
        board.Order().SequenceEqual(string.Concat(words).Order());

    private static bool Clears(List<List<char>> stacks, int rows, List<string> words, int wordIndex) =>
        wordIndex == words.Count
        || Traces(stacks, rows, words[wordIndex], new List<(int Column, int Index)>(),
            left => Clears(left, rows, words, wordIndex + 1));

    // Extends `path` by every possible next letter; for each finished trace asks `rest` about the board left.
    private static bool Traces(
        List<List<char>> stacks, int rows, string word, List<(int Column, int Index)> path, Func<List<List<char>>, bool> rest)
    {
        if (path.Count == word.Length)
        {
            return rest(Without(stacks, path));
        }

        for (int column = 0; column < stacks.Count; column++)
        {
            for (int index = 0; index < stacks[column].Count; index++)
            {
                if (stacks[column][index] != word[path.Count] || path.Contains((column, index)))
                {
                    continue;
                }

                if (path.Count > 0)
                {
                    var (lastColumn, lastIndex) = path[^1];
                    int rowGap = RowOf(stacks, rows, column, index) - RowOf(stacks, rows, lastColumn, lastIndex);
                    if (Math.Abs(column - lastColumn) > 1 || Math.Abs(rowGap) > 1)
                    {
                        continue;
                    }
                }

                path.Add((column, index));
                if (Traces(stacks, rows, word, path, rest))
                {
                    return true;
                }

                path.RemoveAt(path.Count - 1);
            }
        }

        return false;
    }

    // Letters rest on the floor, so a column's top letter sits as many rows down as letters are gone.
    private static int RowOf(List<List<char>> stacks, int rows, int column, int index) =>
        rows - stacks[column].Count + index;

    private static List<List<char>> Without(List<List<char>> stacks, List<(int Column, int Index)> path) =>
        stacks.Select((stack, column) => stack.Where((_, index) => !path.Contains((column, index))).ToList()).ToList();
}
