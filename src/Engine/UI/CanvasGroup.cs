using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>Fades a subtree and can take it out of pointer hits.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
