/*
 * Searches for a board by depth-first backtracking over random choices. Build resets the shared
 * stacks and nodes and calls Place, which handles one word per recursion level: FindPath and
 * Extend look for a path, Insert puts the letters in, and Fragmented rejects leftovers that no
 * word could fill. A failure further down restores the columns and tries another path. Path cells
 * are heights in the board as it stands after the insertion, with y = 0 at the bottom, and Need
 * and Insert both depend on that. Once the words are placed, Read turns the columns into the
 * string.
 */
namespace Fennomir.ContentTool.Generation;

/// <summary>
/// Builds a board that the stored order clears by playing the level backwards: starting from the empty
/// board it puts the words back, last word first, each along a path of adjacent cells, pushing up the
/// blocks above every cell it slides in. Tracing the words in stored order then undoes the steps one by one.
/// </summary>
internal sealed class ReverseBuilder(int columns, int rows, BuildStyle style, Rng rng)
{
    private const int NodesPerPath = 400;
    private const int PathsPerWord = 6;

    private List<char>[] stacks;
    /// <summary>
    /// Extend steps summed over one whole Build. The tries per word multiply with the depth of the
    /// recursion, so this total is what bounds a failing search.
    /// </summary>
    private long nodes;

    /// <summary>The board string, or null when this attempt painted itself into a corner.</summary>
    public string Build(IReadOnlyList<string> words)
    {
        // An exact fit makes every column end with rows letters, which Read relies on when it
        // indexes the columns.
        if (words.Sum(w => w.Length) != columns * rows)
            throw new ArgumentException("the words must fill the board exactly", nameof(words));
        stacks = Enumerable.Range(0, columns).Select(_ => new List<char>(rows)).ToArray();
        nodes = 0;
        return Place(words, words.Count - 1) ? Read() : null;
    }

    private bool Place(IReadOnlyList<string> words, int index)
    {
        if (index < 0)
            return true;
        var lettersLeft = 0;
        for (var i = 0; i < index; i++)
            lettersLeft += words[i].Length;
        for (var attempt = 0; attempt < PathsPerWord && nodes < 40_000; attempt++)
        {
            var path = FindPath(words[index], lettersLeft);
            if (path == null)
                continue;
            // Insert and the deeper calls replace entries of the stacks array, so undoing them
            // needs a copy taken beforehand.
            var saved = stacks.Select(s => s.ToList()).ToArray();
            Insert(words[index], path);
            if (Fragmented(words, index) == false && Place(words, index - 1))
                return true;
            stacks = saved;
        }
        return false;
    }

    // Blocks still to come must find room: a column with space cut off on both sides by full columns
    // can only take a word that fits inside it.
    private bool Fragmented(IReadOnlyList<string> words, int placed)
    {
        if (placed == 0)
            return false;
        var shortest = int.MaxValue;
        for (var i = 0; i < placed; i++)
            shortest = Math.Min(shortest, words[i].Length);
        var run = 0;
        for (var c = 0; c <= columns; c++)
        {
            // The extra turn at c == columns acts as a full column and closes the last run. With
            // free cells 2, 0, 4 and a shortest word of 3, the run of 2 can hold no word, so the
            // result is true.
            var free = c < columns ? rows - stacks[c].Count : 0;
            if (free > 0)
            {
                run += free;
                continue;
            }
            if (run > 0 && run < shortest)
                return true;
            run = 0;
        }
        return false;
    }

    private (int C, int Y)[] FindPath(string word, int lettersAfter)
    {
        var n = word.Length;
        var path = new (int C, int Y)[n];
        var taken = new int[columns];
        var ys = new List<int>[columns];
        for (var c = 0; c < columns; c++)
            ys[c] = new List<int>();
        var budget = NodesPerPath;

        var starts = new List<(int C, int Y, double W)>();
        for (var c = 0; c < columns; c++)
        {
            var free = rows - stacks[c].Count;
            if (free <= 0)
                continue;
            // A path starts on top of a column, at y = h, or inside it. The inside cells split the
            // weight free * Inside: with h = 4, free = 3 and Inside = 0.05 each gets 0.0375,
            // against 3 for the top.
            var h = stacks[c].Count;
            starts.Add((c, h, free));
            for (var y = 0; y < h; y++)
                starts.Add((c, y, free * style.Inside / Math.Max(1, h)));
        }
        foreach (var (c, y, _) in WeightedOrder(starts))
        {
            path[0] = (c, y);
            taken[c]++;
            ys[c].Add(y);
            if (Need(ys, taken) <= n - 1 && Extend(path, 1, taken, ys, ref budget))
                return path;
            taken[c]--;
            ys[c].RemoveAt(ys[c].Count - 1);
            if (budget <= 0)
                break;
        }
        return null;
    }

