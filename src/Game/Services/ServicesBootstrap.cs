namespace Fennomir.Game.Services;

/// <summary>Makes the objects of the services that serve every scene for the whole run; the start scene calls it.</summary>
public static class ServicesBootstrap
{
    public const string ManagersObjectName = "ServiceManagers";

    /// <summary>Makes the outside services at each start; the desktop sets the stand-ins of params.json.</summary>
    public static Func<ServiceSdks> CreateSdks { get; set; } = ServiceSdks.Offline;

    /// <summary>Creates the advert managers, the store listener and the host's message receiver, once per run.</summary>
    public static void Build()
    {
        var runtime = EngineRuntime.Current;
        if (runtime.Roots.Any(r => r.Name == ManagersObjectName && r.IsAlive)) return;
        var sdks = CreateSdks();
        using (runtime.BeginConstruction())
        {
            var managers = new GameObject(ManagersObjectName);
            EngineObject.DontDestroyOnLoad(managers);
            managers.AddComponent<VantorAsdManager>().network = sdks.Fallback;
            managers.AddComponent<GoogleMobileAsdManager>().network = sdks.Primary;
            managers.AddComponent<PurchaseManager>().purchasing = sdks.Store;

            var plugin = new GameObject(QZIOSPluginMannager.ObjectName);
            plugin.AddComponent<QZIOSPluginMannager>();
            if (sdks.Remote?.RateUs != null)
            {
                var push = plugin.AddComponent<RemoteParameterPush>();
                push.rateUsText = sdks.Remote.RateUs;
                push.delaySeconds = (float)sdks.Remote.PushSeconds;
            }
        }
    }
}
