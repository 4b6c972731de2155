/*
 * Follows a rewarded video from its ending to the saved balance. RewardGrant.Grant goes through
 * the static Screens list in order and rewards the first screen that is still alive, so most tests
 * put FakeRewardScreen objects there and count their rewards. ServicesRig restores the list when
 * disposed, which is why it is made before the list is replaced. The last theory uses the real
 * boards and posts the grant while they load.
 */
using Fennomir.Engine.Ads;
using Fennomir.Game.Board;
using Fennomir.Game.Daily;
using Fennomir.Game.Scenes;
using Fennomir.Game.Services;
using Fennomir.Game.Tests.Board;
using Fennomir.Game.Tests.Daily;

namespace Fennomir.Game.Tests.Services;

[Collection("game")]
public class RewardGrantTests
{
    public enum Ending { WatchedToTheEnd, ClosedEarly, FailedToShow }

    /// <summary>
    /// A rewardedFill of 0 leaves the primary network without a video, so the second three rows
    /// play the same endings on the fallback network.
    /// </summary>
    [Theory]
    [InlineData(true, Ending.WatchedToTheEnd, 1)]
    [InlineData(true, Ending.ClosedEarly, 0)]
    [InlineData(true, Ending.FailedToShow, 0)]
    [InlineData(false, Ending.WatchedToTheEnd, 1)]
    [InlineData(false, Ending.ClosedEarly, 0)]
    [InlineData(false, Ending.FailedToShow, 0)]
    public void ARewardedVideoGrantsOneZorbitOnlyWhenWatchedToTheEnd(bool primary, Ending ending, int zorbits)
    {
        bool fail = ending == Ending.FailedToShow;
        // The reward amount of 25 differs on purpose from the single zorbit expected: the balance
        // must not follow the figure the network reports.
        using var rig = new ServicesRig(
            new AdNetworkSettings { LoadDelaySeconds = 0, RewardedFill = primary ? 1 : 0, FailToShow = fail, RewardAmount = 25, AdvertSeconds = 5 },
            new VideoAdNetworkSettings { InitializeSeconds = 0, ReadySeconds = 0, FailToShow = fail, AdvertSeconds = 5 });
        // On the home screen: the start scene would be gone before the advert ends.
        rig.Game.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 5, "the home screen");
        rig.Settle();
        var home = FakeRewardScreen.Create();
        RewardGrant.Screens = [() => home];
        int hint = rig.Data.hintNum;

        rig.Ads.ShowRewardedAd();
        // A video that fails to show leaves nothing to watch or close, so only its events are
        // awaited. Otherwise 5.2 seconds outlasts the 5-second advert and 2 seconds cuts it short.
        if (fail) rig.Settle();
        else rig.Watch(ending == Ending.WatchedToTheEnd ? 5.2f : 2);
        // Gives a late or repeated reward time to arrive before the counts are checked.
        rig.Game.Advance(1);
        rig.Settle();

        Assert.Null(ServicesRig.AdvertShowing());
        Assert.Equal(zorbits, home.Rewards);
        Assert.Equal(hint + zorbits, rig.Data.hintNum);
        Assert.Equal(hint + zorbits, rig.Game.Store.GetInt("hint"));
    }

    [Fact]
    public void TheFirstScreenStillAliveGetsTheRewardAndALeftoverInstanceDoesNot()
    {
        using var rig = new ServicesRig();
        var leftover = FakeRewardScreen.Create("Home");
        var board = FakeRewardScreen.Create("Board");
        var daily = FakeRewardScreen.Create("Daily");
        // The first entry goes on returning the destroyed screen rather than null, so the grant
        // has to test whether it is alive. The daily screen stays at 0 because the search ends at
        // the board.
        RewardGrant.Screens = [() => leftover, () => board, () => daily];
        Destroy(leftover, rig);
        RewardGrant.Grant();
        Assert.Equal((0, 1, 0), (leftover.Rewards, board.Rewards, daily.Rewards));
    }

    [Fact]
    public void AScreenOfAnEarlierRunOfTheEngineIsNotAlive()
    {
        FakeRewardScreen earlier;
        // The first rig is disposed as soon as the screen exists. Nothing destroys the screen
        // itself, so it must count as dead because its run of the engine is over.
        using (new ServicesRig()) earlier = FakeRewardScreen.Create();
        using var rig = new ServicesRig();
        RewardGrant.Screens = [() => earlier];
        RewardGrant.Grant();
        Assert.Equal(0, earlier.Rewards);
    }

    [Fact]
    public void WithNoScreenAliveTheRewardChangesNothing()
    {
        using var rig = new ServicesRig();
        var screen = FakeRewardScreen.Create();
        // Covers both ways of having no screen: an entry that returns null, and one whose screen
        // goes away with the scene replaced below.
        RewardGrant.Screens = [() => null, () => screen];
        SceneManager.LoadScene(SceneIndex.ChapterList);
        rig.Game.Frame();
        int hint = rig.Data.hintNum;
        RewardGrant.Grant();
        rig.Game.Frame();
        Assert.Equal(0, screen.Rewards);
        Assert.Equal(hint, rig.Game.Store.GetInt("hint"));
    }

    /// <summary>
    /// A reward posted to the main loop while a board is being loaded arrives in the board's first frame, before its
    /// start-up: the zorbit is saved and the popup shows at full strength, with the hint button following.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardInABoardsFirstFrameShowsItsPopup(bool daily)
    {
        Action<GameDriver> rewardOnLoad = d => d.Runtime.Post(RewardGrant.Grant);
        var driver = daily
            ? DailyPlay.UnsolvedDaily(DailyBoard.Journey, rewardOnLoad).Driver
            : new BoardPlay(Stage.NoobColor, 0, prepare: rewardOnLoad).Driver;
        var popup = daily ? DailyGameSceneButtonClick._instance.rewardPopUpGo : GameSceneButtonClick._instance.rewardPopUpGo;
        var hintButton = daily ? DailyPlay.Board.hintButtonText : BoardPlay.Board.hintButtonText;
        // Eight is the 7 zorbits of a fresh game plus the one granted.
        Assert.Equal(8, driver.Store.GetInt("hint"));
        Assert.True(popup.ActiveSelf);
        // An active popup could still be transparent, so its alpha is checked as well.
        Assert.InRange(popup.GetComponent<CanvasGroup>().Alpha, 0.97f, 1);
        Assert.Equal("ZORBITS(8)", hintButton.Value);
    }

    /// <summary>
    /// Runs a frame after the request, so that the engine has carried out the destruction before
    /// the test goes on.
    /// </summary>
    static void Destroy(FakeRewardScreen screen, ServicesRig rig)
    {
        EngineObject.Destroy(screen.GameObject);
        rig.Game.Frame();
    }
}
