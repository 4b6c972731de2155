/*
 * Tests the advert service that prefers a primary network and turns to a fallback for banners,
 * interstitials and rewarded videos. Each test builds a ServicesRig with chosen load delays and
 * fill rates, settles it so that pending loads are reported, then shows adverts or raises handlers
 * by hand. Results are read from what is on screen, from the captured log lines and from the
 * reward count of a fake screen. Handlers only queue their effect, so a frame or a settle has to
 * come before the checks.
 */
using System.Globalization;
using Fennomir.Engine.Ads;
using Fennomir.Game.Scenes;
using Fennomir.Game.Services;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Tests.Services;

[Collection("game")]
public class GoogleMobileAsdManagerTests
{
    /// <summary>
    /// The service's lines are logged under its class name, which separates them from those of the
    /// fallback's manager.
    /// </summary>
    const string Category = nameof(GoogleMobileAsdManager);

    [Fact]
    public void StartUpRequestsTheThreeAdvertsAndTheLoadedBannerTakesOverFromTheFallback()
    {
        // Left unsettled, the rig still has its loads outstanding, so the fallback can be seen as
        // the banner source before the primary takes over.
        using var rig = new ServicesRig(settle: false);
        Assert.Equal(AdType.VantorAds, rig.Ads.bannerAdType);
        rig.Settle();
        Assert.Equal(AdType.GoogleMobile, rig.Ads.bannerAdType);
        Assert.True(rig.Ads.IsRewardedAdLoaded());
        Assert.True(rig.Ads.interstitial.IsLoaded());
        // The first two lines read alike because the banner and the interstitial use the same
        // text.
        Assert.Equal(["HandleAdLoaded event received", "HandleAdLoaded event received", "HandleRewardedAdLoaded event received"], rig.Logs.Of(Category));
        // The network raised its events on its own thread; the service wrote them on the main loop.
        Assert.All(rig.Logs.Lines.Where(l => l.Category == Category), l => Assert.Equal(Environment.CurrentManagedThreadId, l.Thread));
    }

    [Fact]
    public void EventsFromAnotherThreadTakeEffectOnTheNextFrameInTheOrderTheyArrived()
    {
        using var rig = new ServicesRig();
        // German writes 2.5 as 2,5, which is why the expected reward line below has a comma.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var screen = FakeRewardScreen.Create();
        RewardGrant.Screens = [() => screen];
        // Kept so that the test can tell whether closing the video has put a new object in its
        // place.
        var before = rig.Ads.rewardedAd;
        var sdk = new Thread(() =>
        {
            rig.Ads.HandleUserEarnedReward(before, new Reward("coins", 2.5));
            rig.Ads.HandleRewardedAdClosed(before, EventArgs.Empty);
            rig.Ads.HandleOnBannerAdFailedToLoad(null, new AdErrorEventArgs("late"));
        });
        sdk.Start();
        // Once the thread has ended, all three events have been raised, so the unchanged state
        // below shows that they are waiting for a frame. The time limit turns a deadlock into a
        // failure instead of a hang.
        Assert.True(sdk.Join(TimeSpan.FromSeconds(30)), "the advert SDK's thread did not end within 30 s");
        Assert.Equal(0, screen.Rewards);
        Assert.Same(before, rig.Ads.rewardedAd);
        rig.Game.Frame();
        Assert.Equal(1, screen.Rewards);
        Assert.NotSame(before, rig.Ads.rewardedAd);
        // The three start-up lines are skipped; the next three must follow the order in which the
        // thread raised its events.
        Assert.Equal(
            ["HandleRewardedAdRewarded event received for 2,5 coins", "HandleRewardedAdClosed event received", "HandleFailedToReceiveAd event received with message: late"],
            rig.Logs.Of(Category).Skip(3).Take(3)); // the new video's load may already be reported after them
        rig.Settle();
        Assert.True(rig.Ads.IsRewardedAdLoaded());
        Assert.Equal(1, screen.Rewards);
    }

