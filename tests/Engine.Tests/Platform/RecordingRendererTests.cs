/*
 * Checks which draw calls RecordingRenderer keeps as visible and which it only counts. Tests issue
 * draws between BeginFrame and EndFrame, then query the last completed frame. Text and image
 * helpers fill in the fields that do not matter here.
 */
using Fennomir.Engine.Platform.Headless;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.Tests.Platform;

public class RecordingRendererTests
{
    static TextDraw Text(string s, Rect r, float alpha = 1) =>
        new(s, 40, false, Color.Black.WithAlpha(alpha), Matrix3x2.Identity, r, TextAnchor.MiddleCenter);

    static ImageDraw Image(Rect r, Matrix3x2? m = null) =>
        new(null, m ?? Matrix3x2.Identity, r, Color.White, ImageType.Simple, FillMethod.Horizontal, 1);

    [Fact]
    public void KeepsWhatAPlayerCouldSeeAndCountsEverything()
    {
        var r = new RecordingRenderer();

        r.BeginFrame(Color.White);
        r.DrawText(Text("on screen", new Rect(100, 100, 300, 60)));
        r.DrawText(Text("below the canvas", new Rect(100, -200, 300, 60)));
        r.DrawText(Text("faded out", new Rect(100, 300, 300, 60), alpha: 0));
        // The clip covers y from 1000 to 1200: the text at 800 to 860 falls outside and is
        // dropped, the one at 1100 to 1160 stays.
        r.PushClip(new Rect(0, 1000, 1080, 200));
        r.DrawText(Text("scrolled away", new Rect(100, 800, 300, 60)));
        r.DrawText(Text("in the list", new Rect(100, 1100, 300, 60)));
        r.PopClip();
        // The rectangle itself lies on the canvas; only its matrix moves it to x from -500 to
        // -400, so visibility has to be judged after the transform.
        r.DrawImage(Image(new Rect(0, 0, 100, 100), Matrix3x2.CreateTranslation(-500, 0)));
        r.DrawImage(Image(new Rect(0, 0, 100, 100)));
        r.EndFrame();

        // The counters include the hidden draws: five texts issued, two of them visible.
        Assert.Equal(5, r.TextsDrawn);
        Assert.Equal(2, r.ImagesDrawn);
        Assert.Equal(new[] { "on screen", "in the list" }, r.VisibleTexts);
        Assert.True(r.ShowsText("list"));
        Assert.False(r.ShowsText("faded"));
        Assert.Single(r.Images);
    }

    [Fact]
    public void KeepsOnlyTheLastCompleteFrame()
    {
        var r = new RecordingRenderer();
        r.BeginFrame(Color.White);
        r.DrawText(Text("first", new Rect(0, 0, 100, 100)));
        r.EndFrame();

        r.BeginFrame(Color.White);
        r.DrawText(Text("second", new Rect(0, 0, 100, 100)));
        Assert.True(r.ShowsText("first"));   // until the frame is complete
        r.EndFrame();

        Assert.Equal(new[] { "second" }, r.VisibleTexts);
        Assert.Equal(2, r.FrameCount);
    }

    [Fact]
    public void MisuseThrows()
    {
        var r = new RecordingRenderer();
        // Three ways to break the order of calls: drawing before BeginFrame, popping a clip that
        // was never pushed, and ending a frame with a clip still open.
        Assert.Throws<InvalidOperationException>(() => r.DrawText(Text("x", default)));

        r.BeginFrame(Color.White);
        Assert.Throws<InvalidOperationException>(() => r.PopClip());
        r.PushClip(new Rect(0, 0, 10, 10));
        Assert.Throws<InvalidOperationException>(() => r.EndFrame());
    }
}
