/*
 * Plays levels on a headless board and checks what solving one leaves behind: saved counts, the
 * LevelInfo statics, the fill image, reported ids and the next scene. A test builds a BoardPlay,
 * whose prepare callback seeds the store or statics, then clears the level and steps time until an
 * animator trigger or state appears. Results are read through statics such as BoardPlay.Board,
 * which follow the latest BoardPlay, so assertions must come before another one is built. Because
 * of that shared state the class belongs to the "game" collection, whose tests xUnit does not run
 * in parallel.
 */
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Board;

/// <summary>Level setup, the completion routine and the progress rule.</summary>
[Collection("game")]
public class ProgressTests
{
    /// <summary>
    /// Steps time until the completion animator has logged the trigger, with a limit of 6. The log
    /// keeps earlier triggers, so waits must follow the order in which the triggers fire; waiting
    /// for a past one proves nothing about timing.
    /// </summary>
    static void CompleteUntil(BoardPlay play, string trigger) =>
        play.Driver.AdvanceUntil(() => BoardPlay.Board.completedAnimator.TriggerLog.Contains(trigger), 6, trigger);

    [Fact]
    public void TheFirstLevelOfTheGameCountsGrowsTheFillAndReportsItsId()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        var board = BoardPlay.Board;
        var store = play.Driver.Store;
        Assert.Equal("Color", board.themeNameText.Value);
        Assert.Equal("LEVEL1", board.themeLevelText.Value);
        Assert.Equal("1-1-1", board.umLevelID);

        play.ClearLevel();
        CompleteUntil(play, "BgSmallTri");
        // The fill grows between the two triggers: still 0 at BgSmallTri, then 1 of 5 levels, 0.2,
        // at BgSmallEndTri.
        Assert.Equal(0, board.scheduleImage.FillAmount);
        Assert.Equal("NormalTrigger", board.hintBtnAnimator.TriggerLog.Last());
        Assert.Contains(GameSounds.LevelCompleted.Name, play.Driver.Audio.Played);
        CompleteUntil(play, "BgSmallEndTri");
        Assert.Equal(0.2f, board.scheduleImage.FillAmount, 0.001f);
        play.Driver.AdvanceUntil(() => !board.completedBg.ActiveSelf, 2, "the next level");

