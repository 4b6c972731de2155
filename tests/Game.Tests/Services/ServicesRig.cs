using System.Globalization;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Storage;
using Fennomir.Engine.Store;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Services;
using Fennomir.Game.Tests.Board;

namespace Fennomir.Game.Tests.Services;

/// <summary>
/// The game from its start scene with the services made on the stand-in networks and store, configured per test;
/// the primary network answers on its own thread. Puts every static it touches back when disposed. A rig on the save
/// of an earlier one is the next start of the game.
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
        RemoteParameters remote = null, bool settle = true, MemoryKeyValueStore saved = null)
    {
        Log.Factory = Logs;
        Primary = new SampleAdNetwork(primary ?? new AdNetworkSettings { LoadDelaySeconds = 0, AdvertSeconds = 5 });
        Fallback = new SampleVideoAdNetwork(fallback ?? new VideoAdNetworkSettings { InitializeSeconds = 0, ReadySeconds = 0, AdvertSeconds = 5 }, Clock);
        Store = new SampleStore(store ?? new StoreSettings());
        ServicesBootstrap.CreateSdks = () => new ServiceSdks(Primary, Fallback, Store, remote ?? new RemoteParameters());
        Game = new GameDriver(saved);
        ServicesBootstrap.Build(); // nothing new once the start scene makes them itself
        Game.Frame();
        if (settle) Settle();
    }

    public GoogleMobileAsdManager Ads => GoogleMobileAsdManager._instance;
    public VantorAsdManager Vantor => VantorAsdManager._instance;
    public GameDataManager Data => GameDataManager._instance;

    /// <summary>The first level of the game on the classic board, with no zorbits, so that its hint button opens the shop.</summary>
    public void OpenBoardWithNoZorbits()
    {
        Stage.NoobColor.Choose(0);
        Data.neverRate = 1;
        Data.hintNum = 0;
        Game.Store.SetInt("hint", 0);
        Game.Open(SceneIndex.Board);
        Game.Advance(1.6f);
    }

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