    [Fact]
    public void EveryHandlerWritesItsOneInformationLine()
    {
        using var rig = new ServicesRig();
        var error = new AdErrorEventArgs("Network error");
        // Each case pairs a handler with all the lines it must lead to, separated by | when there
        // is more than one.
        var cases = new (Action Raise, string Line)[]
        {
            (() => rig.Ads.HandleOnBannerAdLoaded(null, EventArgs.Empty), "HandleAdLoaded event received"),
            (() => rig.Ads.HandleOnBannerAdFailedToLoad(null, error), "HandleFailedToReceiveAd event received with message: Network error"),
            (() => rig.Ads.HandleOnBannerAdOpened(null, EventArgs.Empty), "HandleAdOpened event received"),
            (() => rig.Ads.HandleOnBannerAdClosed(null, EventArgs.Empty), "HandleAdClosed event received"),
            (() => rig.Ads.HandleOnBannerAdLeavingApplication(null, EventArgs.Empty), "HandleAdLeavingApplication event received"),
            (() => rig.Ads.HandleOnInterstitialAdLoaded(null, EventArgs.Empty), "HandleAdLoaded event received"),
            (() => rig.Ads.HandleOnInterstitialAdFailedToLoad(null, error), "HandleFailedToReceiveAd event received with message: Network error"),
            (() => rig.Ads.HandleOnInterstitialAdOpened(null, EventArgs.Empty), "HandleAdOpened event received"),
            (() => rig.Ads.HandleOnInterstitialAdClosed(null, EventArgs.Empty), "HandleAdClosed event received"),
            (() => rig.Ads.HandleOnInterstitialAdLeavingApplication(null, EventArgs.Empty), "HandleAdLeavingApplication event received"),
            (() => rig.Ads.HandleRewardedAdLoaded(null, EventArgs.Empty), "HandleRewardedAdLoaded event received"),
            (() => rig.Ads.HandleRewardedAdFailedToLoad(null, error), "HandleRewardedAdFailedToLoad event received with message: Network error"),
            (() => rig.Ads.HandleRewardedAdOpening(null, EventArgs.Empty), "HandleRewardedAdOpening event received"),
            (() => rig.Ads.HandleRewardedAdFailedToShow(null, error), "HandleRewardedAdFailedToShow event received with message: Network error"),
            // The closed video's successor is requested, and its load is reported in turn.
            (() => rig.Ads.HandleRewardedAdClosed(null, EventArgs.Empty), "HandleRewardedAdClosed event received|HandleRewardedAdLoaded event received"),
            (() => rig.Ads.HandleUserEarnedReward(null, new Reward("coins", 10)), "HandleRewardedAdRewarded event received for 10 coins"),
        };
        foreach (var (raise, line) in cases)
        {
            // Lines written so far are counted first, so each case is compared only with what it
            // added itself.
            int before = rig.Logs.Lines.Count;
            raise();
            rig.Settle();
            rig.Settle(); // for what the effect itself asked of the network
            var written = rig.Logs.Lines.Skip(before).Where(l => l.Category == Category).ToList();
            Assert.Equal(line.Split('|'), written.Select(l => l.Text));
            Assert.All(written, l => Assert.Equal(LogLevel.Information, l.Level));
        }
    }

    [Fact]
    public void ALoadedPrimaryRewardedVideoIsShownAndTheFallbackIsLeftAlone()
    {
        using var rig = new ServicesRig();
        rig.Ads.ShowRewardedAd();
        Assert.Equal("Primary network · rewarded video", ServicesRig.AdvertShowing());
        Assert.True(rig.Vantor.IsRewardedAdReady());
        // The fallback's manager writes this line when it shows a video, so its absence means it
        // was not asked to.
        Assert.DoesNotContain("Showing ad now...", rig.Logs.Of(nameof(VantorAsdManager)));
    }

