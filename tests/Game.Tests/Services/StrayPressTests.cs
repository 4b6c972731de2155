using Fennomir.Game.Scenes;
using Fennomir.Game.Services;

namespace Fennomir.Game.Tests.Services;

/// <summary>
/// No stray press buys or spends: the press that answers the store's dialog, closes an advert or the shop is theirs
/// alone (a quick second press lands on nothing under them), and the sample banner takes the presses that land on it.
/// Each case also shows that the place pressed lies over something that would have reacted.
/// </summary>
[Collection("game")]
public class StrayPressTests
{
    const string Dialog = "SamplePurchase";

    static int Saved(ServicesRig rig) => rig.Game.Store.GetInt("hint");

    /// <summary>A point inside both objects' rectangles: where the first covers the second.</summary>
    static Vector2 Overlap(GameObject over, string under)
    {
        var both = over.Transform.WorldRect.Intersect(GameObject.Find(under).Transform.WorldRect);
        Assert.True(both.Width > 10 && both.Height > 10, $"{over.Name} does not cover {under}");
        return both.Center;
    }

    static Vector2 Overlap(string over, string under) => Overlap(GameObject.Find(over), under);

    /// <summary>The game on the home screen at rest, its banner shown.</summary>
    static ServicesRig AtHome()
    {
        var rig = new ServicesRig();
        rig.Game.Open(SceneIndex.Home);
        rig.Game.Advance(1);
        return rig;
    }

    /// <summary>From home: the balance opens the shop, "10 Zorbits" the store's dialog.</summary>
    static void AskForTenZorbits(ServicesRig rig)
    {
        rig.Game.Click("BalanceButton");
        rig.Game.Advance(0.5f);
        rig.Game.Click("Pack1");
        rig.Game.Frame();
        Assert.True(rig.Game.Renderer.ShowsText("Buy 10 Zorbits?"));
    }

    [Theory]
    [InlineData("SamplePurchaseConfirm", 2, 10)]
    [InlineData("SamplePurchaseCancel", 2, 0)]
    [InlineData("SamplePurchaseConfirm", 6, 10)]
    public void QuickClicksOnTheStoresDialogAnswerItOnceAndOpenNoOther(string answer, int clicks, int granted)
    {
        using var rig = AtHome();
        AskForTenZorbits(rig);
        var at = Overlap(answer, "Pack4");

        rig.Game.QuickClicks(at, clicks);
        rig.Game.Advance(0.2f);
        Assert.Equal((7 + granted, 7 + granted), (rig.Data.hintNum, Saved(rig)));
        Assert.Null(GameObject.Find(Dialog));

        // Released and an interval later, a press there is the shop's again: the pack under the answer.
        rig.Game.Advance((float)EventSystem.DoubleClickSeconds);
        rig.Game.Click(at);
        rig.Game.Frame();
        Assert.True(rig.Game.Renderer.ShowsText("Buy 200 Zorbits?"));
    }

    [Fact]
    public void AClickOnTheBannerOverTheDailyBoardsHintButtonSpendsNothing()
    {
        using var rig = AtHome();
        rig.Game.Click("DailyPuzzleButton");
        rig.Game.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.DailyBoard, 3, "the daily board");
        rig.Game.Advance(0.5f);
        Assert.True(ServicesRig.BannerShowing("Primary"), "the banner still covers the board");
        var at = Overlap(GameObject.Find("SampleBanner (Primary network)").Transform.Find("Face").GameObject, "HintButton");

        rig.Game.Click(at);
        Assert.True(ServicesRig.BannerShowing("Primary"));
        rig.Game.Advance(0.2f);
        Assert.Equal((7, 7), (rig.Data.hintNum, Saved(rig)));

        // Once the board has hidden the banner, the same place is the hint button's.
        rig.Game.AdvanceUntil(() => !ServicesRig.BannerShowing("Primary"), 5, "the board to hide the banner");
        rig.Game.Click(at);
        Assert.Equal(6, Saved(rig));
    }

    [Fact]
    public void ADoubleClickOnAnAdvertsCloseButtonReachesNothingOnTheScreenUnderIt()
    {
        using var rig = AtHome();
        rig.Game.Click("RewardButton");
        rig.Settle();
        rig.Game.Advance(5.2f);
        var at = Overlap("SampleAdvertClose", "RewardButton");

        rig.Game.QuickClicks(at, 2);
        rig.Settle();
        rig.Game.Advance(0.2f);
        Assert.Null(ServicesRig.AdvertShowing());
        Assert.Equal(8, Saved(rig));

        rig.Game.Advance((float)EventSystem.DoubleClickSeconds);
        rig.Game.Click(at);
        rig.Settle();
        Assert.NotNull(ServicesRig.AdvertShowing());
    }

    [Fact]
    public void APressRightAfterTheShopClosesOverABoardSpendsNothing()
    {
        using var rig = new ServicesRig();
        rig.OpenBoardWithNoZorbits();
        rig.Game.Click("HintButton");
        rig.Game.Advance(0.5f);
        rig.Game.Click("Pack1");
        rig.Game.Frame();
        rig.Game.Click("SamplePurchaseConfirm");
        rig.Game.Advance(1);
        Assert.Equal(10, Saved(rig));

        rig.Game.Click(GameDriver.Center(GameObject.Find("ShopPanel").Transform.Find("Card/CloseButton").GameObject));
        rig.Game.Advance(0.25f); // the panel has faded out, and is put away at 0.5 s
        rig.Game.Click("HintButton");
        rig.Game.Advance(0.5f);
        Assert.Null(GameObject.Find("ShopPanel"));
        Assert.Equal(10, Saved(rig));

        rig.Game.Click("HintButton");
        Assert.Equal(9, Saved(rig));
    }
}
