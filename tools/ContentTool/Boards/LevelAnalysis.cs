namespace Fennomir.ContentTool.Boards;

/// <summary>
/// Exhaustive questions about one level: which orders and which tracing choices clear its board.
/// A play position is (words still to find, cells removed); results are memoised on that pair.
/// Searches that would visit more than <c>budget</c> positions give up and answer null.
/// </summary>
internal sealed class LevelAnalysis
{
    private readonly Board board;
    private readonly string[] words;
    private readonly int[] firstOfKind;
    private readonly int all;
    private readonly long budget;
    private readonly Dictionary<(ulong Removed, int Word), List<ulong>> tracings = new();
    private readonly Dictionary<(ulong Removed, int Words), bool> clearable = new();
    private long work;

    public LevelAnalysis(Board board, IReadOnlyList<string> words, long budget = 3_000_000)
    {
        this.board = board;
        this.words = words.Select(w => w.ToUpperInvariant()).ToArray();
        firstOfKind = this.words.Select(w => Array.IndexOf(this.words, w)).ToArray();
        all = (1 << this.words.Length) - 1;
        this.budget = budget;
    }

    /// <summary>How many of the words can each be traced on the board as it starts.</summary>
    public int TraceableAtStart() => Enumerable.Range(0, words.Length).Count(i => Tracings(0, i).Count > 0);

    /// <summary>True when the words, traced in this order with suitable choices, empty the board.</summary>
    public bool OrderClears(IReadOnlyList<int> order)
    {
        var failed = new HashSet<(int Step, ulong Removed)>();
        return OrderClears(order, 0, 0, failed);
    }

    /// <summary>The order in which the words are stored.</summary>
    public bool ListOrderClears() => OrderClears(Enumerable.Range(0, words.Length).ToArray());

    /// <summary>True when the tracing of the list order never matters: every choice for every word still lets the next one follow.</summary>
    public bool ListOrderClearsWhateverTheChoice()
    {
        var masks = new HashSet<ulong> { 0 };
        for (var i = 0; i < words.Length; i++)
        {
            var next = new HashSet<ulong>();
            foreach (var m in masks)
            {
                var ts = Tracings(m, i);
                if (ts.Count == 0)
                    return false;
                foreach (var t in ts)
                    next.Add(m | t);
            }
            masks = next;
        }
        return true;
    }

    /// <summary>Whether some sequence of tracings, in any order, reaches a board where words remain and none can be traced.</summary>
    public bool? CanReachImpasse() => Guarded(() =>
    {
        // A position that can no longer be cleared always ends in an impasse, so look for one of those.
        var visited = new HashSet<(ulong, int)>();
        return FindLostPosition(all, 0, visited);
    });

    /// <summary>
    /// Whether at some clearable position two tracings of one word part a board that can still be cleared
    /// from one that cannot; the second value says whether that already happens on the board as it starts.
    /// </summary>
    public (bool Anywhere, bool AtStart)? ChoiceDecides() => Guarded(() =>
    {
        if (!Clearable(all, 0))
            return (false, false);
        if (ChoiceDecidesAt(all, 0))
            return (true, true);
        var visited = new HashSet<(ulong, int)>();
        return (FindDecidingPosition(all, 0, visited), false);
    });

    /// <summary>
    /// How many orders of the words clear the board, out of how many tried. Levels of up to
    /// <paramref name="exhaustiveUpTo"/> words try every order; larger ones a fixed random sample.
    /// </summary>
    public OrderCount? ClearingOrders(int exhaustiveUpTo, int samples, ulong seed) => Guarded(() =>
    {
        if (words.Length <= exhaustiveUpTo)
        {
            var total = 1L;
            for (var k = 2; k <= words.Length; k++)
                total *= k;
            return new OrderCount(CountClearingOrders(0, new HashSet<ulong> { 0 }), total, true);
        }
        var rng = new Generation.Rng(seed);
        var order = Enumerable.Range(0, words.Length).ToArray();
        var clearing = 0;
        for (var s = 0; s < samples; s++)
        {
            rng.Shuffle(order);
            if (OrderClears(order))
                clearing++;
        }
        return new OrderCount(clearing, samples, false);
    });

