using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.Platform.Headless;

/// <summary>
/// A renderer for tests: counts each frame's draws and keeps the last frame's images and texts that a player
/// could see, i.e. at least partly inside the canvas and the clip in force. Misuse (drawing outside a frame,
/// unbalanced clips) throws, since on screen it would show up only as a wrong picture.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    List<ImageDraw> images = new(), drawingImages = new();
    List<TextDraw> texts = new(), drawingTexts = new();
    readonly List<Rect> clips = new();
    readonly Rect canvas;
    bool inFrame;
    int imageCalls, textCalls;

    public RecordingRenderer(IFontMetrics? fonts = null, Vector2? canvasSize = null)
    {
        Fonts = fonts ?? new ApproximateFontMetrics();
        var size = canvasSize ?? new Vector2(1080, 1920);
        canvas = new Rect(0, 0, size.X, size.Y);
    }

    public IFontMetrics Fonts { get; }
    public int FrameCount { get; private set; }
    public Color ClearColor { get; private set; }
    /// <summary>Image draws of the last frame, seen or not.</summary>
    public int ImagesDrawn { get; private set; }
    /// <summary>Text draws of the last frame, seen or not.</summary>
    public int TextsDrawn { get; private set; }
    /// <summary>The last frame's visible images, back to front.</summary>
    public IReadOnlyList<ImageDraw> Images => images;
    /// <summary>The last frame's visible texts, back to front (fully transparent ones included).</summary>
    public IReadOnlyList<TextDraw> Texts => texts;

    /// <summary>The last frame's visible, not fully transparent texts.</summary>
    public IEnumerable<string> VisibleTexts => texts.Where(t => t.Color.A > 0.01f).Select(t => t.Text);

    /// <summary>Whether a visible, not fully transparent text of the last frame contains <paramref name="fragment"/>.</summary>
    public bool ShowsText(string fragment) => VisibleTexts.Any(t => t.Contains(fragment, StringComparison.Ordinal));

    public void BeginFrame(Color clear)
    {
        if (inFrame) throw new InvalidOperationException("BeginFrame twice without EndFrame.");
        inFrame = true;
        ClearColor = clear;
        drawingImages.Clear();
        drawingTexts.Clear();
        imageCalls = textCalls = 0;
    }

    public void DrawImage(in ImageDraw image)
    {
        EnsureInFrame();
        imageCalls++;
        if (Visible(image.Transform, image.Rect)) drawingImages.Add(image);
    }

    public void DrawText(in TextDraw text)
    {
        EnsureInFrame();
        textCalls++;
        if (!string.IsNullOrEmpty(text.Text) && Visible(text.Transform, text.Rect)) drawingTexts.Add(text);
    }

    public void PushClip(Rect worldRect)
    {
        EnsureInFrame();
        clips.Add(CurrentClip.Intersect(worldRect));
    }

    public void PopClip()
    {
        EnsureInFrame();
        if (clips.Count == 0) throw new InvalidOperationException("PopClip without a matching PushClip.");
        clips.RemoveAt(clips.Count - 1);
    }

    public void EndFrame()
    {
        EnsureInFrame();
        inFrame = false;
        if (clips.Count > 0)
        {
            clips.Clear();
            throw new InvalidOperationException("The frame ended with a clip still pushed.");
        }
        (images, drawingImages) = (drawingImages, images);
        (texts, drawingTexts) = (drawingTexts, texts);
        ImagesDrawn = imageCalls;
        TextsDrawn = textCalls;
        FrameCount++;
    }

    Rect CurrentClip => clips.Count > 0 ? clips[^1] : canvas;

    bool Visible(in Matrix3x2 transform, Rect local)
    {
        var a = Vector2.Transform(local.Min, transform);
        var b = Vector2.Transform(local.Max, transform);
        var c = Vector2.Transform(new Vector2(local.XMin, local.YMax), transform);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMin), transform);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var clip = CurrentClip;
        return max.X > clip.XMin && min.X < clip.XMax && max.Y > clip.YMin && min.Y < clip.YMax;
    }

    void EnsureInFrame()
    {
        if (!inFrame) throw new InvalidOperationException("Drawing outside BeginFrame/EndFrame.");
    }
}
