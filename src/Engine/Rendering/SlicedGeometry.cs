using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.Rendering;

/// <summary>One quad of a nine-sliced sprite: where it goes (local units) and which part of the texture it shows (v down).</summary>
public readonly record struct SlicePiece(Rect Rect, float U0, float V0, float U1, float V1);

/// <summary>
/// The quads of a nine-sliced sprite in a rectangle. Corners stay round: a rectangle too small for both borders
/// shrinks them by one factor on both axes (a pill 56 units high keeps caps of radius 28 however long it is).
/// A filled sliced image is the shape cut off where the fill ends, so a partly filled bar keeps the caps of the
/// full one; a fill shorter than its two corners shows the left (or bottom) end of a shape just long enough for them.
/// </summary>
public static class SlicedGeometry
{
    public const int MaxPieces = 9;

    /// <summary>
    /// Writes the pieces of the sprite filled by <paramref name="amount"/> (0 to 1; 1 for the whole sprite) along
    /// <paramref name="method"/>, horizontal or vertical, into <paramref name="pieces"/> (at least <see cref="MaxPieces"/>
    /// long) and returns how many there are.
    /// </summary>
    public static int Build(Sprite sprite, Rect r, FillMethod method, float amount, Span<SlicePiece> pieces)
    {
        var b = sprite.Border; // left, bottom, right, top, in pixels
        float scale = 1f;
        if (b.X + b.Z > r.Width && b.X + b.Z > 0) scale = r.Width / (b.X + b.Z);
        if (b.Y + b.W > r.Height && b.Y + b.W > 0) scale = MathF.Min(scale, r.Height / (b.Y + b.W));
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0) return 0;

        // The shape is as long as the fill, but never shorter than its corners; what lies past the fill is cut.
        float cutX = r.XMax, cutY = r.YMax;
        var shape = r;
        if (amount < 1 && method == FillMethod.Horizontal)
        {
            cutX = r.XMin + r.Width * amount;
            shape = r with { Width = MathF.Max(r.Width * amount, (b.X + b.Z) * scale) };
        }
        else if (amount < 1 && method == FillMethod.Vertical)
        {
            cutY = r.YMin + r.Height * amount;
            shape = r with { Height = MathF.Max(r.Height * amount, (b.Y + b.W) * scale) };
        }

        Span<float> xs = [shape.XMin, shape.XMin + b.X * scale, shape.XMax - b.Z * scale, shape.XMax];
        Span<float> ys = [shape.YMin, shape.YMin + b.Y * scale, shape.YMax - b.W * scale, shape.YMax];
        Span<float> us = [0, b.X / sprite.Width, 1 - b.Z / sprite.Width, 1];
        Span<float> vs = [1, 1 - b.Y / sprite.Height, b.W / sprite.Height, 0];
        int n = 0;
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            float x0 = xs[i], x1 = xs[i + 1], y0 = ys[j], y1 = ys[j + 1];
            float u0 = us[i], u1 = us[i + 1], vBottom = vs[j], vTop = vs[j + 1];
            if (x1 <= x0 || y1 <= y0 || x0 >= cutX || y0 >= cutY) continue;
            if (x1 > cutX)
            {
                u1 = u0 + (u1 - u0) * (cutX - x0) / (x1 - x0);
                x1 = cutX;
            }
            if (y1 > cutY)
            {
                vTop = vBottom + (vTop - vBottom) * (cutY - y0) / (y1 - y0);
                y1 = cutY;
            }
            pieces[n++] = new SlicePiece(Rect.FromMinMax(new Vector2(x0, y0), new Vector2(x1, y1)), u0, vTop, u1, vBottom);
        }
        return n;
    }
}
