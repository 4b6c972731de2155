using Fennomir.Engine.Audio;
using Fennomir.Engine.Host;
using Fennomir.Engine.Input;
using Fennomir.Engine.Platform.Headless;
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests;

/// <summary>
/// Plays the real game headless, as a player would: it presses, drags and releases the pointer over objects and
/// advances the clock. Every input call runs the frame that sees it. A fresh engine per driver; the saved store
/// can be handed from one driver to the next, as from one run of the game to the next.
/// </summary>
public sealed class GameDriver
{
    public const float FrameTime = HeadlessHost.FrameSeconds;
    readonly HeadlessHost host;

    public EngineRuntime Runtime => host.Runtime;
    public IKeyValueStore Store { get; }
    public RecordingHostActivity Host => host.Activity;
    public RecordingAudioDevice Audio => host.Audio;
    public RecordingRenderer Renderer => host.Renderer;
    public MemoryClipboard Clipboard => host.Clipboard;

    /// <param name="throwOnCallbackError">False plays with the game's own setting: a failing call is logged and the game goes on.</param>
    public GameDriver(IKeyValueStore store = null, DateTime? today = null, bool launch = true, Func<int> tickCount = null, bool throwOnCallbackError = true)
    {
        LevelInfo.Reset();
        Store = store ?? new MemoryKeyValueStore();
        host = new HeadlessHost(Store, throwOnCallbackError: throwOnCallbackError) { Today = today ?? new DateTime(2026, 12, 26) };
        TickSource = tickCount ?? (() => TestSeed.Value + (int)(host.Runtime.Time.Time * 1000));
        GameBoot.Configure(Runtime);
        if (launch) Runtime.LoadSceneNow(SceneIndex.Start);
    }

    /// <summary>
    /// Where the tick count that seeds random sources comes from: by default the run's <see cref="TestSeed"/> moved on
    /// by this driver's game time, so that the same seed repeats the same draws.
    /// </summary>
    public Func<int> TickSource { get; set; }

    /// <summary>Loads a scene directly (as a menu would) and runs one frame so its objects have started.</summary>
    public void Open(int scene)
    {
        Runtime.LoadSceneNow(scene);
        Frame();
    }

    public void Frame(float dt = FrameTime)
    {
        host.TickCount = TickSource();
        host.Step(dt);
    }

    public void Advance(float seconds, float dt = FrameTime)
    {
        for (float t = 0; t < seconds - 1e-4f; t += dt) Frame(dt);
    }

    /// <summary>
    /// Runs frames of <paramref name="dt"/> until the condition holds; fails, naming <paramref name="what"/>, once
    /// <paramref name="maxSeconds"/> of game time have passed without it, so a broken rule fails a test instead of
    /// hanging the run.
    /// </summary>
    public void AdvanceUntil(Func<bool> condition, float maxSeconds, string what, float dt = FrameTime)
    {
        for (float t = 0; !condition(); t += dt)
        {
            if (t > maxSeconds) throw new TimeoutException($"{what} did not happen within {maxSeconds} s of game time");
            Frame(dt);
        }
    }

    public void PointerDown(Vector2 world) { host.PointerDown(world); Frame(); }
    public void PointerMove(Vector2 world) { host.PointerMove(world); Frame(); }
    public void PointerUp() { host.PointerUp(); Frame(); }

    /// <summary>Presses on the first point, slides through the others a few frames each, and releases.</summary>
    public void Trace(params Vector2[] points)
    {
        PointerDown(points[0]);
        foreach (var p in points.Skip(1))
        {
            var from = host.PointerPosition;
            for (int i = 1; i <= 3; i++) PointerMove(Vector2.Lerp(from, p, i / 3f));
        }
        PointerUp();
    }

    public void Click(Vector2 world)
    {
        PointerDown(world);
        PointerUp();
    }

    /// <summary>A person's quick clicks at one point (a double-click is two): each held about 60 ms, about 100 ms apart.</summary>
    public void QuickClicks(Vector2 world, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0) Advance(0.1f);
            PointerDown(world);
            Advance(0.045f);
            PointerUp();
        }
    }

    /// <summary>Clicks the centre of an object found by name (active objects only).</summary>
    public void Click(string objectName)
    {
        var go = GameObject.Find(objectName) ?? throw new InvalidOperationException($"No active object named {objectName}");
        Click(Center(go));
    }

    public void PressKey(Key key) { host.PressKey(key); Frame(); }
    public void Wheel(float notches) { host.Scroll(notches); Frame(); }

    /// <summary>World centre of an object's rectangle (layout only).</summary>
    public static Vector2 Center(GameObject go) => go.Transform.WorldRect.Center;
}
