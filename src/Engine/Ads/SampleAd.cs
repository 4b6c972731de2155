namespace Fennomir.Engine.Ads;

/// <summary>What the stand-in's adverts share: their load state and the events of loading, opening and closing.</summary>
internal abstract class SampleAd
{
    protected readonly SampleAdNetwork network;
    readonly double fill;
    volatile bool loaded;
    volatile bool destroyed;

    protected SampleAd(SampleAdNetwork network, double fill)
    {
        this.network = network;
        this.fill = fill;
    }

    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdClosed;
    // The stand-in's banners lead nowhere when clicked, so nobody ever leaves the game through one.
#pragma warning disable CS0067
    public event EventHandler? OnAdLeavingApplication;
#pragma warning restore CS0067

    public void LoadAd() => network.Load(this, fill);

    public bool IsLoaded() => loaded && !destroyed;

    public void Destroy()
    {
        destroyed = true;
        loaded = false;
        OnDestroyed();
    }

    /// <summary>Takes what the advert shows off the screen.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Takes the loaded advert for one showing; false when there is none.</summary>
    protected bool TakeLoaded()
    {
        if (!IsLoaded()) return false;
        loaded = false;
        return true;
    }

    internal void Loaded()
    {
        if (destroyed) return;
        loaded = true;
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    internal void FailToLoad(string message)
    {
        if (!destroyed) OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(message));
    }

    protected void RaiseOpening() => network.Raise(() => OnAdOpening?.Invoke(this, EventArgs.Empty));

    protected void RaiseClosed() => network.Raise(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
}
