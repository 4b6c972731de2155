using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;
using SkiaSharp;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>
/// Draws a theme glyph in badge units: the badge is 100 units wide whatever the sprite's pixels. Outlines share one
/// line weight and fine details another, so all icons read alike; only solid limbs (a cactus's arms, a figure's body)
/// are thicker strokes. In shadow mode every colour becomes the shadow colour, which lets the same glyph code paint
/// its own drop shadow.
/// </summary>
internal sealed class IconPen
{
    /// <summary>The line weight of outlines and strokes.</summary>
    public const float Weight = 5.5f;
    /// <summary>The weight of small inner details.</summary>
    public const float Thin = 3.5f;

    readonly SKCanvas canvas;
    readonly IconFamily family;
    readonly Color? shadow;

    public IconPen(SKCanvas canvas, IconFamily family, Color? shadow = null)
    {
        this.canvas = canvas;
        this.family = family;
        this.shadow = shadow;
    }

    public Color Ink => family.Ink;
    public Color Tint => family.Tint;
    public Color Face => family.Face;

    // Painter.Icon scales a 24-unit box to the size given; at size 24 the path keeps the canvas's badge units.

    /// <summary>Fills SVG path data given in badge units; overlapping sub-paths cut holes (even-odd).</summary>
    public void Fill(string svg, Color color) => Painter.Icon(canvas, 24, svg, Paint(color));

    /// <summary>Strokes SVG path data given in badge units, with round caps and joins.</summary>
    public void Line(string svg, Color color, float weight = Weight) => Painter.Icon(canvas, 24, svg, Paint(color), weight);

    public void Circle(float x, float y, float r, Color color)
    {
        using var p = Painter.Fill(Paint(color));
        canvas.DrawCircle(x, y, r, p);
    }

    public void Ring(float x, float y, float r, Color color, float weight = Weight)
    {
        using var p = Painter.Stroke(Paint(color), weight);
        canvas.DrawCircle(x, y, r, p);
    }

    public void Oval(float x, float y, float rx, float ry, Color color)
    {
        using var p = Painter.Fill(Paint(color));
        canvas.DrawOval(x, y, rx, ry, p);
    }

    public void OvalRing(float x, float y, float rx, float ry, Color color, float weight = Weight)
    {
        using var p = Painter.Stroke(Paint(color), weight);
        canvas.DrawOval(x, y, rx, ry, p);
    }

    /// <summary>A rounded rectangle from its top-left corner.</summary>
    public void Box(float x, float y, float w, float h, float radius, Color color)
    {
        using var p = Painter.Fill(Paint(color));
        canvas.DrawRoundRect(x, y, w, h, radius, radius, p);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public void Sparkle(float x, float y, float r, Color color)
    {
        float k = r * 0.22f;
        Fill(FormattableString.Invariant(
            $"M{x} {y - r} Q{x + k} {y - k} {x + r} {y} Q{x + k} {y + k} {x} {y + r} Q{x - k} {y + k} {x - r} {y} Q{x - k} {y - k} {x} {y - r} Z"), color);
    }

    /// <summary>A regular star or polygon: points at the outer radius, corners between them at the inner one.</summary>
    public void Star(float x, float y, float outer, float inner, int points, Color color, float degrees = -90)
    {
        var svg = new System.Text.StringBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float a = (degrees + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            svg.Append(FormattableString.Invariant($"{(i == 0 ? 'M' : 'L')}{x + r * MathF.Cos(a)} {y + r * MathF.Sin(a)} "));
        }
        Fill(svg.Append('Z').ToString(), color);
    }

    /// <summary>An arc of a circle, stroked; angles in degrees clockwise from the right.</summary>
    public void Arc(float x, float y, float r, float start, float sweep, Color color, float weight = Weight)
    {
        using var p = Painter.Stroke(Paint(color), weight);
        canvas.DrawArc(new SKRect(x - r, y - r, x + r, y + r), start, sweep, false, p);
    }

    /// <summary>Rotates what is drawn until the returned scope ends.</summary>
    public Scope Turn(float degrees, float x = 50, float y = 50)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        return new Scope(canvas);
    }

    /// <summary>Mirrors what is drawn about a vertical axis until the returned scope ends.</summary>
    public Scope Mirror(float axis = 50)
    {
        canvas.Save();
        canvas.Scale(-1, 1, axis, 0);
        return new Scope(canvas);
    }

    /// <summary>Draws only inside a circle until the returned scope ends.</summary>
    public Scope ClipCircle(float x, float y, float r)
    {
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(x - r, y - r, x + r, y + r), r), antialias: true);
        return new Scope(canvas);
    }

    /// <summary>Draws only inside a rectangle until the returned scope ends.</summary>
    public Scope ClipRect(float x, float y, float w, float h)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(x, y, x + w, y + h), antialias: true);
        return new Scope(canvas);
    }

    Color Paint(Color color) => shadow ?? color;

    public readonly struct Scope(SKCanvas canvas) : IDisposable
    {
        public void Dispose() => canvas.Restore();
    }
}
