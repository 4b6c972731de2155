namespace Fennomir.ContentTool.Plan;

/// <summary>The answer area's row rule: how many rows a level's words fill, laid out in stored order.</summary>
internal static class AnswerArea
{
    public static int RowsFilled(IEnumerable<string> words, int slots)
    {
        var rows = 0;
        var free = 0;
        foreach (var word in words)
        {
            // A word joins the current row only if the row has more than its length plus one free slots.
            if (rows > 0 && free > word.Length + 1)
            {
                free -= word.Length + 1;
                continue;
            }
            rows++;
            free = slots - word.Length;
        }
        return rows;
    }
}
