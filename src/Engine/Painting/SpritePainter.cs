using System.Numerics;
using System.Runtime.InteropServices;
using Fennomir.Engine.Rendering;
using SkiaSharp;
using Color = Fennomir.Engine.Rendering.Color;

namespace Fennomir.Engine.Painting;

/// <summary>
/// Paints sprites with Skia, anti-aliased, into the pixel format sprites carry (RGBA, straight alpha,
/// rows from the top), plus the shapes the game's sprites are made of. Canvas coordinates are pixels, y down.
/// </summary>
public static class SpritePainter
{
    /// <summary>A sprite painted on first use by <paramref name="draw"/>.</summary>
    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> draw, Vector4 border = default) =>
        new(name, width, height, () => Paint(width, height, draw), border);

    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Skia could not make a {width}x{height} surface.");
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        var pixels = new byte[width * height * 4];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (!surface.ReadPixels(straight, handle.AddrOfPinnedObject(), width * 4, 0, 0))
                throw new InvalidOperationException("Skia could not read the painted pixels.");
        }
        finally
        {
            handle.Free();
        }
        return pixels;
    }

    public static SKColor ToSkia(Color c) => new(c.Rb, c.Gb, c.Bb, c.Ab);

    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        using var paint = Fill(color);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>
    /// A raised tile: a rounded face shaded from <paramref name="top"/> to <paramref name="bottom"/>, standing on a
    /// band of <paramref name="edge"/> that shows <paramref name="edgeHeight"/> pixels below it.
    /// </summary>
    public static void Tile(SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom, Color edge, float edgeHeight)
    {
        RoundRect(canvas, rect, radius, edge);
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - edgeHeight);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
                [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(face, radius, radius, paint);
    }

    public static void Circle(SKCanvas canvas, SKPoint centre, float radius, Color color)
    {
        using var paint = Fill(color);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>A ring whose outer edge is at <paramref name="radius"/>.</summary>
    public static void Ring(SKCanvas canvas, SKPoint centre, float radius, float thickness, Color color)
    {
        using var paint = Stroke(color, thickness);
        canvas.DrawCircle(centre, radius - thickness / 2, paint);
    }

    /// <summary>A blurred rounded rectangle to lay under a shape; <paramref name="blur"/> is the blur's sigma in pixels.</summary>
    public static void Shadow(SKCanvas canvas, SKRect rect, float radius, float blur, Color color)
    {
        using var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Fills SVG path data (the "d" attribute), mapped by <paramref name="transform"/> (see <see cref="Fit"/>).</summary>
    public static void FillPath(SKCanvas canvas, string pathData, Color color, SKMatrix transform)
    {
        using var path = Path(pathData, transform);
        using var paint = Fill(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Strokes SVG path data with round ends and joins; <paramref name="width"/> is in canvas pixels.</summary>
    public static void StrokePath(SKCanvas canvas, string pathData, Color color, float width, SKMatrix transform)
    {
        using var path = Path(pathData, transform);
        using var paint = Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Scales <paramref name="viewBox"/> uniformly to fit <paramref name="target"/>, centred: an icon's coordinates onto the sprite.</summary>
    public static SKMatrix Fit(SKRect viewBox, SKRect target)
    {
        float s = MathF.Min(target.Width / viewBox.Width, target.Height / viewBox.Height);
        float dx = target.MidX - viewBox.MidX * s, dy = target.MidY - viewBox.MidY * s;
        return new SKMatrix(s, 0, dx, 0, s, dy, 0, 0, 1);
    }

    static SKPath Path(string pathData, SKMatrix transform)
    {
        var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not SVG path data: {pathData}");
        path.Transform(transform);
        return path;
    }

    static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = ToSkia(color), Style = SKPaintStyle.Fill };

    static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
