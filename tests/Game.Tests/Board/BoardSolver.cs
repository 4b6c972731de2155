namespace Fennomir.Game.Tests.Board;

/// <summary>
/// Finds tracings that clear a board when its words are traced in a given order: for each word a chain of
/// distinct adjacent blocks (diagonals included) spelling it, after which the blocks above fall. The search tries
/// every tracing of each word and gives up on a board state only once it is known not to clear.
/// </summary>
public static class BoardSolver
{
    /// <summary>For each word (on a board where a blank stands for a block already gone), its blocks as (column, row from the top) on the board as the earlier tracings left it; null when the order cannot clear the board.</summary>
    public static List<(int Column, int Row)[]> Solve(string board, int x, int y, IReadOnlyList<string> words)
    {
        // Columns bottom first, upper case.
        var columns = new List<char>[x];
        for (int c = 0; c < x; c++)
        {
            columns[c] = new List<char>(y);
            for (int r = y - 1; r >= 0; r--)
                if (board[r * x + c] != ' ') columns[c].Add(char.ToUpperInvariant(board[r * x + c]));
        }
        var result = new List<(int, int)[]>();
        return Clear(columns, y, words, 0, result, new HashSet<string>()) ? result : null;
    }

    static bool Clear(List<char>[] columns, int y, IReadOnlyList<string> words, int next, List<(int, int)[]> result, HashSet<string> dead)
    {
        if (next == words.Count) return columns.All(c => c.Count == 0);
        string key = next + ":" + string.Join("|", columns.Select(c => new string(c.ToArray())));
        if (dead.Contains(key)) return false;
        foreach (var path in Tracings(columns, words[next].ToUpperInvariant()))
        {
            var after = Remove(columns, path);
            result.Add(path.Select(p => (p.Column, y - 1 - p.Height)).ToArray());
            if (Clear(after, y, words, next + 1, result, dead)) return true;
            result.RemoveAt(result.Count - 1);
        }
        dead.Add(key);
        return false;
    }

    /// <summary>Every tracing of a word, as (column, height from the bottom).</summary>
    public static IEnumerable<(int Column, int Height)[]> Tracings(List<char>[] columns, string word)
    {
        var path = new (int Column, int Height)[word.Length];
        return Extend(columns, word, path, 0);
    }

    static IEnumerable<(int Column, int Height)[]> Extend(List<char>[] columns, string word, (int Column, int Height)[] path, int k)
    {
        if (k == word.Length)
        {
            yield return ((int, int)[])path.Clone();
            yield break;
        }
        for (int c = 0; c < columns.Length; c++)
        {
            if (k > 0 && Math.Abs(c - path[k - 1].Column) > 1) continue;
            for (int h = 0; h < columns[c].Count; h++)
            {
                if (columns[c][h] != word[k]) continue;
                if (k > 0 && Math.Abs(h - path[k - 1].Height) > 1) continue;
                if (Used(path, k, c, h)) continue;
                path[k] = (c, h);
                foreach (var p in Extend(columns, word, path, k + 1)) yield return p;
            }
        }
    }

    static bool Used((int Column, int Height)[] path, int k, int c, int h)
    {
        for (int i = 0; i < k; i++)
            if (path[i].Column == c && path[i].Height == h) return true;
        return false;
    }

    static List<char>[] Remove(List<char>[] columns, (int Column, int Height)[] path)
    {
        var after = new List<char>[columns.Length];
        for (int c = 0; c < columns.Length; c++)
        {
            after[c] = new List<char>(columns[c].Count);
            for (int h = 0; h < columns[c].Count; h++)
                if (!path.Contains((c, h))) after[c].Add(columns[c][h]);
        }
        return after;
    }
}
