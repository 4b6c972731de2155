using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Platform.Fonts;
using Fennomir.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Fennomir.Engine.Rendering.Color;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// Draws the canvas into the window through raylib: uniformly scaled and letterboxed, every draw clipped to
/// the canvas. Vertices are sent to rlgl already transformed (local units -> world -> window pixels), so any
/// rotation or scale of a draw's transform is honoured. Textures are premultiplied and blended that way, which
/// keeps the edges of scaled, filtered sprites free of dark fringes.
/// Needs an open window; <see cref="BeginFrame"/> is raylib's BeginDrawing, the frame's draws fill a <see cref="DrawBatch"/>,
/// and <see cref="Present"/>, which the host calls after the engine's frame, sends it and is raylib's EndDrawing.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    // Small text is rasterised at its own pixel size, where any resampling would blur it most. Larger text
    // shares em sizes about 1.25 apart, drawn from the next one up: mipmaps and trilinear filtering keep
    // that slight shrinking clean.
    const float ExactSizesUpTo = 48;
    static readonly float[] sharedSizes = [56, 72, 90, 112, 140, 176];
    /// <summary>Frames in a row that text must be drawn at a small size before that size gets its own atlas.</summary>
    const int SettleFrames = 6;

    readonly InterFontMetrics metrics = InterFontMetrics.Shared;
    readonly Dictionary<(bool Bold, int PixelHeight), FontAtlas> atlases = new();
    readonly Dictionary<(bool Bold, int PixelHeight), (int LastFrame, int Frames)> pendingSizes = new();
    int frameNumber;
    bool shown;
    readonly DrawBatch batch = new();
    readonly List<Sprite> textured = new();
    readonly List<Rect> clips = new();
    readonly Rect canvasRect;
    Letterbox box;
    Matrix3x2 canvasToWindow;
    // The scissor in force, in window pixels, for culling draws it would hide anyway.
    float clipX0, clipY0, clipX1, clipY1;
    string? screenshotPath;
    Action<bool>? screenshotDone;

    public RaylibRenderer(Vector2 canvasSize)
    {
        CanvasSize = canvasSize;
        canvasRect = new Rect(0, 0, canvasSize.X, canvasSize.Y);
        box = new Letterbox(canvasSize, canvasSize);
    }

    public Vector2 CanvasSize { get; }

    /// <summary>The colour of the bars beside or above the canvas.</summary>
    public Color LetterboxColor { get; set; } = Color.Black;

    /// <summary>Where frame timings go while they are measured; null otherwise.</summary>
    internal FrameStats? Stats { get; set; }

    /// <summary>The mapping of the frame being drawn (or last drawn).</summary>
    public Letterbox Letterbox => box;

    public IFontMetrics Fonts => metrics;

    /// <summary>Writes the next frame, as drawn, to a PNG file before it is shown; <paramref name="done"/> learns whether that worked.</summary>
    public void RequestScreenshot(string path, Action<bool>? done = null)
    {
        screenshotPath = path;
        screenshotDone = done;
    }

    public void BeginFrame(Color clear)
    {
        frameNumber++;
        box = new Letterbox(CanvasSize, new Vector2(GetScreenWidth(), GetScreenHeight()));
        canvasToWindow = box.CanvasToWindowMatrix;
        BeginDrawing();
        ClearBackground(Opaque(LetterboxColor));
        BeginBlendMode(BlendMode.AlphaPremultiply);
        // Mirrored transforms flip a quad's winding; nothing here is ever seen from behind.
        Rlgl.DisableBackfaceCulling();
        clips.Clear();
        batch.Clear();
        Scissor(canvasRect);
        if (clear.A > 0) Quad(Rlgl.GetTextureIdDefault(), Matrix3x2.Identity, canvasRect, 0, 0, 1, 1, clear);
    }

    /// <summary>The frame's draw batch is complete; <see cref="Present"/> sends it.</summary>
    public void EndFrame() => clips.Clear();

    /// <summary>
    /// Hands the frame's batch to rlgl and the driver (which on a software renderer transforms and bins its vertices
    /// there), writes the screenshot requested, if any, then shows the frame: raylib's end of the frame, the software
    /// renderer's drawing, the buffer swap and the wait for the frame-rate target.
    /// </summary>
    public void Present()
    {
        Stats?.SubmitStarted();
        batch.Draw();
        EndScissorMode();
        EndBlendMode();
        Stats?.SubmitEnded();
        if (screenshotPath is { } path) WriteScreenshot(path);
        if (!shown)
        {
            // The host opens the window hidden: it appears with this, its first picture.
            shown = true;
            ClearWindowState(ConfigFlags.HiddenWindow);
        }
        Stats?.PresentStarted();
        EndDrawing();
        Stats?.PresentEnded();
    }

    void WriteScreenshot(string path)
    {
        var done = screenshotDone;
        screenshotPath = null;
        screenshotDone = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? throw new ArgumentException("A screenshot cannot be the root folder.", nameof(path)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            done?.Invoke(false);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        // Read before the buffers are swapped: the back buffer is undefined afterwards on most drivers.
        var image = LoadImageFromScreen();
        bool ok = ExportImage(image, path);
        UnloadImage(image);
        done?.Invoke(ok);
    }

    public void PushClip(Rect worldRect)
    {
        var clip = (clips.Count > 0 ? clips[^1] : canvasRect).Intersect(worldRect);
        clips.Add(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (clips.Count == 0) throw new InvalidOperationException("PopClip without a matching PushClip.");
        clips.RemoveAt(clips.Count - 1);
        Scissor(clips.Count > 0 ? clips[^1] : canvasRect);
    }

    void Scissor(Rect world)
    {
        var r = box.CanvasToWindow(world);
        int x0 = (int)MathF.Round(r.X), y0 = (int)MathF.Round(r.Y);
        int x1 = (int)MathF.Round(r.XMax), y1 = (int)MathF.Round(r.YMax);
        (clipX0, clipY0, clipX1, clipY1) = (x0, y0, x1, y1);
        batch.SetScissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    // ---- images ----

    public void DrawImage(in ImageDraw image)
    {
        var r = image.Rect;
        if (image.Color.A <= 0 || r.Width <= 0 || r.Height <= 0) return;
        var m = image.Transform * canvasToWindow;
        if (!Visible(m, r.XMin, r.YMin, r.XMax, r.YMax)) return;

        var sprite = image.Sprite;
        uint texture = sprite == null ? Rlgl.GetTextureIdDefault() : TextureOf(sprite);
        switch (image.Type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                NineSlice(texture, sprite, m, r, FillMethod.Horizontal, 1, image.Color);
                break;
            // A bar with round ends keeps them at every length: it is cut where it ends, not squeezed.
            case ImageType.Filled when sprite != null && sprite.Border != Vector4.Zero && image.FillMethod != FillMethod.Radial360:
                NineSlice(texture, sprite, m, r, image.FillMethod, image.FillAmount, image.Color);
                break;
            case ImageType.Filled:
                Filled(texture, m, r, image.FillMethod, Math.Clamp(image.FillAmount, 0f, 1f), image.Color);
                break;
            default:
                Quad(texture, m, r, 0, 0, 1, 1, image.Color);
                break;
        }
    }

    uint TextureOf(Sprite sprite) => sprite.RendererHandle is Texture2D cached ? cached.Id : Upload(sprite);

    // Apart from TextureOf, so that the closure below is made only on an upload, not on every draw.
    uint Upload(Sprite sprite)
    {
        var pixels = sprite.Pixels;
        var texture = MipChain.Upload(sprite.Width, sprite.Height, PixelFormat.UncompressedR8G8B8A8, 4, level =>
        {
            for (int i = 0; i < pixels.Length; i += 4)
            {
                int a = pixels[i + 3];
                level[i] = (byte)((pixels[i] * a + 127) / 255);
                level[i + 1] = (byte)((pixels[i + 1] * a + 127) / 255);
                level[i + 2] = (byte)((pixels[i + 2] * a + 127) / 255);
                level[i + 3] = (byte)a;
            }
        });
        // The texture is the picture from now on; the bitmap would only sit in memory beside it.
        sprite.ReleasePixels();
        sprite.RendererHandle = texture;
        textured.Add(sprite);
        return texture.Id;
    }

    /// <summary>A nine-sliced sprite, whole or filled part-way (see <see cref="SlicedGeometry"/>).</summary>
    void NineSlice(uint texture, Sprite sprite, in Matrix3x2 m, Rect r, FillMethod method, float amount, Color color)
    {
        Span<SlicePiece> pieces = stackalloc SlicePiece[SlicedGeometry.MaxPieces];
        int n = SlicedGeometry.Build(sprite, r, method, amount, pieces);
        for (int i = 0; i < n; i++)
        {
            var p = pieces[i];
            Quad(texture, m, p.Rect, p.U0, p.V0, p.U1, p.V1, color);
        }
    }

    void Filled(uint texture, in Matrix3x2 m, Rect r, FillMethod method, float amount, Color color)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                Quad(texture, m, r with { Width = r.Width * amount }, 0, 0, amount, 1, color);
                break;
            case FillMethod.Vertical:
                Quad(texture, m, r with { Height = r.Height * amount }, 0, 1 - amount, 1, 1, color);
                break;
            default:
                if (amount >= 1) Quad(texture, m, r, 0, 0, 1, 1, color);
                else Radial(texture, m, r, amount, color);
                break;
        }
    }

    /// <summary>A pie clockwise from twelve o'clock: a fan from the centre through each corner the sweep passes.</summary>
    void Radial(uint texture, in Matrix3x2 m, Rect r, float amount, Color color)
    {
        float sweep = amount * MathF.Tau;
        float corner = MathF.Atan2(r.Width, r.Height);
        Span<float> angles = [0, corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner, MathF.Tau];
        var centre = r.Center;
        // Triangles go out as quads with a repeated corner, as raylib does: changing rlgl's draw mode
        // would drop the bound texture and split the batch.
        uint c = Premultiplied(color);
        var previous = EdgePoint(r, 0);
        for (int k = 1; k < angles.Length && angles[k - 1] < sweep; k++)
        {
            var next = EdgePoint(r, MathF.Min(angles[k], sweep));
            var (pn, tn) = Vertex(m, r, next);
            var (pc, tc) = Vertex(m, r, centre);
            var (pp, tp) = Vertex(m, r, previous);
            batch.Add(texture, pc, tc, pp, tp, pn, tn, pn, tn, c);
            previous = next;
        }
    }

    /// <summary>Where a ray from the centre, <paramref name="angle"/> clockwise from straight up, leaves the rectangle.</summary>
    static Vector2 EdgePoint(Rect r, float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        float tx = MathF.Abs(dir.X) > 1e-6f ? r.Width * 0.5f / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? r.Height * 0.5f / MathF.Abs(dir.Y) : float.MaxValue;
        return r.Center + dir * MathF.Min(tx, ty);
    }

    static (Vector2 Position, Vector2 Uv) Vertex(in Matrix3x2 m, Rect r, Vector2 local) =>
        (Vector2.Transform(local, m), new Vector2((local.X - r.XMin) / r.Width, 1 - (local.Y - r.YMin) / r.Height));

    /// <summary>One textured quad; (u0, v0) is the top-left of the source, v growing down the image.</summary>
    void Quad(uint texture, in Matrix3x2 m, Rect r, float u0, float v0, float u1, float v1, Color color) =>
        QuadVertices(texture, Vector2.Transform(new Vector2(r.XMin, r.YMax), m), Vector2.Transform(new Vector2(r.XMin, r.YMin), m),
            Vector2.Transform(new Vector2(r.XMax, r.YMin), m), Vector2.Transform(new Vector2(r.XMax, r.YMax), m), u0, v0, u1, v1, Premultiplied(color));

    void QuadVertices(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, float u0, float v0, float u1, float v1, uint color) =>
        batch.Add(texture, topLeft, new Vector2(u0, v0), bottomLeft, new Vector2(u0, v1), bottomRight, new Vector2(u1, v1), topRight, new Vector2(u1, v0), color);

    /// <summary>The colour as rlgl's bytes, premultiplied, packed red lowest.</summary>
    static uint Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return ToByte(c.R * a) | (uint)ToByte(c.G * a) << 8 | (uint)ToByte(c.B * a) << 16 | (uint)ToByte(a) << 24;
    }

    /// <summary>Whether a local rectangle, once transformed, can touch the scissor at all.</summary>
    bool Visible(in Matrix3x2 m, float x0, float y0, float x1, float y1)
    {
        var a = Vector2.Transform(new Vector2(x0, y0), m);
        var b = Vector2.Transform(new Vector2(x1, y0), m);
        var c = Vector2.Transform(new Vector2(x0, y1), m);
        var d = Vector2.Transform(new Vector2(x1, y1), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return max.X > clipX0 && min.X < clipX1 && max.Y > clipY0 && min.Y < clipY1;
    }

    // ---- text ----

    public void DrawText(in TextDraw text)
    {
        if (string.IsNullOrEmpty(text.Text) || text.Color.A <= 0 || text.FontSize <= 0) return;
        var m = text.Transform * canvasToWindow;
        float size = text.FontSize;
        float pixelSize = size * new Vector2(m.M21, m.M22).Length();
        // Text scaled below a pixel (a scale animation's first frames) shows nothing.
        if (pixelSize < 1) return;
        var atlas = AtlasFor(text.Bold, pixelSize);
        // Upright text is put on whole pixels: at an atlas's own size that draws its bitmaps unfiltered.
        bool snap = MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f;

        var r = text.Rect;
        var s = text.Text.AsSpan();
        int lines = s.Count('\n') + 1;
        float lineHeight = metrics.LineHeight(size);
        float blockHeight = lines * lineHeight;
        float top = text.Alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => r.YMax,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => r.YMin + blockHeight,
            _ => r.Center.Y + blockHeight * 0.5f,
        };

        uint color = Premultiplied(text.Color);
        float scale = size / atlas.EmSize;
        for (int line = 0; line < lines; line++, top -= lineHeight)
        {
            int end = s.IndexOf('\n');
            var chars = end < 0 ? s : s[..end];
            s = end < 0 ? default : s[(end + 1)..];
            float width = metrics.Measure(chars, size, text.Bold).X;
            float x = text.Alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => r.XMin,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.XMax - width,
                _ => r.XMin + (r.Width - width) * 0.5f,
            };
            if (!Visible(m, x, top - lineHeight, x + width, top)) continue;
            foreach (char c in chars)
            {
                int g = InterFont.GlyphIndex(c);
                var rec = atlas.Recs[g];
                if (rec.Width > 0)
                    Glyph(m, atlas, rec, x + (atlas.OffsetX[g] - FontAtlas.Padding) * scale, top - (atlas.OffsetY[g] - FontAtlas.Padding) * scale, scale, snap, color);
                x += metrics.Advance(g, text.Bold) * size;
            }
        }
    }

    void Glyph(in Matrix3x2 m, FontAtlas atlas, Rectangle rec, float left, float top, float scale, bool snap, uint color)
    {
        const int pad = FontAtlas.Padding;
        float w = (rec.Width + 2 * pad) * scale, h = (rec.Height + 2 * pad) * scale;
        var tl = Vector2.Transform(new Vector2(left, top), m);
        var bl = Vector2.Transform(new Vector2(left, top - h), m);
        var br = Vector2.Transform(new Vector2(left + w, top - h), m);
        var tr = Vector2.Transform(new Vector2(left + w, top), m);
        if (snap)
        {
            var shift = new Vector2(MathF.Round(tl.X), MathF.Round(tl.Y)) - tl;
            tl += shift; bl += shift; br += shift; tr += shift;
        }
        float tw = atlas.Texture.Width, th = atlas.Texture.Height;
        QuadVertices(atlas.Texture.Id, tl, bl, br, tr, (rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th, color);
    }

    FontAtlas AtlasFor(bool bold, float pixelSize)
    {
        float em = MathF.Max(pixelSize, 6f);
        if (em > ExactSizesUpTo)
        {
            int i = 0;
            while (i < sharedSizes.Length - 1 && sharedSizes[i] < em) i++;
            return Atlas(bold, FontAtlas.PixelHeightFor(sharedSizes[i]));
        }
        var key = (bold, FontAtlas.PixelHeightFor(em));
        if (atlases.TryGetValue(key, out var exact)) return exact;
        // A small size seen for a frame or two is a passing step of a text scaling in or out: it is drawn from the
        // smallest shared size meanwhile, and rasterised only once text stays at it.
        pendingSizes.TryGetValue(key, out var seen);
        if (seen.LastFrame != frameNumber) seen = (frameNumber, seen.LastFrame == frameNumber - 1 ? seen.Frames + 1 : 1);
        pendingSizes[key] = seen;
        if (seen.Frames < SettleFrames) return Atlas(bold, FontAtlas.PixelHeightFor(sharedSizes[0]));
        pendingSizes.Remove(key);
        return Atlas(bold, key.Item2);
    }

    FontAtlas Atlas(bool bold, int pixelHeight)
    {
        if (!atlases.TryGetValue((bold, pixelHeight), out var atlas)) atlases[(bold, pixelHeight)] = atlas = new FontAtlas(bold, pixelHeight);
        return atlas;
    }

    static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);

    static Raylib_cs.Color Opaque(Color c) => new(c.Rb, c.Gb, c.Bb, (byte)255);

    public void Dispose()
    {
        foreach (var sprite in textured)
        {
            if (sprite.RendererHandle is Texture2D t) UnloadTexture(t);
            sprite.RendererHandle = null;
        }
        textured.Clear();
        foreach (var atlas in atlases.Values) atlas.Dispose();
        atlases.Clear();
    }
}
