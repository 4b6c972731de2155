/*
 * Runs the ad manager inside a whole game rig and judges it by its log lines, the scheduler's
 * routine count and what the screen shows. Most tests build a ServicesRig whose fallback network
 * is scripted by VideoAdNetworkSettings, then move time in two ways: rig.Clock for the scripted
 * network's delays, rig.Game.Advance for the game's frames. A change in the network therefore
 * needs a clock step first and a game step after it, so that a waiting routine can notice. The
 * start-up checks instead use a hand-made manager with CountingNetwork.
 */
using Fennomir.Engine.Ads;
using Fennomir.Game.Services;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Tests.Services;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters because they share static
/// state such as EngineRuntime.Current and RewardGrant.Screens.
/// </summary>
[Collection("game")]
public class VantorAsdManagerTests
{
    const string Category = nameof(VantorAsdManager);

    /// <summary>A fallback network that stands by for the checks before the first frame.</summary>
    sealed class CountingNetwork(bool supported, bool initialized) : IVideoAdNetwork
    {
        /// <summary>
        /// Counts the calls so that a test can show that a failed check stops before Initialize.
        /// </summary>
        public int Initialisations;
        public bool IsSupported => supported;
        public bool IsInitialized => initialized;
        public void Initialize(string gameId, bool testMode) => Initialisations++;
        public bool IsReady() => false;
        public bool IsReady(string placementId) => false;
        public void Show(string placementId, Action<ShowResult> resultCallback = null) { }
        public void ShowBanner(string placementId) { }
        public void HideBanner() { }
    }

    [Theory]
    [InlineData(false, false, "4187353", LogLevel.Warning, "Vantor Ads is not supported on the current runtime platform.")]
    [InlineData(true, true, "4187353", LogLevel.Warning, "Vantor Ads is already initialized.")]
    [InlineData(true, false, "", LogLevel.Error, "The game ID value is not set. A valid game ID is required to initialize Vantor Ads.")]
    [InlineData(true, false, null, LogLevel.Error, "The game ID value is not set. A valid game ID is required to initialize Vantor Ads.")]
    public void TheFirstStartUpCheckThatAppliesEndsThem(bool supported, bool initialized, string gameId, LogLevel level, string line)
    {
        using var rig = new ServicesRig();
        rig.Game.Advance(0.5f); // the game's own manager has logged its initialisation
        var network = new CountingNetwork(supported, initialized);
        var go = new GameObject("Fallback");
        // The fields are set before the scope closes, and so before the frames below run the
        // checks that read them.
        using (EngineRuntime.Current.BeginConstruction())
        {
            var manager = go.AddComponent<VantorAsdManager>();
            manager.network = network;
            manager.androidGameID = gameId;
        }
        // Taken after the rig's own manager has logged under the same category, so that only the
        // second manager's lines are counted.
        int before = rig.Logs.Lines.Count;
        rig.Game.Advance(1);
        var written = rig.Logs.Lines.Skip(before).Where(l => l.Category == Category).ToList();
        // Assert.Single runs first, so written[0] is read only when exactly one line exists.
        Assert.Equal((level, line), (Assert.Single(written).Level, written[0].Text));
        Assert.Equal(0, network.Initialisations);
    }

    [Fact]
    public void TheInitialisationTimeIsLoggedInScaledTimeOnceTheNetworkReportsIt()
    {
        using var rig = new ServicesRig(fallback: new VideoAdNetworkSettings { InitializeSeconds = 1, ReadySeconds = 0 });
        rig.Game.Advance(0.5f);
        Assert.DoesNotContain(rig.Logs.Of(Category), l => l.StartsWith("Vantor Ads was initialized"));
        rig.Clock.Advance(1);
        rig.Game.Advance(0.5f);
        // The 0.6 is game time: 0.5 s from the first Advance plus about 0.1 s of the second. The
        // clock's 1 s jump is not in it.
        Assert.Equal(["Vantor Ads was initialized in 0.6 seconds."], rig.Logs.Of(Category).Where(l => l.StartsWith("Vantor Ads was initialized")));
    }

