using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>Stacks active children from the top; can stretch them to its width and fit its height to them.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; } = true;
    /// <summary>Sets the group's own height to its children's (a list's content grows with its items).</summary>
    public bool FitHeightToContent { get; set; }

    internal override void Apply()
    {
        var t = Transform;
        float top = Padding.Top;
        bool any = false;
        float available = t.Width - Padding.Left - Padding.Right;
        foreach (var child in t.children)
        {
            if (!child.GameObject.ActiveSelf) continue;
            if (any) top += Spacing;
            float w = ControlChildWidth ? available : child.Width;
            float h = child.Height;
            float left = Padding.Left + (available - w) * AlignFraction(ChildAlignment, true);
            Place(child, left, top, w, h);
            top += h;
            any = true;
        }
        if (FitHeightToContent)
        {
            float height = top + Padding.Bottom;
            t.SetSize(t.Width, height);
        }
    }
}
