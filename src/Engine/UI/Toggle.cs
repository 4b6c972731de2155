using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>An on/off switch: a click flips it; its on-graphic shows while it is on.</summary>
public sealed class Toggle : Behaviour, IPointerClickHandler
{
    bool isOn = true;

    public UiEvent<bool> OnValueChanged { get; } = new();
    public bool Interactable { get; set; } = true;
    /// <summary>Shown while on (a check mark or a knob on the right).</summary>
    public GameObject? OnGraphic { get; set; }
    /// <summary>Shown while off, if any.</summary>
    public GameObject? OffGraphic { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Show();
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        Show();
    }

    protected override void Awake() => Show();

    public void OnPointerClick(PointerEventData e)
    {
        if (Interactable) IsOn = !isOn;
    }

    void Show()
    {
        OnGraphic?.SetActive(isOn);
        OffGraphic?.SetActive(!isOn);
    }
}
