using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>Places its active children; applied by <see cref="LayoutSystem"/> once per frame and when forced.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    internal abstract void Apply();

    protected static float AlignFraction(TextAnchor a, bool horizontal) => horizontal
        ? a switch { TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f, TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f, _ => 0.5f }
        : a switch { TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 0f, TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 1f, _ => 0.5f };

    /// <summary>Puts a child's top-left corner at (left, top) measured from the group's top-left, with the given size.</summary>
    protected void Place(RectTransform child, float left, float top, float width, float height)
    {
        child.SetAnchors(new System.Numerics.Vector2(0, 1), new System.Numerics.Vector2(0, 1));
        child.SizeDelta = new System.Numerics.Vector2(width, height);
        var pivot = child.Pivot;
        child.AnchoredPosition = new System.Numerics.Vector2(left + width * pivot.X, -top - height * (1 - pivot.Y));
    }
}
