using System.Numerics;

namespace Fennomir.Engine.Input;

/// <summary>One frame's input: the primary pointer in canvas units (y up), its button, the wheel and the keys pressed.</summary>
public readonly record struct InputSnapshot(
    Vector2 PointerPosition,
    bool PointerHeld,
    bool PointerPressed,
    bool PointerReleased,
    float Wheel,
    Key KeysPressed)
{
    public static InputSnapshot Idle(Vector2 position) => new(position, false, false, false, 0, Key.None);
}
