using System.Collections;
using System.Globalization;
using Fennomir.Engine.Ads;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Services;

/// <summary>
/// The fallback video network: initialised at start-up, asked whether a placement is ready, and used for the
/// rewarded video, the interstitial and the banner whenever the primary network has nothing loaded.
/// </summary>
public sealed class VantorAsdManager : Behaviour
{
    public static VantorAsdManager _instance;
    public string iosGameID = "4187352";
    public string androidGameID = "4187353";
    public string rewardedPlacementId = "rewardedVideo";
    public string bannerPlacementId = "bannerPlacement";
    public string interstitialPlacementId = "video";
    public bool testMode;
    /// <summary>The fallback network; set by the builder.</summary>
    public IVideoAdNetwork network;

    readonly ILogger log = Log.For<VantorAsdManager>();

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        if (!network.IsSupported)
            log.LogWarning("Vantor Ads is not supported on the current runtime platform.");
        else if (network.IsInitialized)
            log.LogWarning("Vantor Ads is already initialized.");
        else if (string.IsNullOrEmpty(androidGameID))
            log.LogError("The game ID value is not set. A valid game ID is required to initialize Vantor Ads.");
        else
        {
            network.Initialize(androidGameID, testMode);
            StartCoroutine(LogWhenVantorAdsIsInitialized());
        }
    }

    /// <summary>A null or empty id asks for the network's default placement.</summary>
    public bool IsReady(string placementId) => string.IsNullOrEmpty(placementId) ? network.IsReady() : network.IsReady(placementId);

    public bool IsReady() => IsReady(null);

    public bool IsRewardedAdReady() => IsReady(rewardedPlacementId);

    public void ShowInterstitial()
    {
        if (IsReady(interstitialPlacementId)) network.Show(interstitialPlacementId);
    }

    public void ShowRewardedVideo()
    {
        if (!IsReady(rewardedPlacementId)) return;
        log.LogInformation("Showing ad now...");
        network.Show(rewardedPlacementId, HandleShowResult);
    }

    /// <summary>
    /// Shows the banner once its placement is ready; a hide does not stop the wait. One wait serves every call:
    /// a routine per call would pile up, one per screen visit, for as long as the network has no banner.
    /// </summary>
    public void ShowBanner()
    {
        if (bannerWait is { IsFinished: false }) return;
        bannerWait = StartCoroutine(ShowBannerWhenReady());
    }

    Routine bannerWait;

    public void HideBanner() => network.HideBanner();

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                log.LogError("The ad failed to be shown.");
                break;
            case ShowResult.Skipped:
                log.LogWarning("The ad was skipped before reaching the end.");
                break;
            case ShowResult.Finished:
                RewardGrant.Grant();
                break;
        }
    }

    IEnumerator LogWhenVantorAdsIsInitialized()
    {
        float startTime = Time.Elapsed;
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            if (network.IsInitialized)
            {
                log.LogInformation("Vantor Ads was initialized in {Seconds} seconds.", (Time.Elapsed - startTime).ToString("F1", CultureInfo.CurrentCulture));
                yield break;
            }
        }
    }

    IEnumerator ShowBannerWhenReady()
    {
        while (!IsReady(bannerPlacementId)) yield return new WaitForSeconds(0.5f);
        network.ShowBanner(bannerPlacementId);
    }
}
