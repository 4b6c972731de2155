namespace Fennomir.Engine.Ads;

/// <summary>How the stand-in primary network behaves: how often it fills, how long loads take, whether it fails.</summary>
public sealed class AdNetworkSettings
{
    /// <summary>Seconds from a load request to its loaded or failed event.</summary>
    public double LoadDelaySeconds { get; init; } = 1.5;
    /// <summary>The chance, 0 to 1, that a load is filled; the rest fail with "no fill".</summary>
    public double BannerFill { get; init; } = 1;
    public double InterstitialFill { get; init; } = 1;
    public double RewardedFill { get; init; } = 1;
    /// <summary>Every loaded rewarded video fails when shown.</summary>
    public bool FailToShow { get; init; }
    /// <summary>Length of a full-screen advert's countdown.</summary>
    public float AdvertSeconds { get; init; } = 5;
    public double RewardAmount { get; init; } = 1;
    public string RewardType { get; init; } = "coins";

    /// <summary>A network that never has an advert (runs without a window and tests that do not care about adverts).</summary>
    public static AdNetworkSettings Empty => new() { LoadDelaySeconds = 0, BannerFill = 0, InterstitialFill = 0, RewardedFill = 0 };
}
