/*
 * Roots the chapter tree and flattens it into one run of stages.
 */
namespace Fennomir.ContentTool.Content;

/// <summary>content/levels.json: every chapter, stage and level in table order.</summary>
internal sealed record LevelsDocument(ChapterEntry[] Chapters)
{
    /// <summary>
    /// Global runs on across chapters: after a first chapter of 3 stages, the second starts at 3.
    /// </summary>
    public IEnumerable<(int Chapter, int Stage, int Global, ChapterEntry ChapterEntry, StageEntry StageEntry)> Stages()
    {
        var g = 0;
        for (var c = 0; c < Chapters.Length; c++)
        {
            for (var s = 0; s < Chapters[c].Stages.Length; s++)
                yield return (c, s, g++, Chapters[c], Chapters[c].Stages[s]);
        }
    }
}
