using BenchmarkDotNet.Attributes;
using Fennomir.Engine.Host;
using Fennomir.Engine.Raylib;
using Fennomir.Engine.Storage;

namespace Fennomir.Bench;

/// <summary>
/// One frame of the 8 × 8 board while a word's blocks fly and the blocks above the word before fall, in a real raylib
/// window (hidden until presented) with the game's renderer: the engine's whole part of the window's frame, that is
/// <see cref="BoardBenchmarks.FrameDuringFlightAndFall"/> plus building the draw batch (texts laid out into glyph
/// quads, nine-sliced and filled images, batching by texture). Sending the batch to rlgl and raylib's end of the frame
/// (the software renderer's drawing, the swap) run between the measured frames. The iterations walk through the
/// flight a frame further each. Needs an X display:
/// <c>xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Bench -- --filter '*WindowFrame*'</c>
/// </summary>
[MemoryDiagnoser]
public class WindowFrameBenchmarks
{
    const int FlightFrames = 20;

    RaylibHost host;
    FlightBoard board;
    int iteration;

    [GlobalSetup]
    public void SetUp()
    {
        host = new RaylibHost(new RaylibHostOptions { WindowSizeGiven = true });
        board = new FlightBoard(host.CreateServices(new MemoryKeyValueStore(), new RecordingHostActivity()), host.Renderer.Present);
    }

    [IterationSetup]
    public void StartFlightAndFall()
    {
        board.StartFlightAndFall();
        for (int i = iteration++ % FlightFrames; i > 0; i--)
        {
            board.Frame();
            host.Renderer.Present();
        }
    }

    [Benchmark]
    public void FrameDuringFlightAndFall() => board.Frame();

    [IterationCleanup]
    public void Present() => host.Renderer.Present();

    [GlobalCleanup]
    public void TearDown() => host.Dispose();
}
