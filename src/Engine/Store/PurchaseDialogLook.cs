using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.Store;

/// <summary>
/// How the sample store's confirmation looks. A store's own sheet matches the app it sells for, so the game hands
/// its cards, buttons and colours over at start-up; until then the dialog is drawn in flat colours.
/// </summary>
public sealed class PurchaseDialogLook
{
    /// <summary>The card's sprite (nine-sliced when it has borders); null draws a flat card.</summary>
    public Sprite Card { get; init; }
    /// <summary>The buttons' sprite (nine-sliced when it has borders); null draws flat buttons.</summary>
    public Sprite Button { get; init; }
    public Color Backdrop { get; init; } = new(0.05f, 0.07f, 0.12f, 0.9f);
    public Color CardColor { get; init; } = Color.White;
    public Color Ink { get; init; } = Color.FromHex("#1F2433");
    public Color Muted { get; init; } = Color.FromHex("#5E6678");
    /// <summary>The Buy button and the price.</summary>
    public Color Accent { get; init; } = Color.FromHex("#3D7BF7");
    /// <summary>The Cancel button.</summary>
    public Color Quiet { get; init; } = Color.FromHex("#8A93A6");

    public static PurchaseDialogLook Current { get; set; } = new();
}
