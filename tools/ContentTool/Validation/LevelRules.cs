/*
 * Compares a levels document with ChapterTable and turns the levels fit for searching into
 * LevelCase records, which PlayRules takes next. Check goes down by position through chapters,
 * stages and levels; where a count is wrong it reports that and leaves the branch, since positions
 * no longer pair up. CheckStageRepeats looks across the levels of one stage, CheckLevel at a
 * single level. A true result from CheckLevel means the board can be searched, not that no rule
 * was broken: some failures are recorded and the level still becomes a case.
 */
using Fennomir.ContentTool.Boards;
using Fennomir.ContentTool.Content;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Validation;

/// <summary>
/// Checks the level content against the chapter table and every rule of the level word lists and boards.
/// Boards that are malformed are reported and not searched further.
/// </summary>
internal static class LevelRules
{
    /// <summary>Checks <paramref name="doc"/>; returns the well-formed levels for the play figures.</summary>
    public static List<LevelCase> Check(LevelsDocument doc, Findings findings)
    {
        var cases = new List<LevelCase>();
        // Chapters pair with the plan by index, so a different count ends the check with an empty
        // list, and the play checks then have nothing to do.
        if (doc.Chapters == null || doc.Chapters.Length != ChapterTable.Chapters.Length)
        {
            findings.Fail("levels", "chapter table", $"{doc.Chapters?.Length ?? 0} chapters instead of {ChapterTable.Chapters.Length}");
            return cases;
        }
        var themesSeen = new HashSet<string>();
        for (var c = 0; c < doc.Chapters.Length; c++)
        {
            var plan = ChapterTable.Chapters[c];
            var chapter = doc.Chapters[c];
            var where = $"chapter {c}";
            // A wrong name or size is reported, but the levels are still checked, against the
            // plan's dimensions.
            if (chapter.Name != plan.Name || chapter.Columns != plan.Columns || chapter.Rows != plan.Rows)
                findings.Fail(where, "chapter table", $"\"{chapter.Name}\" {chapter.Columns} x {chapter.Rows} instead of \"{plan.Name}\" {plan.Columns} x {plan.Rows}");
            if (chapter.Stages == null || chapter.Stages.Length != plan.Stages.Length)
            {
                findings.Fail(where, "chapter table", $"{chapter.Stages?.Length ?? 0} stages instead of {plan.Stages.Length}");
                continue;
            }
            for (var s = 0; s < plan.Stages.Length; s++)
            {
                var stage = chapter.Stages[s];
                var g = ChapterTable.GlobalIndex(c, s);
                var field = plan.FieldName(s);
                var stageWhere = $"{field} (stage {g})";
                if (stage.Field != field || stage.Theme != plan.Stages[s].Theme)
                    findings.Fail($"{where} stage {s}", "chapter table", $"{stage.Field} \"{stage.Theme}\" instead of {field} \"{plan.Stages[s].Theme}\"");
                // The theme is noted before the level count is tested, so a stage with too few
                // levels still counts as bearing it. Stages of a chapter skipped above are not
                // noted, and their themes can be reported as missing at the end.
                themesSeen.Add(stage.Theme);
                if (stage.Levels == null || stage.Levels.Length != 5)
                {
                    findings.Fail(stageWhere, "five levels", $"{stage.Levels?.Length ?? 0} levels");
                    continue;
                }
                CheckStageRepeats(stage, field, stageWhere, findings);
                for (var l = 0; l < 5; l++)
                {
                    var level = stage.Levels[l];
                    var levelWhere = $"{field} level {l + 1} (stage {g})";
                    // Quoted levels are numbered from 1, the array from 0: "noob_Color" level 1 is
                    // Levels[0] of its stage.
                    var fixedLevel = FixedContent.Level(field, l + 1);
                    // The tutorial flag goes to the first level of each stage in the first
                    // chapter, not to a single level.
                    if (CheckLevel(level, plan, plan.Stages[s].WordCounts[l], fixedLevel, levelWhere, findings))
                        cases.Add(new LevelCase(levelWhere, plan.Size, level.Words, level.Board, fixedLevel, c == 0 && l == 0));
                }
            }
        }
        foreach (var missing in ThemeNames.All.Where(t => !themesSeen.Contains(t)))
            findings.Fail("levels", "theme names", $"no stage bears \"{missing}\"");
        return cases;
    }