        Assert.Equal(1, store.GetInt("levelCounter"));
        // Store keys count stages from 1 while levelNumArr counts from 0, so stage 0 is saved as
        // "level1Num" and mirrored in levelNumArr[0].
        Assert.Equal([1, 0, 0, 0, 0], Enumerable.Range(1, 5).Select(i => store.GetInt("level" + i + "Num")));
        Assert.Equal(0, store.GetInt("chapter"));
        Assert.Equal((1, 1), (LevelInfo.levelNum, LevelInfo.levelNumArr[0]));
        Assert.Equal(["1-1-1"], play.Driver.Host.ArgsOf("startLevel").First());
        Assert.Equal(["1-1-1"], play.Driver.Host.ArgsOf("finishLevel").Single());
        // Ids are chapter-stage-level, each one-based. The next level reports its own start, so
        // the last startLevel call differs from the first.
        Assert.Equal(["1-1-2"], play.Driver.Host.ArgsOf("startLevel").Last());
        Assert.Equal("LEVEL2", board.themeLevelText.Value);
        Assert.Equal("RGEY", BoardPlay.CurrentBoard());
        Assert.Equal("ZORBITS(7)", board.hintButtonText.Value);
        Assert.Empty(play.Driver.Host.ArgsOf("onEvent"));
    }

    /// <summary>
    /// The count must be saved without waiting for the completion animation: Back is clicked
    /// straight after the last word, and both the store and LevelInfo.levelNum already hold 1 once
    /// the level choose scene is active.
    /// </summary>
    [Fact]
    public void LeavingRightAfterTheLastWordStillCountsTheSolvedLevel()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        play.ClearLevel();
        play.Driver.Click("BackButton");
        play.Driver.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.LevelChoose, 1, "the level choose scene");
        Assert.Equal(1, play.Driver.Store.GetInt("levelCounter"));
        Assert.Equal(1, play.Driver.Store.GetInt("level1Num"));
        Assert.Equal(1, LevelInfo.levelNum);
    }

    /// <summary>
    /// With levelNum 3, the levels at index 0 to 2 are solved, so index 1 is a replay. The fill
    /// stands at 3 / 5 = 0.6 from the start of the completion to its end, and levelNum stays 3.
    /// </summary>
    [Fact]
    public void AReplayedLevelChangesNoCountAndItsFillDoesNotGrow()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 1, levelNum: 3);
        var board = BoardPlay.Board;
        play.ClearLevel();
        CompleteUntil(play, "BgSmallTri");
        Assert.Equal(0.6f, board.scheduleImage.FillAmount, 0.001f);
        play.Driver.AdvanceUntil(() => !board.completedBg.ActiveSelf, 6, "the next level");
        Assert.Equal(0.6f, board.scheduleImage.FillAmount, 0.001f);
        Assert.Equal(0, play.Driver.Store.GetInt("levelCounter"));
        Assert.Equal(3, LevelInfo.levelNum);
        // The next level was solved before too.
        Assert.Equal(2, LevelInfo.levelIndex);
        // A solved level offers its answer here, where an unsolved one shows the zorbit count, as
        // in "ZORBITS(7)".
        Assert.Equal("SHOW THE ANSWER", board.hintButtonText.Value);
    }

    /// <summary>
    /// The saved chapter, 3, is past this stage's chapter, 0, so the fill is already 1 when
    /// BgBigTri fires and the level adds nothing to levelCounter. Index 4 is the last of five
    /// levels, hence the Big triggers instead of the Small ones.
    /// </summary>
    [Fact]
    public void ALevelOfAnEarlierChapterShowsAFullStage()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 4, prepare: d => d.Store.SetInt("chapter", 3));
        play.ClearLevel();
        CompleteUntil(play, "BgBigTri");
        Assert.Equal(1f, BoardPlay.Board.scheduleImage.FillAmount);
        Assert.Equal(0, play.Driver.Store.GetInt("levelCounter"));
    }

    /// <summary>
    /// Columns are chapter, stage, the five stage counts before the clear, and whether the chapter
    /// unlocks. The stage being played stands at 4, so the clear brings it to 5. In the first row
    /// [5, 4, 0, 0, 0] becomes two full stages, which is enough for chapter 0.
    /// </summary>
    public static TheoryData<int, int, int[], bool> Unlocks => new()
    {
        { 0, 1, [5, 4, 0, 0, 0], true },
        { 2, 4, [5, 5, 5, 4, 4], false }, // the fifth stage does not count in chapter 2
        { 2, 3, [5, 5, 5, 4, 0], true },
        { 12, 3, [5, 5, 5, 4, 0], true }, // a listed chapter needs four stages
        { 13, 3, [5, 5, 5, 4, 0], false }, // any other needs five
        { 13, 4, [5, 5, 5, 5, 4], true },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void TheLastLevelOfAStageUnlocksTheNextChapterWhenTheRequiredStagesAreComplete(int chapter, int stage, int[] counts, bool unlocks)
    {
        var level = new Stage("Time", chapter, stage, 2, 2, Stage.NoobTime.Boards, Stage.NoobTime.Words);
        // Index 4 with levelNum 4 makes this a first solve, so it counts. The counts are seeded in
        // both the store and levelNumArr because the two are compared separately at the end.
        var play = new BoardPlay(level, levelIndex: 4, levelNum: 4, prepare: d =>
        {
            d.Store.SetInt("chapter", chapter);
            for (int i = 0; i < 5; i++)
            {
                d.Store.SetInt("level" + (i + 1) + "Num", counts[i]);
                LevelInfo.levelNumArr[i] = counts[i];
            }
        });
        var board = BoardPlay.Board;
        var store = play.Driver.Store;
        play.ClearLevel();
        CompleteUntil(play, "BgBigTri");
        Assert.Contains(GameSounds.TopicCompleted.Name, play.Driver.Audio.Played);
        CompleteUntil(play, "BgBigEndTri");
        Assert.Equal(1f, board.scheduleImage.FillAmount, 0.001f);
        Assert.Equal(BoardSprites.Medal, board.completedImage.Sprite);

        Assert.Equal(unlocks ? chapter + 1 : chapter, store.GetInt("chapter"));
        Assert.Equal(1, store.GetInt("levelCounter"));
        // An unlock clears the five counts for the new chapter; otherwise only the played stage
        // goes up. For chapter 2, stage 4, [5, 5, 5, 4, 4] becomes [5, 5, 5, 4, 5].
        var expected = unlocks ? new int[5] : counts.Select((n, i) => i == stage ? n + 1 : n).ToArray();
        Assert.Equal(expected, Enumerable.Range(1, 5).Select(i => store.GetInt("level" + i + "Num")));
        Assert.Equal(expected, LevelInfo.levelNumArr);
        // The event carries the new zero-based chapter number, the same one that is stored:
        // unlocking from chapter 0 reports "Level1".
        Assert.Equal(unlocks ? ["Level" + (chapter + 1)] : [], play.Driver.Host.ArgsOf("onEvent").SelectMany(a => a));

        play.Driver.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.ChapterList, 2, "the chapter list");
        // One past the last index, 4: the stage has no further level to open.
        Assert.Equal(5, LevelInfo.levelIndex);
    }

    /// <summary>
    /// Three boards are opened in turn with neverRate at 0. Index 0 shows no panel; index 1 lowers
    /// a counter of 2 to 1 without showing it; index 1 with the counter at 0 shows the panel and
    /// reloads the counter from rateUSExe.
    /// </summary>
    [Fact]
    public void TheRateUsCountdownCountsLevelStartsFromTheSecondLevelOfAStage()
    {
        {
            var first = new BoardPlay(Stage.NoobColor, levelIndex: 0, prepare: _ => GameDataManager._instance.neverRate = 0);
            Assert.False(BoardPlay.Board.rateUSPanel.ActiveSelf);

            var counting = new BoardPlay(Stage.NoobColor, levelIndex: 1, prepare: _ =>
            {
                GameDataManager._instance.neverRate = 0;
                GameDataManager._instance.rateUSCounter = 2;
            });
            Assert.Equal(1, GameDataManager._instance.rateUSCounter);
            Assert.False(BoardPlay.Board.rateUSPanel.ActiveSelf);

            var due = new BoardPlay(Stage.NoobColor, levelIndex: 1, prepare: _ =>
            {
                GameDataManager._instance.neverRate = 0;
                GameDataManager._instance.rateUSCounter = 0;
                GameDataManager._instance.rateUSExe = 4;
            });
            Assert.True(BoardPlay.Board.rateUSPanel.ActiveSelf);
            Assert.True(BoardPlay.Board.isRateUS);
            Assert.Equal(4, GameDataManager._instance.rateUSCounter); // re-armed at once
        }
    }

    /// <summary>
    /// Only the fallback network reports a video, which must be enough. The button is hidden right
    /// after the board opens and visible by 1.6 s. The hooks are static, so they are restored in
    /// the finally block even when an assertion fails; otherwise later tests would inherit them.
    /// </summary>
    [Fact]
    public void TheRewardedVideoButtonShowsWhenEitherNetworkHasAVideo()
    {
        try
        {
            var play = new BoardPlay(Stage.NoobColor, levelIndex: 0, prepare: _ =>
            {
                BoardHooks.IsRewardedAdLoaded = () => false;
                BoardHooks.IsFallbackRewardedAdReady = () => true;
            });
            var button = BoardPlay.Board.rewardAdBtnGo;
            Assert.False(button.ActiveSelf);
            play.Driver.Advance(1.6f);
            Assert.True(button.ActiveSelf);
            int shown = 0;
            BoardHooks.ShowRewardedAd = () => shown++;
            play.Driver.Click("RewardAdButton");
            Assert.Equal(1, shown);
        }
        finally
        {
            BoardHooks.Restore();
        }
    }

    /// <summary>
    /// The count goes from 7 to 8 to 9, in the store and in hintNum alike. After 2 of 3 seconds
    /// alpha is 1 - 2/3 = 1/3. The second reward restarts the fade: the popup is still active 2.9 s
    /// later, when the first fade would have ended after 1 s, and is gone at 3.1 s.
    /// </summary>
    [Fact]
    public void AWatchedVideoAddsAZorbitAndTheRewardPopupFadesOverThreeSeconds()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        var buttons = GameSceneButtonClick._instance;
        buttons.ShowRewardPopUp();
        Assert.Equal("ZORBITS(8)", BoardPlay.Board.hintButtonText.Value);
        play.Driver.Advance(2);
        Assert.Equal(1 / 3f, buttons.popupCanvasGroup.Alpha, 0.05f);
        buttons.ShowRewardPopUp();
        Assert.Equal(1, buttons.popupCanvasGroup.Alpha);
        Assert.Equal(9, play.Driver.Store.GetInt("hint"));
        Assert.Equal(9, GameDataManager._instance.hintNum);
        play.Driver.Advance(2.9f);
        Assert.True(buttons.rewardPopUpGo.ActiveSelf);
        play.Driver.Advance(0.2f);
        Assert.False(buttons.rewardPopUpGo.ActiveSelf);
    }
}
