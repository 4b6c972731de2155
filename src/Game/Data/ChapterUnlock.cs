namespace Fennomir.Game.Data;

/// <summary>The unlock rule: how many complete stages of the newest chapter open the next one.</summary>
public static class ChapterUnlock
{
    /// <summary>The chapters whose next chapter opens after four complete stages (the board's <c>specialLevelIndexList</c>).</summary>
    public static readonly int[] FourStageChapters = [4, 7, 10, 12, 15, 18, 21, 24, 31];

    public static int RequiredStages(int chapter, ICollection<int> fourStageChapters)
    {
        if (chapter <= 1) return 2;
        if (chapter <= 3) return 4;
        return fourStageChapters.Contains(chapter) ? 4 : 5;
    }
}
