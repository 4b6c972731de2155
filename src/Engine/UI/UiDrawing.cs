/*
 * Walks the canvas trees on each Draw, handling a node's own graphics before its children, so
 * later entries in Hits lie on top. The world matrix, alpha and raycast permission pass down as
 * arguments of DrawNode, while clips nest in the shared clipStack. Raycast reads Hits backwards,
 * combining the geometry recorded by the last Draw with the live state of each graphic. The lists
 * are static and refilled by every Draw, so two draws must not overlap.
 */
using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>
/// Draws every canvas back to front and records what was drawn where, so that the next frame's pointer
/// finds the topmost graphic under it exactly as the player saw it.
/// </summary>
internal static class UiDrawing
{
    internal struct Hit
    {
        public Graphic Graphic;
        public Matrix3x2 Inverse;
        public Rect Clip;
        public bool Clipped;
    }

    static readonly List<Canvas> canvases = new();
    static readonly List<Rect> clipStack = new();
    internal static readonly List<Hit> Hits = new();
    /// <summary>The overlays that took the pointer in the last frame drawn.</summary>
    internal static readonly List<Overlay> Overlays = new();

    public static void Draw(EngineRuntime rt)
    {
        var renderer = rt.Renderer;
        renderer.BeginFrame(rt.ClearColor);
        Hits.Clear();
        Overlays.Clear();
        clipStack.Clear();

        canvases.Clear();
        foreach (var root in rt.Roots)
            if (root.ActiveInHierarchy && root.GetComponent<Canvas>() is { Enabled: true } c) canvases.Add(c);
        // Stable: equal sort orders keep creation order.
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > c.SortOrder) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
        foreach (var canvas in canvases) DrawNode(renderer, canvas.Transform, Matrix3x2.Identity, 1f, true);

        rt.RunGuiPass();
        Gui.Flush(renderer);
        renderer.EndFrame();
    }

    /// <summary>The matrix that maps a node's local units to its parent's, with the animator's channels applied.</summary>
    internal static Matrix3x2 LocalMatrix(RectTransform t)
    {
        var s = t.LocalScale;
        var vs = t.VisualScale;
        var p = t.LocalPosition;
        var offset = t.VisualOffset;
        float rotation = (t.LocalRotation + t.VisualRotation) * MathF.PI / 180f;
        // Row vectors apply the left matrix first: scale, rotate, then move. With scale 2,
        // rotation 90 and position (10, 0), the local point (1, 0) becomes (2, 0), (0, 2) and
        // finally (10, 2).
        return Matrix3x2.CreateScale(s.X * vs.X * t.PressScale, s.Y * vs.Y * t.PressScale)
             * Matrix3x2.CreateRotation(rotation)
             * Matrix3x2.CreateTranslation(p.X + offset.X, p.Y + offset.Y);
    }

    static void DrawNode(IRenderer renderer, RectTransform t, in Matrix3x2 parent, float parentAlpha, bool raycastable)
    {
        var go = t.GameObject;
        if (!go.activeSelf || go.destroyed) return;
        var world = LocalMatrix(t) * parent;
        float alpha = parentAlpha * t.VisualAlpha;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null)
        {
            alpha *= group.Alpha;
            raycastable &= group.BlocksRaycasts;
        }
        // Fades multiply down the tree (0.5 under 0.5 gives 0.25). At 0.002 or less the whole
        // subtree is neither drawn nor recorded, so it takes no pointer.
        if (alpha <= 0.002f) return;
        if (raycastable && go.GetComponent<Overlay>() is { } overlay) Overlays.Add(overlay);

        foreach (var c in go.components)
        {
            if (c is not Graphic g || !g.IsActiveAndEnabled) continue;
            g.Draw(renderer, world, alpha);
            // Recorded even if the graphic skipped drawing because its own colour is transparent,
            // so a clear Image can still catch presses. A matrix without an inverse, such as one
            // with zero scale, gives no hit.
            if (raycastable && g.RaycastTarget && Matrix3x2.Invert(world, out var inverse))
            {
                var hit = new Hit { Graphic = g, Inverse = inverse };
                if (clipStack.Count > 0) { hit.Clip = clipStack[^1]; hit.Clipped = true; }
                Hits.Add(hit);
            }
        }

        // The clip opens after the node's own graphics, so a mask cuts its children but not
        // itself.
        bool masked = go.GetComponent<RectMask>() != null;
        if (masked)
        {
            var r = t.Rect;
            var a = Vector2.Transform(r.Min, world);
            var b = Vector2.Transform(r.Max, world);
            var clip = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
            // Each entry is already cut by those below it, so a hit needs to keep only the top
            // one.
            if (clipStack.Count > 0) clip = clip.Intersect(clipStack[^1]);
            clipStack.Add(clip);
            renderer.PushClip(clip);
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++) DrawNode(renderer, children[i], world, alpha, raycastable);
        if (masked)
        {
            renderer.PopClip();
            clipStack.RemoveAt(clipStack.Count - 1);
        }
    }

    /// <summary>The topmost graphic drawn last frame under a canvas point, or null.</summary>
    public static Graphic? Raycast(Vector2 point)
    {
        for (int i = Hits.Count - 1; i >= 0; i--)
        {
            var h = Hits[i];
            if (!h.Graphic.IsActiveAndEnabled || !h.Graphic.RaycastTarget) continue;
            if (h.Clipped && !h.Clip.Contains(point)) continue;
            var local = Vector2.Transform(point, h.Inverse);
            if (h.Graphic.Transform.Rect.Contains(local) && Interactive(h.Graphic.GameObject)) return h.Graphic;
        }
        return null;
    }

    /// <summary>
    /// Walks the live parents again because a group may have stopped blocking raycasts since the
    /// hit was recorded; Raycast then tries the next graphic below.
    /// </summary>
    static bool Interactive(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { BlocksRaycasts: false }) return false;
        return true;
    }
}
