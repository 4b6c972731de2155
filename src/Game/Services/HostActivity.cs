using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Services;

/// <summary>
/// The nine calls the game makes into its host activity, by method name with text arguments. They are made only
/// on the device build; a call that fails is logged and dropped, and its caller goes on.
/// </summary>
public static class HostActivity
{
    public static void StartLevel(string levelId) => Call("startLevel", levelId);
    public static void FailLevel(string levelId) => Call("failLevel", levelId);
    public static void FinishLevel(string levelId) => Call("finishLevel", levelId);
    public static void OnEvent(string eventText) => Call("onEvent", eventText);
    public static void UrlView(string url) => Call("urlView", url);
    public static void SendEmail(string address) => Call("sendEmail", address);
    public static void NormalShare(string shareText) => Call("NormalShare", shareText);
    public static void VuVUVed(string price, string zorbits, string one) => Call("VuVUVed", price, zorbits, one);

    /// <summary>The remote parameter under <paramref name="key"/>, or null when there is none (or no host).</summary>
    public static string GetOnlineConfigParam(string key)
    {
        if (!Application.IsDevice) return null;
        try
        {
            return HostBridge.Host.CallString("getOnlineConfigParam", key);
        }
        catch (Exception e)
        {
            Log.For(nameof(HostActivity)).LogWarning(e, "Host call getOnlineConfigParam failed and was dropped");
            return null;
        }
    }

    static void Call(string method, params string[] args)
    {
        if (!Application.IsDevice) return;
        try
        {
            HostBridge.Host.Call(method, args);
        }
        catch (Exception e)
        {
            Log.For(nameof(HostActivity)).LogWarning(e, "Host call {Method} failed and was dropped", method);
        }
    }
}
