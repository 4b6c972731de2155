using Fennomir.ContentTool.Boards;
using Fennomir.ContentTool.Content;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Generation;

/// <summary>
/// Makes the daily word tables: one entry per theme in table order, with the word counts each table
/// calls for, keeping the quoted entries. A made entry is kept only if the daily board generator's random
/// walks pass often enough, with and without the easy walk.
/// </summary>
internal sealed class DailyGenerator(ThemeLibrary themes, ulong seed)
{
    /// <summary>A made entry's walks must pass at least this often; the validator fails an entry below a third of it.</summary>
    public const double LeastPassRate = 0.06;
    public const int Trials = 400;
    private const int BatchSize = 8;
    private const int Batches = 6;

    public DailyDocument Generate()
    {
        var tables = new Dictionary<string, string[][]>();
        var usage = new Dictionary<string, int>();
        var picker = new WordPicker(usage);
        for (var t = 0; t < DailyPlan.Tables.Length; t++)
        {
            var plan = DailyPlan.Tables[t];
            var themeOrder = plan.Themes;
            var counts = WordCounts(plan, themeOrder, Rng.For(seed, 10, t));
            var entries = Enumerable.Range(0, themeOrder.Length).Select(i => FixedContent.DailyEntry(plan.Name, i)?.Entry).ToArray();
            for (var i = 0; i < themeOrder.Length; i++)
            {
                if (entries[i] != null)
                    continue;
                var rng = Rng.For(seed, 11, t, i);
                var shape = new WordShape(plan.MinLength, plan.LongestMade, 15, 5);
                string[] best = null;
                var bestRate = -1.0;
                for (var batch = 0; batch < Batches && bestRate < LeastPassRate; batch++)
                {
                    // Candidates are drawn in a fixed order and measured side by side; the first good one wins.
                    var candidates = new List<string[]>();
                    for (var c = 0; c < BatchSize; c++)
                    {
                        candidates.Add(picker.Pick(themes[themeOrder[i]], new HashSet<string>(), counts[i], plan.Cells, shape, rng)
                            ?? throw new InvalidOperationException($"{plan.Name}: the theme list of \"{themeOrder[i]}\" has no {counts[i]} words of {plan.Cells} letters in all"));
                    }
                    var rates = new double[BatchSize];
                    Parallel.For(0, BatchSize, c => rates[c] = WorstPassRate(candidates[c], plan.Size, Rng.For(seed, 12, t, i, batch, c)));
                    for (var c = 0; c < BatchSize && bestRate < LeastPassRate; c++)
                    {
                        if (rates[c] > bestRate)
                            (best, bestRate) = (candidates[c], rates[c]);
                    }
                }
                picker.Commit(best);
                entries[i] = [themeOrder[i], "_", .. best];
            }
            tables[plan.Name] = entries;
        }
        return new DailyDocument(tables);
    }

    /// <summary>The lower of the pass rates with and without the easy walk.</summary>
    public static double WorstPassRate(IReadOnlyList<string> words, int size, Rng rng) =>
        Math.Min(DailyWalk.PassRate(words, size, true, Trials, rng), DailyWalk.PassRate(words, size, false, Trials, rng));

    // Every table holds exactly its shares of entries of each word count; the quoted entries keep theirs.
    // The rarer counts go first, each to themes whose list can fill the board with that many words.
    private int[] WordCounts(DailyTablePlan plan, string[] themeOrder, Rng rng)
    {
        var counts = new int[plan.EntryCount];
        var open = new List<int>();
        var left = plan.Shapes.ToDictionary(s => s.Words, s => s.Entries);
        for (var i = 0; i < counts.Length; i++)
        {
            var quoted = FixedContent.DailyEntry(plan.Name, i);
            if (quoted == null)
            {
                open.Add(i);
                continue;
            }
            counts[i] = quoted.Entry.Length - 2;
            left[counts[i]]--;
        }
        rng.Shuffle(open);
        foreach (var (words, entries) in left.OrderBy(kv => kv.Value).ToList())
        {
            var fitting = open.Where(i => CanFill(themes[themeOrder[i]], words, plan)).Take(entries).ToList();
            if (fitting.Count < entries)
                throw new InvalidOperationException($"{plan.Name}: only {fitting.Count} themes can fill an entry of {words} words");
            foreach (var i in fitting)
            {
                counts[i] = words;
                open.Remove(i);
            }
        }
        return counts;
    }

    private static bool CanFill(string[] pool, int words, DailyTablePlan plan)
    {
        var lengths = pool.Select(w => w.Length).Where(l => l >= plan.MinLength && l <= plan.LongestMade).Order().ToList();
        return lengths.Count >= words + 2
            && lengths.Take(words).Sum() <= plan.Cells
            && lengths.TakeLast(words).Sum() >= plan.Cells + 2;
    }
}
