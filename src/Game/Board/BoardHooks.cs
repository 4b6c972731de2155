namespace Fennomir.Game.Board;

/// <summary>
/// Calls the classic board makes into services that live elsewhere (adverts, the rate-us countdown, the shared
/// panels). Each is empty until the game wires it, and the board works without it.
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

    /// <summary>Re-arms the rate-us countdown after the board has shown the rate-us panel.</summary>
    public static Action RateUsCountdownReset;

    /// <summary>
    /// Builds the shop and rate-us panels (with their manager) on the board's canvas. Until it is wired the board
    /// shows plain stand-in panels.
    /// </summary>
    public static Func<RectTransform, (GameObject Shop, GameObject RateUs)> BuildLevelPanels;
}
