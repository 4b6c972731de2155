/*
 * Exercises the sample video network, whose callers name a placement, ask IsReady and pass Show a
 * callback for the result. Zero delays make a network ready as soon as Started returns, so most
 * tests need no waiting. Results are read from a plain list right after the call or click that
 * causes them, with no wait for another thread. Frames from the fixture only play the advert and
 * draw the banner.
 */
using Fennomir.Engine.Ads;

namespace Fennomir.Engine.Tests.Ads;

[Collection("engine")]
public class SampleVideoAdNetworkTests
{
    readonly EngineFixture f = new();

    static SampleVideoAdNetwork Started(VideoAdNetworkSettings settings)
    {
        var n = new SampleVideoAdNetwork(settings);
        n.Initialize("1234567", testMode: false);
        return n;
    }

    /// <summary>
    /// PlacementFill overrides Fill for the placements it names; an empty dictionary leaves each
    /// placement to the general fill.
    /// </summary>
    static VideoAdNetworkSettings Quick(double fill = 1, Dictionary<string, double> placements = null, bool failToShow = false) => new()
    {
        InitializeSeconds = 0, ReadySeconds = 0, AdvertSeconds = 1, Fill = fill, PlacementFill = placements ?? new(), FailToShow = failToShow,
    };

    [Fact]
    public void AnUnsupportedNetworkNeverInitialisesAndIsNeverReady()
    {
        // Both delays are zero, so only the Supported flag can keep this network from becoming
        // ready.
        var n = Started(new VideoAdNetworkSettings { Supported = false, InitializeSeconds = 0, ReadySeconds = 0 });
        Assert.False(n.IsSupported);
        Assert.False(n.IsInitialized);
        Assert.False(n.IsReady());
    }

    [Fact]
    public void AnInitialisationThatNeverCompletesLeavesEveryPlacementUnready()
    {
        // A negative time means that initialisation does not complete, and a ready delay of 0 does
        // not get round that.
        var n = Started(new VideoAdNetworkSettings { InitializeSeconds = -1, ReadySeconds = 0 });
        Assert.False(n.IsInitialized);
        Assert.False(n.IsReady("rewardedVideo"));
    }

    [Fact]
    public void PlacementsFillByTheirOwnSettingAndTheDefaultPlacementIsNamedBySettings()
    {
        // With a general fill of 0, only "video" can be ready, so the call without an argument
        // must have resolved to it. An empty name is looked up as it stands and does not fall back
        // to the default.
        var n = Started(Quick(fill: 0, placements: new() { ["video"] = 1 }));
        Assert.True(n.IsReady());
        Assert.True(n.IsReady("video"));
        Assert.False(n.IsReady(""));
        Assert.False(n.IsReady("rewardedVideo"));
    }

    /// <summary>
    /// The advert lasts 1 second: 70 frames see it to its end, 20 do not.
    /// </summary>
    [Theory]
    [InlineData(70, ShowResult.Finished)]
    [InlineData(20, ShowResult.Skipped)]
    public void AShowingEndsFinishedWhenWatchedToTheEndAndSkippedWhenClosedEarly(int frames, ShowResult expected)
    {
        var n = Started(Quick());
        var results = new List<ShowResult>();
        n.Show("rewardedVideo", results.Add);
        f.Frames(frames);
        // Even an advert watched to its end reports nothing until the player closes it, so game
        // code waiting for Finished also waits for that click.
        Assert.Empty(results);
        OverlayClicks.CloseAdvert(f);
        Assert.Equal([expected], results);
        Assert.False(OverlayClicks.Showing(SampleAdvertCard.CloseName));
    }

    [Fact]
    public void AShowingFailsWhenTheNetworkFailsOrThePlacementIsNotReady()
    {
        var results = new List<ShowResult>();
        // Both failures are reported before Show returns: no frame is run and no advert is closed
        // before the results are compared.
        Started(Quick(failToShow: true)).Show("rewardedVideo", results.Add);
        Started(Quick(fill: 0)).Show("rewardedVideo", results.Add);
        Assert.Equal([ShowResult.Failed, ShowResult.Failed], results);
        Assert.False(OverlayClicks.Showing(SampleAdvertCard.CloseName));
    }

    [Fact]
    public void TheBannerShowsOnlyWhenItsPlacementIsReadyAndHidesWithoutGoing()
    {
        // The unready network has to be checked first, because both networks draw under the same
        // caption and the lookup goes by caption.
        Started(Quick(fill: 0)).ShowBanner("bannerPlacement");
        f.Frame();
        Assert.False(OverlayClicks.BannerShowing("Fallback network"));

        var n = Started(Quick());
        n.ShowBanner("bannerPlacement");
        f.Frame();
        Assert.True(OverlayClicks.BannerShowing("Fallback network"));
        n.HideBanner();
        f.Frame();
        Assert.False(OverlayClicks.BannerShowing("Fallback network"));
        // Showing again after a hide needs no new initialisation.
        n.ShowBanner("bannerPlacement");
        f.Frame();
        Assert.True(OverlayClicks.BannerShowing("Fallback network"));
    }
}
