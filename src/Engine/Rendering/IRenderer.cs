using Fennomir.Engine.Core;

namespace Fennomir.Engine.Rendering;

/// <summary>
/// Where drawing goes. Coordinates are world (canvas) units with y up; only the renderer knows the window's pixels.
/// Calls arrive between <see cref="BeginFrame"/> and <see cref="EndFrame"/>, back to front.
/// </summary>
public interface IRenderer
{
    IFontMetrics Fonts { get; }
    void BeginFrame(Color clear);
    void DrawImage(in ImageDraw image);
    void DrawText(in TextDraw text);
    /// <summary>Clips later draws to a world rectangle (intersected with any clip already pushed).</summary>
    void PushClip(Rect worldRect);
    void PopClip();
    void EndFrame();
}
