using Fennomir.Engine.Platform.Fonts;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// One face of Inter rasterised at one size into a texture, premultiplied, with mipmaps (<see cref="MipChain"/>) so that it can be
/// drawn somewhat smaller and still look clean. Glyphs are indexed like <see cref="InterFont.Codepoints"/>.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    public const int Padding = 4;

    public Texture2D Texture { get; private set; }
    /// <summary>The em size the glyphs were rasterised at, in atlas pixels.</summary>
    public float EmSize { get; }
    public Rectangle[] Recs { get; }
    public int[] OffsetX { get; }
    /// <summary>From the top of the line (the ascent line) to the top of the glyph's bitmap.</summary>
    public int[] OffsetY { get; }

    /// <summary>stb_truetype sizes a font by ascent plus descent, in whole pixels, not by its em.</summary>
    public static int PixelHeightFor(float emSize) => Math.Max(1, (int)MathF.Round(emSize * InterFontMetrics.Shared.PixelHeightPerEm));

    public FontAtlas(bool bold, int pixelHeight)
    {
        var data = InterFont.Face(bold);
        var codepoints = InterFont.Codepoints;
        int count = codepoints.Length;
        EmSize = pixelHeight / InterFontMetrics.Shared.PixelHeightPerEm;
        Recs = new Rectangle[count];
        OffsetX = new int[count];
        OffsetY = new int[count];

        fixed (byte* file = data)
        fixed (int* cps = codepoints)
        {
            GlyphInfo* glyphs = LoadFontData(file, data.Length, pixelHeight, cps, count, FontType.Default);
            if (glyphs == null) throw new InvalidOperationException($"Could not rasterise Inter at {pixelHeight} px.");
            Rectangle* recs = null;
            Image atlas = GenImageFontAtlas(glyphs, &recs, count, pixelHeight, Padding, 0);
            for (int i = 0; i < count; i++)
            {
                Recs[i] = recs[i];
                OffsetX[i] = glyphs[i].OffsetX;
                OffsetY[i] = glyphs[i].OffsetY;
            }
            UnloadFontData(glyphs, count);
            MemFree(recs);

            var texture = MipChain.Upload(atlas.Width, atlas.Height, PixelFormat.UncompressedGrayAlpha, 2, level => Premultiply(atlas, level));
            UnloadImage(atlas);
            Texture = texture;
        }
    }

    /// <summary>The atlas is white with coverage in alpha; everything is drawn premultiplied, so grey must equal alpha.</summary>
    static void Premultiply(Image atlas, Span<byte> into)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha)
            throw new InvalidOperationException($"Unexpected font atlas format {atlas.Format}.");
        var px = new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
        for (int i = 0; i < px.Length; i += 2) into[i] = into[i + 1] = px[i + 1];
    }

    public void Dispose()
    {
        if (Texture.Id == 0) return;
        UnloadTexture(Texture);
        Texture = default;
    }
}
