using Fennomir.ContentTool.Boards;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Generation;

/// <summary>Builds boards for one level until one meets what the level asks for.</summary>
internal static class BoardMaker
{
    private const int Attempts = 20_000;
    private const int EveryOrderAttempts = 4_000;
    private const int StartClassAttempts = 10_000;

    public static string Make(LevelJob job, Rng rng)
    {
        var size = job.Size;
        var style = job.EveryOrder == true ? Tuning.EveryOrderStyle : Tuning.StyleFor(size);
        if (job.AllAtStart)
            style = style.OnTop;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var board = new ReverseBuilder(size.Columns, size.Rows, style, rng).Build(job.Words);
            if (board == null)
                continue;
            var analysis = new LevelAnalysis(new Board(board, size.Columns, size.Rows), job.Words);
            // A board that hides words hides one, as a rule: it waits for a single earlier word to go.
            var hidden = job.Words.Length - analysis.TraceableAtStart();
            if (attempt < StartClassAttempts && (job.AllAtStart ? hidden != 0 : hidden != 1 && (hidden == 0 || attempt < EveryOrderAttempts)))
                continue;
            if (job.Fixed?.Expect.HasFlag(Expectation.OnlyListOrderClears) == true
                && analysis.ClearingOrders(8, 0, 0)?.Clearing != 1)
                continue;
            // The aims give way after a while: some words allow no layout of the wanted kind.
            if (job.EveryOrder is { } every && attempt < EveryOrderAttempts && EveryOrderClears(analysis) != every)
                continue;
            if (job.EveryOrder != true && attempt < EveryOrderAttempts && job.Words.Length >= 3
                && analysis.ClearingOrders(5, 60, 3)?.Share < Tuning.ShareFloor(size))
                continue;
            if (job.Impasse is { } impasse && attempt < EveryOrderAttempts && (analysis.CanReachImpasse() ?? true) != impasse)
                continue;
            return board;
        }
        throw new InvalidOperationException($"no board found for level {job.Level + 1} of stage {job.Global}: {string.Join(" ", job.Words)}");
    }


    // A few random orders turn most boards down before the full count.
    private static bool EveryOrderClears(LevelAnalysis analysis) =>
        Clears(analysis.ClearingOrders(0, 16, 2)) && Clears(analysis.ClearingOrders(8, 200, 1));

    private static bool Clears(OrderCount? orders) => orders is { } o && o.Clearing == o.Tried;
}
