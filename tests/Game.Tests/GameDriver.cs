using Fennomir.Engine.Audio;
using Fennomir.Engine.Host;
using Fennomir.Engine.Input;
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests;

/// <summary>
/// Plays the real game headless, as a player would: it presses, drags and releases the pointer over objects and
/// advances the clock. A fresh engine per driver; the saved store can be handed from one driver to the next.
/// </summary>
public sealed class GameDriver
{
    public const float FrameTime = 1 / 60f;
    public EngineRuntime Runtime { get; }
    public MemoryKeyValueStore Store { get; }
    public RecordingHostActivity Host { get; }
    public RecordingAudioDevice Audio { get; }
    Vector2 pointer;
    bool held;
    InputSnapshot next;

    public GameDriver(MemoryKeyValueStore store = null, DateTime? today = null, bool launch = true, Func<int> tickCount = null)
    {
        LevelInfo.Reset();
        Store = store ?? new MemoryKeyValueStore();
        Host = new RecordingHostActivity();
        Audio = new RecordingAudioDevice();
        Runtime = new EngineRuntime(new EngineServices
        {
            Store = Store, Host = Host, Audio = Audio, ThrowOnCallbackError = true,
            Today = () => today ?? new DateTime(2026, 12, 26),
            TickCount = tickCount ?? (() => Environment.TickCount),
        });
        GameBoot.Configure(Runtime);
        if (launch) Runtime.LoadSceneNow(SceneIndex.Start);
    }

    /// <summary>Loads a scene directly (as a menu would) and runs one frame so its objects have started.</summary>
    public void Open(int scene)
    {
        Runtime.LoadSceneNow(scene);
        Frame();
    }

    public void Frame(float dt = FrameTime)
    {
        Runtime.Tick(dt, next);
        next = new InputSnapshot(pointer, held, false, false, 0, Key.None);
    }

    public void Advance(float seconds, float dt = FrameTime)
    {
        for (float t = 0; t < seconds - 1e-4f; t += dt) Frame(dt);
    }

    /// <summary>Runs frames until the condition holds; fails after the given seconds.</summary>
    public void AdvanceUntil(Func<bool> condition, float maxSeconds = 10, string what = "condition")
    {
        for (float t = 0; !condition(); t += FrameTime)
        {
            if (t > maxSeconds) throw new TimeoutException($"{what} did not happen within {maxSeconds} s");
            Frame();
        }
    }

    public void PointerDown(Vector2 world)
    {
        pointer = world;
        held = true;
        next = new InputSnapshot(world, true, true, false, 0, Key.None);
        Frame();
    }

    public void PointerMove(Vector2 world)
    {
        pointer = world;
        next = new InputSnapshot(world, held, false, false, 0, Key.None);
        Frame();
    }

    public void PointerUp()
    {
        held = false;
        next = new InputSnapshot(pointer, false, false, true, 0, Key.None);
        Frame();
    }

    /// <summary>Presses on the first point, slides through the others a few frames each, and releases.</summary>
    public void Trace(params Vector2[] points)
    {
        PointerDown(points[0]);
        foreach (var p in points.Skip(1))
        {
            var from = pointer;
            for (int i = 1; i <= 3; i++) PointerMove(Vector2.Lerp(from, p, i / 3f));
        }
        PointerUp();
    }

    public void Click(Vector2 world)
    {
        PointerDown(world);
        PointerUp();
    }

    /// <summary>Clicks the centre of an object found by name (active objects only).</summary>
    public void Click(string objectName)
    {
        var go = GameObject.Find(objectName) ?? throw new InvalidOperationException($"No active object named {objectName}");
        Click(Center(go));
    }

    public void PressKey(Key key)
    {
        next = new InputSnapshot(pointer, held, false, false, 0, key);
        Frame();
    }

    public void Wheel(float notches)
    {
        next = new InputSnapshot(pointer, held, false, false, notches, Key.None);
        Frame();
    }

    /// <summary>World centre of an object's rectangle as drawn (layout only).</summary>
    public static Vector2 Center(GameObject go) => go.Transform.WorldRect.Center;
}
