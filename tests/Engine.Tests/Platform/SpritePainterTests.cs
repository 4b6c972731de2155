/*
 * Checks that SpritePainter draws shapes into RGBA byte arrays with straight alpha, rows running
 * from the top. Most tests paint a small picture and look at single pixels well inside or outside
 * a shape, where edge smoothing cannot disturb the result. The last one checks that a sprite's
 * painting is put off until its pixels are read.
 */
using Fennomir.Engine.Painting;
using Fennomir.Engine.Rendering;
using SkiaSharp;

namespace Fennomir.Engine.Tests.Platform;

public class SpritePainterTests
{
    static readonly Color red = new(1, 0, 0);

    static (byte R, byte G, byte B, byte A) Pixel(byte[] px, int width, int x, int y)
    {
        // Four bytes per pixel, row by row: in a 30-pixel-wide picture, (15, 2) starts at byte (2
        // * 30 + 15) * 4 = 300.
        int i = (y * width + x) * 4;
        return (px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    [Fact]
    public void PaintsStraightAlphaRowsFromTheTop()
    {
        var px = SpritePainter.Paint(30, 20, c => SpritePainter.RoundRect(c, new SKRect(0, 0, 30, 10), 0, red.WithAlpha(0.5f)));

        Assert.Equal(30 * 20 * 4, px.Length);
        var top = Pixel(px, 30, 15, 2);
        // Straight alpha: the colour stays full red at half coverage, as sprites carry it.
        Assert.Equal((255, 0, 0), (top.R, top.G, top.B));
        // Half of 255 is 127.5, so the range leaves room for rounding. Row 15 lies below the
        // 10-pixel-high shape and stays empty.
        Assert.InRange(top.A, 126, 129);
        Assert.Equal(0, Pixel(px, 30, 15, 15).A);
    }

    [Fact]
    public void CircleEdgesAreAntiAliased()
    {
        var px = SpritePainter.Paint(64, 64, c => SpritePainter.Circle(c, new SKPoint(32, 32), 25.5f, red));

        Assert.Equal(255, Pixel(px, 64, 32, 32).A);
        Assert.Equal(0, Pixel(px, 64, 2, 2).A);
        // The edge crosses pixels part way all round (a circumference of about 160 pixels):
        // those are partly covered, and red, not darkened.
        var edge = Enumerable.Range(0, 64 * 64).Select(i => Pixel(px, 64, i % 64, i / 64)).Where(p => p.A is > 0 and < 255).ToList();
        Assert.InRange(edge.Count, 100, 400);
        Assert.All(edge, p => Assert.Equal(255, p.R));
    }

    [Fact]
    public void ATileStandsOnADarkerBottomEdge()
    {
        var px = SpritePainter.Paint(40, 50, c =>
            SpritePainter.Tile(c, new SKRect(0, 0, 40, 50), 8, Color.White, Color.White, new Color(0.5f, 0.5f, 0.5f), 6));

        Assert.Equal(255, Pixel(px, 40, 20, 20).R);
        // The bottom 6 of 50 rows show the edge colour, so row 47 is in it: 0.5 * 255 rounds to
        // 128. Row 20 is still on the white face.
        Assert.Equal(128, Pixel(px, 40, 20, 47).R);
    }

    [Fact]
    public void PathsAreFittedFromTheirViewBox()
    {
        // The scale is the smaller of 48 / 24 and 96 / 24, so 2. The box becomes 48 high, which
        // leaves (96 - 48) / 2 = 24 rows above it.
        var fit = SpritePainter.Fit(new SKRect(0, 0, 24, 24), new SKRect(0, 0, 48, 96));
        var px = SpritePainter.Paint(48, 96, c => SpritePainter.FillPath(c, "M0 0H24V12H0Z", red, fit));

        // Scaled by 2 and centred vertically: the top half of the 24-unit box covers rows 24..48.
        Assert.Equal(0, Pixel(px, 48, 24, 20).A);
        Assert.Equal(255, Pixel(px, 48, 24, 30).A);
        Assert.Equal(0, Pixel(px, 48, 24, 50).A);
        Assert.Throws<FormatException>(() => SpritePainter.Paint(4, 4, c => SpritePainter.FillPath(c, "not a path", red, SKMatrix.Identity)));
    }

    [Fact]
    public void SpritesArePaintedOnlyWhenFirstNeeded()
    {
        int painted = 0;
        var sprite = SpritePainter.Sprite("dot", 8, 8, c => { painted++; SpritePainter.Circle(c, new SKPoint(4, 4), 3, red); }, new Vector4(1, 2, 3, 4));

        Assert.Equal(0, painted);
        // The first read of Pixels runs the painter; the second read below must reuse the result,
        // so the counter stays at 1.
        Assert.Equal(8 * 8 * 4, sprite.Pixels.Length);
        _ = sprite.Pixels;
        Assert.Equal(1, painted);
        Assert.Equal(new Vector4(1, 2, 3, 4), sprite.Border);
    }
}
