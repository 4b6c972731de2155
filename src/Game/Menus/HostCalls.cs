using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Menus;

/// <summary>Calls into the host activity: made only on the device build, and a failing call never stops its caller.</summary>
public static class HostCalls
{
    public static void Call(string method, params string[] args)
    {
        if (!Application.IsDevice) return;
        try { HostBridge.Host.Call(method, args); }
        catch (Exception e) { Log.For(nameof(HostCalls)).LogWarning(e, "Host call {Method} failed", method); }
    }

    /// <summary>The host's answer, or null off the device or when the call fails.</summary>
    public static string CallString(string method, params string[] args)
    {
        if (!Application.IsDevice) return null;
        try { return HostBridge.Host.CallString(method, args); }
        catch (Exception e)
        {
            Log.For(nameof(HostCalls)).LogWarning(e, "Host call {Method} failed", method);
            return null;
        }
    }
}
