/*
 * Exercises the sample ad network from load to close for rewarded videos, interstitials and
 * banners. Two clocks are at work: load answers and events arrive on the network's own thread,
 * while the overlay advances with the frames the fixture runs. Tests therefore run frames to move
 * an advert on, then call WaitUntilIdle before reading the recorded events. Events collects those
 * callbacks with their thread, and OverlayClicks presses the overlay's close button.
 */
using System.Collections.Concurrent;
using Fennomir.Engine.Ads;

namespace Fennomir.Engine.Tests.Ads;

/// <summary>
/// Sharing a collection keeps xUnit from running these tests in parallel with the other engine
/// tests, which look objects up by name through the same static GameObject.Find.
/// </summary>
[Collection("engine")]
public class SampleAdNetworkTests
{
    readonly EngineFixture f = new();

    /// <summary>
    /// Without settings, loads are due at once and an advert lasts 2 seconds. Passing initialise as
    /// false leaves Initialize uncalled, for the test of a load made too early.
    /// </summary>
    static SampleAdNetwork Network(AdNetworkSettings settings = null, bool initialise = true)
    {
        var n = new SampleAdNetwork(settings ?? new AdNetworkSettings { LoadDelaySeconds = 0, AdvertSeconds = 2 });
        if (initialise) n.Initialize("app");
        return n;
    }

    sealed class Events
    {
        /// <summary>
        /// The network's thread adds while the test thread reads, so the queue has to be
        /// concurrent. The thread id is taken inside the handler, which records where the callback
        /// ran.
        /// </summary>
        public readonly ConcurrentQueue<(string Name, int Thread, string Detail)> Seen = new();
        public void Add(string name, string detail = null) => Seen.Enqueue((name, Environment.CurrentManagedThreadId, detail));
        /// <summary>
        /// A detail is joined to its name by a colon, so a reward of 3 gems reads "reward:3 gems"
        /// and one array comparison checks names, order and details together.
        /// </summary>
        public string[] Names => Seen.Select(e => e.Detail == null ? e.Name : e.Name + ":" + e.Detail).ToArray();

        public void Watch(IRewardedAd ad)
        {
            ad.OnAdLoaded += (_, _) => Add("loaded");
            ad.OnAdFailedToLoad += (_, e) => Add("failedToLoad", e.Message);
            ad.OnAdOpening += (_, _) => Add("opening");
            ad.OnAdFailedToShow += (_, e) => Add("failedToShow", e.Message);
            ad.OnUserEarnedReward += (_, r) => Add("reward", r.Amount + " " + r.Type);
            ad.OnAdClosed += (_, _) => Add("closed");
        }

        /// <summary>
        /// This overload is picked for interstitials by their static type; it records no failed
        /// showing and no reward.
        /// </summary>
        public void Watch(IAdLifecycle ad)
        {
            ad.OnAdLoaded += (_, _) => Add("loaded");
            ad.OnAdFailedToLoad += (_, e) => Add("failedToLoad", e.Message);
            ad.OnAdOpening += (_, _) => Add("opening");
            ad.OnAdClosed += (_, _) => Add("closed");
        }
    }

