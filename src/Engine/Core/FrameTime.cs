namespace Fennomir.Engine.Core;

/// <summary>The frame clock. The game never changes the time scale, so scaled time moves with real time.</summary>
public sealed class FrameTime
{
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public double Time { get; internal set; }
    public double RealtimeSinceStartup { get; internal set; }
    public int FrameCount { get; internal set; }

    internal void Advance(float dt)
    {
        dt = Math.Max(0f, dt);
        DeltaTime = dt;
        UnscaledDeltaTime = dt;
        Time += dt;
        RealtimeSinceStartup += dt;
        FrameCount++;
    }
}
