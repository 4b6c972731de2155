namespace Fennomir.Engine.Ads;

/// <summary>A video-advertising network with placements that become ready on their own, polled by the game.</summary>
public interface IVideoAdNetwork
{
    /// <summary>Whether the network runs on this platform at all.</summary>
    bool IsSupported { get; }
    bool IsInitialized { get; }
    void Initialize(string gameId, bool testMode);
    /// <summary>Whether the network's default placement has an advert ready.</summary>
    bool IsReady();
    bool IsReady(string placementId);
    /// <summary>Shows a placement; the callback (when given) learns how the showing ended.</summary>
    void Show(string placementId, Action<ShowResult>? resultCallback = null);
    void ShowBanner(string placementId);
    /// <summary>Hides the banner without destroying it.</summary>
    void HideBanner();
}
