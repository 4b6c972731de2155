/*
 * Holds time still until Advance is called; with 1000 ticks to the second, Advance(0.25) adds 250
 * ticks.
 */
namespace Fennomir.Game.Tests.Services;

/// <summary>The fallback network's clock, moved by hand.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks;

    public override long TimestampFrequency => 1000;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Advance(double seconds) => Interlocked.Add(ref ticks, (long)(seconds * 1000));
}
