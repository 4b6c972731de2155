/*
 * Holds one banner, one interstitial and one rewarded ad, and decides on each show call whether
 * the primary network or VantorAsdManager serves it. Awake publishes the instance and captures the
 * engine runtime; Start then initializes the network and requests all three ads, so network must
 * be assigned before Start runs. For banners the choice rests on bannerAdType, which a load event
 * switches to the primary network; for the other two it is made by asking IsLoaded at the moment
 * of showing. Event handlers go through OnMainLoop, and the closing of a rewarded ad requests the
 * next one.
 */
using System.Globalization;
using Fennomir.Engine.Ads;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Services;

/// <summary>
/// The advert service of the primary network: a banner, an interstitial and a rewarded video requested at start-up,
/// shown and hidden for every screen, with the fallback network serving whenever the primary one has nothing
/// loaded. The network raises its events on a thread of its own, so every handler applies its effect (and writes
/// its line) on the main loop, in the order the events arrived.
/// </summary>
public sealed class GoogleMobileAsdManager : Behaviour
{
    public const string ApplicationId = "ca-app-pub-7316240598318467~4129806375";
    public const string BannerUnitId = "ca-app-pub-7316240598318467/2518573906";
    public const string InterstitialUnitId = "ca-app-pub-7316240598318467/9104287351";
    public const string RewardedUnitId = "ca-app-pub-7316240598318467/6390512748";

    public static GoogleMobileAsdManager _instance;
    public IBannerAd bannerView;
    public IInterstitialAd interstitial;
    public IRewardedAd rewardedAd;
    /// <summary>
    /// Says who serves ShowBanner and HideBanner. It starts on the fallback because no primary
    /// banner has loaded yet.
    /// </summary>
    public AdType bannerAdType = AdType.VantorAds;
    /// <summary>The primary advertising network; set by the builder.</summary>
    public IAdNetwork network;

    readonly ILogger log = Log.For<GoogleMobileAsdManager>();
    /// <summary>
    /// Captured once in Awake, so handlers running on the network's thread post to this engine
    /// without looking up EngineRuntime.Current there.
    /// </summary>
    EngineRuntime mainLoop;

    protected override void Awake()
    {
        _instance = this;
        mainLoop = EngineRuntime.Current;
    }

    protected override void Start()
    {
        // Initialization comes before the requests, which create their ads from the same network
        // object.
        network.Initialize(ApplicationId);
        RequestBanner();
        RequestInterstitial();
        CreateAndLoadRewardedAd();
    }

