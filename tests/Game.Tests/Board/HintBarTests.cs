/*
 * Follows the hint bar from a cleared board to the saved result: a step fills a tenth, and the
 * tenth step empties the bar and sends a gift that adds five to the hint count. Open seeds the
 * saved steps, ClearLevel earns a new one, and the tests then advance time, because the colour
 * change, fill and gift run on after the board is cleared. What matters most is when the store
 * changes, so the tests compare the saved "barUpNum" and "hint" with the live values during the
 * animation and after leaving the board.
 */
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Board;

/// <summary>The hint progress bar: one step per cleared board, and the gift of the tenth.</summary>
[Collection("game")]
public class HintBarTests
{
    static HintScheduleController Bar => HintScheduleController._instance;

    /// <summary>
    /// The steps are written after the start scene has saved its defaults, which could otherwise
    /// replace them, and before the board opens and the bar reads them.
    /// </summary>
    static BoardPlay Open(int savedSteps, int levelIndex = 0) =>
        new(Stage.NoobColor, levelIndex, prepare: d => d.Store.SetInt("barUpNum", savedSteps));

    [Fact]
    public void EachClearedBoardFillsOneTenthAndSavesTheStep()
    {
        var play = Open(3);
        Assert.Equal(0.3f, Bar.myBarUpImage.FillAmount, 0.001f);
        play.ClearLevel();
        Assert.Equal(["BarColorChangeTri"], Bar.barAnimator.TriggerLog);
        play.Driver.Advance(1.5f);
        // After 1.5 s the step is still running and the store holds the old count; the new one is
        // there once the step has ended.
        Assert.Equal(3, play.Driver.Store.GetInt("barUpNum"));
        play.Driver.AdvanceUntil(() => !Bar.IsRunning, 2, "the step");
        Assert.Equal(0.4f, Bar.myBarUpImage.FillAmount, 0.001f);
        Assert.Equal(4, play.Driver.Store.GetInt("barUpNum"));
        Assert.True(Bar.isCompleted);
    }

    [Fact]
    public void TheTenthStepReleasesAGiftThatFliesIntoTheHintButtonAndGrantsFiveZorbits()
    {
        var play = Open(9);
        var gift = Bar.giftTF;
        // The resting place is noted before the flight, to check later that the gift returns to it
        // and can be used again.
        var rest = gift.Position;
        play.ClearLevel();
        play.Driver.AdvanceUntil(() => Bar.myBarUpImage.FillAmount == 0, 3, "the bar to empty");
        Assert.True(Bar.particleGift.ActiveSelf);
        play.Driver.AdvanceUntil(() => gift.LocalScale.X >= 1.6f, 1, "the gift to swell");
        play.Driver.AdvanceUntil(() => Bar.isGiftArrive, 3, "the gift to arrive");
        Assert.Equal(Bar.hintButtonTF.Position, gift.Position);
        // Arriving is not yet the grant: the count is still 7 here and becomes 7 + 5 = 12 a little
        // later, when the bar is also saved as 0.
        Assert.Equal(7, GameDataManager._instance.hintNum);

        play.Driver.AdvanceUntil(() => GameDataManager._instance.hintNum == 12, 1, "the grant");
        Assert.Equal(12, play.Driver.Store.GetInt("hint"));
        Assert.Equal(0, play.Driver.Store.GetInt("barUpNum"));
        Assert.Equal("ZORBITS(12)", BoardPlay.Board.hintButtonText.Value);
        Assert.True(Bar.addHintNumTF.GameObject.ActiveSelf);
        Assert.False(gift.GameObject.ActiveSelf);

        // The gift is back at rest on the bar once it is done, and the "+5" label fades onto its coin.
        play.Driver.AdvanceUntil(() => gift.GameObject.ActiveSelf, 1.5f, "the gift to rest again");
        Assert.Equal(rest, gift.Position);
        Assert.Equal(1f, gift.LocalScale.X);
        play.Driver.AdvanceUntil(() => !Bar.addHintNumTF.GameObject.ActiveSelf, 8, "the label");
        Assert.False(Bar.addHintTargetTF.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The times count from the moment the bar empties, and both fall before the grant, as the
    /// unchanged count of 7 confirms.
    /// </summary>
    [Theory]
    [InlineData(0.3f)] // during the pulses
    [InlineData(1.4f)] // during the flight
    public void LeavingTheBoardDuringTheGiftStillGrantsItsZorbits(float intoTheGift)
    {
        var play = Open(9);
        play.ClearLevel();
        play.Driver.AdvanceUntil(() => Bar.myBarUpImage.FillAmount == 0, 3, "the gift");
        play.Driver.Advance(intoTheGift);
        Assert.Equal(7, GameDataManager._instance.hintNum);
        // Until the grant the saved bar still holds the step, so even a killed game loses nothing.
        Assert.Equal(9, play.Driver.Store.GetInt("barUpNum"));

        GameSceneButtonClick._instance.OnBackButtonClickListener();
        play.Driver.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.LevelChoose, 1, "the level choose scene");
        // Leaving pays out the pending gift at once and only once: 7 + 5 = 12, with the bar saved
        // as empty.
        Assert.Equal(12, GameDataManager._instance.hintNum);
        Assert.Equal(12, play.Driver.Store.GetInt("hint"));
        Assert.Equal(0, play.Driver.Store.GetInt("barUpNum"));
    }

    [Fact]
    public void AStepEarnedWhileTheGiftRunsWaitsForIt()
    {
        var play = Open(9);
        play.ClearLevel();
        // On a slow machine (10 frames a second) the frame-counted fill and pulses outlast the completion.
        play.Driver.AdvanceUntil(() => LevelInfo.levelIndex == 1 && !BoardPlay.Board.completedBg.ActiveSelf, 10, "the next level", dt: 0.1f);
        Assert.True(Bar.IsRunning);
        play.ClearLevel();
        // One trigger after two cleared boards means the second step has not begun. It starts only
        // when the gift is done, so the hints are already 12 by then.
        Assert.Single(Bar.barAnimator.TriggerLog);
        play.Driver.AdvanceUntil(() => Bar.barAnimator.TriggerLog.Count == 2, 4, "the waiting step");
        Assert.Equal(12, play.Driver.Store.GetInt("hint"));
        play.Driver.AdvanceUntil(() => !Bar.IsRunning, 3, "the second step");
        // The second step counts from the emptied bar, 0 to 1, and not from the nine steps saved
        // at the start.
        Assert.Equal(1, play.Driver.Store.GetInt("barUpNum"));
        Assert.Equal(0.1f, Bar.myBarUpImage.FillAmount, 0.001f);
    }

    [Fact]
    public void LeavingBeforeAStepIsDecidedStillSavesIt()
    {
        var play = Open(3);
        play.ClearLevel();
        Assert.True(Bar.IsRunning);
        // The back key while the step is still in its colour change.
        GameSceneButtonClick._instance.OnBackButtonClickListener();
        play.Driver.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.LevelChoose, 1, "the level choose scene");
        // The bar has not filled yet, but the step was earned when the board was cleared, so
        // leaving saves 3 + 1.
        Assert.Equal(4, play.Driver.Store.GetInt("barUpNum"));
    }

