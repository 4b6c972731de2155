/*
 * Plays a board to its end and checks what follows: the reward label's flight, the grant, the
 * completion panel, the interstitial and the return home, with the saved state a player leaves
 * behind. ClearBoard returns in the frame in which the completion starts, and UntilPanel and
 * UntilHome return the seconds they ran, so times are measured from stage to stage and the calls
 * must keep that order. For the daily puzzle, a dailyPuzzleState of 1 means unsolved and paying a
 * reward, 0 solved and paying none. Scene, hooks and level state are static, hence the shared
 * "game" collection.
 */
using Fennomir.Game.Board;
using Fennomir.Game.Daily;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Daily;

/// <summary>Solving the daily puzzle: the reward flight, the completion panel, what is saved, and the way home.</summary>
[Collection("game")]
public sealed class DailyCompletionTests : IDisposable
{
    // A routine's wait ends in the first frame past it; the load takes effect at the end of that frame.
    const float Frames = 2.5f * GameDriver.FrameTime;

    /// <summary>
    /// Interstitials requested in the current test case; it starts at 0 because xUnit builds a new
    /// instance for each.
    /// </summary>
    int interstitials;

    /// <summary>
    /// Installed before a test opens a scene, so no request is missed.
    /// </summary>
    public DailyCompletionTests() => BoardHooks.ShowInterstitial = () => interstitials++;

    /// <summary>
    /// The hook captures this instance, so leaving it in place would let a later test count into an
    /// object whose own test is over.
    /// </summary>
    public void Dispose() => BoardHooks.Restore();

    /// <summary>
    /// Follows the rewarded path in time: trace, removal, flight, grant, panel, home. An assertion
    /// moved across one of the waits would check a different stage.
    /// </summary>
    [Fact]
    public void AFirstSolutionFliesTheRewardLabelGrantsAZorbitAndMarksThePuzzleSolved()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var board = DailyPlay.Board;
        Assert.Equal("Journey", board.themeNameText.Value);
        Assert.Equal("Daily Puzzle", board.themeLevelText.Value);
        Assert.Equal("ZORBITS(7)", board.hintButtonText.Value);
        Assert.Equal("RTGIAUPRD", DailyPlay.CurrentBoard());
        Assert.Equal(["dailyPuzzle"], play.Driver.Host.ArgsOf("startLevel").Single());

        // "trip" flies into the first four slots, the star over the third.
        var slots = DailyPlay.Answers.answerBlockTFMoveList;
        // One slot per letter, the words end to end: 4 for "trip" and 5 for "guard".
        Assert.Equal(9, slots.Count);
        play.Trace((1, 0), (0, 0), (0, 1), (0, 2));
        Assert.Equal(slots[2].Position, board.myParticleStar.Transform.Position);
        play.Settle();
        Assert.All(slots.Take(4), s => Assert.True(s.Find("RightWordText").GameObject.ActiveSelf));
        Assert.Equal(["guard"], board.orderDataStrList);

        // Kept for the check after the flight that the label has been put back where it began.
        var start = board.addHintNumTF.Position;
        play.ClearBoard();
        Assert.True(board.rewardContainer.ActiveSelf);
        Assert.True(board.addHintNumTF.GameObject.ActiveSelf);
        Assert.True(board.addHintTargetTF.GameObject.ActiveSelf);
        Assert.Equal("+1", board.addHintNumText.Value);
        var target = board.addHintTargetTF.Position;

