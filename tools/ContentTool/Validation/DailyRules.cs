/*
 * Compares a daily document with DailyPlan.Tables, records mismatches in Findings and returns one
 * line of pass rates per non-empty table. Check goes through the tables in plan order and hands
 * their entries in parallel to CheckEntry, which tests shape, words and letter count, and measures
 * random walks only on entries whose letters fill the board. Each parallel call writes to its own
 * slot of the rates array, and Findings locks its list, so no further coordination is needed.
 */
using Fennomir.ContentTool.Content;
using Fennomir.ContentTool.Generation;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Validation;

/// <summary>
/// Checks the daily word tables: their order and themes, entry shapes, word lengths, characters per board,
/// the quoted entries, and that the daily generator's random walks pass often enough for every entry.
/// </summary>
internal static class DailyRules
{
    public static string Check(DailyDocument doc, Findings findings)
    {
        var report = new List<string>();
        var names = doc.Tables.Keys.ToArray();
        var expected = DailyPlan.Tables.Select(t => t.Name).ToArray();
        if (!names.SequenceEqual(expected))
            findings.Fail("daily", "four tables in order", $"{string.Join(", ", names)} instead of {string.Join(", ", expected)}");
        for (var t = 0; t < DailyPlan.Tables.Length; t++)
        {
            var plan = DailyPlan.Tables[t];
            // A table missing from the document has already failed the comparison of names above.
            if (!doc.Tables.TryGetValue(plan.Name, out var entries) || entries == null)
                continue;
            var themes = plan.Themes;
            if (entries.Length != themes.Length)
                findings.Fail(plan.Name, "one entry per theme", $"{entries.Length} entries instead of {themes.Length}");
            // Entries pair with themes by position; the smaller count keeps the loop within both
            // arrays.
            var rates = new double[Math.Min(entries.Length, themes.Length)];
            Parallel.For(0, rates.Length, i => rates[i] = CheckEntry(plan, i, entries[i], themes[i], findings, (ulong)t));
            // The theme and "_" take two elements, so ["Journey", "_", "trip", "guard"] counts as
            // 2 words.
            var shapes = entries.Where(e => e != null).GroupBy(e => e.Length - 2).ToDictionary(gr => gr.Key, gr => gr.Count());
            foreach (var (words, count) in plan.Shapes)
            {
                if (shapes.GetValueOrDefault(words) != count)
                    findings.Fail(plan.Name, "words per entry", $"{shapes.GetValueOrDefault(words)} entries of {words} words instead of {count}");
            }
            // The loop above looks only at planned word counts; this one reports counts the plan
            // does not list.
            foreach (var extra in shapes.Keys.Where(k => plan.Shapes.All(s => s.Words != k)))
                findings.Fail(plan.Name, "words per entry", $"{shapes[extra]} entries of {extra} words");
            // Entries that could not be measured stand here as 0 and pull the hardest figure down.
            // With an even count the median is the upper middle value: of 4 rates, the third
            // smallest.
            var sorted = rates.OrderBy(r => r).ToArray();
            if (sorted.Length > 0)
                report.Add($"{plan.Name}: daily walks pass {sorted[sorted.Length / 2]:P1} of attempts at the median entry, {sorted[0]:P1} at the hardest (worse of easy and plain walk)");
        }
        return string.Join(Environment.NewLine, report);
    }

    private static double CheckEntry(DailyTablePlan plan, int index, string[] entry, string theme, Findings findings, ulong seed)
    {
        var where = $"{plan.Name} entry {index}";
        if (entry == null || entry.Length < 3)
        {
            findings.Fail(where, "entry shape", "fewer than one word");
            return 0;
        }
        if (entry[0] != theme)
            findings.Fail(where, "theme order", $"\"{entry[0]}\" instead of \"{theme}\"");
        if (entry[1] != "_")
            findings.Fail(where, "element 1 is \"_\"", $"\"{entry[1]}\"");
        var words = entry.Skip(2).ToArray();
        var quoted = FixedContent.DailyEntry(plan.Name, index);
        if (quoted != null && !quoted.Entry.SequenceEqual(entry))
            findings.Fail(where, "quoted entry", $"{string.Join(" ", entry)} instead of {string.Join(" ", quoted.Entry)}");
        // Only a null word or a character outside A-Z stops the entry here; a word of the wrong
        // length is reported and the entry still goes on.
        var sound = true;
        foreach (var w in words)
        {
            if (w == null || !LevelRules.Letters(w))
            {
                findings.Fail(where, "letters A-Z only", $"word \"{w}\"");
                sound = false;
            }
            else if (w.Length < plan.MinLength || w.Length > plan.MaxLength)
                findings.Fail(where, "word length", $"\"{w}\" has {w.Length} letters; this table takes {plan.MinLength} to {plan.MaxLength}");
        }
        if (!sound)
            return 0;
        // For example, "matte" and "clip" make 5 + 4 = 9 letters, which fills a board of size 3.
        var letters = words.Sum(w => w.Length);
        if (letters != plan.Cells)
        {
            findings.Fail(where, "characters fill the board", $"{letters} characters on {plan.Cells} cells");
            return 0;
        }
        // The seed comes from the table and entry positions, not from the thread, so scheduling
        // does not affect it.
        var rate = DailyGenerator.WorstPassRate(words, plan.Size, Rng.For(seed, 20, index));
        // The bar is a third of the generator's own constant, which leaves room for a measurement
        // from other random draws to land lower.
        if (rate < DailyGenerator.LeastPassRate / 3)
            findings.Fail(where, "daily walks pass", $"only {rate:P1} of random walks give a board that clears in table order");
        return rate;
    }
}
