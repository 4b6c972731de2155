using Fennomir.ContentTool.Boards;
using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Validation;

/// <summary>How play on one board goes; a null answer means the search gave up within its budget.</summary>
internal sealed record LevelFacts(
    BoardSize Size, int Words, int TraceableAtStart, bool? Impasse, OrderCount? Orders, (bool Anywhere, bool AtStart)? Decides, bool ListOrderSure)
{
    public bool AllAtStart => TraceableAtStart == Words;
}
