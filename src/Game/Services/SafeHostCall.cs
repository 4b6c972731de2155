using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Services;

/// <summary>Fire-and-forget calls to the host activity: made on the device only, and a failing host never stops the caller.</summary>
internal static class SafeHostCall
{
    public static void Call(string method, params string[] args)
    {
        if (!Application.IsDevice) return;
        try
        {
            HostBridge.Host.Call(method, args);
        }
        catch (Exception e)
        {
            Log.For(nameof(SafeHostCall)).LogWarning(e, "The host call {Method} failed", method);
        }
    }
}
