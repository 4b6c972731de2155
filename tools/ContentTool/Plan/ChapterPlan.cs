namespace Fennomir.ContentTool.Plan;

/// <summary>A chapter as the chapter table fixes it.</summary>
internal sealed record ChapterPlan(string Name, string Word, int Columns, int Rows, StagePlan[] Stages)
{
    public int Cells => Columns * Rows;

    public BoardSize Size => BoardSizes.Of(Columns, Rows);

    public string FieldName(int stage) => Word + "_" + Stages[stage].FieldSuffix;
}
