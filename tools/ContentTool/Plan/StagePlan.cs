namespace Fennomir.ContentTool.Plan;

/// <summary>A stage as the chapter table fixes it: its theme and the number of words in each of its five levels.</summary>
internal sealed record StagePlan(string Theme, int[] WordCounts)
{
    public string FieldSuffix => ThemeNames.Compact(Theme);
}
