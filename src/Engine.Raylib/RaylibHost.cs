using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Host;
using Fennomir.Engine.Input;
using Fennomir.Engine.Storage;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// The desktop host: a resizable portrait window with the canvas letterboxed in it, mouse and keys as the
/// pointer and keys of the frame, sound, clipboard and screenshots. Open it, build the runtime from
/// <see cref="CreateServices"/>, load the first scene, then hand over to <see cref="Run"/>.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    /// <summary>A long stall (a window drag, a debugger) is not played back as one huge step.</summary>
    const float MaxFrameSeconds = 0.1f;

    readonly RaylibHostOptions options;
    readonly ILogger log = Log.For<RaylibHost>();
    int appliedFrameRate = -1;

    /// <exception cref="DisplayUnavailableException">There is no display to open the window on.</exception>
    public RaylibHost(RaylibHostOptions options)
    {
        if (DisplayCheck.Problem() is { } noDisplay) throw new DisplayUnavailableException(noDisplay);
        this.options = options;
        // Raylib reports every texture and glyph at Info and Warning; our own log says what matters.
        SetTraceLogLevel(TraceLogLevel.Error);
        // Hidden until its first frame is drawn (the renderer shows it), so that no black window comes first.
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        InitWindow((int)options.WindowSize.X, (int)options.WindowSize.Y, options.Title);
        if (!IsWindowReady()) throw new InvalidOperationException("Could not open a window.");
        SetWindowMinSize((int)options.MinWindowSize.X, (int)options.MinWindowSize.Y);
        if (!options.WindowSizeGiven) FitToMonitor();
        // Escape is the game's back key, not raylib's quit key.
        SetExitKey(KeyboardKey.Null);
        Renderer = new RaylibRenderer(options.CanvasSize);
        Audio = new RaylibAudioDevice();
    }

    public RaylibRenderer Renderer { get; }
    public RaylibAudioDevice Audio { get; }
    public RaylibClipboard Clipboard { get; } = new();

    /// <summary>Frame timings, kept from the first frame on once this is switched on; null when not measuring.</summary>
    public FrameStats? Stats
    {
        get => Renderer.Stats;
        set => Renderer.Stats = value;
    }

    /// <summary>The engine services of this window, with the game's store and host activity.</summary>
    public EngineServices CreateServices(IKeyValueStore store, IHostActivity hostActivity) => new()
    {
        Renderer = Renderer,
        Audio = Audio,
        Clipboard = Clipboard,
        RealTime = GetTime,
        Store = store ?? throw new ArgumentNullException(nameof(store)),
        Host = hostActivity ?? throw new ArgumentNullException(nameof(hostActivity)),
    };

    /// <summary>
    /// Runs frames until the window is closed, the game quits or the requested frames have run. Returns the exit
    /// code: 1 when a screenshot was asked for and not written (also when the run ended before its frame).
    /// </summary>
    public int Run(EngineRuntime runtime)
    {
        bool? screenshotWritten = null;
        for (int frame = 1; !WindowShouldClose() && !runtime.QuitRequested; frame++)
        {
            ApplyFrameRate(runtime.TargetFrameRate);
            var input = ReadInput();
            bool last = frame == options.Frames;
            if (last && options.ScreenshotPath != null)
                Renderer.RequestScreenshot(options.ScreenshotPath, ok => screenshotWritten = ok);
            else if ((input.KeysPressed & Key.F12) != 0)
                RequestDeveloperScreenshot();
            Frame(runtime, MathF.Min(GetFrameTime(), MaxFrameSeconds), input);
            if (last) break;
        }
        if (options.ScreenshotPath == null) return 0;
        if (screenshotWritten == true)
        {
            log.LogInformation("Wrote the screenshot {Path}", Path.GetFullPath(options.ScreenshotPath));
            return 0;
        }
        log.LogError("Could not write the screenshot {Path}", options.ScreenshotPath);
        return 1;
    }

    /// <summary>
    /// One frame of the window: the engine's frame with this time step and input, drawn and shown (a screenshot
    /// requested from <see cref="Renderer"/> is written on the way). <see cref="Run"/> runs every frame through this;
    /// a harness that scripts the time and the input calls it itself.
    /// </summary>
    public void Frame(EngineRuntime runtime, float deltaSeconds, InputSnapshot input)
    {
        Stats?.FrameStarted();
        runtime.Tick(deltaSeconds, input);
        Renderer.Present();
        Stats?.FrameEnded();
    }

    void RequestDeveloperScreenshot()
    {
        var path = Path.Combine(options.ScreenshotFolder, $"fennomir-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        Renderer.RequestScreenshot(path, ok =>
        {
            if (ok) log.LogInformation("Wrote the screenshot {Path}", Path.GetFullPath(path));
            else log.LogError("Could not write the screenshot {Path}", path);
        });
    }

    InputSnapshot ReadInput()
    {
        var box = new Letterbox(options.CanvasSize, new Vector2(GetScreenWidth(), GetScreenHeight()));
        var keys = Key.None;
        if (IsKeyPressed(KeyboardKey.Escape)) keys |= Key.Escape;
        if (IsKeyPressed(KeyboardKey.Enter) || IsKeyPressed(KeyboardKey.KpEnter)) keys |= Key.Enter;
        if (IsKeyPressed(KeyboardKey.Space)) keys |= Key.Space;
        if (IsKeyPressed(KeyboardKey.F1)) keys |= Key.F1;
        if (IsKeyPressed(KeyboardKey.F2)) keys |= Key.F2;
        if (IsKeyPressed(KeyboardKey.F3)) keys |= Key.F3;
        if (IsKeyPressed(KeyboardKey.F12)) keys |= Key.F12;
        return new InputSnapshot(
            box.WindowToCanvas(GetMousePosition()),
            IsMouseButtonDown(MouseButton.Left),
            IsMouseButtonPressed(MouseButton.Left),
            IsMouseButtonReleased(MouseButton.Left),
            GetMouseWheelMove(),
            keys);
    }

    void ApplyFrameRate(int rate)
    {
        // Zero or less means "the platform's default", which for this game is 60 (raylib would run unlimited).
        int fps = rate > 0 ? rate : 60;
        if (fps == appliedFrameRate) return;
        SetTargetFPS(fps);
        appliedFrameRate = fps;
    }

    /// <summary>A screen shorter than the default window gets a window of the same shape that fits.</summary>
    void FitToMonitor()
    {
        const int margin = 64; // title bar and panels
        int available = GetMonitorHeight(GetCurrentMonitor()) - margin;
        var size = options.WindowSize;
        if (available <= 0 || size.Y <= available) return;
        float k = MathF.Max(available, options.MinWindowSize.Y) / size.Y;
        SetWindowSize((int)(size.X * k), (int)(size.Y * k));
    }

    public void Dispose()
    {
        Audio.Dispose();
        Renderer.Dispose();
        CloseWindow();
    }
}
