namespace Fennomir.Game.Menus;

/// <summary>
/// The advert and remote-parameter services as the menus reach them. The services install their operations here
/// when they start; until then each call does nothing and no rewarded video is ready.
/// </summary>
public static class MenuServices
{
    public static Action ShowBanner { get; set; } = () => { };
    public static Action HideBanner { get; set; } = () => { };
    /// <summary>The primary network has a rewarded video loaded.</summary>
    public static Func<bool> IsRewardedAdLoaded { get; set; } = () => false;
    /// <summary>The fallback network has a rewarded video ready; asked only when the primary has none.</summary>
    public static Func<bool> IsFallbackRewardedReady { get; set; } = () => false;
    public static Action ShowRewardedAd { get; set; } = () => { };
    /// <summary>Takes the host's reply to the "share" parameter request.</summary>
    public static Action<string> ShareParamHandler { get; set; } = _ => { };
}
