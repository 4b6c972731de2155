/*
 * Gives the sprite classes their SkiaSharp helpers, of which Fill and Stroke hand out new paints
 * that the caller must dispose and Icon turns path text into a filled or stroked shape.
 */
using System.Numerics;
using Fennomir.Engine.Rendering;
using Fennomir.Engine.Painting;
using SkiaSharp;

namespace Fennomir.Game.Scenes.Look;

/// <summary>Paints vector shapes with anti-aliasing into sprite pixels.</summary>
public static class Painter
{
    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> draw, float border = 0) =>
        SpritePainter.Sprite(name, width, height, draw, new Vector4(border));

    public static SKColor Sk(Color c) => SpritePainter.ToSkia(c);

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
        // Even-odd lets an inner outline cut a hole whichever way it is wound.
        path.FillType = SKPathFillType.EvenOdd;
        canvas.Save();
        // Scales the stroke as well, so strokeWidth is in units of the 24 box; Save and Restore
        // keep the caller's transform intact.
        canvas.Scale(size / 24f);
        using var paint = strokeWidth > 0 ? Stroke(color, strokeWidth) : Fill(color);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
