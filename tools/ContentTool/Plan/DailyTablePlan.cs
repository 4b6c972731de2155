namespace Fennomir.ContentTool.Plan;

/// <summary>
/// One daily word table: its square board, the themes it leaves out, how many entries hold how many words,
/// and the word lengths it uses. <see cref="LongestMade"/> caps the words we choose ourselves, which stay
/// shorter than the longest quoted one.
/// </summary>
internal sealed record DailyTablePlan(string Name, int Size, string[] Absent, (int Words, int Entries)[] Shapes, int MinLength, int MaxLength, int LongestMade)
{
    public int Cells => Size * Size;

    public string[] Themes => ThemeNames.All.Where(t => !Absent.Contains(t)).ToArray();

    public int EntryCount => Shapes.Sum(s => s.Entries);
}
