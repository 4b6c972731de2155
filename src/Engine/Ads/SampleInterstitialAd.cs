namespace Fennomir.Engine.Ads;

/// <summary>The stand-in's interstitial: a sample advert the player may close at any time.</summary>
internal sealed class SampleInterstitialAd(SampleAdNetwork network) : SampleAd(network, network.Settings.InterstitialFill), IInterstitialAd
{
    public void Show()
    {
        if (!TakeLoaded()) return;
        RaiseOpening();
        network.ShowAdvert("interstitial", false, null, _ => RaiseClosed());
    }
}
