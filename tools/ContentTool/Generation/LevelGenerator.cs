using Fennomir.ContentTool.Boards;
using Fennomir.ContentTool.Content;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Generation;

/// <summary>
/// Makes every level that is not given in full: words from the theme lists, then a board that the stored
/// order clears. Each board size gets as many boards whose words can all be traced at the start as the
/// content aims for; the rest hide at least one word until earlier words have gone. Every random choice
/// comes from a generator seeded from the fixed seed and the level's place, so the output does not depend
/// on the order in which the parallel board builds finish.
/// </summary>
internal sealed class LevelGenerator(ThemeLibrary themes, ulong seed)
{
    public LevelsDocument Generate()
    {
        var jobs = PickWords();
        AssignStartClasses(jobs);
        Parallel.ForEach(jobs.Where(j => j.Board == null), job =>
            job.Board = BoardMaker.Make(job, Rng.For(seed, 3, job.Global, job.Level)));
        return Assemble(jobs);
    }

    private List<LevelJob> PickWords()
    {
        var jobs = new List<LevelJob>();
        var failures = new List<string>();
        var picker = new WordPicker(new Dictionary<string, int>());
        for (var c = 0; c < ChapterTable.Chapters.Length; c++)
        {
            var chapter = ChapterTable.Chapters[c];
            for (var s = 0; s < chapter.Stages.Length; s++)
            {
                var g = ChapterTable.GlobalIndex(c, s);
                var field = chapter.FieldName(s);
                var rng = Rng.For(seed, 1, g);
                var fixedLevels = Enumerable.Range(1, 5).Select(l => FixedContent.Level(field, l)).ToArray();
                var stage = PickStage(chapter, s, fixedLevels, picker, rng);
                if (stage == null)
                {
                    failures.Add($"{field}: the theme list of \"{chapter.Stages[s].Theme}\" cannot fill the stage's five levels");
                    continue;
                }
                picker.Commit(stage.SelectMany(w => w));
                for (var l = 0; l < 5; l++)
                    jobs.Add(new LevelJob(g, l, chapter.Size, stage[l], fixedLevels[l]) { Board = fixedLevels[l]?.Board });
            }
        }
        if (failures.Count > 0)
            throw new InvalidOperationException(string.Join(Environment.NewLine, failures));
        return jobs;
    }

    // Levels whose words must be unusually short or long for the theme go first, while such words are free;
    // a stage that still runs dry starts over with other picks.
    private string[][] PickStage(ChapterPlan chapter, int s, FixedLevel[] fixedLevels, WordPicker picker, Rng rng)
    {
        var counts = chapter.Stages[s].WordCounts;
        var shape = Shape(chapter.Size);
        var pool = themes[chapter.Stages[s].Theme];
        var eligible = pool.Where(w => w.Length >= shape.MinWord && w.Length <= shape.MaxWord).ToList();
        var mean = eligible.Count == 0 ? 0 : eligible.Average(w => w.Length);
        var order = Enumerable.Range(0, 5).OrderByDescending(l => Math.Abs((double)chapter.Cells / counts[l] - mean)).ThenBy(l => l).ToArray();
        for (var attempt = 0; attempt < 50; attempt++)
        {
            var taken = new HashSet<string>(fixedLevels.Where(f => f != null).SelectMany(f => f.Words).Select(w => w.ToUpperInvariant()));
            var levels = new string[5][];
            foreach (var l in order)
            {
                levels[l] = fixedLevels[l]?.Words ?? picker.Pick(pool, taken, counts[l], chapter.Cells, shape, rng);
                if (levels[l] == null)
                    break;
                taken.UnionWith(levels[l].Select(w => w.ToUpperInvariant()));
            }
            if (levels.All(l => l != null))
                return levels;
        }
        return null;
    }

    private static WordShape Shape(BoardSize size) => new(size.MinWord, size.MaxWord, size.Slots, size.MaxAnswerRows);

    // Each board size gets as many boards whose words can all be traced at the start, and as many that every
    // order clears, as the content aims for; the quoted boards count as they are. Only a board whose words can
    // all be traced at the start can be cleared in every order, and such a board that some order fails can
    // always reach an impasse, so the impasses left to place go to the other boards. Large boards clear in
    // every order so rarely that they are only steered towards it, and reach an impasse almost always.
    private void AssignStartClasses(List<LevelJob> jobs)
    {
        for (var i = 0; i < BoardSizes.All.Length; i++)
        {
            var size = BoardSizes.All[i];
            var ofSize = jobs.Where(j => j.Size == size).ToList();
            var given = ofSize.Where(j => j.Board != null).Select(j => Facts(j.Board, j.Size, j.Words)).ToList();
            var open = ofSize.Where(j => j.Board == null).ToList();
            var allAtStart = size.AllAtStart - given.Count(f => f.AllAtStart);
            var everyOrder = size.EveryOrder - given.Count(f => f.EveryOrder);
            var rng = Rng.For(seed, 2, i);
            rng.Shuffle(open);
            var steered = size.Cells <= Tuning.SteeredCells;
            for (var k = 0; k < open.Count; k++)
            {
                open[k].AllAtStart = k < allAtStart;
                open[k].EveryOrder = k < everyOrder ? true : steered ? false : null;
            }
            if (size.Cells > Tuning.SteeredImpasseCells)
                continue;
            var forced = open.Where(j => j.AllAtStart && j.EveryOrder == false).ToList();
            var others = open.Except(forced).ToList();
            rng.Shuffle(others);
            var impasses = size.Impasse - given.Count(f => f.Impasse) - forced.Count;
            foreach (var j in forced)
                j.Impasse = true;
            for (var k = 0; k < others.Count; k++)
                others[k].Impasse = k < impasses;
        }
    }

    private static (bool AllAtStart, bool EveryOrder, bool Impasse) Facts(string board, BoardSize size, string[] words)
    {
        var analysis = new LevelAnalysis(new Board(board, size.Columns, size.Rows), words);
        var orders = analysis.ClearingOrders(8, 200, 0);
        return (analysis.TraceableAtStart() == words.Length, orders is { } o && o.Clearing == o.Tried, analysis.CanReachImpasse() == true);
    }

    private static LevelsDocument Assemble(List<LevelJob> jobs)
    {
        var chapters = new List<ChapterEntry>();
        for (var c = 0; c < ChapterTable.Chapters.Length; c++)
        {
            var chapter = ChapterTable.Chapters[c];
            var stages = new List<StageEntry>();
            for (var s = 0; s < chapter.Stages.Length; s++)
            {
                var g = ChapterTable.GlobalIndex(c, s);
                var levels = jobs.Where(j => j.Global == g).OrderBy(j => j.Level)
                    .Select(j => new LevelEntry(j.Words, j.Board)).ToArray();
                stages.Add(new StageEntry(chapter.FieldName(s), chapter.Stages[s].Theme, levels));
            }
            chapters.Add(new ChapterEntry(chapter.Name, chapter.Columns, chapter.Rows, stages.ToArray()));
        }
        return new LevelsDocument(chapters.ToArray());
    }
}
