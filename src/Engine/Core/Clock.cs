namespace Fennomir.Engine.Core;

/// <summary>The local calendar date and the millisecond tick count, as the host supplies them.</summary>
public static class Clock
{
    public static DateTime Today => EngineRuntime.Current.Today();
    public static int TickCount => EngineRuntime.Current.TickCount();
    /// <summary>A new pseudo-random source seeded with the tick count of this moment.</summary>
    public static Random NewRandom() => new(TickCount);
}
