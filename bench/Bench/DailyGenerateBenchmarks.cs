using BenchmarkDotNet.Attributes;
using Fennomir.Game.Content;
using Fennomir.Game.Daily;

namespace Fennomir.Bench;

/// <summary>
/// One daily board per operation, for each daily word table, cycling through every entry of the table. Each
/// iteration is a single generation, so the median and the maximum are those of single boards over about five
/// passes through the table: the worst is the longest frame a new daily puzzle can cost.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
[InvocationCount(1, 1)]
[WarmupCount(20)]
[IterationCount(400)]
public class DailyGenerateBenchmarks
{
    private string[][] words;
    private int size;
    private int next;
    private int tick;
    private Func<int> advancingClock;

    [Params("dailyPuzzleData3_3", "dailyPuzzleData4_4", "dailyPuzzleData5_5_1", "dailyPuzzleData5_5_2")]
    public string Table { get; set; }

    [Params(true, false)]
    public bool IsEasy { get; set; }

    /// <summary>
    /// The system's millisecond clock, as shipped: attempts within one millisecond repeat the same board,
    /// so this includes waiting for the clock. Otherwise a clock that moves at every reading, which
    /// leaves only the placement and search work.
    /// </summary>
    [Params(true, false)]
    public bool SystemClock { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        advancingClock = () => tick++;
        (string[][] table, size) = Table switch
        {
            "dailyPuzzleData3_3" => (DailyPuzzleGameData.dailyPuzzleData3_3, 3),
            "dailyPuzzleData4_4" => (DailyPuzzleGameData.dailyPuzzleData4_4, 4),
            "dailyPuzzleData5_5_1" => (DailyPuzzleGameData.dailyPuzzleData5_5_1, 5),
            _ => (DailyPuzzleGameData.dailyPuzzleData5_5_2, 5),
        };
        words = [.. table.Select(entry => entry[2..])];
    }

    [Benchmark]
    public string TransformToC()
    {
        string[] entryWords = words[next++ % words.Length];
        DailyPuzzleGenerate generator = SystemClock ? new DailyPuzzleGenerate() : new DailyPuzzleGenerate(advancingClock);
        return generator.TransformToC(entryWords, size, size, IsEasy);
    }
}
