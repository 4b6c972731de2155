namespace Fennomir.Engine.Ads;

/// <summary>The five events that banners and interstitials share.</summary>
public interface IAdLifecycle
{
    event EventHandler OnAdLoaded;
    event EventHandler<AdErrorEventArgs> OnAdFailedToLoad;
    event EventHandler OnAdOpening;
    event EventHandler OnAdClosed;
    event EventHandler OnAdLeavingApplication;

    /// <summary>Requests an advert with an empty request: no keywords, no targeting.</summary>
    void LoadAd();
    void Destroy();
}