    /// <summary>True when the remaining words can still be traced, in some order and with some choices, until the board is empty.</summary>
    public bool Clearable(int remaining, ulong removed)
    {
        if (remaining == 0)
            return true;
        if (clearable.TryGetValue((removed, remaining), out var known))
            return known;
        Spend();
        var result = false;
        for (var i = 0; i < words.Length && !result; i++)
        {
            if (!Takes(remaining, i))
                continue;
            foreach (var t in Tracings(removed, i))
            {
                if (Clearable(remaining & ~(1 << i), removed | t))
                {
                    result = true;
                    break;
                }
            }
        }
        clearable[(removed, remaining)] = result;
        return result;
    }

    private bool OrderClears(IReadOnlyList<int> order, int step, ulong removed, HashSet<(int, ulong)> failed)
    {
        if (step == order.Count)
            return true;
        if (failed.Contains((step, removed)))
            return false;
        Spend();
        foreach (var t in Tracings(removed, order[step]))
        {
            if (OrderClears(order, step + 1, removed | t, failed))
                return true;
        }
        failed.Add((step, removed));
        return false;
    }

    private long CountClearingOrders(int used, HashSet<ulong> masks)
    {
        if (used == all)
            return 1;
        var count = 0L;
        for (var i = 0; i < words.Length; i++)
        {
            if ((used & (1 << i)) != 0)
                continue;
            var next = new HashSet<ulong>();
            foreach (var m in masks)
            {
                Spend();
                foreach (var t in Tracings(m, i))
                    next.Add(m | t);
            }
            if (next.Count > 0)
                count += CountClearingOrders(used | (1 << i), next);
        }
        return count;
    }

    private bool FindLostPosition(int remaining, ulong removed, HashSet<(ulong, int)> visited)
    {
        if (remaining == 0 || !visited.Add((removed, remaining)))
            return false;
        Spend();
        if (!Clearable(remaining, removed))
            return true;
        for (var i = 0; i < words.Length; i++)
        {
            if (!Takes(remaining, i))
                continue;
            foreach (var t in Tracings(removed, i))
            {
                if (FindLostPosition(remaining & ~(1 << i), removed | t, visited))
                    return true;
            }
        }
        return false;
    }

    private bool FindDecidingPosition(int remaining, ulong removed, HashSet<(ulong, int)> visited)
    {
        if (remaining == 0 || !visited.Add((removed, remaining)))
            return false;
        Spend();
        if (ChoiceDecidesAt(remaining, removed))
            return true;
        for (var i = 0; i < words.Length; i++)
        {
            if (!Takes(remaining, i))
                continue;
            foreach (var t in Tracings(removed, i))
            {
                var rest = remaining & ~(1 << i);
                if (Clearable(rest, removed | t) && FindDecidingPosition(rest, removed | t, visited))
                    return true;
            }
        }
        return false;
    }

    private bool ChoiceDecidesAt(int remaining, ulong removed)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (!Takes(remaining, i))
                continue;
            var ts = Tracings(removed, i);
            if (ts.Count < 2)
                continue;
            var rest = remaining & ~(1 << i);
            var first = Clearable(rest, removed | ts[0]);
            for (var k = 1; k < ts.Count; k++)
            {
                if (Clearable(rest, removed | ts[k]) != first)
                    return true;
            }
        }
        return false;
    }

    // Equal words are interchangeable: only the first of a kind still to be found is tried.
    private bool Takes(int remaining, int i)
    {
        if ((remaining & (1 << i)) == 0)
            return false;
        for (var j = 0; j < i; j++)
        {
            if ((remaining & (1 << j)) != 0 && words[j] == words[i])
                return false;
        }
        return true;
    }

    private List<ulong> Tracings(ulong removed, int word)
    {
        var key = (removed, firstOfKind[word]);
        if (!tracings.TryGetValue(key, out var list))
        {
            list = board.Tracings(words[word], removed);
            tracings[key] = list;
        }
        return list;
    }

    private void Spend()
    {
        if (++work > budget)
            throw new BudgetSpent();
    }

    private T? Guarded<T>(Func<T> search) where T : struct
    {
        work = 0;
        try
        {
            return search();
        }
        catch (BudgetSpent)
        {
            return null;
        }
    }

    private sealed class BudgetSpent : Exception;
}
