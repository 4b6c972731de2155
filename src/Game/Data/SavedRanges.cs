using Fennomir.Game.Content;
using Fennomir.Game.Daily;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Data;

/// <summary>
/// Brings saved values that the game cannot use back into their range at start-up, one warning each: a chapter or
/// stage counter outside its range leaves no level to open, a balance near the top of an int turns negative on the
/// next grant, a daily puzzle whose board does not fit its entry cannot be solved, counters that complete a chapter
/// whose next one is closed can never open it. The file passed its checksum, so
/// such values come from an older build's damage or a hand edit, never from play.
/// </summary>
public static class SavedRanges
{
    /// <summary>The largest balance kept: far above what play earns, far below where a grant overflows.</summary>
    public const int MaxBalance = 999_999_999;

    static readonly (string Key, int Min, int Max)[] ranges =
    [
        // One past the last chapter once every chapter is complete.
        (SavedKeys.Chapter, 0, GameData.levelData.Length),
        (SavedKeys.LevelNumKey(0), 0, 5),
        (SavedKeys.LevelNumKey(1), 0, 5),
        (SavedKeys.LevelNumKey(2), 0, 5),
        (SavedKeys.LevelNumKey(3), 0, 5),
        (SavedKeys.LevelNumKey(4), 0, 5),
        (SavedKeys.LevelCounter, 0, GameData.levelData.Sum(chapter => chapter.Length - 1) * 5),
        (SavedKeys.Hint, 0, MaxBalance),
        (SavedKeys.SoundState, 0, 1),
        (SavedKeys.ImpasseNum, 0, 1),
        (SavedKeys.BarUpNum, 0, 9),
        (SavedKeys.DailyPuzzleState, 0, 1),
    ];

    /// <summary>
    /// Stage counters that complete the newest chapter open the next one in the same step of play; a save cut off
    /// between the two by an older build would otherwise keep that chapter closed for ever.
    /// </summary>
    static void OpenCompletedChapter(ILogger log)
    {
        int chapter = Prefs.GetInt(SavedKeys.Chapter);
        int required = ChapterUnlock.RequiredStages(chapter, ChapterUnlock.FourStageChapters);
        if (chapter >= GameData.levelData.Length || Enumerable.Range(0, required).Any(i => Prefs.GetInt(SavedKeys.LevelNumKey(i)) < 5)) return;
        log.LogWarning("The saved stage counters complete chapter {Chapter} but the next chapter is not open; it is opened now.", chapter + 1);
        Prefs.SetInt(SavedKeys.Chapter, chapter + 1);
        for (int i = 0; i < 5; i++) Prefs.SetInt(SavedKeys.LevelNumKey(i), 0);
    }

    public static void Repair()
    {
        var log = Log.For(nameof(SavedRanges));
        foreach (var (key, min, max) in ranges)
        {
            int value = Prefs.GetInt(key);
            if (value >= min && value <= max) continue;
            int repaired = Math.Clamp(value, min, max);
            log.LogWarning("The saved {Key} was {Value}, outside {Min} to {Max}; it is now {Repaired}.", key, value, min, max, repaired);
            Prefs.SetInt(key, repaired);
        }
        OpenCompletedChapter(log);
        DailyPuzzleOfTheDay.RemakeIfUnfit(log);
    }
}
