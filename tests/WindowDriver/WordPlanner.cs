namespace Fennomir.WindowDriver;

/// <summary>
/// Plans how to trace words, in a given order, on a board whose blocks fall: for each word a chain of distinct
/// neighbouring blocks (diagonals included) that spells it, after which the blocks above the traced ones fall.
/// Backtracks over the ways of tracing each word, so an early choice never strands a later word.
/// </summary>
public static class WordPlanner
{
    /// <summary>For each word its blocks as (column, height from the bottom) on the board as the earlier words left it; null when the order cannot be played.</summary>
    public static List<(int Column, int Height)[]> Plan(List<char>[] columns, IReadOnlyList<string> words)
    {
        var plan = new List<(int, int)[]>();
        return Solve(columns, words.Select(w => w.ToUpperInvariant()).ToList(), 0, plan, new HashSet<string>()) ? plan : null;
    }

    /// <summary>An order of <paramref name="words"/> that clears the board, for boards that fix no order; null when none does.</summary>
    public static string[] ClearingOrder(List<char>[] columns, string[] words) =>
        Orders(words).FirstOrDefault(o => Plan(columns, o) != null);

    static IEnumerable<string[]> Orders(string[] words) =>
        words.Length <= 1 ? [words] : words.SelectMany((w, i) => Orders(words.Where((_, j) => j != i).ToArray()).Select(rest => rest.Prepend(w).ToArray()));

    static bool Solve(List<char>[] columns, List<string> words, int next, List<(int, int)[]> plan, HashSet<string> dead)
    {
        if (next == words.Count) return true;
        var key = next + ":" + string.Join("|", columns.Select(c => new string(c.ToArray())));
        if (dead.Contains(key)) return false;
        var path = new (int Column, int Height)[words[next].Length];
        foreach (var tracing in Tracings(columns, words[next], path, 0))
        {
            plan.Add(tracing);
            if (Solve(Remove(columns, tracing), words, next + 1, plan, dead)) return true;
            plan.RemoveAt(plan.Count - 1);
        }
        dead.Add(key);
        return false;
    }

    static IEnumerable<(int, int)[]> Tracings(List<char>[] columns, string word, (int Column, int Height)[] path, int k)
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
                if (columns[c][h] != word[k] || (k > 0 && Math.Abs(h - path[k - 1].Height) > 1)) continue;
                if (path.Take(k).Contains((c, h))) continue;
                path[k] = (c, h);
                foreach (var t in Tracings(columns, word, path, k + 1)) yield return t;
            }
        }
    }

    static List<char>[] Remove(List<char>[] columns, (int Column, int Height)[] tracing) =>
        columns.Select((letters, c) => letters.Where((_, h) => !tracing.Contains((c, h))).ToList()).ToArray();
}
