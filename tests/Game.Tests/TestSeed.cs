namespace Fennomir.Game.Tests;

/// <summary>
/// The seed of a test run's tick counts, which seed the game's random draws (which daily entry, which stage gift):
/// <see cref="Variable"/> when it is set, to repeat a run, otherwise the system's tick count at the start. Every
/// failed test names it (<see cref="SeedReportingFramework"/>).
/// </summary>
public static class TestSeed
{
    public const string Variable = "FENNOMIR_TEST_SEED";

    public static int Value { get; } =
        int.TryParse(Environment.GetEnvironmentVariable(Variable), out int seed) ? seed : Environment.TickCount;

    /// <summary>A millisecond clock that starts at the seed and moves on by one at every reading, as a fast machine's would.</summary>
    public static Func<int> Ticks()
    {
        int tick = Value;
        return () => tick++;
    }
}