        // The label drifts onto its target, fading as it nears; the zorbit comes with its arrival.
        play.Driver.Advance(0.5f);
        // Within 12 units the label jumps onto its target, so one still in flight must be farther
        // off than that, yet nearer than where it started.
        Assert.InRange(Vector3.Distance(board.addHintNumTF.Position, target), 12, Vector3.Distance(start, target));
        Assert.InRange(board.addHintNumText.FadeAlpha, 0.05f, 0.95f);
        // Half a second in, the balance is still 7: the grant depends on the end of the flight,
        // not on the start of the completion.
        Assert.Equal(7, play.Store.GetInt("hint"));
        play.Driver.AdvanceUntil(() => board.isHintNumMoveFinish, 5, "the reward flight");
        Assert.Equal(8, play.Store.GetInt("hint"));
        Assert.Equal(8, GameDataManager._instance.hintNum);
        Assert.Equal("ZORBITS(8)", board.hintButtonText.Value);
        Assert.False(board.addHintNumTF.GameObject.ActiveSelf);
        Assert.False(board.addHintTargetTF.GameObject.ActiveSelf);
        Assert.Equal(start, board.addHintNumTF.Position);

        // The panel follows the flight by 0.2 s, the home screen the panel by 2.5 s + 0.8 s.
        Assert.Equal(0.2f, play.UntilPanel(), Frames);
        Assert.Equal("ZORBITS +1", board.completedText.Value);
        Assert.Same(DailyBoardSprites.DailyCompleted, board.completedImage.Sprite);
        Assert.Contains("NormalTrigger", board.hintBtnAnimator.TriggerLog);
        Assert.Contains(GameSounds.TopicCompleted.Name, play.Driver.Audio.Played);
        Assert.Equal(3.3f, play.UntilHome(), Frames);
        Assert.Equal(0, play.Store.GetInt("dailyPuzzleState"));
        Assert.Equal(["dailyPuzzle"], play.Driver.Host.ArgsOf("finishLevel").Single());
        // The daily board never touches the classic progress.
        Assert.Equal((0, 0), (play.Store.GetInt("levelCounter"), play.Store.GetInt("chapter")));
    }

    /// <summary>
    /// Goes through the home screen instead of ChooseDaily, so the menu itself has to hand over the
    /// puzzle. The redOne marker is on while the puzzle is unsolved and off after the return.
    /// </summary>
    [Fact]
    public void ThePuzzleOfTheDayOpenedFromTheHomeScreenPlaysToItsRewardAndBack()
    {
        var d = new GameDriver();
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 5, "the home screen");
        d.Advance(0.6f);
        Assert.True(DailyPuzzleController._instance.redOne.ActiveSelf);
        d.Click("DailyPuzzleButton");
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.DailyBoard, 2, "the daily board");
        d.Frame();

        // This constructor wraps the running game; the other one would create a new driver and
        // open the board itself.
        var play = new DailyPlay(d);
        // The blocks show capitals, so the saved string is raised to upper case before the two are
        // compared.
        Assert.Equal(d.Store.GetString("dailyData").ToUpperInvariant(), DailyPlay.CurrentBoard());
        Assert.False(DailyPlay.Board.hasCompleted);
        play.ClearBoard();
        play.UntilHome();
        d.Frame();
        Assert.Equal((8, 0), (d.Store.GetInt("hint"), d.Store.GetInt("dailyPuzzleState")));
        Assert.False(DailyPuzzleController._instance.redOne.ActiveSelf);
    }

    /// <summary>
    /// On a solved puzzle the hint button works as a full reveal: one click opens all nine slots
    /// and the balance stays at 7.
    /// </summary>
    [Fact]
    public void APuzzleSolvedBeforeShowsItsAnswerForFreeAndEndsWithoutAReward()
    {
        // The saved state of a puzzle already solved: 0, also the default.
        var play = new DailyPlay(DailyBoard.Journey.ChooseDaily);
        var board = DailyPlay.Board;
        Assert.Equal("SHOW THE ANSWER", board.hintButtonText.Value);
        play.Driver.Click("HintButton");
        Assert.All(DailyPlay.Answers.answerBlockTFMoveList, s => Assert.True(s.Find("RightWordText").GameObject.ActiveSelf));
        Assert.Equal(7, play.Store.GetInt("hint"));

        play.ClearBoard();
        Assert.False(board.rewardContainer.ActiveSelf);
        // With no flight to wait for, the panel comes 1.0 s after the last removal. Home follows
        // 2.6 s after the panel, against 3.3 s when a reward is paid.
        Assert.Equal(1.0f, play.UntilPanel(), Frames);
        Assert.Equal(2.6f, play.UntilHome(), Frames);
        Assert.False(board.addHintNumTF.GameObject.ActiveSelf);
        Assert.Equal(7, play.Store.GetInt("hint"));
        Assert.Equal(7, GameDataManager._instance.hintNum);
        Assert.Equal(0, play.Store.GetInt("dailyPuzzleState"));
        // Solving the puzzle again is still reported to the host, once.
        Assert.Equal(["dailyPuzzle"], play.Driver.Host.ArgsOf("finishLevel").Single());
    }

    /// <summary>
    /// Checks the card in both its forms: state 1 pays and shows three children, state 0 shows two.
    /// Hidden children are filtered out, so their rectangles cannot fail the test.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheCompletionCardHoldsItsContentsWhetherOrNotItShowsTheReward(int dailyPuzzleState, bool rewarded)
    {
        var play = new DailyPlay(DailyBoard.Journey.ChooseDaily, d => d.Store.SetInt("dailyPuzzleState", dailyPuzzleState));
        var board = DailyPlay.Board;
        play.ClearBoard();
        play.UntilPanel();
        play.Driver.Advance(1);
        var card = board.completedBg.Transform.Find("Card");
        var shown = card.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name).ToArray();
        // Compared as a sequence, so the order of the children counts too. The check of the bottom
        // gap relies on it, as it takes the last visible child for the lowest.
        Assert.Equal(rewarded ? ["CompletedImage", "Heading", "RewardContainer"] : ["CompletedImage", "Heading"], shown);
        var inside = card.WorldRect;
        foreach (var child in card.Children.Where(c => c.GameObject.ActiveSelf))
        {
            var r = child.WorldRect;
            Assert.True(r.XMin >= inside.XMin && r.XMax <= inside.XMax && r.YMin >= inside.YMin && r.YMax <= inside.YMax, child.GameObject.Name);
        }
        // No empty band is left under the last thing shown.
        var last = card.Children.Last(c => c.GameObject.ActiveSelf).WorldRect;
        Assert.InRange(last.YMin - inside.YMin, 20, 100);
    }

    [Fact]
    public void ARewardLabelStartingWithin12UnitsArrivesAtOnceAndTheGrantFollowsNextFrame()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var board = DailyPlay.Board;
        // The offset (8, 6) is 10 units long, inside the 12 at which the label jumps to its
        // target, so the flight ends in its first step.
        board.addHintNumTF.Position = board.addHintTargetTF.Position + new Vector3(8, 6, 0);
        play.ClearBoard();
        Assert.Equal(board.addHintTargetTF.Position, board.addHintNumTF.Position);
        // Arrival and grant are separate steps: the label already sits on its target, but the flag
        // and the balance change one frame later.
        Assert.False(board.isHintNumMoveFinish);
        Assert.Equal(7, play.Store.GetInt("hint"));
        play.Driver.Frame();
        Assert.True(board.isHintNumMoveFinish);
        Assert.Equal(8, play.Store.GetInt("hint"));
        // The completion still tests the flight only from 0.8 s on.
        Assert.Equal(1.0f - GameDriver.FrameTime, play.UntilPanel(), Frames);
    }

    /// <summary>
    /// The grant depends on the game type: 1 for the daily puzzle, 3 for a special level. From a
    /// balance of 0 the button goes from "ZORBITS(+)" to "ZORBITS(1)" or "ZORBITS(3)".
    /// </summary>
    [Theory]
    [InlineData(GameType.DailyPuzzle, 1)]
    [InlineData(GameType.Special, 3)]
    public void AnEmptyBalanceBecomesTheGrant(GameType kind, int grant)
    {
        Action choose = kind == GameType.DailyPuzzle ? DailyBoard.Journey.ChooseDaily : () => DailyBoard.Journey.ChooseSpecial(5);
        var play = new DailyPlay(choose, d =>
        {
            d.Store.SetInt("dailyPuzzleState", 1);
            d.Store.SetInt("hint", 0);
            GameDataManager._instance.hintNum = 0;
        });
        var board = DailyPlay.Board;
        Assert.Equal("ZORBITS(+)", board.hintButtonText.Value);
        play.ClearBoard();
        play.Driver.AdvanceUntil(() => board.isHintNumMoveFinish, 5, "the reward flight");
        Assert.Equal(grant, play.Store.GetInt("hint"));
        Assert.Equal(grant, GameDataManager._instance.hintNum);
        Assert.Equal("ZORBITS(" + grant + ")", board.hintButtonText.Value);
    }

    /// <summary>
    /// The first two rows bracket the threshold: a counter of 3 shows nothing, 4 shows one. The
    /// others show that neither an earlier solution nor a special level prevents it.
    /// </summary>
    [Theory]
    [InlineData(3, GameType.DailyPuzzle, false, 0)]
    [InlineData(4, GameType.DailyPuzzle, false, 1)]
    [InlineData(4, GameType.DailyPuzzle, true, 1)]
    [InlineData(9, GameType.Special, false, 1)]
    public void TheCompletionShowsAnInterstitialOnceFourClassicLevelsAreSolved(int levelCounter, GameType kind, bool solvedBefore, int shown)
    {
        Action choose = kind == GameType.DailyPuzzle ? DailyBoard.Journey.ChooseDaily : () => DailyBoard.Journey.ChooseSpecial(5);
        var play = new DailyPlay(choose, d =>
        {
            d.Store.SetInt("levelCounter", levelCounter);
            d.Store.SetInt("dailyPuzzleState", solvedBefore ? 0 : 1);
        });
        play.ClearBoard();
        play.UntilPanel();
        // Stops one frame short of 2.5 s after the panel, when nothing may have been shown yet.
        // Three more frames pass that mark, and the way home must not add a second interstitial.
        play.Driver.Advance(2.5f - GameDriver.FrameTime);
        Assert.Equal(0, interstitials);
        play.Driver.Advance(3 * GameDriver.FrameTime);
        Assert.Equal(shown, interstitials);
        play.UntilHome();
        Assert.Equal(shown, interstitials);
    }

    /// <summary>
    /// Back is pressed while the panel is up, before the normal return home. State 0 and the
    /// balance of 8 must survive it.
    /// </summary>
    [Fact]
    public void LeavingOnceTheRewardIsGrantedKeepsThePuzzleSolved()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var board = DailyPlay.Board;
        play.ClearBoard();
        play.UntilPanel();
        Assert.Equal(8, play.Store.GetInt("hint"));
        play.Driver.Click("BackButton");
        play.UntilHome();
        Assert.Equal(0, play.Store.GetInt("dailyPuzzleState"));

        // Played again, the puzzle gives nothing more.
        var again = new DailyPlay(DailyBoard.Journey.ChooseDaily, store: play.Store);
        // The second game starts on the first one's store, so the saved state of 0 is what marks
        // the new board as completed and keeps the balance at 8.
        Assert.True(DailyPlay.Board.hasCompleted);
        again.ClearBoard();
        again.UntilHome();
        Assert.Equal(8, again.Store.GetInt("hint"));
    }

    /// <summary>
    /// Leaves 0.3 s into a flight that, in the full run, is still under way at 0.5 s. Nothing has
    /// been granted yet, so state 1 and balance 7 stand and the puzzle can still be solved for its
    /// reward.
    /// </summary>
    [Fact]
    public void LeavingBeforeTheEndOfTheFlightLeavesThePuzzleUnsolvedAndUnrewarded()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        play.ClearBoard();
        play.Driver.Advance(0.3f);
        play.Driver.Click("BackButton");
        play.UntilHome();
        Assert.Equal(1, play.Store.GetInt("dailyPuzzleState"));
        Assert.Equal(7, play.Store.GetInt("hint"));
        Assert.Empty(play.Driver.Host.ArgsOf("finishLevel"));
    }
}
