/*
 * Accepts the drawing calls in any order, keeping no state and checking nothing, while Fonts still
 * returns usable sizes for code that lays out text.
 */
using Fennomir.Engine.Core;

namespace Fennomir.Engine.Rendering;

/// <summary>Draws nothing; measures with approximate metrics.</summary>
public sealed class NullRenderer : IRenderer
{
    public IFontMetrics Fonts { get; } = new ApproximateFontMetrics();
    public void BeginFrame(Color clear) { }
    public void DrawImage(in ImageDraw image) { }
    public void DrawText(in TextDraw text) { }
    public void PushClip(Rect worldRect) { }
    public void PopClip() { }
    public void EndFrame() { }
}
