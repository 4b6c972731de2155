using System.Diagnostics;
using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Input;

namespace Fennomir.Engine.UI;

/// <summary>
/// Turns the primary pointer into events on the topmost graphic under it and on its ancestors, as a touch screen
/// does: enter and exit only while the pointer is held (and enter on touching down), down, up, click, drags and scrolls.
/// A press that closes an <see cref="Overlay"/> belongs to it alone: once the overlay that took the latest press stops
/// taking the pointer (while that press is held or just after it), nothing that lay under it takes a press until the
/// pointer has been released and a double-click interval has passed, so the second press of a double-click (or the
/// rest of a burst of clicks) lands on nothing.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Canvas units the pointer must move after a press before a drag begins.</summary>
    public const float DragThreshold = 20f;
    /// <summary>Seconds of real time within which a person's next press still belongs to the same gesture.</summary>
    public const double DoubleClickSeconds = 0.5;

    readonly EngineRuntime runtime;
    readonly List<GameObject> entered = new();
    readonly List<GameObject> chain = new();
    // The overlays taking the pointer, each with the real time from which it did.
    readonly List<(Overlay Overlay, double Since)> openOverlays = new();
    PointerEventData? press;
    Vector2 lastPosition;
    // The overlay the latest press landed on, while it still takes the pointer, and when that press was released.
    Overlay? pressedOverlay;
    double releasedAt = double.NegativeInfinity;
    // From when and until when a press reaches only an overlay shown since; while swallowing, the press in progress reaches nothing.
    double quietSince, quietUntil = double.NegativeInfinity;
    bool swallowing;

    internal EventSystem(EngineRuntime runtime) => this.runtime = runtime;

    /// <summary>The press in progress, if any.</summary>
    public PointerEventData? CurrentPress => press;

    internal void Process(InputSnapshot input)
    {
        var pos = input.PointerPosition;
        double now = runtime.Time.RealtimeSinceStartup;
        NoteClosedOverlays(pos, now);
        var hit = UiDrawing.Raycast(pos)?.GameObject;

        if (input.PointerPressed)
        {
            if (now < quietUntil && !ShownSinceQuiet(OverlayOf(hit))) swallowing = true;
            else BeginPress(pos, hit);
        }
        else if (press != null && input.PointerHeld) MovePress(pos, hit);

        if (input.PointerReleased)
        {
            if (press != null)
            {
                EndPress(pos, hit);
                releasedAt = now;
            }
            // A press swallowed as part of the gesture stretches it: the next one must wait its own interval.
            if (swallowing) quietUntil = Math.Max(quietUntil, now + DoubleClickSeconds);
            swallowing = false;
        }

        if (input.Wheel != 0 && hit != null)
        {
            var target = FindHandler<IScrollHandler>(hit);
            if (target != null)
                Deliver(target, new PointerEventData { Position = pos, ScrollDelta = input.Wheel, PointerCurrent = hit }, static (h, d) => h.OnScroll(d), nameof(IScrollHandler.OnScroll));
        }
        lastPosition = pos;
    }

    /// <summary>
    /// Finds the overlays that stopped taking the pointer since the last frame; when the latest press was on one of
    /// them and is still held or was released within a double-click interval, starts the quiet interval and gives up
    /// the press in progress (it was the overlay's).
    /// </summary>
    void NoteClosedOverlays(Vector2 pos, double now)
    {
        for (int i = openOverlays.Count - 1; i >= 0; i--)
        {
            var overlay = openOverlays[i].Overlay;
            if (TakesPointer(overlay)) continue;
            openOverlays.RemoveAt(i);
            if (overlay != pressedOverlay) continue;
            pressedOverlay = null;
            // A press long done was not what closed it, and nothing quick can follow it now.
            if (press == null && now - releasedAt >= DoubleClickSeconds) continue;
            (quietSince, quietUntil) = (now, now + DoubleClickSeconds);
            if (press != null)
            {
                CancelPress(pos);
                swallowing = true;
            }
        }
        foreach (var overlay in UiDrawing.Overlays)
            if (TakesPointer(overlay) && IndexOfOpen(overlay) < 0) openOverlays.Add((overlay, now));
    }

    static bool TakesPointer(Overlay overlay) =>
        overlay.IsAlive && overlay.GameObject.ActiveInHierarchy && UiDrawing.Overlays.Contains(overlay);

    int IndexOfOpen(Overlay overlay)
    {
        for (int i = 0; i < openOverlays.Count; i++)
            if (openOverlays[i].Overlay == overlay) return i;
        return -1;
    }

    /// <summary>Whether the overlay came up once the quiet interval had begun: it lay under nothing that closed.</summary>
    bool ShownSinceQuiet(Overlay? overlay) =>
        overlay != null && IndexOfOpen(overlay) is var i and >= 0 && openOverlays[i].Since >= quietSince;

    static Overlay? OverlayOf(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Overlay>() is { } overlay) return overlay;
        return null;
    }

    /// <summary>Ends the press in progress without a click: its objects are let go as if the pointer had left them.</summary>
    void CancelPress(Vector2 pos)
    {
        Debug.Assert(press != null, "only a press in progress is given up");
        press.Position = pos;
        press.EligibleForClick = false;
        if (press.PointerPress != null)
            Send<IPointerUpHandler>(press.PointerPress, press, PointerUp, nameof(IPointerUpHandler.OnPointerUp));
        if (press.Dragging && press.PointerDrag != null)
            Send<IEndDragHandler>(press.PointerDrag, press, static (h, d) => h.OnEndDrag(d), nameof(IEndDragHandler.OnEndDrag));
        press.Dragging = false;
        SetEntered(null, press);
        press = null;
    }

    void BeginPress(Vector2 pos, GameObject? hit)
    {
        press = new PointerEventData { Position = pos, PressPosition = pos, PointerCurrent = hit, EligibleForClick = true };
        lastPosition = pos;
        pressedOverlay = OverlayOf(hit);
        SetEntered(hit, press);
        if (hit == null) return;

        var down = FindHandler<IPointerDownHandler>(hit);
        if (down != null) Deliver(down, press, static (h, d) => h.OnPointerDown(d), nameof(IPointerDownHandler.OnPointerDown));
        press.PointerPress = (down as Component)?.GameObject ?? (FindHandler<IPointerClickHandler>(hit) as Component)?.GameObject;

        var drag = (Component?)FindHandler<IDragHandler>(hit) ?? (Component?)FindHandler<IBeginDragHandler>(hit);
        press.PointerDrag = drag?.GameObject;
        if (press.PointerDrag != null)
            Send<IInitializePotentialDragHandler>(press.PointerDrag, press, static (h, d) => h.OnInitializePotentialDrag(d), nameof(IInitializePotentialDragHandler.OnInitializePotentialDrag));
    }

    void MovePress(Vector2 pos, GameObject? hit)
    {
        Debug.Assert(press != null, "only a press in progress moves");
        press.Delta = pos - lastPosition;
        press.Position = pos;
        press.PointerCurrent = hit;
        SetEntered(hit, press);

        if (press.PointerDrag != null && !press.Dragging && Vector2.Distance(pos, press.PressPosition) >= DragThreshold)
        {
            press.Dragging = true;
            Send<IBeginDragHandler>(press.PointerDrag, press, static (h, d) => h.OnBeginDrag(d), nameof(IBeginDragHandler.OnBeginDrag));
            if (press.PointerPress != null && press.PointerPress != press.PointerDrag)
            {
                Send<IPointerUpHandler>(press.PointerPress, press, PointerUp, nameof(IPointerUpHandler.OnPointerUp));
                press.PointerPress = null;
            }
            press.EligibleForClick = false;
        }
        if (press.Dragging && press.Delta != Vector2.Zero && press.PointerDrag != null)
            Send<IDragHandler>(press.PointerDrag, press, static (h, d) => h.OnDrag(d), nameof(IDragHandler.OnDrag));
    }

    void EndPress(Vector2 pos, GameObject? hit)
    {
        Debug.Assert(press != null, "only a press in progress ends");
        var data = press;
        data.Delta = pos - lastPosition;
        data.Position = pos;
        data.PointerCurrent = hit;
        if (data.PointerPress != null)
        {
            Send<IPointerUpHandler>(data.PointerPress, data, PointerUp, nameof(IPointerUpHandler.OnPointerUp));
            var clickTarget = hit == null ? null : (FindHandler<IPointerClickHandler>(hit) as Component)?.GameObject;
            if (data.EligibleForClick && clickTarget == data.PointerPress)
                Send<IPointerClickHandler>(clickTarget, data, static (h, d) => h.OnPointerClick(d), nameof(IPointerClickHandler.OnPointerClick));
        }
        if (data.Dragging && data.PointerDrag != null)
            Send<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d), nameof(IEndDragHandler.OnEndDrag));
        data.Dragging = false;
        SetEntered(null, data);
        press = null;
    }

    /// <summary>Sends exit to the objects the pointer left and enter to those it reached, up to their common ancestor.</summary>
    void SetEntered(GameObject? hit, PointerEventData data)
    {
        chain.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent) chain.Add(t.GameObject);
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var go = entered[i];
            if (chain.Contains(go)) continue;
            entered.RemoveAt(i);
            if (go.IsAlive) Send<IPointerExitHandler>(go, data, static (h, d) => h.OnPointerExit(d), nameof(IPointerExitHandler.OnPointerExit));
        }
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            var go = chain[i];
            if (entered.Contains(go)) continue;
            entered.Add(go);
            Send<IPointerEnterHandler>(go, data, static (h, d) => h.OnPointerEnter(d), nameof(IPointerEnterHandler.OnPointerEnter));
        }
    }

    static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = static (h, d) => h.OnPointerUp(d);

    /// <summary>Sends the event to every handler of the object; one that throws is contained and the rest still hear it.</summary>
    void Send<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call, string name) where T : class
    {
        foreach (var h in Handlers<T>(go)) Deliver(h, data, call, name);
    }

    void Deliver<T>(T handler, PointerEventData data, Action<T, PointerEventData> call, string name) where T : class
    {
        try { call(handler, data); }
        catch (Exception e) when (runtime.Contain(e, handler as Component, name)) { }
    }

    static T? FindHandler<T>(GameObject go) where T : class
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.components)
                if (c is T handler && c is Behaviour { IsActiveAndEnabled: true }) return handler;
        return null;
    }

    static IEnumerable<T> Handlers<T>(GameObject? go) where T : class
    {
        if (go == null || !go.IsAlive) yield break;
        foreach (var c in go.components.ToArray())
            if (c is T handler && c is Behaviour { IsActiveAndEnabled: true }) yield return handler;
    }

    internal void Forget(GameObject go)
    {
        entered.Remove(go);
        if (press == null) return;
        if (press.PointerPress == go) press.PointerPress = null;
        if (press.PointerDrag == go) { press.PointerDrag = null; press.Dragging = false; }
    }

    /// <summary>A scene load: the new scene starts with no press, no quiet interval and the overlays it draws.</summary>
    internal void Reset()
    {
        entered.Clear();
        press = null;
        openOverlays.Clear();
        pressedOverlay = null;
        releasedAt = quietUntil = double.NegativeInfinity;
        swallowing = false;
        UiDrawing.Hits.Clear();
        UiDrawing.Overlays.Clear();
    }
}
