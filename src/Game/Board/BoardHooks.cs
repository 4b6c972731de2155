namespace Fennomir.Game.Board;

/// <summary>
/// The classic board's calls into the advert service. The services connect them when they start
/// (ServicesBootstrap); tests connect their own, and the board works without any.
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
}
