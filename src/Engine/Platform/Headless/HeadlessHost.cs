using System.Numerics;
using Fennomir.Engine.Audio;
using Fennomir.Engine.Core;
using Fennomir.Engine.Host;
using Fennomir.Engine.Input;
using Fennomir.Engine.Rendering;
using Fennomir.Engine.Storage;

namespace Fennomir.Engine.Platform.Headless;

/// <summary>
/// The engine without a window, for tests: a clock advanced by hand, a pointer and keys set by the test,
/// and recording stand-ins for drawing, sound, the host activity and the clipboard. Callback errors are thrown,
/// unless a test asks for the game's own setting, which logs them and goes on.
/// The pointer helpers set what the next frame sees; a press or release is seen by that one frame only.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    Vector2 pointer;
    bool held, pressed, released;
    float wheel;
    Key keys;

    public HeadlessHost(IKeyValueStore store = null, IFontMetrics fonts = null, bool throwOnCallbackError = true)
    {
        Store = store ?? new MemoryKeyValueStore();
        Renderer = new RecordingRenderer(fonts);
        Runtime = new EngineRuntime(new EngineServices
        {
            Renderer = Renderer,
            Audio = Audio,
            Store = Store,
            Host = Activity,
            Clipboard = Clipboard,
            Today = () => Today,
            TickCount = () => TickCount,
            ThrowOnCallbackError = throwOnCallbackError,
        });
    }

    public EngineRuntime Runtime { get; }
    public RecordingRenderer Renderer { get; }
    public RecordingAudioDevice Audio { get; } = new();
    public RecordingHostActivity Activity { get; } = new();
    public MemoryClipboard Clipboard { get; } = new();
    public IKeyValueStore Store { get; }
    /// <summary>The calendar day the game sees: fixed so that runs repeat; set it to move the calendar.</summary>
    public DateTime Today { get; set; } = new(2025, 6, 2);
    /// <summary>The tick count that seeds random sources.</summary>
    public int TickCount { get; set; } = 1;
    public Vector2 PointerPosition => pointer;

    /// <summary>Runs one frame of <paramref name="seconds"/> with the input set since the last frame.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        var input = new InputSnapshot(pointer, held, pressed, released, wheel, keys);
        pressed = released = false;
        wheel = 0;
        keys = Key.None;
        Runtime.Tick(seconds, input);
    }

    /// <summary>Runs frames of <paramref name="frameSeconds"/> (the last one shorter if need be) until <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds, float frameSeconds = FrameSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        int whole = (int)(seconds / frameSeconds + 1e-4f);
        for (int i = 0; i < whole; i++) Step(frameSeconds);
        float rest = seconds - whole * frameSeconds;
        if (rest > 1e-5f) Step(rest);
    }

    public void PointerDown(Vector2 world)
    {
        pointer = world;
        if (!held) pressed = true;
        held = true;
    }

    public void PointerMove(Vector2 world) => pointer = world;

    public void PointerUp()
    {
        if (held) released = true;
        held = false;
    }

    public void PressKey(Key key) => keys |= key;

    /// <summary>Turns the wheel by <paramref name="notches"/> (positive away from the player) in the next frame.</summary>
    public void Scroll(float notches) => wheel += notches;

    /// <summary>Presses, one frame; releases, one frame.</summary>
    public void Click(Vector2 world)
    {
        PointerDown(world);
        Step();
        PointerUp();
        Step();
    }

    /// <summary>Presses at <paramref name="from"/> for a frame, moves in <paramref name="steps"/> frames to <paramref name="to"/>, then releases there for a frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, float frameSeconds = FrameSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(steps);
        PointerDown(from);
        Step(frameSeconds);
        for (int i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Step(frameSeconds);
        }
        PointerUp();
        Step(frameSeconds);
    }
}
