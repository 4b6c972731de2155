namespace Fennomir.Engine.Ads;

/// <summary>A full-screen video that rewards the player who watches it to the end; one load serves one showing.</summary>
public interface IRewardedAd
{
    event EventHandler OnAdLoaded;
    event EventHandler<AdErrorEventArgs> OnAdFailedToLoad;
    event EventHandler OnAdOpening;
    event EventHandler<AdErrorEventArgs> OnAdFailedToShow;
    event EventHandler<Reward> OnUserEarnedReward;
    event EventHandler OnAdClosed;

    void LoadAd();
    bool IsLoaded();
    void Show();
}