    [Fact]
    public void LeavingWithAStepWaitingForTheGiftSavesBoth()
    {
        var play = Open(9);
        play.ClearLevel();
        play.Driver.AdvanceUntil(() => LevelInfo.levelIndex == 1 && !BoardPlay.Board.completedBg.ActiveSelf, 10, "the next level", dt: 0.1f);
        play.ClearLevel();
        Assert.True(Bar.IsRunning);
        GameSceneButtonClick._instance.OnBackButtonClickListener();
        play.Driver.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.LevelChoose, 1, "the level choose scene");
        // Both outstanding steps are settled in order: the tenth grants five hints and empties the
        // bar, then the waiting one leaves it at 1.
        Assert.Equal(12, play.Driver.Store.GetInt("hint"));
        Assert.Equal(12, GameDataManager._instance.hintNum);
        Assert.Equal(1, play.Driver.Store.GetInt("barUpNum"));
    }

    [Fact]
    public void AFullBarTakesNoStep()
    {
        // Ten saved steps are a full bar from the start, so clearing a board begins no step, and
        // neither the fill nor the saved count changes.
        var play = Open(10);
        Assert.Equal(1f, Bar.myBarUpImage.FillAmount);
        play.ClearLevel();
        play.Driver.Advance(2);
        Assert.False(Bar.IsRunning);
        Assert.Equal(10, play.Driver.Store.GetInt("barUpNum"));
        Assert.Equal(1f, Bar.myBarUpImage.FillAmount);
    }

    [Fact]
    public void TheCurveHasItsPointsAfterTheStartAndEndsOnTheEndPoint()
    {
        var start = new Vector3(0, 0, 0);
        var control = new Vector3(50, 100, 0);
        var end = new Vector3(100, 0, 0);
        var points = BezierUtils.GetBeizerList(start, control, end, 42);
        // Point i lies at (i + 1) / 42 along the curve, so the start itself is left out, index 0
        // is at 1/42 and index 41 is exactly the end.
        Assert.Equal(42, points.Length);
        Assert.Equal(end, points[41]);
        Assert.Equal(BezierUtils.CalculateCubicBezierPoint(1 / 42f, start, control, end), points[0]);
        // Halfway, the start, control and end points weigh 1/4, 1/2 and 1/4: x = 25 + 25 = 50 and
        // y = 100 / 2 = 50.
        Assert.Equal(new Vector3(50, 50, 0), BezierUtils.CalculateCubicBezierPoint(0.5f, start, control, end));
        Assert.Empty(BezierUtils.GetBeizerList(start, control, end, 0));
    }
}
