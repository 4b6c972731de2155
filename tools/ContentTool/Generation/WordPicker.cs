using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Generation;

/// <summary>
/// Picks the words of one level from a theme list: a given number of words whose letters fill the board
/// exactly, none used before in the stage, in a stored order that fits the answer area; null when the
/// list has no such words left. Words used often
/// elsewhere are picked less, so stages of the same theme share few words.
/// </summary>
internal sealed class WordPicker(Dictionary<string, int> usage)
{
    private const int NodeBudget = 20_000;

    public string[] Pick(IReadOnlyList<string> pool, ISet<string> taken, int count, int letters, WordShape shape, Rng rng)
    {
        var candidates = pool
            .Where(w => w.Length >= shape.MinWord && w.Length <= shape.MaxWord && !taken.Contains(w.ToUpperInvariant()))
            .Select(w => (Word: w, Key: Math.Pow(rng.NextDouble(), 1.0 + Used(w))))
            .OrderByDescending(x => x.Key)
            .Select(x => x.Word)
            .ToArray();
        for (var attempt = 0; attempt < 40; attempt++)
        {
            var chosen = new List<string>();
            var nodes = 0;
            var start = attempt == 0 ? 0 : rng.Next(candidates.Length);
            var order = candidates.Skip(start).Concat(candidates.Take(start)).ToArray();
            if (!Choose(order, 0, count, letters, chosen, ref nodes))
                continue;
            for (var shuffle = 0; shuffle < 30; shuffle++)
            {
                rng.Shuffle(chosen);
                if (AnswerArea.RowsFilled(chosen, shape.Slots) <= shape.MaxAnswerRows)
                    return chosen.ToArray();
            }
        }
        return null;
    }

    /// <summary>Counts the words as used, once the group they belong to is kept.</summary>
    public void Commit(IEnumerable<string> words)
    {
        foreach (var w in words)
            usage[w.ToUpperInvariant()] = Used(w) + 1;
    }

    private int Used(string word) => usage.GetValueOrDefault(word.ToUpperInvariant());

    private static bool Choose(string[] order, int from, int count, int letters, List<string> chosen, ref int nodes)
    {
        if (count == 0)
            return letters == 0;
        if (letters < 3 * count || ++nodes > NodeBudget)
            return false;
        for (var i = from; i < order.Length; i++)
        {
            var w = order[i];
            if (w.Length > letters - 3 * (count - 1))
                continue;
            chosen.Add(w);
            if (Choose(order, i + 1, count - 1, letters - w.Length, chosen, ref nodes))
                return true;
            chosen.RemoveAt(chosen.Count - 1);
        }
        return false;
    }
}
