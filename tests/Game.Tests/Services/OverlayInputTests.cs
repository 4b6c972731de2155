using Fennomir.Engine.Ads;
using Fennomir.Engine.Input;
using Fennomir.Game.Board;
using Fennomir.Game.Scenes;
using Fennomir.Game.Tests.Board;

namespace Fennomir.Game.Tests.Services;

/// <summary>The stand-ins' adverts and purchase dialog own the keyboard and the pointer while they are up.</summary>
[Collection("game")]
public class OverlayInputTests
{
    const string Dialog = "SamplePurchase";

    /// <summary>
    /// The shop must already be open. Pack1 is the first pack, the one with 10 zorbits.
    /// </summary>
    static void ClickFirstPack(ServicesRig rig)
    {
        rig.Game.Click("Pack1");
        rig.Game.Frame();
        Assert.NotNull(GameObject.Find(Dialog));
    }

    /// <summary>
    /// The second of play after the key gives a wrongly triggered scene change time to show itself.
    /// </summary>
    static void Escape(ServicesRig rig)
    {
        rig.Game.PressKey(Key.Escape);
        rig.Game.Advance(1);
    }

    [Fact]
    public void EscapeUnderThePurchaseDialogCancelsItAndNothingBeneathTakesAKeyOrAClick()
    {
        using var rig = new ServicesRig();
        rig.OpenBoardWithNoZorbits();
        // With no zorbits left, the hint button leads to the shop instead of giving a hint.
        rig.Game.Click("HintButton");
        rig.Game.Advance(0.5f);

        ClickFirstPack(rig);
        Escape(rig);
        Assert.Null(GameObject.Find(Dialog));
        Assert.Equal(SceneIndex.Board, SceneManager.ActiveSceneIndex);

        ClickFirstPack(rig);
        // The back button lies under the dialog, so this click must neither leave the board nor
        // close the dialog, which is confirmed next.
        rig.Game.Click("BackButton");
        rig.Game.Advance(1);
        Assert.Equal(SceneIndex.Board, SceneManager.ActiveSceneIndex);
        rig.Game.Click("SamplePurchaseConfirm");
        rig.Game.Frame();
        Assert.Equal((10, 10), (rig.Data.hintNum, rig.Game.Store.GetInt("hint")));
        Assert.Equal("ZORBITS(10)", BoardPlay.Board.hintButtonText.Value);

        // With the dialog gone, the back key is the board's again.
        Escape(rig);
        Assert.Equal(SceneIndex.LevelChoose, SceneManager.ActiveSceneIndex);
    }

    /// <summary>Escape closes a rewarded video as its close button does: watched to the end, the board gets its zorbit.</summary>
    [Theory]
    [InlineData(true, 5.2f, 1)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 5.2f, 1)]
    [InlineData(false, 2, 0)]
    public void EscapeClosesARewardedVideoAndReportsWhatWasWatched(bool primary, float watched, int zorbits)
    {
        // The fill picks the network that serves the video. Both run for 5 s, so 5.2 s counts as
        // watched to the end and 2 s does not.
        using var rig = new ServicesRig(
            new AdNetworkSettings { LoadDelaySeconds = 0, RewardedFill = primary ? 1 : 0, AdvertSeconds = 5 },
            new VideoAdNetworkSettings { InitializeSeconds = 0, ReadySeconds = 0, AdvertSeconds = 5 });
        rig.OpenBoardWithNoZorbits();
        rig.Game.Click("RewardAdButton");
        rig.Settle();
        Assert.NotNull(ServicesRig.AdvertShowing());
        rig.Game.Advance(watched);

        Escape(rig);
        rig.Settle();
        Assert.Null(ServicesRig.AdvertShowing());
        Assert.Equal(SceneIndex.Board, SceneManager.ActiveSceneIndex);
        Assert.Equal(zorbits, rig.Game.Store.GetInt("hint"));
        // The reward popup appears exactly when the zorbit was earned.
        Assert.Equal(zorbits == 1, GameSceneButtonClick._instance.rewardPopUpGo.ActiveSelf);
    }

    [Fact]
    public void AnAdvertThatOutlivesASceneLoadKeepsTheKeyboard()
    {
        using var rig = new ServicesRig(new AdNetworkSettings { LoadDelaySeconds = 0, InterstitialFill = 1, AdvertSeconds = 5 });
        rig.OpenBoardWithNoZorbits();
        rig.Ads.ShowInterstitial();
        rig.Settle();
        SceneManager.LoadScene(SceneIndex.Home);
        rig.Game.Advance(1);
        Assert.NotNull(ServicesRig.AdvertShowing());
        var quitPanel = GameObject.Find("HomeCanvas").Transform.Find("QuitPanel").GameObject;

        // The first Escape is used up by the advert; only the second reaches the home screen and
        // opens its quit panel.
        Escape(rig);
        Assert.Null(ServicesRig.AdvertShowing());
        Assert.False(quitPanel.ActiveSelf);
        Escape(rig);
        Assert.True(quitPanel.ActiveSelf);
    }
}
