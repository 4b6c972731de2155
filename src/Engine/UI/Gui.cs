using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>
/// Immediate-mode labels, drawn over everything else in the frame they are asked for. Only valid in the GUI pass.
/// Rectangles are in canvas units measured from the top-left corner, y down, as on-screen text is usually placed.
/// </summary>
public static class Gui
{
    readonly record struct Label(Rect Rect, string Text, GuiStyle Style);
    static readonly List<Label> labels = new();

    /// <summary>The labels of the last GUI pass (for tests and diagnostics).</summary>
    public static IReadOnlyList<string> LastFrameTexts => lastTexts;
    static readonly List<string> lastTexts = new();

    public static void DrawLabel(Rect topLeftRect, string text, GuiStyle style) => labels.Add(new Label(topLeftRect, text ?? "", style));

    internal static void Flush(IRenderer renderer)
    {
        lastTexts.Clear();
        float h = Canvas.ReferenceSize.Y;
        foreach (var l in labels)
        {
            var r = new Rect(l.Rect.X, h - l.Rect.Y - l.Rect.Height, l.Rect.Width, l.Rect.Height);
            renderer.DrawText(new TextDraw(l.Text, l.Style.FontSize, l.Style.Bold, l.Style.Color, Matrix3x2.Identity, r, l.Style.Alignment));
            lastTexts.Add(l.Text);
        }
        labels.Clear();
    }
}
