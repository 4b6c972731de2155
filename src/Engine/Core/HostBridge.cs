using Fennomir.Engine.Host;

namespace Fennomir.Engine.Core;

/// <summary>The bridge to the host activity: calls out by method name; messages in, delivered on the main loop.</summary>
public static class HostBridge
{
    public static IHostActivity Host => EngineRuntime.Current.Host;

    /// <summary>Queues a message for the named method (one text argument) of the named object. Safe from any thread.</summary>
    public static void Post(string objectName, string methodName, string message) =>
        EngineRuntime.Current.Post(() => EngineRuntime.Current.DeliverMessage(objectName, methodName, message));
}
