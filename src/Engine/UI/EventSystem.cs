using System.Diagnostics;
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
    PointerEventData? press;
    Vector2 lastPosition;

    internal EventSystem(EngineRuntime runtime) => this.runtime = runtime;

    /// <summary>The press in progress, if any.</summary>
    public PointerEventData? CurrentPress => press;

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
            {
                var data = new PointerEventData { Position = pos, ScrollDelta = input.Wheel, PointerCurrent = hit };
                target.OnScroll(data);
            }
        }
        lastPosition = pos;
    }

    void BeginPress(Vector2 pos, GameObject? hit)
    {
        press = new PointerEventData { Position = pos, PressPosition = pos, PointerCurrent = hit, EligibleForClick = true };
        lastPosition = pos;
        SetEntered(hit, press);
        if (hit == null) return;

        var down = FindHandler<IPointerDownHandler>(hit);
        down?.OnPointerDown(press);
        press.PointerPress = (down as Component)?.GameObject ?? (FindHandler<IPointerClickHandler>(hit) as Component)?.GameObject;

        var drag = (Component?)FindHandler<IDragHandler>(hit) ?? (Component?)FindHandler<IBeginDragHandler>(hit);
        press.PointerDrag = drag?.GameObject;
        if (press.PointerDrag != null)
            foreach (var h in Handlers<IInitializePotentialDragHandler>(press.PointerDrag)) h.OnInitializePotentialDrag(press);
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
            foreach (var h in Handlers<IBeginDragHandler>(press.PointerDrag)) h.OnBeginDrag(press);
            if (press.PointerPress != null && press.PointerPress != press.PointerDrag)
            {
                foreach (var h in Handlers<IPointerUpHandler>(press.PointerPress)) h.OnPointerUp(press);
                press.PointerPress = null;
            }
            press.EligibleForClick = false;
        }
        if (press.Dragging && press.Delta != Vector2.Zero && press.PointerDrag != null)
            foreach (var h in Handlers<IDragHandler>(press.PointerDrag)) h.OnDrag(press);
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
            foreach (var h in Handlers<IPointerUpHandler>(data.PointerPress)) h.OnPointerUp(data);
            var clickTarget = hit == null ? null : (FindHandler<IPointerClickHandler>(hit) as Component)?.GameObject;
            if (data.EligibleForClick && clickTarget == data.PointerPress)
                foreach (var h in Handlers<IPointerClickHandler>(clickTarget)) h.OnPointerClick(data);
        }
        if (data.Dragging && data.PointerDrag != null)
            foreach (var h in Handlers<IEndDragHandler>(data.PointerDrag)) h.OnEndDrag(data);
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
            if (go.IsAlive) foreach (var h in Handlers<IPointerExitHandler>(go)) h.OnPointerExit(data);
        }
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            var go = chain[i];
            if (entered.Contains(go)) continue;
            entered.Add(go);
            foreach (var h in Handlers<IPointerEnterHandler>(go)) h.OnPointerEnter(data);
        }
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

    internal void Reset()
    {
        entered.Clear();
        press = null;
        UiDrawing.Hits.Clear();
    }
}
