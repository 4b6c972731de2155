/*
 * Turns the facts of all levels into a plain-text report: a table with one row per board size,
 * then totals over all boards. Format follows the order of BoardSizes.All, and Pair puts our count
 * before the aimed one. A null answer, from a search that gave up, is not counted as a yes; it
 * shows in the "cut" figure instead. The facts themselves must not be null, which the caller
 * checks first.
 */
using System.Text;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Validation;

/// <summary>The play figures per board size, ours beside the ones the content aims for.</summary>
internal static class FiguresReport
{
    public static string Format(IReadOnlyList<LevelFacts> facts)
    {
        var sb = new StringBuilder();
        sb.AppendLine("Board  | Boards | All words traceable at start | Can reach an impasse | Every order clears | Median share of clearing orders | A tracing choice decides | Sampled or cut short");
        sb.AppendLine("-------|--------|------------------------------|----------------------|--------------------|---------------------------------|--------------------------|---------------------");
        foreach (var size in BoardSizes.All)
        {
            var of = facts.Where(f => f.Size == size).ToList();
            if (of.Count == 0)
                continue;
            // Boards without an order count are left out, so the median may rest on fewer boards
            // than the row states.
            var shares = of.Where(f => f.Orders != null).Select(f => f.Orders.Value.Share).OrderBy(x => x).ToList();
            // An even count averages the two middle shares: 0.2, 0.4, 0.6 and 0.9 give 0.5. With
            // no shares the result is NaN.
            var median = shares.Count == 0 ? double.NaN
                : shares.Count % 2 == 1 ? shares[shares.Count / 2] : (shares[shares.Count / 2 - 1] + shares[shares.Count / 2]) / 2;
            var sampled = of.Count(f => f.Orders is { Exhaustive: false });
            // A board counts once however many of its three searches gave up, and it can be among
            // the sampled ones as well.
            var cut = of.Count(f => f.Impasse == null || f.Orders == null || f.Decides == null);
            // The padding widths match the header strings above; change both together or the
            // columns drift apart.
            sb.AppendLine(
                $"{size.Label,-6} | {of.Count,6} | {Pair(of.Count(f => f.AllAtStart), size.AllAtStart),28} | " +
                $"{Pair(of.Count(f => f.Impasse == true), size.Impasse),20} | " +
                $"{Pair(of.Count(f => f.Orders is { } o && o.Clearing == o.Tried), size.EveryOrder),18} | " +
                $"{$"{median:P1} / {size.MedianShare:P1}",31} | " +
                $"{Pair(of.Count(f => f.Decides?.Anywhere == true), size.ChoiceDecides),24} | {$"{sampled} sampled, {cut} cut",19}");
        }
        var words = facts.Sum(f => f.Words);
        sb.AppendLine();
        // The aims in these totals are written into the text, while the row aims come from each
        // BoardSize, so changing one leaves the other as it is.
        sb.AppendLine($"Levels whose words can all be traced at the start: {facts.Count(f => f.AllAtStart)} / 526 aimed; words traceable at the start: {facts.Sum(f => f.TraceableAtStart)} of {words} / 4381 of 4723.");
        sb.AppendLine($"Levels that can reach an impasse: {facts.Count(f => f.Impasse == true)} / 720; every order clears: {facts.Count(f => f.Orders is { } o && o.Clearing == o.Tried)} / 129.");
        sb.AppendLine($"A tracing choice decides: {facts.Count(f => f.Decides?.Anywhere == true)} / 685, already for the first word: {facts.Count(f => f.Decides?.AtStart == true)} / 604; the stored order clears whatever the choices: {facts.Count(f => f.ListOrderSure)} / 332.");
        sb.AppendLine("(ours / aimed; orders are sampled, " + PlayRules.SampledOrders + " per board, on levels of more than " + PlayRules.ExhaustiveOrdersUpTo + " words)");
        return sb.ToString();
    }

    private static string Pair(int ours, int aim) => $"{ours} / {aim}";
}
