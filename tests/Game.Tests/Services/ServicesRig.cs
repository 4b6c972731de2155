using System.Globalization;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Store;
using Fennomir.Game.Data;
using Fennomir.Game.Services;

namespace Fennomir.Game.Tests.Services;

/// <summary>
/// The game from its start scene with the services made on the stand-in networks and store, configured per test;
/// the primary network answers on its own thread. Puts every static it touches back when disposed.
/// </summary>
public sealed class ServicesRig : IDisposable
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture;
    readonly Func<ServiceSdks> sdks = ServicesBootstrap.CreateSdks;
    readonly IReadOnlyList<Func<IRewardTarget>> screens = RewardGrant.Screens;
    readonly Action<string> rateUs = QZIOSPluginMannager.ApplyRateUsText;

    public GameDriver Game { get; }
    public SampleAdNetwork Primary { get; }
    public SampleVideoAdNetwork Fallback { get; }
    public SampleStore Store { get; }
    public ManualClock Clock { get; } = new();
    public LogCapture Logs { get; } = new();

    public ServicesRig(AdNetworkSettings primary = null, VideoAdNetworkSettings fallback = null, StoreSettings store = null,
        RemoteParameters remote = null, bool settle = true)
    {
        Log.Factory = Logs;
        Primary = new SampleAdNetwork(primary ?? new AdNetworkSettings { LoadDelaySeconds = 0, AdvertSeconds = 5 });
        Fallback = new SampleVideoAdNetwork(fallback ?? new VideoAdNetworkSettings { InitializeSeconds = 0, ReadySeconds = 0, AdvertSeconds = 5 }, Clock);
        Store = new SampleStore(store ?? new StoreSettings());
        ServicesBootstrap.CreateSdks = () => new ServiceSdks(Primary, Fallback, Store, remote ?? new RemoteParameters());
        Game = new GameDriver();
        ServicesBootstrap.Build(); // nothing new once the start scene makes them itself
        Game.Frame();
        if (settle) Settle();
    }

    public GoogleMobileAsdManager Ads => GoogleMobileAsdManager._instance;
    public VantorAsdManager Vantor => VantorAsdManager._instance;
    public GameDataManager Data => GameDataManager._instance;

    /// <summary>Lets the primary network raise everything due, then runs the frame that applies it.</summary>
    public void Settle()
    {
        Assert.True(Primary.WaitUntilIdle(), "the primary network went on raising events");
        Game.Frame();
    }

    /// <summary>The caption line of the sample advert on screen ("Primary network · rewarded video"), or null.</summary>
    public static string AdvertShowing() => GameObject.Find("SampleAdvert")?.Transform.Find("Card/Caption").GameObject.GetComponent<Text>().Value;

    public void CloseAdvert() => Game.Click("SampleAdvertClose");

    /// <summary>Watches the sample advert on screen for some seconds, closes it and lets its events arrive.</summary>
    public void Watch(float seconds)
    {
        Game.Advance(seconds);
        CloseAdvert();
        Settle();
    }

    public static bool BannerShowing(string network) =>
        GameObject.Find($"SampleBanner ({network} network)")?.Transform.Find("Face").GameObject.ActiveSelf == true;

    public void Dispose()
    {
        Primary.WaitUntilIdle();
        ServicesBootstrap.CreateSdks = sdks;
        RewardGrant.Screens = screens;
        QZIOSPluginMannager.ApplyRateUsText = rateUs;
        Log.Factory = Microsoft.Extensions.Logging.Abstractions.NullLoggerFactory.Instance;
        CultureInfo.CurrentCulture = culture;
    }
}
