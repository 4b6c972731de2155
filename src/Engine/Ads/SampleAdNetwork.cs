namespace Fennomir.Engine.Ads;

/// <summary>
/// The primary network's stand-in. Loads complete on the network's own thread after the configured delay; adverts
/// show as a full-window overlay marked as a sample, banners as a strip on a screen edge.
/// </summary>
public sealed class SampleAdNetwork : IAdNetwork
{
    internal const string Caption = "Primary network";
    internal readonly CallbackThread Callbacks = new("Sample ad network");
    volatile bool initialized;

    public AdNetworkSettings Settings { get; }

    public SampleAdNetwork(AdNetworkSettings? settings = null) => Settings = settings ?? new AdNetworkSettings();

    public bool IsInitialized => initialized;

    public void Initialize(string applicationId) => initialized = !string.IsNullOrEmpty(applicationId);

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) => new SampleBannerAd(this, size, position);

    public IInterstitialAd CreateInterstitial(string unitId) => new SampleInterstitialAd(this);

    public IRewardedAd CreateRewardedAd(string unitId) => new SampleRewardedAd(this);

    /// <summary>Waits until every event due so far has been raised (tests use a load delay of 0).</summary>
    public bool WaitUntilIdle(double timeoutSeconds = 5) => Callbacks.WaitUntilIdle(TimeSpan.FromSeconds(timeoutSeconds));

    internal void Raise(Action raise) => Callbacks.Post(raise);

    /// <summary>Answers a load on the network's thread: not initialised, no fill, or loaded.</summary>
    internal void Load(SampleAd ad, double fill) => Callbacks.Post(() =>
    {
        if (!initialized) ad.FailToLoad("The network was not initialised.");
        else if (Random.Shared.NextDouble() < fill) ad.Loaded();
        else ad.FailToLoad("No fill.");
    }, Settings.LoadDelaySeconds);

    /// <summary>Shows a full-window sample advert; the close reports whether it was watched to the end.</summary>
    internal void ShowAdvert(string kind, bool rewarded, Action? watched, Action<bool> closed) =>
        SampleAdvertCard.Show(Caption + " · " + kind, rewarded, Settings.AdvertSeconds, rewarded ? "Reward earned" : "Advert finished", watched, closed);
}
