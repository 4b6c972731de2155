namespace Fennomir.Engine.Ads;

/// <summary>A full-screen advert; one load serves one showing.</summary>
public interface IInterstitialAd : IAdLifecycle
{
    bool IsLoaded();
    void Show();
}
