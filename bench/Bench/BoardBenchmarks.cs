using BenchmarkDotNet.Attributes;
using Fennomir.Engine.Core;

namespace Fennomir.Bench;

/// <summary>
/// The classic board on its largest boards (<see cref="FlightBoard"/>): the impasse check after a found word, and one
/// headless frame while a word's blocks fly to their slots and the blocks of the word before it fall.
/// </summary>
[MemoryDiagnoser]
public class BoardBenchmarks
{
    FlightBoard board;

    [GlobalSetup(Target = nameof(ImpasseCheckFresh))]
    public void SetUpFresh() => board = new FlightBoard(new EngineServices());

    /// <summary>Eleven words left, the first traceable at once.</summary>
    [Benchmark]
    public void ImpasseCheckFresh() => board.Controller.IsOrderGridCheck();

    [GlobalSetup(Target = nameof(ImpasseCheckAtImpasse))]
    public void SetUpImpasse()
    {
        board = new FlightBoard(new EngineServices());
        var controller = board.Controller;
        // The simulated removal of each word, as the removal routine applies it.
        foreach (var (word, cells) in FlightBoard.ToImpasse)
        {
            foreach (var (c, r) in cells)
                foreach (var b in controller.blockArr.orderBlocks)
                    if (!b.orderIsRemove && b.orderX == c && b.orderY == r) b.orderIsSelected = true;
            controller.InitGrid4NextWord();
            controller.orderDataStrList.Remove(word);
        }
    }

    /// <summary>Seven words left and none traceable: every search runs to its end.</summary>
    [Benchmark]
    public void ImpasseCheckAtImpasse() => board.Controller.IsOrderGridCheck();

    const int FlightFrames = 20;

    [GlobalSetup(Target = nameof(FrameDuringFlightAndFall))]
    public void SetUpFrame() => board = new FlightBoard(new EngineServices());

    [IterationSetup(Target = nameof(FrameDuringFlightAndFall))]
    public void StartFlightAndFall() => board.StartFlightAndFall();

    [Benchmark(OperationsPerInvoke = FlightFrames)]
    public void FrameDuringFlightAndFall()
    {
        for (int i = 0; i < FlightFrames; i++) board.Frame();
    }
}