    /// <summary>
    /// Replaces the banner: the old one is destroyed, and the new one takes over only once it has
    /// loaded.
    /// </summary>
    public void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = network.CreateBanner(BannerUnitId, AdSize.ScreenWidthAdaptive, AdPosition.Bottom);
        // The new banner has nothing to show yet, so the fallback serves again until
        // HandleOnBannerAdLoaded switches the field back, even if the previous banner had loaded.
        bannerAdType = AdType.VantorAds;
        // The handlers are attached before LoadAd, so that an event raised as soon as loading
        // starts still finds them. The two other request methods keep the same order.
        bannerView.OnAdLoaded += HandleOnBannerAdLoaded;
        bannerView.OnAdFailedToLoad += HandleOnBannerAdFailedToLoad;
        bannerView.OnAdOpening += HandleOnBannerAdOpened;
        bannerView.OnAdClosed += HandleOnBannerAdClosed;
        bannerView.OnAdLeavingApplication += HandleOnBannerAdLeavingApplication;
        bannerView.LoadAd();
    }

    /// <summary>
    /// Destroys any earlier interstitial before creating its replacement. No field records the
    /// source here, since ShowInterstitial asks the ad itself whether it is loaded.
    /// </summary>
    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = network.CreateInterstitial(InterstitialUnitId);
        interstitial.OnAdLoaded += HandleOnInterstitialAdLoaded;
        interstitial.OnAdFailedToLoad += HandleOnInterstitialAdFailedToLoad;
        interstitial.OnAdOpening += HandleOnInterstitialAdOpened;
        interstitial.OnAdClosed += HandleOnInterstitialAdClosed;
        interstitial.OnAdLeavingApplication += HandleOnInterstitialAdLeavingApplication;
        interstitial.LoadAd();
    }

    /// <summary>A new rewarded ad replaces the previous one, which is dropped, not destroyed.</summary>
    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = network.CreateRewardedAd(RewardedUnitId);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnAdFailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.OnAdOpening += HandleRewardedAdOpening;
        rewardedAd.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.LoadAd();
    }

    public void ShowBanner()
    {
        // With bannerAdType on VantorAds and no VantorAsdManager instance, the call does nothing;
        // it does not turn to bannerView instead.
        if (bannerAdType == AdType.VantorAds) VantorAsdManager._instance?.ShowBanner();
        else bannerView?.Show();
    }

    public void HideBanner()
    {
        if (bannerAdType == AdType.VantorAds) VantorAsdManager._instance?.HideBanner();
        else bannerView?.Hide();
    }

    public void ShowInterstitial()
    {
        // Anything short of a loaded ad goes to the fallback, whether no request was made yet,
        // loading is still under way or it failed.
        if (interstitial != null && interstitial.IsLoaded()) interstitial.Show();
        else VantorAsdManager._instance?.ShowInterstitial();
    }

    public void ShowRewardedAd()
    {
        if (IsRewardedAdLoaded()) rewardedAd.Show();
        else VantorAsdManager._instance?.ShowRewardedVideo();
    }

    /// <summary>
    /// Answers for the primary network alone: on false, ShowRewardedAd still asks the fallback for
    /// a video.
    /// </summary>
    public bool IsRewardedAdLoaded() => rewardedAd != null && rewardedAd.IsLoaded();

    public void DestroyBanner() => bannerView?.Destroy();

    public void DestroyInterstitial()
    {
        // An interstitial that is not loaded is left as it is, so one still loading can finish.
        if (interstitial != null && interstitial.IsLoaded()) interstitial.Destroy();
    }

    // ---- banner events ----

    public void HandleOnBannerAdLoaded(object sender, EventArgs args) => OnMainLoop(() =>
    {
        // From here on ShowBanner and HideBanner act on bannerView. The switch is posted like
        // every other effect, so main-loop code does not see the field change halfway through its
        // work. The handler itself shows nothing.
        bannerAdType = AdType.GoogleMobile;
        log.LogInformation("HandleAdLoaded event received");
    });

    /// <summary>
    /// Only logs: bannerAdType keeps the VantorAds that RequestBanner gave it, so the fallback goes
    /// on serving banners.
    /// </summary>
    public void HandleOnBannerAdFailedToLoad(object sender, AdErrorEventArgs args) => LogFailedToReceive(args);

    public void HandleOnBannerAdOpened(object sender, EventArgs args) => LogLine("HandleAdOpened event received");

    public void HandleOnBannerAdClosed(object sender, EventArgs args) => LogLine("HandleAdClosed event received");

    public void HandleOnBannerAdLeavingApplication(object sender, EventArgs args) => LogLine("HandleAdLeavingApplication event received");

    // ---- interstitial events ----

    public void HandleOnInterstitialAdLoaded(object sender, EventArgs args) => LogLine("HandleAdLoaded event received");

    public void HandleOnInterstitialAdFailedToLoad(object sender, AdErrorEventArgs args) => LogFailedToReceive(args);

    public void HandleOnInterstitialAdOpened(object sender, EventArgs args) => LogLine("HandleAdOpened event received");

    public void HandleOnInterstitialAdClosed(object sender, EventArgs args) => LogLine("HandleAdClosed event received");

    public void HandleOnInterstitialAdLeavingApplication(object sender, EventArgs args) => LogLine("HandleAdLeavingApplication event received");

    // ---- rewarded events ----

    public void HandleRewardedAdLoaded(object sender, EventArgs args) => LogLine("HandleRewardedAdLoaded event received");

    /// <summary>
    /// Starts no new request. ShowRewardedAd finds no loaded ad and turns to the fallback.
    /// </summary>
    public void HandleRewardedAdFailedToLoad(object sender, AdErrorEventArgs args) => OnMainLoop(() =>
        log.LogInformation("HandleRewardedAdFailedToLoad event received with message: {Message}", args.Message));

    public void HandleRewardedAdOpening(object sender, EventArgs args) => LogLine("HandleRewardedAdOpening event received");

    public void HandleRewardedAdFailedToShow(object sender, AdErrorEventArgs args) => OnMainLoop(() =>
        log.LogInformation("HandleRewardedAdFailedToShow event received with message: {Message}", args.Message));

    public void HandleRewardedAdClosed(object sender, EventArgs args) => OnMainLoop(() =>
    {
        log.LogInformation("HandleRewardedAdClosed event received");
        // Prepares the video for the next ShowRewardedAd. Being posted, this runs after the reward
        // effect if the reward event arrived before the close, so replacing rewardedAd does not
        // cut in ahead of the grant.
        CreateAndLoadRewardedAd();
    });

    /// <summary>The amount and type only reach the log line: a watched video always earns one zorbit.</summary>
    public void HandleUserEarnedReward(object sender, Reward args) => OnMainLoop(() =>
    {
        log.LogInformation("HandleRewardedAdRewarded event received for {Amount} {Type}", args.Amount.ToString(CultureInfo.CurrentCulture), args.Type);
        // Has to run on the main loop, since Grant looks through the live screens and calls
        // ShowRewardPopUp on the first it finds, which changes the scene. The choice of screen is
        // made when this effect runs, not when the event was raised.
        RewardGrant.Grant();
    });

    void LogFailedToReceive(AdErrorEventArgs args) => OnMainLoop(() =>
        log.LogInformation("HandleFailedToReceiveAd event received with message: {Message}", args.Message));

    /// <summary>
    /// The line serves as the logger's message template, where braces mark placeholders; the
    /// callers pass fixed texts without any. Events with values to report call the logger with
    /// named arguments instead.
    /// </summary>
    void LogLine(string line) => OnMainLoop(() => log.LogInformation(line));

    /// <summary>Runs an event's effect before the next frame, after the effects of the events that came before it.</summary>
    void OnMainLoop(Action effect) => mainLoop.Post(effect);
}
