namespace Fennomir.Engine.Ads;

/// <summary>The stand-in's banner: a strip on its screen edge, drawn while it is loaded and shown.</summary>
internal sealed class SampleBannerAd : SampleAd, IBannerAd
{
    readonly SampleBannerStrip strip;
    volatile bool shown;

    public SampleBannerAd(SampleAdNetwork network, AdSize size, AdPosition position) : base(network, network.Settings.BannerFill) =>
        strip = SampleBannerStrip.Create(SampleAdNetwork.Caption, size, position, () => shown && IsLoaded());

    public void Show() => shown = true;

    public void Hide() => shown = false;

    protected override void OnDestroyed() => strip.Remove();
}