    private bool Extend((int C, int Y)[] path, int k, int[] taken, List<int>[] ys, ref int budget)
    {
        if (k == path.Length)
            return Need(ys, taken) == 0;
        if (--budget <= 0)
            return false;
        nodes++;
        var (pc, py) = path[k - 1];
        // (0, 0) matches no step, so the second letter gets no Straight bonus.
        var (dc0, dy0) = k >= 2 ? (pc - path[k - 2].C, py - path[k - 2].Y) : (0, 0);
        var options = new List<(int C, int Y, double W)>(8);
        for (var dc = -1; dc <= 1; dc++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if (dc == 0 && dy == 0)
                    continue;
                int c = pc + dc, y = py + dy;
                if (c < 0 || c >= columns || y < 0 || y >= rows || taken[c] + 1 > rows - stacks[c].Count || ys[c].Contains(y))
                    continue;
                var w = dy == 0 ? style.Horizontal : dc == 0 ? style.Vertical : style.Diagonal;
                if (dc == dc0 && dy == dy0)
                    w *= style.Straight;
                if (y < stacks[c].Count)
                    w *= style.Inside;
                if (w > 0)
                    options.Add((c, y, w));
            }
        }
        foreach (var (c, y, _) in WeightedOrder(options))
        {
            path[k] = (c, y);
            taken[c]++;
            ys[c].Add(y);
            // Stops early when the columns need more letters than the word has left. The undo
            // below keeps taken and ys correct for the next option.
            if (Need(ys, taken) <= path.Length - k - 1 && Extend(path, k + 1, taken, ys, ref budget))
                return true;
            taken[c]--;
            ys[c].RemoveAt(ys[c].Count - 1);
            if (budget <= 0)
                return false;
        }
        return false;
    }

    // Letters the path still owes: a column whose path cell stands above its new top needs more of them.
    private int Need(List<int>[] ys, int[] taken)
    {
        var need = 0;
        for (var c = 0; c < columns; c++)
        {
            if (ys[c].Count == 0)
                continue;
            var top = stacks[c].Count + taken[c];
            var highest = ys[c].Max();
            // With 2 blocks and one path cell at y = 4, top is 3 and the column needs 4 + 1 - 3 =
            // 2 more path letters, or a gap would stay beneath that cell.
            if (highest >= top)
                need += highest + 1 - top;
        }
        return need;
    }

    private void Insert(string word, (int C, int Y)[] path)
    {
        for (var c = 0; c < columns; c++)
        {
            var mine = new SortedDictionary<int, char>();
            for (var i = 0; i < path.Length; i++)
            {
                if (path[i].C == c)
                    mine[path[i].Y] = word[i];
            }
            if (mine.Count == 0)
                continue;
            var old = stacks[c];
            var merged = new List<char>(old.Count + mine.Count);
            var next = 0;
            // Old blocks keep their order and move up around the new letters: A, B with X at y = 1
            // becomes A, X, B. This needs a path whose Need is 0, otherwise old would run out
            // before the loop ends.
            for (var y = 0; y < old.Count + mine.Count; y++)
                merged.Add(mine.TryGetValue(y, out var ch) ? ch : old[next++]);
            stacks[c] = merged;
        }
    }

    private string Read()
    {
        var chars = new char[columns * rows];
        for (var r = 0; r < rows; r++)
        {
            // The string starts with the top row, so with 3 rows r = 0 reads y = 2.
            for (var c = 0; c < columns; c++)
                chars[r * columns + c] = stacks[c][rows - 1 - r];
        }
        return new string(chars);
    }

    // A weighted random permutation (Efraimidis-Spirakis keys).
    private IEnumerable<(int C, int Y, double W)> WeightedOrder(List<(int C, int Y, double W)> items) =>
        items.Where(i => i.W > 0)
            .Select(i => (Item: i, Key: Math.Pow(rng.NextDouble(), 1.0 / i.W)))
            .OrderByDescending(x => x.Key)
            .Select(x => x.Item)
            .ToList();
}
