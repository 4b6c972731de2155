using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

public enum PointerButton { Left, Right, Middle }

/// <summary>What a pointer event tells its handler. Positions are in canvas units.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 Delta { get; set; }
    public PointerButton Button { get; set; } = PointerButton.Left;
    public float ScrollDelta { get; set; }
    /// <summary>The object that received the pointer down (or would take the click).</summary>
    public GameObject? PointerPress { get; set; }
    /// <summary>The object that takes drag events for this press.</summary>
    public GameObject? PointerDrag { get; set; }
    /// <summary>The topmost object under the pointer.</summary>
    public GameObject? PointerCurrent { get; set; }
    public bool Dragging { get; set; }
    public bool EligibleForClick { get; set; }
}
