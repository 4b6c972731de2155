
namespace Fennomir.Engine.Raylib.Tests;

public class LetterboxTests
{
    static readonly Vector2 canvas = new(1080, 1920);

    [Theory]
    // window, scale, offset of the canvas's top-left corner
    [InlineData(540, 960, 0.5f, 0, 0)]        // same shape: no bars
    [InlineData(900, 600, 0.3125f, 281, 0)]   // landscape: bars left and right, offset floored to a whole pixel
    [InlineData(540, 1200, 0.5f, 0, 120)]     // taller: bars above and below
    [InlineData(2160, 3840, 2f, 0, 0)]        // larger than the canvas
    public void FitsTheCanvasUniformlyAndCentresIt(float w, float h, float scale, float offsetX, float offsetY)
    {
        var box = new Letterbox(canvas, new Vector2(w, h));

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        var viewport = box.Viewport;
        Assert.True(viewport.XMax <= w + 0.001f && viewport.YMax <= h + 0.001f);
    }

    [Fact]
    public void MapsWindowPixelsToCanvasUnitsWithYUp()
    {
        var box = new Letterbox(canvas, new Vector2(900, 600));

        Assert.Equal(new Vector2(0, 1920), box.WindowToCanvas(box.Offset));
        Assert.Equal(new Vector2(540, 960), box.WindowToCanvas(new Vector2(281 + 1080 * 0.3125f / 2, 300)));
        Assert.Equal(new Vector2(1080, 0), box.WindowToCanvas(box.Offset + canvas * box.Scale));
        // Pointers over the bars land outside the canvas rather than being clamped onto its edge.
        Assert.True(box.WindowToCanvas(new Vector2(10, 300)).X < 0);
    }

    [Fact]
    public void WindowToCanvasUndoesCanvasToWindowAndAgreesWithTheMatrix()
    {
        var box = new Letterbox(canvas, new Vector2(777, 1013));
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(1080, 1920), new Vector2(123.5f, 1700.25f) })
        {
            var pixel = box.CanvasToWindow(p);
            var viaMatrix = Vector2.Transform(p, box.CanvasToWindowMatrix);
            Assert.Equal(pixel.X, viaMatrix.X, 3);
            Assert.Equal(pixel.Y, viaMatrix.Y, 3);
            var back = box.WindowToCanvas(pixel);
            Assert.Equal(p.X, back.X, 3);
            Assert.Equal(p.Y, back.Y, 3);
        }
    }

    [Fact]
    public void MapsACanvasRectToAWindowRectByItsTopLeftCorner()
    {
        var box = new Letterbox(canvas, new Vector2(540, 1200));

        var r = box.CanvasToWindow(new Rect(100, 1720, 200, 100)); // its top 100 units below the canvas top

        Assert.Equal(new Rect(50, 120 + 50, 100, 50), r);
    }

    [Fact]
    public void AMinimisedWindowStillMapsToFiniteCanvasPoints()
    {
        var box = new Letterbox(canvas, Vector2.Zero);

        var p = box.WindowToCanvas(new Vector2(5, 5));

        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }
}
