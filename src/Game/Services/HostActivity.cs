namespace Fennomir.Game.Services;

/// <summary>
/// The nine calls the game makes into its host activity, by method name with text arguments. They are made only
/// on the device build; a call that fails is logged and dropped, and its caller goes on.
/// </summary>
public static class HostActivity
{
    public static void StartLevel(string levelId) => SafeHostCall.Call("startLevel", levelId);
    public static void FailLevel(string levelId) => SafeHostCall.Call("failLevel", levelId);
    public static void FinishLevel(string levelId) => SafeHostCall.Call("finishLevel", levelId);
    public static void OnEvent(string eventText) => SafeHostCall.Call("onEvent", eventText);
    public static void UrlView(string url) => SafeHostCall.Call("urlView", url);
    public static void SendEmail(string address) => SafeHostCall.Call("sendEmail", address);
    public static void NormalShare(string shareText) => SafeHostCall.Call("NormalShare", shareText);
    public static void VuVUVed(string price, string zorbits, string one) => SafeHostCall.Call("VuVUVed", price, zorbits, one);

    /// <summary>The remote parameter under <paramref name="key"/>, or null when there is none (or no host).</summary>
    public static string GetOnlineConfigParam(string key) => SafeHostCall.CallString("getOnlineConfigParam", key);
}
