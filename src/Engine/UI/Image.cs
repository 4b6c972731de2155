/*
 * Turns the image's settings into one ImageDraw on each Draw call, made by UiDrawing as it walks
 * the canvas tree. The fitted rectangle and faded colour are worked out afresh, leaving the
 * properties unchanged.
 */
using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>A sprite (or a flat colour without one) drawn in the rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1f;
    /// <summary>Keeps the sprite's aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Draw(IRenderer renderer, in Matrix3x2 world, float alpha)
    {
        var rect = Transform.Rect;
        if (PreserveAspect && Sprite != null && rect.Width > 0 && rect.Height > 0)
        {
            float aspect = Sprite.Width / (float)Sprite.Height;
            float w = rect.Width, h = rect.Height;
            // Shrinks the side that is too long: a 200 by 100 sprite in a 300 by 100 rectangle
            // gives 3 > 2, so w becomes 200.
            if (w / h > aspect) w = h * aspect; else h = w / aspect;
            var c = rect.Center;
            rect = new Rect(c.X - w / 2, c.Y - h / 2, w, h);
        }
        var color = Color.MultiplyAlpha(alpha * FadeAlpha);
        if (color.A <= 0.002f) return;
        renderer.DrawImage(new ImageDraw(Sprite, world, rect, color, Type, FillMethod, Math.Clamp(FillAmount, 0f, 1f)));
    }
}
