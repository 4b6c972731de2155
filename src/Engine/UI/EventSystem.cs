using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Input;

namespace Fennomir.Engine.UI;

/// <summary>
/// Turns the primary pointer into events on the topmost graphic under it and on its ancestors, as a touch screen
/// does: enter and exit only while the pointer is held (and enter on touching down), down, up, click, drags and scrolls.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Canvas units the pointer must move after a press before a drag begins.</summary>
    public const float DragThreshold = 20f;

    readonly EngineRuntime runtime;
    readonly List<GameObject> entered = new();
    readonly List<GameObject> chain = new();
    PointerEventData press;
    Vector2 lastPosition;

    internal EventSystem(EngineRuntime runtime) => this.runtime = runtime;

    /// <summary>The press in progress, if any.</summary>
    public PointerEventData CurrentPress => press;

    internal void Process(InputSnapshot input)
    {
        var pos = input.PointerPosition;
        var hit = UiDrawing.Raycast(pos)?.GameObject;

        if (input.PointerPressed) BeginPress(pos, hit);
        else if (press != null && input.PointerHeld) MovePress(pos, hit);

        if (input.PointerReleased && press != null) EndPress(pos, hit);

        if (input.Wheel != 0 && hit != null)
        {
            var target = FindHandler<IScrollHandler>(hit);
            if (target != null)
                Deliver(target, new PointerEventData { Position = pos, ScrollDelta = input.Wheel, PointerCurrent = hit }, static (h, d) => h.OnScroll(d), nameof(IScrollHandler.OnScroll));
        }
        lastPosition = pos;
    }

    void BeginPress(Vector2 pos, GameObject hit)
    {
        press = new PointerEventData { Position = pos, PressPosition = pos, PointerCurrent = hit, EligibleForClick = true };
        lastPosition = pos;
        SetEntered(hit, press);
        if (hit == null) return;

        var down = FindHandler<IPointerDownHandler>(hit);
        if (down != null) Deliver(down, press, static (h, d) => h.OnPointerDown(d), nameof(IPointerDownHandler.OnPointerDown));
        press.PointerPress = (down as Component)?.GameObject ?? (FindHandler<IPointerClickHandler>(hit) as Component)?.GameObject;

        var drag = (Component)FindHandler<IDragHandler>(hit) ?? (Component)FindHandler<IBeginDragHandler>(hit);
        press.PointerDrag = drag?.GameObject;
        if (press.PointerDrag != null)
            Send<IInitializePotentialDragHandler>(press.PointerDrag, press, static (h, d) => h.OnInitializePotentialDrag(d), nameof(IInitializePotentialDragHandler.OnInitializePotentialDrag));
    }

    void MovePress(Vector2 pos, GameObject hit)
    {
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

    void EndPress(Vector2 pos, GameObject hit)
    {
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
    void SetEntered(GameObject hit, PointerEventData data)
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

    static T FindHandler<T>(GameObject go) where T : class
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.components)
                if (c is T handler && c is Behaviour { IsActiveAndEnabled: true }) return handler;
        return null;
    }

    static IEnumerable<T> Handlers<T>(GameObject go) where T : class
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

    internal void Reset()
    {
        entered.Clear();
        press = null;
        UiDrawing.Hits.Clear();
    }
}
