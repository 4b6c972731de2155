namespace Fennomir.ContentTool.Plan;

/// <summary>
/// What the content does on one board size: the word lengths it uses, the most answer rows a level fills,
/// and the play figures of its boards (boards whose words can all be traced at the start, boards that can
/// reach an impasse, boards that every order clears, the median share of clearing orders, boards where a
/// tracing choice decides). The generator aims at the figures; the validator reports ours beside them.
/// </summary>
internal sealed record BoardSize(
    int Columns, int Rows, int MinWord, int MaxWord, int MaxAnswerRows,
    int Boards, int AllAtStart, int Impasse, int EveryOrder, double MedianShare, int ChoiceDecides)
{
    public int Cells => Columns * Rows;

    public string Label => $"{Columns} x {Rows}";

    /// <summary>Answer slots per row: the answer area widens with the board's rows.</summary>
    public int Slots => Rows <= 6 ? 15 : Rows == 7 ? 19 : 21;
}
