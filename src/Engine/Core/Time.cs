namespace Fennomir.Engine.Core;

/// <summary>The current frame's clock, as components read it.</summary>
public static class Time
{
    static FrameTime Clock => EngineRuntime.Current.Time;
    /// <summary>Scaled seconds since the last frame.</summary>
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    /// <summary>Scaled seconds since start.</summary>
    public static float Elapsed => (float)Clock.Time;
    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;
    public static int FrameCount => Clock.FrameCount;
}
