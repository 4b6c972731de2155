using BenchmarkDotNet.Attributes;
using Fennomir.Game.Daily;

namespace Fennomir.Bench;

/// <summary>One daily board per operation, cycling through a few entries of the chosen size.</summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class DailyGenerateBenchmarks
{
    // Entries in the daily table layout: theme, "_", then the words.
    private static readonly string[][] SampleEntries =
    [
        ["Animals", "_", "cat", "dog", "owl"],
        ["Colours", "_", "pink", "green"],
        ["Weather", "_", "hail", "frost"],
        ["Fruit", "_", "pear", "plum", "lime", "kiwi"],
        ["Sports", "_", "golf", "polo", "judo", "sumo"],
        ["Kitchen", "_", "colander", "spoon", "pan"],
        ["Fruit", "_", "banana", "cherry", "mango", "lemon", "fig"],
        ["Ocean", "_", "whale", "coral", "shark", "squid", "waves"],
        ["Music", "_", "guitar", "violin", "drums", "piano", "sax"],
    ];

    private string[][] words;
    private int next;
    private int tick;
    private Func<int> advancingClock;

    [Params(3, 4, 5)]
    public int BoardSize { get; set; }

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
        words =
        [
            .. SampleEntries
                .Select(entry => entry[2..])
                .Where(entryWords => entryWords.Sum(word => word.Length) == BoardSize * BoardSize),
        ];
    }

    [Benchmark]
    public string TransformToC()
    {
        string[] entryWords = words[next++ % words.Length];
        DailyPuzzleGenerate generator = SystemClock ? new DailyPuzzleGenerate() : new DailyPuzzleGenerate(advancingClock);
        return generator.TransformToC(entryWords, BoardSize, BoardSize, IsEasy);
    }
}
