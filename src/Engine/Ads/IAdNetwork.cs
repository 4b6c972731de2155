namespace Fennomir.Engine.Ads;

/// <summary>
/// A mobile advertising network: banner, interstitial and rewarded adverts. Implementations may raise the adverts'
/// events on a thread of their own; subscribers must not assume the main loop.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Starts the network for the maker's application; adverts loaded before this fail.</summary>
    void Initialize(string applicationId);
    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);
    IInterstitialAd CreateInterstitial(string unitId);
    IRewardedAd CreateRewardedAd(string unitId);
}
