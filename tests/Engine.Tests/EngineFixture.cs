/*
 * Drives an EngineRuntime by hand: each pointer method prepares the input snapshot for the coming
 * tick and runs that frame itself. Position and held state are remembered between frames, and
 * callback errors are set to be thrown.
 */
using Fennomir.Engine.Input;

namespace Fennomir.Engine.Tests;

/// <summary>A fresh engine per test with a hand-driven clock and pointer.</summary>
public sealed class EngineFixture
{
    public EngineRuntime Runtime { get; }
    InputSnapshot next = InputSnapshot.Idle(Vector2.Zero);
    Vector2 pointer;
    bool held;

    public EngineFixture() => Runtime = new EngineRuntime(new EngineServices { ThrowOnCallbackError = true });

    public void Frame(float dt = 1 / 60f)
    {
        Runtime.Tick(dt, next);
        // Keeps the position and held state but clears press, release and wheel, so those last
        // exactly one frame.
        next = new InputSnapshot(pointer, held, false, false, 0, Key.None);
    }

    public void Frames(int n, float dt = 1 / 60f)
    {
        for (int i = 0; i < n; i++) Frame(dt);
    }

    public void Down(Vector2 at) { pointer = at; held = true; next = new InputSnapshot(at, true, true, false, 0, Key.None); Frame(); }
    public void Move(Vector2 to) { pointer = to; next = new InputSnapshot(to, held, false, false, 0, Key.None); Frame(); }
    public void Up() { held = false; next = new InputSnapshot(pointer, false, false, true, 0, Key.None); Frame(); }
    public void Wheel(float notches) { next = new InputSnapshot(pointer, held, false, false, notches, Key.None); Frame(); }
}