    private static bool CheckLevel(LevelEntry level, ChapterPlan plan, int wordCount, FixedLevel fixedLevel, string where, Findings findings)
    {
        var size = plan.Size;
        // Null words are treated as an empty list, which is reported as a wrong count and then
        // rejected, so a LevelCase has at least one word.
        var words = level.Words ?? [];
        var sound = true;
        if (words.Length != wordCount)
            findings.Fail(where, "words per level", $"{words.Length} words instead of {wordCount}");
        if (words.Length == 0)
            return false;
        foreach (var w in words)
        {
            if (w == null || !Letters(w))
            {
                findings.Fail(where, "letters A-Z only", $"word \"{w}\"");
                sound = false;
            }
            else if (w.Length < size.MinWord || w.Length > size.MaxWord)
                findings.Fail(where, "word length", $"\"{w}\" has {w.Length} letters; {size.Label} boards take {size.MinWord} to {size.MaxWord}");
        }
        if (!sound)
            return false;
        // Grouping ignores case while the inner Distinct does not, so "Year" beside "year" fails
        // as two spellings of one word. Plain repeats are allowed in quoted levels, such as the
        // one that holds "mirror" twice.
        var byUpper = words.GroupBy(w => w.ToUpperInvariant()).Where(gr => gr.Count() > 1).ToList();
        foreach (var group in byUpper)
        {
            if (group.Distinct().Count() > 1)
                findings.Fail(where, "one case per word", $"\"{string.Join("\", \"", group.Distinct())}\"");
            if (fixedLevel == null)
                findings.Fail(where, "no repeated word", $"\"{group.Key}\" stands {group.Count()} times");
        }
        // "Sunny" and "snap" give 5 + 4 = 9 letters, right for 9 cells. A wrong sum does not
        // return yet, so the answer rows and board are still checked and reported.
        var letters = words.Sum(w => w.Length);
        if (letters != plan.Cells)
        {
            findings.Fail(where, "letters add up to columns x rows", $"{letters} letters on a board of {plan.Cells} cells");
            sound = false;
        }
        // The longest word must leave two slots of its row free: with 10 slots, 8 letters. Like
        // the row count below, a breach is reported without keeping the level from the play
        // checks.
        var longest = size.Slots - 2;
        foreach (var w in words.Where(w => w.Length > longest))
            findings.Fail(where, "answer rows", $"\"{w}\" is longer than {longest} letters");
        var rows = AnswerArea.RowsFilled(words, size.Slots);
        if (rows > 5)
            findings.Fail(where, "answer rows", $"the words need {rows} answer rows of {size.Slots} slots; there are 5");
        var board = level.Board;
        // The play checks build a Board from this string and the plan's columns and rows, so a
        // null or a wrong length must stop here.
        if (board == null || board.Length != plan.Cells)
        {
            findings.Fail(where, "board length", $"{board?.Length ?? 0} characters instead of {plan.Cells}");
            return false;
        }
        if (!Letters(board))
        {
            findings.Fail(where, "letters A-Z only", $"board \"{board}\"");
            return false;
        }
        // Sorting both sides compares letters with their number of occurrences, whatever their
        // places. Case counts: the board "arYe" fits "Year", but "arye" would not.
        if (!string.Concat(words).OrderBy(ch => ch).SequenceEqual(board.OrderBy(ch => ch)))
        {
            findings.Fail(where, "board holds exactly the words' letters", $"\"{board}\" for {string.Join(" ", words)}");
            return false;
        }
        // Quoted words must match in order and case. A null Board means that only the words are
        // quoted, and any board that passed the tests above will do.
        if (fixedLevel != null)
        {
            if (!fixedLevel.Words.SequenceEqual(words))
                findings.Fail(where, "quoted words", $"{string.Join(" ", words)} instead of {string.Join(" ", fixedLevel.Words)}");
            if (fixedLevel.Board != null && fixedLevel.Board != board)
                findings.Fail(where, "quoted board", $"\"{board}\" instead of \"{fixedLevel.Board}\"");
        }
        return sound;
    }

    /// <summary>
    /// Finds words shared between levels of one stage, ignoring case. Distinct keeps a repeat
    /// inside one level out of this rule, as CheckLevel handles that. The dictionary keeps the
    /// first level of a word, so one in levels 1, 3 and 4 is reported as "1 and 3" and "1 and 4".
    /// </summary>
    private static void CheckStageRepeats(StageEntry stage, string field, string where, Findings findings)
    {
        var firstLevel = new Dictionary<string, int>();
        for (var l = 0; l < stage.Levels.Length; l++)
        {
            foreach (var w in (stage.Levels[l].Words ?? []).Where(w => w != null).Select(w => w.ToUpperInvariant()).Distinct())
            {
                if (firstLevel.TryGetValue(w, out var earlier))
                    findings.Fail(where, "no word repeats within a stage", $"\"{w}\" in levels {earlier + 1} and {l + 1}");
                else
                    firstLevel[w] = l;
            }
        }
    }

    /// <summary>
    /// Accepts plain A-Z in either case; an empty text, a space or an accented letter fails. The
    /// text must not be null, so callers whose words may be null test that first.
    /// </summary>
    public static bool Letters(string text) => text.Length > 0 && text.All(ch => ch is >= 'A' and <= 'Z' or >= 'a' and <= 'z');
}