    [Fact]
    public void ALoadIsAnsweredOnTheNetworksOwnThreadAfterItsDelay()
    {
        var network = Network(new AdNetworkSettings { LoadDelaySeconds = 0.2 });
        var ad = network.CreateRewardedAd("unit");
        var events = new Events();
        events.Watch(ad);
        var asked = DateTime.UtcNow;
        ad.LoadAd();
        Assert.False(ad.IsLoaded());
        Assert.True(network.WaitUntilIdle());
        // The bound is 0.19 rather than the configured 0.2 to leave a little room for clock and
        // timer rounding.
        Assert.True(DateTime.UtcNow - asked >= TimeSpan.FromSeconds(0.19));
        Assert.True(ad.IsLoaded());
        var (name, thread, _) = Assert.Single(events.Seen);
        Assert.Equal("loaded", name);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    /// <summary>
    /// Delays are in seconds: 3e6 is 3e9 milliseconds, more than an int holds, and 1e300 is more
    /// than a TimeSpan can express.
    /// </summary>
    [Theory]
    [InlineData(3e6)] // past the longest wait a monitor takes
    [InlineData(1e300)] // past the clock's range
    public void ALoadDueFarAheadWaitsWhileLaterPostsAreStillAnswered(double delay)
    {
        var far = Network(new AdNetworkSettings { LoadDelaySeconds = delay });
        var farAd = far.CreateRewardedAd("unit");
        farAd.LoadAd();
        var events = new Events();
        events.Watch(farAd);
        // The same thread answers the network's other events: a reward raised now arrives though the load waits.
        far.Raise(() => events.Add("now"));
        // The load is still pending, so the half-second wait must run out and return false; the
        // raised event has been answered meanwhile.
        Assert.False(far.WaitUntilIdle(0.5));
        Assert.Equal(["now"], events.Names);
        Assert.False(farAd.IsLoaded());
    }

    /// <summary>
    /// The second row has full fill, so its failure can only come from the missing initialisation.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "failedToLoad:No fill.")]
    [InlineData(false, 1, "failedToLoad:The network was not initialised.")]
    public void ALoadFailsWithoutFillOrBeforeInitialisation(bool initialise, double fill, string expected)
    {
        var network = Network(new AdNetworkSettings { LoadDelaySeconds = 0, InterstitialFill = fill }, initialise);
        var ad = network.CreateInterstitial("unit");
        var events = new Events();
        events.Watch(ad);
        ad.LoadAd();
        network.WaitUntilIdle();
        Assert.Equal([expected], events.Names);
        Assert.False(ad.IsLoaded());
    }

    [Fact]
    public void ARewardedVideoWatchedToTheEndEarnsItsRewardThenCloses()
    {
        var network = Network(new AdNetworkSettings { LoadDelaySeconds = 0, AdvertSeconds = 2, RewardAmount = 3, RewardType = "gems" });
        var ad = network.CreateRewardedAd("unit");
        var events = new Events();
        events.Watch(ad);
        ad.LoadAd();
        network.WaitUntilIdle();
        ad.Show();
        Assert.False(ad.IsLoaded()); // one load, one showing
        // The 2-second advert is still playing after these 60 frames and has ended after 70 more,
        // so the reward is pinned between the two checks.
        f.Frames(60);
        network.WaitUntilIdle();
        Assert.Equal(["loaded", "opening"], events.Names);
        f.Frames(70);
        network.WaitUntilIdle();
        // Earning the reward does not close the advert; "closed" comes only after the player's
        // click.
        Assert.Equal(["loaded", "opening", "reward:3 gems"], events.Names);
        OverlayClicks.CloseAdvert(f);
        network.WaitUntilIdle();
        Assert.Equal(["loaded", "opening", "reward:3 gems", "closed"], events.Names);
        Assert.False(OverlayClicks.Showing(SampleAdvertCard.CloseName));
        // Show and the click run on the test thread, yet their events too must arrive on another
        // one, so handlers cannot touch engine objects as if they were on the frame thread.
        Assert.All(events.Seen, e => Assert.NotEqual(Environment.CurrentManagedThreadId, e.Thread));
    }

    [Fact]
    public void ClosingARewardedVideoEarlyEarnsNothing()
    {
        var network = Network();
        var ad = network.CreateRewardedAd("unit");
        var events = new Events();
        events.Watch(ad);
        ad.LoadAd();
        network.WaitUntilIdle();
        ad.Show();
        f.Frames(30);
        OverlayClicks.CloseAdvert(f);
        // These frames would outlast the 2-second advert, so a reward timer still running after
        // the close would show up as an extra event.
        f.Frames(200);
        network.WaitUntilIdle();
        Assert.Equal(["loaded", "opening", "closed"], events.Names);
    }

    [Fact]
    public void AFailingShowReportsItAndShowsNothing()
    {
        var network = Network(new AdNetworkSettings { LoadDelaySeconds = 0, FailToShow = true });
        var ad = network.CreateRewardedAd("unit");
        var events = new Events();
        events.Watch(ad);
        ad.LoadAd();
        network.WaitUntilIdle();
        ad.Show();
        f.Frame();
        network.WaitUntilIdle();
        Assert.Equal(["loaded", "failedToShow:The advert could not be shown."], events.Names);
        Assert.False(OverlayClicks.Showing(SampleAdvertCard.CloseName));
        // A failed showing uses up the load just as a successful one does, so another LoadAd is
        // needed before trying again.
        Assert.False(ad.IsLoaded());
    }

    [Fact]
    public void AnInterstitialIsUsedUpByItsShowingAndClosesWhenThePlayerClosesIt()
    {
        var network = Network();
        var ad = network.CreateInterstitial("unit");
        var events = new Events();
        events.Watch(ad);
        ad.LoadAd();
        network.WaitUntilIdle();
        ad.Show();
        Assert.False(ad.IsLoaded());
        // A second showing would add another "opening" to the list compared below.
        ad.Show(); // nothing left to show
        // No frame is run first because the click helper runs one to lay the overlay out; the
        // close button can be pressed from the start of the advert.
        OverlayClicks.CloseAdvert(f);
        network.WaitUntilIdle();
        Assert.Equal(["loaded", "opening", "closed"], events.Names);
        Assert.False(OverlayClicks.Showing(SampleAdvertCard.CloseName));
    }

    [Fact]
    public void ABannerIsDrawnWhileLoadedAndShownAndGoesWithItsDestruction()
    {
        var network = Network(new AdNetworkSettings { LoadDelaySeconds = 0.1 });
        var banner = network.CreateBanner("unit", AdSize.ScreenWidthAdaptive, AdPosition.Bottom);
        // Show comes before the load on purpose: the wish to be shown is remembered, and the strip
        // appears once the load is answered and a frame has run.
        banner.Show();
        banner.LoadAd();
        f.Frame();
        Assert.False(OverlayClicks.BannerShowing(SampleAdNetwork.Caption)); // not loaded yet
        network.WaitUntilIdle();
        f.Frame();
        Assert.True(OverlayClicks.BannerShowing(SampleAdNetwork.Caption));
        // The strip is fetched while it is showing and kept, so that its end can be checked after
        // Destroy without another lookup by name.
        var strip = GameObject.Find(SampleBannerStrip.NameFor(SampleAdNetwork.Caption));
        // Y points up, so 0 is the bottom edge, and 1080 is the full width of the canvas.
        Assert.Equal(0, strip.Transform.WorldRect.Y);
        Assert.Equal(1080, strip.Transform.WorldRect.Width);
        banner.Hide();
        f.Frame();
        Assert.False(OverlayClicks.BannerShowing(SampleAdNetwork.Caption));
        banner.Destroy();
        f.Frame();
        Assert.False(strip.IsAlive);
    }

    [Fact]
    public void TheOverlayTakesEveryClickAndSurvivesSceneLoads()
    {
        f.Runtime.RegisterScene(1, () => { });
        var clicked = 0;
        var canvas = Canvas.Create("Game");
        var under = new GameObject("Under", canvas.Transform).AddComponent<Image>();
        // Stretched over its whole canvas, the button lies under the click at (100, 1800), so a
        // count of 0 shows that the overlay took the press.
        under.Transform.Stretch();
        under.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicked++);
        var network = Network();
        var ad = network.CreateInterstitial("unit");
        ad.LoadAd();
        network.WaitUntilIdle();
        ad.Show();
        f.Frame();
        f.Down(new Vector2(100, 1800));
        f.Up();
        Assert.Equal(0, clicked);
        // Loading the empty scene destroys the game's own canvas, while the overlay must stay and
        // still answer its close button.
        SceneManager.LoadScene(1);
        f.Frame();
        Assert.False(under.IsAlive);
        OverlayClicks.CloseAdvert(f);
        Assert.False(OverlayClicks.Showing(SampleAdvertCard.CloseName));
    }
}
