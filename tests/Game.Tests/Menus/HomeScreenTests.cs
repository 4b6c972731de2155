/*
 * Exercises the home screen: the progress panel, the reward popup, the rewarded video button,
 * sharing and the menu sounds. Most tests prepare a store and call OpenHome, then reach the screen
 * through its static instances or by clicking objects by name. Tests that need advert networks use
 * a ServicesRig, which brings its own driver, and open the scene themselves. What the game asked
 * of the phone is read from the driver's recording host, and the balance from both GameDataManager
 * and the store.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;
using Fennomir.Game.Services;
using Fennomir.Game.Tests.Services;
using Fennomir.Engine.Ads;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class HomeScreenTests
{
    static GameDriver OpenHome(MemoryKeyValueStore store = null)
    {
        var d = new GameDriver(store);
        d.Frame();
        d.Open(SceneIndex.Home);
        d.Advance(0.6f);
        return d;
    }

    /// <summary>
    /// Compares all 836 possible counts with the rule. Both divisions round down, and from 5 solved
    /// levels on the label is at least 1%. For 5 levels, 5000 / 835 gives 5 thousandths, which
    /// would be 0% and is raised to 1%; for 834 it gives 998, so the label stays at 99% until
    /// everything is solved.
    /// </summary>
    [Fact]
    public void TheProgressIsTheSolvedShareInThousandthsAndWholePercents()
    {
        for (int n = 0; n <= 835; n++)
        {
            var (fill, label) = ScheduleManager.Progress(n, 835);
            int thousandths = n * 1000 / 835;
            Assert.Equal(thousandths * 0.001f, fill);
            Assert.Equal((n >= 5 ? Math.Max(1, thousandths / 10) : thousandths / 10) + "%", label);
        }
        // These results are written out by hand, so a mistake shared by the game and the formula
        // above would still show.
        foreach (var (n, fill, label) in new[] { (4, 0.004f, "0%"), (5, 0.005f, "1%"), (100, 0.119f, "11%"), (834, 0.998f, "99%"), (835, 1f, "100%") })
        {
            var progress = ScheduleManager.Progress(n, 835);
            Assert.Equal(fill, progress.Fill, 6);
            Assert.Equal(label, progress.Label);
        }
    }

    [Fact]
    public void TheProgressPanelShowsTheSavedLevelCounter()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("levelCounter", 834);
        OpenHome(store);
        var schedule = ScheduleManager._instance;
        Assert.Equal((834, "99%"), (schedule.completedLevelNum, schedule.scheduleText.Value));
        Assert.Equal(0.998f, schedule.image.FillAmount, 6);
        Assert.Contains("ScheduleInTri", schedule.animator.TriggerLog);
    }

    [Fact]
    public void ARewardedVideoAddsOneZorbitAndThePopupFadesOverThreeSeconds()
    {
        var d = OpenHome();
        var home = HomeController._instance;
        var popup = home.rewardPopUpGo.GetComponent<CanvasGroup>();
        home.ShowRewardPopUp();
        // A fresh save starts with a balance of 7. ShowRewardPopUp itself adds the one and saves
        // it, so each call is a grant and not only a display.
        Assert.Equal((8, 8), (GameDataManager._instance.hintNum, d.Store.GetInt("hint")));
        Assert.True(home.rewardPopUpGo.ActiveSelf);
        d.Advance(1.5f);
        // Half of the three seconds have passed, so half of the opacity is left.
        Assert.Equal(0.5f, popup.Alpha, 0.02f);
        // A second reward during the fade adds again and starts the fade over at full opacity. The
        // popup must therefore live three seconds from here: still active after 2.9 s and gone at
        // 3.05 s.
        home.ShowRewardPopUp();
        Assert.Equal((1f, 9), (popup.Alpha, d.Store.GetInt("hint")));
        d.Advance(2.9f);
        Assert.True(home.rewardPopUpGo.ActiveSelf);
        d.Advance(0.15f);
        Assert.False(home.rewardPopUpGo.ActiveSelf);
        d.Frame();
        Assert.Equal("9", GameObject.Find("BalanceButton").GetComponent<BalanceLabel>().label.Value);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    public void TheRewardVideoButtonShowsWhenEitherNetworkHasAVideo(double primaryFill, double fallbackFill, bool shown)
    {
        // With no delays, whether a video is ready depends only on the two fill values.
        using var rig = new ServicesRig(
            new AdNetworkSettings { LoadDelaySeconds = 0, RewardedFill = primaryFill, AdvertSeconds = 5 },
            new VideoAdNetworkSettings { InitializeSeconds = 0, ReadySeconds = 0, Fill = fallbackFill, AdvertSeconds = 5 });
        rig.Game.Open(SceneIndex.Home);
        rig.Game.Advance(0.6f);
        Assert.Equal(shown, HomeController._instance.rewardAdBtnGo.ActiveSelf);
        // With the button hidden there is nothing to click, so the first row ends here.
        if (!shown) return;
        rig.Game.Click("RewardButton");
        rig.Settle();
        Assert.NotNull(ServicesRig.AdvertShowing());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheDeviceTheHomeScreenFetchesTheShareParameter(bool device)
    {
        using var rig = new ServicesRig();
        var d = rig.Game;
        // The answer is cut at the plus signs. The first and last pieces become the texts before
        // and after the level number, and the middle piece is dropped.
        d.Host.Answers["getOnlineConfigParam"] = "Join me at level +ignored+ now!";
        Application.IsDevice = device;
        d.Open(SceneIndex.Home);
        // On the device there is exactly one request, for "share"; elsewhere none is made and both
        // texts stay null.
        Assert.Equal(device ? 1 : 0, d.Host.ArgsOf("getOnlineConfigParam").Count(a => a.SequenceEqual(["share"])));
        var data = GameDataManager._instance;
        Assert.Equal(device ? ("Join me at level ", " now!") : (null, null), (data.shareStr1, data.shareStr2));

        // A failing host does not stop the screen.
        d.Host.FailWith = new InvalidOperationException("no activity");
        d.Open(SceneIndex.Home);
        Assert.True(ScheduleManager._instance.IsAlive);
    }

    [Fact]
    public void TheShareButtonSharesTheProgress()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("levelCounter", 12);
        var d = OpenHome(store);
        d.Click("ShareButton");
        Assert.Equal([LevelInfo.shareStr1 + "12" + LevelInfo.shareStr2], d.Host.ArgsOf("NormalShare").Single());
    }

    [Fact]
    public void TheRewardGrantReachesTheHomeScreen()
    {
        var d = OpenHome();
        // The call goes through the interface, so this stops compiling if HomeController no longer
        // implements it.
        IRewardTarget home = HomeController._instance;
        home.ShowRewardPopUp();
        Assert.Equal(8, d.Store.GetInt("hint"));
    }

    [Fact]
    public void SoundOffSilencesTheMenuClicks()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("SoundState", 0);
        var d = OpenHome(store);
        d.Click("PlayButton");
        // The next screen has to load before BackButton can be found, because Click throws when no
        // active object has the name.
        d.Advance(1);
        d.Click("BackButton");
        d.Advance(1);
        Assert.Empty(d.Audio.Played);
    }
}
