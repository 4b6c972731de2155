using System.Numerics;
using Fennomir.Engine.Input;

namespace Fennomir.Engine.Core;

/// <summary>This frame's input as components read it. Positions are in canvas units (world space).</summary>
public static class Input
{
    static InputSnapshot Now => EngineRuntime.Current.CurrentInput;

    public static Vector2 PointerPosition => Now.PointerPosition;
    public static bool PointerHeld => Now.PointerHeld;
    /// <summary>The primary pointer went down in this frame.</summary>
    public static bool GetPointerDown() => Now.PointerPressed;
    /// <summary>The primary pointer was released in this frame.</summary>
    public static bool GetPointerUp() => Now.PointerReleased;
    /// <summary>The key went down in this frame; while a dialog is over the window, no key reaches the game.</summary>
    public static bool GetKeyDown(Key key) => (EngineRuntime.Current.KeysPressed & key) != 0;
    public static float WheelDelta => Now.Wheel;
}
