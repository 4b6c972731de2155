using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// Where the canvas (y up, origin bottom-left) sits in a window (pixels, y down, origin top-left):
/// scaled uniformly to fit, centred, with bars on the spare sides. The offset is whole pixels so that
/// the canvas edges stay sharp.
/// </summary>
public readonly struct Letterbox
{
    public Vector2 Canvas { get; }
    public Vector2 Window { get; }
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; }
    /// <summary>The window pixel of the canvas's top-left corner.</summary>
    public Vector2 Offset { get; }

    public Letterbox(Vector2 canvas, Vector2 window)
    {
        if (canvas.X <= 0 || canvas.Y <= 0) throw new ArgumentOutOfRangeException(nameof(canvas), "The canvas needs a positive size.");
        // A minimised window can report 0x0; one pixel keeps the mapping invertible.
        window = Vector2.Max(window, Vector2.One);
        Canvas = canvas;
        Window = window;
        Scale = MathF.Min(window.X / canvas.X, window.Y / canvas.Y);
        Offset = new Vector2(MathF.Floor((window.X - canvas.X * Scale) / 2), MathF.Floor((window.Y - canvas.Y * Scale) / 2));
    }

    /// <summary>Maps canvas units to window pixels (row-vector convention, as <see cref="Vector2.Transform(Vector2, Matrix3x2)"/>).</summary>
    public Matrix3x2 CanvasToWindowMatrix => new(Scale, 0, 0, -Scale, Offset.X, Offset.Y + Canvas.Y * Scale);

    public Vector2 CanvasToWindow(Vector2 point) => new(Offset.X + point.X * Scale, Offset.Y + (Canvas.Y - point.Y) * Scale);

    public Vector2 WindowToCanvas(Vector2 pixel) => new((pixel.X - Offset.X) / Scale, Canvas.Y - (pixel.Y - Offset.Y) / Scale);

    /// <summary>A canvas rectangle in window pixels; the result's (X, Y) is its top-left corner.</summary>
    public Rect CanvasToWindow(Rect rect)
    {
        var topLeft = CanvasToWindow(new Vector2(rect.XMin, rect.YMax));
        return new Rect(topLeft.X, topLeft.Y, rect.Width * Scale, rect.Height * Scale);
    }

    /// <summary>The canvas's area in window pixels, top-left corner first.</summary>
    public Rect Viewport => CanvasToWindow(new Rect(0, 0, Canvas.X, Canvas.Y));
}