    [Fact]
    public void AnInitialisationThatNeverCompletesIsPolledForeverAndWritesNothing()
    {
        using var rig = new ServicesRig(fallback: new VideoAdNetworkSettings { InitializeSeconds = -1 });
        int routines = rig.Game.Runtime.Scheduler.RoutineCount;
        rig.Clock.Advance(60);
        rig.Game.Advance(5);
        Assert.Empty(rig.Logs.Of(Category));
        Assert.Equal(routines, rig.Game.Runtime.Scheduler.RoutineCount);
        // Without this, the equality above would also hold at zero routines, when nothing polls.
        Assert.Equal(1, routines);
    }

    [Fact]
    public void AnEmptyPlacementIdAsksForTheDefaultPlacement()
    {
        // Only "video" can be filled, since the general Fill is 0. A true answer below therefore
        // proves that "video" was asked for.
        using var rig = new ServicesRig(fallback: new VideoAdNetworkSettings
        {
            InitializeSeconds = 0, ReadySeconds = 0, Fill = 0, PlacementFill = new() { ["video"] = 1 },
        });
        Assert.True(rig.Vantor.IsReady(""));
        Assert.True(rig.Vantor.IsReady(null));
        Assert.True(rig.Vantor.IsReady());
        Assert.False(rig.Vantor.IsReady("rewardedVideo"));
        Assert.False(rig.Vantor.IsRewardedAdReady());
    }

    [Fact]
    public void ShowBannerWaitsOnceForTheBannerHoweverOftenItIsCalledAndAHideDoesNotStopIt()
    {
        using var rig = new ServicesRig(fallback: new VideoAdNetworkSettings { InitializeSeconds = 0, ReadySeconds = 10 });
        rig.Game.Advance(0.5f);
        var scheduler = rig.Game.Runtime.Scheduler;
        int idle = scheduler.RoutineCount;
        rig.Vantor.ShowBanner();
        rig.Vantor.ShowBanner();
        rig.Vantor.HideBanner();
        rig.Game.Advance(2);
        // One routine more than at rest: the second ShowBanner added none, and HideBanner did not
        // end the first.
        Assert.Equal(idle + 1, scheduler.RoutineCount);
        Assert.False(ServicesRig.BannerShowing("Fallback"));
        rig.Clock.Advance(10);
        rig.Game.Advance(0.55f);
        Assert.Equal(idle, scheduler.RoutineCount);
        // The banner appears although HideBanner was the last call, because the pending wait
        // outlives it.
        Assert.True(ServicesRig.BannerShowing("Fallback"));
    }

    /// <summary>
    /// The value 7 lies outside the named results and must neither log nor reward.
    /// </summary>
    [Theory]
    [InlineData(ShowResult.Failed, LogLevel.Error, "The ad failed to be shown.", 0)]
    [InlineData(ShowResult.Skipped, LogLevel.Warning, "The ad was skipped before reaching the end.", 0)]
    [InlineData(ShowResult.Finished, null, null, 1)]
    [InlineData((ShowResult)7, null, null, 0)]
    public void TheShowResultOfARewardedVideoDecidesItsReward(ShowResult result, LogLevel? level, string line, int rewards)
    {
        using var rig = new ServicesRig();
        var screen = FakeRewardScreen.Create();
        RewardGrant.Screens = [() => screen];
        int before = rig.Logs.Lines.Count;
        rig.Vantor.HandleShowResult(result);
        // The level is cast to a nullable so that the tuples match the expected type; a null line
        // in the data means that nothing may be logged.
        var written = rig.Logs.Lines.Skip(before).Where(l => l.Category == Category).Select(l => ((LogLevel?)l.Level, l.Text));
        Assert.Equal(line == null ? [] : [(level, line)], written);
        Assert.Equal(rewards, screen.Rewards);
    }
}
