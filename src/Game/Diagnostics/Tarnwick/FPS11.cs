/*
 * Update keeps a running average of the frame time, and OnGui turns it into the drawn figures.
 */
using System.Globalization;
using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Diagnostics.Tarnwick;

/// <summary>A red on-screen label with the smoothed frame rate and frame time, refreshed every 11th GUI pass.</summary>
public sealed class FPS11 : Behaviour
{
    static readonly Rect area = new(16, 12, 900, 56);

    public int count;
    public float milliSecond;
    public float fps;
    public float deltaTime;
    GuiStyle _guiStyle;

    /// <summary>
    /// Closes a tenth of the gap per frame: from 0, frames of 0.02 s give 0.002, then 0.0038, so
    /// early rates read high.
    /// </summary>
    protected override void Update() => deltaTime += (Time.DeltaTime - deltaTime) * 0.1f;

    protected override void OnGui()
    {
        _guiStyle ??= new GuiStyle { Color = new Color(1, 0, 0, 1), FontSize = 40, Bold = true };
        if (++count > 10)
        {
            count = 0;
            milliSecond = deltaTime * 1000;
            fps = 1 / deltaTime;
        }
        // Arguments print in swapped order: 0.02 s shows 50.0 FPS(20.0ms).
        Gui.DrawLabel(area, string.Format(CultureInfo.CurrentCulture, " {1:F1} FPS({0:0.0}ms)", milliSecond, fps), _guiStyle);
    }
}
