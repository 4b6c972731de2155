using Fennomir.Engine.Audio;
using Fennomir.Engine.Host;
using Fennomir.Engine.Rendering;
using Fennomir.Engine.Storage;

namespace Fennomir.Engine.Core;

/// <summary>What a host plugs into the engine; a harness may change a service of a host's with <c>with</c>.</summary>
public sealed record EngineServices
{
    public IRenderer? Renderer { get; init; }
    public IAudioDevice Audio { get; init; } = new RecordingAudioDevice();
    public IKeyValueStore Store { get; init; } = new MemoryKeyValueStore();
    public IHostActivity Host { get; init; } = new RecordingHostActivity();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    /// <summary>Today's local date; tests pin it.</summary>
    public Func<DateTime> Today { get; init; } = () => DateTime.Now.Date;
    /// <summary>The millisecond tick count that seeds random sources; tests pin it.</summary>
    public Func<int> TickCount { get; init; } = () => Environment.TickCount;
    /// <summary>Seconds of real time since start-up (the window's clock); null: the sum of frame times, as tests want it.</summary>
    public Func<double>? RealTime { get; init; }
    /// <summary>Rethrow exceptions from component callbacks (tests) instead of logging them and going on (the game).</summary>
    public bool ThrowOnCallbackError { get; init; }
}
