using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Fennomir.Engine.Platform.Raylib;

/// <summary>
/// A texture's full mipmap chain computed on the CPU, laid out as raylib uploads it (level 0, then each half-size
/// level down to 1 × 1). Each texel of a level is the mean of a 2 × 2 block of the level above, taken as two
/// rounded halvings (the row pairs, then the two results), which is what Mesa's software renderer produces for a
/// power-of-two texture: the look is unchanged, but the driver no longer builds its mipmap blit at start-up (on
/// llvmpipe that first build took about a tenth of a second and 17 MB for each pixel format).
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Writes a texture's level 0 into the span it is given.</summary>
    public delegate void LevelWriter(Span<byte> level0);

    /// <summary>
    /// A trilinear-filtered texture with its whole chain: level 0 written by <paramref name="write"/> into a native
    /// buffer (freed once uploaded, so that no copy stays in memory), the chain built here when it fits, else by the driver.
    /// </summary>
    public static Texture2D Upload(int width, int height, PixelFormat format, int bytesPerTexel, LevelWriter write)
    {
        bool here = Fits(width, height);
        int size = here ? Size(width, height, bytesPerTexel) : width * height * bytesPerTexel;
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        Texture2D texture;
        try
        {
            var buffer = new Span<byte>(data, size);
            write(buffer[..(width * height * bytesPerTexel)]);
            if (here) Build(buffer, width, height, bytesPerTexel);
            texture = LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = here ? Levels(width, height) : 1, Format = format });
        }
        finally
        {
            NativeMemory.Free(data);
        }
        if (!here) GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>Whether the CPU chain applies: both sides powers of two, so every level halves exactly.</summary>
    public static bool Fits(int width, int height) => int.IsPow2(width) && int.IsPow2(height);

    public static int Levels(int width, int height) => 1 + int.Log2(Math.Max(width, height));

    /// <summary>Bytes of the whole chain for texels of <paramref name="bytesPerTexel"/> bytes.</summary>
    public static int Size(int width, int height, int bytesPerTexel)
    {
        int size = 0;
        for (int w = width, h = height, i = 0; i < Levels(width, height); i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            size += w * h * bytesPerTexel;
        return size;
    }

    /// <summary>Fills every level after the first, which <paramref name="chain"/> already holds at its start.</summary>
    public static void Build(Span<byte> chain, int width, int height, int bytesPerTexel)
    {
        int source = 0;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            int target = source + w * h * bytesPerTexel;
            var above = chain.Slice(source, w * h * bytesPerTexel);
            var level = chain.Slice(target, nw * nh * bytesPerTexel);
            int dx = w > 1 ? bytesPerTexel : 0, dy = h > 1 ? w * bytesPerTexel : 0;
            for (int y = 0; y < nh; y++)
            for (int x = 0; x < nw; x++)
            {
                int a = ((h > 1 ? 2 * y : 0) * w + (w > 1 ? 2 * x : 0)) * bytesPerTexel;
                int o = (y * nw + x) * bytesPerTexel;
                for (int c = 0; c < bytesPerTexel; c++, a++)
                {
                    int top = (above[a] + above[a + dx] + 1) >> 1;
                    int bottom = (above[a + dy] + above[a + dy + dx] + 1) >> 1;
                    level[o + c] = (byte)((top + bottom + 1) >> 1);
                }
            }
            source = target;
            w = nw;
            h = nh;
        }
    }
}
