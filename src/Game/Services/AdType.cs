namespace Fennomir.Game.Services;

/// <summary>Which network's banner the advert service shows and hides.</summary>
public enum AdType
{
    GoogleMobile = 0,
    VantorAds = 1,
}
