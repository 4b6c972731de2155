/*
 * Holds a label's colour, font size, weight and alignment, defaulting to regular white text of
 * size 32.
 */
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>The look of an immediate-mode label.</summary>
public sealed class GuiStyle
{
    public Color Color { get; set; } = Color.White;
    public int FontSize { get; set; } = 32;
    public bool Bold { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
}
