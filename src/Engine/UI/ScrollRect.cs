using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>
/// A scroll view: drag the content inside the visible area, with inertia after release and elastic edges.
/// The mouse wheel flings the content. Subclasses extend it (a recycling list, for one).
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 pointerStartLocal, contentStartPosition, prevPosition;
    Rect contentBounds, viewBounds;
    bool dragging;

    public RectTransform? Content { get; set; }
    /// <summary>The visible area; the view's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the velocity left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Seconds the content takes to spring back inside the edges.</summary>
    public float Elasticity { get; set; } = 0.1f;
    /// <summary>Canvas units per second that one wheel notch adds to the velocity.</summary>
    public float WheelSpeed { get; set; } = 2400f;
    public Vector2 Velocity { get; set; }

    RectTransform View => Viewport ?? Transform;
    RectTransform Moved => Content ?? throw new InvalidOperationException("The scroll view has no content to move.");

    protected override void Start() => Rebuild();

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Re-reads the content's bounds after a layout change, so the next frame does not see a jump as motion.</summary>
    public void Rebuild()
    {
        UpdateBounds();
        if (Content != null) prevPosition = Content.AnchoredPosition;
    }

    /// <summary>1 with the content's top at the view's top, 0 with its bottom at the view's bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            float hidden = contentBounds.Height - viewBounds.Height;
            if (hidden <= 0.001f) return viewBounds.YMin > contentBounds.YMin + 0.001f ? 1 : 0;
            return (viewBounds.YMin - contentBounds.YMin) / hidden;
        }
        set
        {
            UpdateBounds();
            float hidden = contentBounds.Height - viewBounds.Height;
            float target = viewBounds.YMin - value * hidden;
            var p = Moved.AnchoredPosition;
            p.Y += target - contentBounds.YMin;
            SetContentAnchoredPosition(p);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData e) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsActiveAndEnabled || Content == null) return;
        UpdateBounds();
        pointerStartLocal = ToViewLocal(e.Position);
        contentStartPosition = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || e.Button != PointerButton.Left || !IsActiveAndEnabled) return;
        UpdateBounds();
        var position = contentStartPosition + (ToViewLocal(e.Position) - pointerStartLocal);
        var offset = CalculateOffset(position - Moved.AnchoredPosition);
        position += offset;
        if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.Width);
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        dragging = false;
    }

    public void OnScroll(PointerEventData e)
    {
        if (!IsActiveAndEnabled || Content == null || dragging) return;
        // Wheel up shows what lies above: the content moves down.
        var v = Velocity;
        if (Vertical) v.Y -= e.ScrollDelta * WheelSpeed;
        else if (Horizontal) v.X += e.ScrollDelta * WheelSpeed;
        Velocity = v;
    }

    protected override void LateUpdate()
    {
        if (Content == null) return;
        UpdateBounds();
        float dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero) && dt > 0)
        {
            var position = Content.AnchoredPosition;
            var velocity = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                if (axis == 0 ? !Horizontal : !Vertical) { Set(ref velocity, axis, 0); continue; }
                float pos = Get(position, axis), off = Get(offset, axis), speed = Get(velocity, axis);
                if (off != 0)
                {
                    pos = SmoothDamp(pos, pos + off, ref speed, Elasticity, dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                }
                else if (Inertia)
                {
                    speed *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                    pos += speed * dt;
                }
                else speed = 0;
                Set(ref position, axis, pos);
                Set(ref velocity, axis, speed);
            }
            Velocity = velocity;
            // Flung past an edge by the wheel: no rubber band beyond one view.
            SetContentAnchoredPosition(position);
        }
        if (dragging && Inertia && dt > 0)
        {
            var newVelocity = (Content.AnchoredPosition - prevPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, newVelocity, Math.Min(1f, dt * 10));
        }
        prevPosition = Content.AnchoredPosition;
    }

    /// <summary>Moves the content; the single place through which every move goes.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        var content = Moved;
        if (!Horizontal) position.X = content.AnchoredPosition.X;
        if (!Vertical) position.Y = content.AnchoredPosition.Y;
        if (position == content.AnchoredPosition) return;
        content.AnchoredPosition = position;
        UpdateBounds();
    }

    Vector2 ToViewLocal(Vector2 world)
    {
        var p = View.Position;
        var s = View.LossyScale;
        return new Vector2((world.X - p.X) / s.X, (world.Y - p.Y) / s.Y);
    }

    void UpdateBounds()
    {
        if (Content == null) return;
        viewBounds = View.Rect;
        var vp = View.Position;
        var vs = View.LossyScale;
        var cw = Content.WorldRect;
        var min = new Vector2((cw.XMin - vp.X) / vs.X, (cw.YMin - vp.Y) / vs.Y);
        var max = new Vector2((cw.XMax - vp.X) / vs.X, (cw.YMax - vp.Y) / vs.Y);
        // Content smaller than the view is treated as view-sized, grown around its pivot.
        var size = max - min;
        var pivot = Content.Pivot;
        if (size.X < viewBounds.Width) { float d = viewBounds.Width - size.X; min.X -= d * pivot.X; max.X += d * (1 - pivot.X); }
        if (size.Y < viewBounds.Height) { float d = viewBounds.Height - size.Y; min.Y -= d * pivot.Y; max.Y += d * (1 - pivot.Y); }
        contentBounds = Rect.FromMinMax(min, max);
    }

    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        if (Horizontal)
        {
            if (min.X > viewBounds.XMin + 0.001f) offset.X = viewBounds.XMin - min.X;
            else if (max.X < viewBounds.XMax - 0.001f) offset.X = viewBounds.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < viewBounds.YMax - 0.001f) offset.Y = viewBounds.YMax - max.Y;
            else if (min.Y > viewBounds.YMin + 0.001f) offset.Y = viewBounds.YMin - min.Y;
        }
        return offset;
    }

    static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring towards the target (the classic game-programming smoothing).</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if ((target - current > 0) == (result > target)) { result = target; velocity = 0; }
        return result;
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    static void Set(ref Vector2 v, int axis, float value) { if (axis == 0) v.X = value; else v.Y = value; }

    protected bool IsDragging => dragging;
}
