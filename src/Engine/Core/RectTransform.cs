using System.Numerics;

namespace Fennomir.Engine.Core;

/// <summary>
/// Every object's place in the tree and its layout rectangle, in the rectangle-layout model:
/// anchors (fractions of the parent's rectangle), a pivot (fraction of its own), a size delta and an anchored position.
/// World space is the canvas's reference space (y up), so world distances are canvas units at every window size.
/// Rotation and the animator's visual channels affect drawing and hit tests only, never layout.
/// </summary>
public sealed class RectTransform : Component
{
    internal readonly List<RectTransform> children = new();
    RectTransform? parent;

    Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    Vector2 sizeDelta = new(100, 100), anchoredPosition;
    float localZ;

    public Vector3 LocalScale { get; set; } = Vector3.One;
    /// <summary>Rotation about the pivot in degrees, counter-clockwise. Drawing only.</summary>
    public float LocalRotation { get; set; }

    // Animator channels, layered over the layout when drawing.
    public Vector2 VisualOffset { get; set; }
    public Vector2 VisualScale { get; set; } = Vector2.One;
    public float VisualRotation { get; set; }
    public float VisualAlpha { get; set; } = 1f;
    /// <summary>A button's pressed look, kept apart from the animator's scale.</summary>
    public float PressScale { get; set; } = 1f;

    internal RectTransform(GameObject owner) => Attach(owner);

    public RectTransform? Parent => parent;
    public int ChildCount => children.Count;
    public RectTransform GetChild(int index) => children[index];
    public IReadOnlyList<RectTransform> Children => children;

    public RectTransform Root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }
    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }
    public Vector2 Pivot { get => pivot; set => pivot = value; }
    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => anchoredPosition = value; }

    /// <summary>Sets both anchors to one point of the parent.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        anchorMin = min;
        anchorMax = max;
    }

    /// <summary>Anchors to the parent's edges with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    Vector2 ParentSize => parent?.Size ?? Vector2.Zero;

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size => (anchorMax - anchorMin) * ParentSize + sizeDelta;

    /// <summary>Sets the size keeping the anchors (the layout size the game speaks of).</summary>
    public void SetSize(Vector2 size) => sizeDelta = size - (anchorMax - anchorMin) * ParentSize;

    public void SetSize(float width, float height) => SetSize(new Vector2(width, height));

    /// <summary>The rectangle in its own local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    Vector2 AnchorReference
    {
        get
        {
            if (parent == null) return Vector2.Zero;
            var ps = parent.Size;
            var pmin = -parent.pivot * ps;
            return pmin + Vector2.Lerp(anchorMin, anchorMax, pivot) * ps;
        }
    }

    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference + anchoredPosition;
            return new Vector3(p.X, p.Y, localZ);
        }
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
            localZ = value.Z;
        }
    }

    public Vector3 LossyScale => parent == null ? LocalScale : parent.LossyScale * LocalScale;

    /// <summary>World position of the pivot.</summary>
    public Vector3 Position
    {
        get => parent == null ? LocalPosition : parent.Position + parent.LossyScale * LocalPosition;
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            var s = parent.LossyScale;
            var d = value - parent.Position;
            LocalPosition = new Vector3(Div(d.X, s.X), Div(d.Y, s.Y), d.Z);
        }
    }

    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    /// <summary>Lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
        }
    }

    /// <summary>World corners: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var p = Position;
        var s = LossyScale;
        corners[0] = p + s * new Vector3(r.XMin, r.YMin, 0);
        corners[1] = p + s * new Vector3(r.XMin, r.YMax, 0);
        corners[2] = p + s * new Vector3(r.XMax, r.YMax, 0);
        corners[3] = p + s * new Vector3(r.XMax, r.YMin, 0);
    }

    /// <summary>The world-space rectangle (layout only, no rotation or animation).</summary>
    public Rect WorldRect
    {
        get
        {
            var r = Rect;
            var p = Position;
            var s = LossyScale;
            var min = new Vector2(p.X + s.X * r.XMin, p.Y + s.Y * r.YMin);
            var max = new Vector2(p.X + s.X * r.XMax, p.Y + s.Y * r.YMax);
            return Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Position + LossyScale * local;

    public void SetParent(RectTransform newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var t = newParent; t != null; t = t.parent)
            if (t == this) throw new InvalidOperationException("An object cannot become its own descendant.");

        var rt = EngineRuntime.Current;
        bool wasActive = GameObject.ActiveInHierarchy;
        var worldPos = Position;
        var worldScale = LossyScale;

        if (parent != null) parent.children.Remove(this);
        else rt.RemoveRoot(GameObject);
        parent = newParent;
        GameObject.hierarchyVersion++;
        if (parent != null) parent.children.Add(this);
        else rt.AddRoot(GameObject);

        if (worldPositionStays)
        {
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            Position = worldPos;
        }
        bool nowActive = GameObject.ActiveInHierarchy;
        if (wasActive != nowActive) rt.OnActiveChanged(GameObject, nowActive);
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The descendant at a "/"-separated path of child names, or null.</summary>
    public RectTransform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            RectTransform? next = null;
            foreach (var c in t.children)
                if (c.GameObject.Name == part && !c.destroyed) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    internal void DetachFromParent()
    {
        GameObject.hierarchyVersion++;
        if (parent != null) parent.children.Remove(this);
        parent = null;
    }
}
