namespace Fennomir.Engine.Ads;

/// <summary>
/// The stand-in's rewarded video: the reward is earned when the countdown runs out, and the advert closes when the
/// player closes it; closing it earlier earns nothing.
/// </summary>
internal sealed class SampleRewardedAd(SampleAdNetwork network) : SampleAd(network, network.Settings.RewardedFill), IRewardedAd
{
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    public event EventHandler<Reward>? OnUserEarnedReward;

    public void Show()
    {
        if (!TakeLoaded())
        {
            RaiseFailedToShow("The advert is not loaded.");
            return;
        }
        if (network.Settings.FailToShow)
        {
            RaiseFailedToShow("The advert could not be shown.");
            return;
        }
        RaiseOpening();
        var settings = network.Settings;
        network.ShowAdvert("rewarded video", true,
            () => network.Raise(() => OnUserEarnedReward?.Invoke(this, new Reward(settings.RewardType, settings.RewardAmount))),
            _ => RaiseClosed());
    }

    void RaiseFailedToShow(string message) => network.Raise(() => OnAdFailedToShow?.Invoke(this, new AdErrorEventArgs(message)));
}
