using System.Numerics;

namespace Fennomir.WindowDriver;

/// <summary>One thing on screen as the game's probe reports it: its object path, its text, its rectangle in canvas units (y up).</summary>
public sealed record ProbeElement(string Path, string Text, float X, float Y, float Width, float Height, bool Clickable)
{
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>The object's own name, the last part of its path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The path of the object's parent.</summary>
    public string ParentPath => Path.LastIndexOf('/') is var i and >= 0 ? Path[..i] : "";

    public override string ToString() => $"{Path} \"{Text}\" at ({X:F0}, {Y:F0}) {Width:F0}x{Height:F0}{(Clickable ? " clickable" : "")}";
}
