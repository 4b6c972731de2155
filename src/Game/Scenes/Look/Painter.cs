using System.Numerics;
using Fennomir.Engine.Rendering;
using SkiaSharp;

namespace Fennomir.Game.Scenes.Look;

/// <summary>Paints vector shapes with anti-aliasing into sprite pixels.</summary>
public static class Painter
{
    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> draw, float border = 0) =>
        new(name, width, height, () => Paint(width, height, draw), new Vector4(border));

    /// <summary>RGBA rows from the top with straight alpha, as sprites hold them.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        var bytes = bitmap.Bytes;
        for (int i = 0; i < bytes.Length; i += 4)
        {
            int a = bytes[i + 3];
            if (a is 0 or 255) continue;
            bytes[i] = (byte)Math.Min(255, bytes[i] * 255 / a);
            bytes[i + 1] = (byte)Math.Min(255, bytes[i + 1] * 255 / a);
            bytes[i + 2] = (byte)Math.Min(255, bytes[i + 2] * 255 / a);
        }
        return bytes;
    }

    public static SKColor Sk(Color c) => new(c.Rb, c.Gb, c.Bb, c.Ab);

    public static SKPaint Fill(Color c) => new() { IsAntialias = true, Color = Sk(c), Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(Color c, float width) => new()
    {
        IsAntialias = true, Color = Sk(c), Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills SVG path data drawn in a 24 × 24 box, scaled into the canvas.</summary>
    public static void Icon(SKCanvas canvas, float size, string svg, Color color, float strokeWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        path.FillType = SKPathFillType.EvenOdd;
        canvas.Save();
        canvas.Scale(size / 24f);
        using var paint = strokeWidth > 0 ? Stroke(color, strokeWidth) : Fill(color);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
