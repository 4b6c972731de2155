namespace Fennomir.Engine.Ads;

/// <summary>A banner: shown while loaded and not hidden.</summary>
public interface IBannerAd : IAdLifecycle
{
    void Show();
    void Hide();
}
