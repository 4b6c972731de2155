/*
 * Turns the pointer events EventSystem sends into a pressed look and an OnClick call. The
 * handlers, disabling and the Interactable setter change two flags, from which Refresh derives
 * scale and tint. Presses and clicks each check Usable, which also asks the CanvasGroups above,
 * while the look follows only the button's own flags. Tints multiply a remembered base colour, so
 * repeated tinting does not build up.
 */
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>A clickable element: tints and shrinks slightly while pressed, greys out when not interactable.</summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerEnterHandler, IPointerClickHandler
{
    const float PressedScale = 0.94f;
    bool pressed;
    bool interactable = true;

    public UiEvent OnClick { get; } = new();
    /// <summary>The graphic tinted by the button's state (its own image by default).</summary>
    public Graphic? TargetGraphic { get; set; }
    public Color NormalTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = new(0.86f, 0.86f, 0.9f);
    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f, 0.6f);
    Color baseColor;
    bool baseColorTaken;

    public bool Interactable
    {
        get => interactable;
        set { interactable = value; Refresh(); }
    }

    protected override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        Refresh();
    }

    bool Usable => interactable && GroupsAllow();

    /// <summary>
    /// Walks from this object up to the root; one non-interactable CanvasGroup on the way blocks
    /// the button.
    /// </summary>
    bool GroupsAllow()
    {
        for (var t = Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false }) return false;
        return true;
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (!Usable) return;
        pressed = true;
        Refresh();
    }

    public void OnPointerUp(PointerEventData e)
    {
        pressed = false;
        Refresh();
    }

    /// <summary>
    /// Leaves pressed set, so sliding back on while still holding restores the pressed look through
    /// OnPointerEnter.
    /// </summary>
    public void OnPointerExit(PointerEventData e)
    {
        if (!pressed) return;
        Transform.PressScale = 1f;
        TintTo(NormalTint);
    }

    public void OnPointerEnter(PointerEventData e)
    {
        if (pressed) Refresh();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!Usable) return;
        OnClick.Invoke();
    }

    /// <summary>
    /// A disabled button is sent no pointer-up, so the press is dropped here; otherwise it would
    /// still look pressed when enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        pressed = false;
        Refresh();
    }

    void Refresh()
    {
        Transform.PressScale = pressed && interactable ? PressedScale : 1f;
        TintTo(!interactable ? DisabledTint : pressed ? PressedTint : NormalTint);
    }

    void TintTo(Color tint)
    {
        if (TargetGraphic == null) return;
        // Read only once: a later read would return an already tinted colour.
        if (!baseColorTaken) { baseColor = TargetGraphic.Color; baseColorTaken = true; }
        TargetGraphic.Color = new Color(baseColor.R * tint.R, baseColor.G * tint.G, baseColor.B * tint.B, baseColor.A * tint.A);
    }

    /// <summary>Changes the untinted colour of the target graphic (use instead of setting its colour directly).</summary>
    public void SetBaseColor(Color color)
    {
        baseColor = color;
        baseColorTaken = true;
        Refresh();
    }
}
