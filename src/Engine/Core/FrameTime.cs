namespace Fennomir.Engine.Core;

/// <summary>The frame clock. The game never changes the time scale, so scaled time moves with real time.</summary>
public sealed class FrameTime
{
    readonly Func<double> realClock;
    double summedTime;

    /// <param name="realClock">Seconds of real time since start-up, read afresh at every use; without one, real time is the sum of the frame times (tests advance it by hand).</param>
    public FrameTime(Func<double> realClock = null) => this.realClock = realClock;

    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public double Time { get; internal set; }
    /// <summary>Real time: a stall or a frame longer than the step the host allows counts in full here.</summary>
    public double RealtimeSinceStartup => realClock?.Invoke() ?? summedTime;
    public int FrameCount { get; internal set; }

    internal void Advance(float dt)
    {
        dt = Math.Max(0f, dt);
        DeltaTime = dt;
        UnscaledDeltaTime = dt;
        Time += dt;
        summedTime += dt;
        FrameCount++;
    }
}
