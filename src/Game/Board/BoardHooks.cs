using Fennomir.Game.Services;

namespace Fennomir.Game.Board;

/// <summary>
/// The boards' calls into the advert service, kept in one place so that a test can put its own in and take them
/// out again with <see cref="Restore"/>. Each goes to the service's single instance and does nothing without it.
/// </summary>
public static class BoardHooks
{
    /// <summary>Hides the banner advert.</summary>
    public static Action HideBanner;

    /// <summary>Whether the primary advert network has a rewarded video loaded.</summary>
    public static Func<bool> IsRewardedAdLoaded;

    /// <summary>Whether the fallback advert network has a rewarded video ready.</summary>
    public static Func<bool> IsFallbackRewardedAdReady;

    /// <summary>Shows a rewarded video.</summary>
    public static Action ShowRewardedAd;

    /// <summary>Shows an interstitial advert (the daily board's completion).</summary>
    public static Action ShowInterstitial;

    static BoardHooks() => Restore();

    /// <summary>Connects every call to the advert service.</summary>
    public static void Restore()
    {
        HideBanner = () => GoogleMobileAsdManager._instance?.HideBanner();
        IsRewardedAdLoaded = () => GoogleMobileAsdManager._instance?.IsRewardedAdLoaded() == true;
        IsFallbackRewardedAdReady = () => VantorAsdManager._instance?.IsRewardedAdReady() == true;
        ShowRewardedAd = () => GoogleMobileAsdManager._instance?.ShowRewardedAd();
        ShowInterstitial = () => GoogleMobileAsdManager._instance?.ShowInterstitial();
    }
}