    [Theory]
    [InlineData(1.0, "Fallback network · rewardedVideo")]
    [InlineData(0.0, null)]
    public void WithoutAPrimaryRewardedVideoTheFallbackShowsItsOwnOnlyWhenReady(double fallbackFill, string shown)
    {
        // A rewarded fill of 0 leaves the primary without a video, and the zero delays let the
        // fallback finish its start-up while the rig settles. Only the fallback's own fill then
        // decides whether anything is shown.
        using var rig = new ServicesRig(new AdNetworkSettings { LoadDelaySeconds = 0, RewardedFill = 0 },
            new VideoAdNetworkSettings { InitializeSeconds = 0, ReadySeconds = 0, Fill = fallbackFill });
        Assert.False(rig.Ads.IsRewardedAdLoaded());
        rig.Ads.ShowRewardedAd();
        Assert.Equal(shown, ServicesRig.AdvertShowing());
        Assert.Equal(shown != null, rig.Logs.Of(nameof(VantorAsdManager)).Contains("Showing ad now..."));
    }

    [Fact]
    public void OnceThePrimaryBannerHasLoadedOnlyItIsHiddenAndAFallbackBannerShownEarlierStays()
    {
        // The 0.3 s load delay leaves time for the first ShowBanner to run while the fallback is
        // still the banner source.
        using var rig = new ServicesRig(new AdNetworkSettings { LoadDelaySeconds = 0.3 }, settle: false);
        rig.Ads.ShowBanner();
        rig.Game.Frame();
        Assert.True(ServicesRig.BannerShowing("Fallback"));
        rig.Settle();
        Assert.Equal(AdType.GoogleMobile, rig.Ads.bannerAdType);
        rig.Ads.ShowBanner();
        rig.Game.Frame();
        Assert.True(ServicesRig.BannerShowing("Primary"));
        // HideBanner acts on the current source alone, by now the primary, so the fallback banner
        // from the first call stays up.
        rig.Ads.HideBanner();
        rig.Game.Frame();
        Assert.False(ServicesRig.BannerShowing("Primary"));
        Assert.True(ServicesRig.BannerShowing("Fallback"));
    }

    [Theory]
    [InlineData(1.0, "Primary network · interstitial")]
    [InlineData(0.0, "Fallback network · video")]
    public void ThePrimaryInterstitialServesAtMostOnceAndThenTheFallbackServesForTheRun(double fill, string first)
    {
        // With fill 1 the primary serves the first call, with fill 0 it has nothing and the
        // fallback serves from the start.
        using var rig = new ServicesRig(new AdNetworkSettings { LoadDelaySeconds = 0, InterstitialFill = fill, AdvertSeconds = 5 });
        rig.Ads.ShowInterstitial();
        Assert.Equal(first, ServicesRig.AdvertShowing());
        rig.Watch(1);
        // Two more rounds show that the primary's interstitial is not used again after its first
        // showing.
        for (int i = 0; i < 2; i++)
        {
            rig.Ads.ShowInterstitial();
            Assert.Equal("Fallback network · video", ServicesRig.AdvertShowing());
            rig.Watch(1);
        }
        // The close line comes from the primary's interstitial only: one for fill 1, none for fill
        // 0, although three adverts were watched either way.
        Assert.Equal(fill > 0 ? 1 : 0, rig.Logs.Of(Category).Count(l => l == "HandleAdClosed event received"));
    }

    [Fact]
    public void ARewardWithNoScreenAliveIsLostAndTheNextVideoIsStillRequested()
    {
        using var rig = new ServicesRig();
        var home = FakeRewardScreen.Create();
        RewardGrant.Screens = [() => home];
        // Loading another scene destroys the fake screen, so the only screen the grant can look up
        // is gone when the reward arrives.
        SceneManager.LoadScene(SceneIndex.ChapterList);
        rig.Game.Frame();
        var first = rig.Ads.rewardedAd;
        int hint = rig.Data.hintNum;
        rig.Ads.ShowRewardedAd();
        rig.Watch(5.2f);
        Assert.Equal(0, home.Rewards);
        Assert.Equal(hint, rig.Data.hintNum);
        Assert.Equal(hint, rig.Game.Store.GetInt("hint"));
        // This line proves that the reward did arrive, so the unchanged balance means it was lost
        // and not that the video was cut short.
        Assert.Contains("HandleRewardedAdRewarded event received for 1 coins", rig.Logs.Of(Category));
        rig.Settle();
        // Closing the video requests the next one even though the reward found no taker.
        Assert.NotSame(first, rig.Ads.rewardedAd);
        Assert.True(rig.Ads.IsRewardedAdLoaded());
    }
}
