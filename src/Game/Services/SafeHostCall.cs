using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Services;

/// <summary>Calls to the host activity: made on the device only, and a failing host never stops the caller.</summary>
internal static class SafeHostCall
{
    public static void Call(string method, params string[] args) => Guarded(method, args, answers: false);

    /// <summary>The host's answer, or null when there is none, off the device, or when the call failed.</summary>
    public static string CallString(string method, params string[] args) => Guarded(method, args, answers: true);

    static string Guarded(string method, string[] args, bool answers)
    {
        if (!Application.IsDevice) return null;
        try
        {
            if (answers) return HostBridge.Host.CallString(method, args);
            HostBridge.Host.Call(method, args);
        }
        catch (Exception e)
        {
            Log.For(nameof(SafeHostCall)).LogWarning(e, "The host call {Method} failed and was dropped", method);
        }
        return null;
    }
}
