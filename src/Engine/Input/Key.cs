namespace Fennomir.Engine.Input;

/// <summary>The keys the game reads, as flags so that one frame's presses fit in a field.</summary>
[Flags]
public enum Key
{
    None = 0,
    /// <summary>The device's back key.</summary>
    Escape = 1,
    Enter = 2,
    Space = 4,
    F1 = 8,
    F2 = 16,
    F3 = 32,
    F12 = 64,
}
