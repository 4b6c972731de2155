/*
 * Runs a LevelAnalysis on each well-formed level and reports the rules that only play can settle.
 * Check spreads the levels over the processors; each CheckOne call builds its own board and
 * analysis, and its result goes into its own array slot. The rules run on each call, the figures
 * only on request, and CheckExpectations only for quoted levels. The cases should come from
 * LevelRules.Check, because words and cells are read here without further guards.
 */
using Fennomir.ContentTool.Boards;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Validation;

/// <summary>
/// The rules that need play: the first word traceable at the start, the stored order a clearing order
/// (searched over every tracing choice, with falls), the tutorial path, and what the quoted boards are
/// said to do. Also gathers the play figures of every board.
/// </summary>
internal static class PlayRules
{
    /// <summary>
    /// Orders grow as a factorial: 8 words have 40,320 of them, 9 already 362,880.
    /// </summary>
    public const int ExhaustiveOrdersUpTo = 8;
    public const int SampledOrders = 400;

    // The tutorial finger runs bottom-left, bottom-right, top-left, top-right.
    private static readonly int[] TutorialPath = [2, 3, 0, 1];

    /// <summary>
    /// Returns one element per case, in the order of the cases; without figures each element is
    /// null.
    /// </summary>
    public static LevelFacts[] Check(IReadOnlyList<LevelCase> cases, Findings findings, bool figures)
    {
        var facts = new LevelFacts[cases.Count];
        // The case index serves as the seed, so sampling does not depend on which thread takes the
        // level.
        Parallel.For(0, cases.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
            facts[i] = CheckOne(cases[i], findings, figures, (ulong)i));
        return facts;
    }

    private static LevelFacts CheckOne(LevelCase level, Findings findings, bool figures, ulong seed)
    {
        var size = level.Size;
        var board = new Board(level.Board, size.Columns, size.Rows);
        var analysis = new LevelAnalysis(board, level.Words);
        if (!board.Traceable(level.Words[0]))
            findings.Fail(level.Where, "first word traceable at the start", $"\"{level.Words[0]}\" cannot be traced on \"{level.Board}\"");
        if (!analysis.ListOrderClears())
            findings.Fail(level.Where, "stored order clears the board", $"no choice of tracings for {string.Join(" ", level.Words)} empties \"{level.Board}\"");
        if (level.Tutorial)
        {
            // Reads the cells in finger order: "uebl" at 2, 3, 0, 1 gives "blue". Case is ignored.
            var path = new string(TutorialPath.Select(p => level.Board[p]).ToArray());
            if (!path.Equals(level.Words[0], StringComparison.OrdinalIgnoreCase))
                findings.Fail(level.Where, "tutorial path", $"the path reads \"{path}\", not \"{level.Words[0]}\"");
        }
        if (level.Fixed != null)
            CheckExpectations(level, analysis, findings);
        if (!figures)
            return null;
        return new LevelFacts(
            size, level.Words.Length, analysis.TraceableAtStart(), analysis.CanReachImpasse(),
            analysis.ClearingOrders(ExhaustiveOrdersUpTo, SampledOrders, seed), analysis.ChoiceDecides(),
            analysis.ListOrderClearsWhateverTheChoice());
    }

    private static void CheckExpectations(LevelCase level, LevelAnalysis analysis, Findings findings)
    {
        var expect = level.Fixed.Expect;
        // Counting orders is costly, so it is done only for the two expectations that need it.
        var orders = expect.HasFlag(Expectation.OnlyListOrderClears) || expect.HasFlag(Expectation.EveryOrderClears)
            ? analysis.ClearingOrders(ExhaustiveOrdersUpTo, 0, 0)
            : null;
        // CheckOne tests the stored order separately, so a count of one points to that order. A
        // null result fails too.
        if (expect.HasFlag(Expectation.OnlyListOrderClears) && orders?.Clearing != 1)
            findings.Fail(level.Where, "only the stored order clears", $"{orders?.Clearing} of {orders?.Tried} orders clear");
        if (expect.HasFlag(Expectation.EveryOrderClears) && orders?.Clearing != orders?.Tried)
            findings.Fail(level.Where, "every order clears", $"{orders?.Clearing} of {orders?.Tried} orders clear");
        // A search that gave up returns null and fails here as well; only a definite yes passes.
        if (expect.HasFlag(Expectation.CanReachImpasse) && analysis.CanReachImpasse() != true)
            findings.Fail(level.Where, "play can reach an impasse", "no sequence of tracings strands a word");
        // Tests the single order from last word to first, so it works without counting all orders
        // of a long level.
        if (expect.HasFlag(Expectation.ReverseOrderFails)
            && analysis.OrderClears(Enumerable.Range(0, level.Words.Length).Reverse().ToArray()))
            findings.Fail(level.Where, "the reverse order fails", "the reverse order clears the board");
    }
}
