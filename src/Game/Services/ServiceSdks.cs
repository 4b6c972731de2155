using Fennomir.Engine.Ads;
using Fennomir.Engine.Store;

namespace Fennomir.Game.Services;

/// <summary>The outside services the game's services talk to: two advert networks, the store and the host's remote parameters.</summary>
public sealed record ServiceSdks(IAdNetwork Primary, IVideoAdNetwork Fallback, IPurchasing Store, RemoteParameters Remote)
{
    /// <summary>Networks with no adverts and no store: nothing happens by itself (runs without a window, tests).</summary>
    public static ServiceSdks Offline() => new(
        new SampleAdNetwork(AdNetworkSettings.Empty),
        new SampleVideoAdNetwork(VideoAdNetworkSettings.Unsupported),
        new SampleStore(StoreSettings.Unavailable),
        new RemoteParameters());

    /// <summary>The desktop's stand-ins, set up by the parameters file (see <see cref="ServiceParameters"/>).</summary>
    public static ServiceSdks From(ServiceParameters p) =>
        new(new SampleAdNetwork(p.Primary), new SampleVideoAdNetwork(p.Fallback), new SampleStore(p.Store), p.Remote);
}
