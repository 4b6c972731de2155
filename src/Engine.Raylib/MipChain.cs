using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// A texture's full mipmap chain computed on the CPU, laid out as raylib uploads it (level 0, then each level half
/// the size, rounded down, to 1 × 1). Each level is sampled from the one above at its texel centres with bilinear
/// weights of 8 bits, rows first, exactly as Mesa's software renderer builds a chain: the look is unchanged, but the
/// driver no longer compiles its mipmap blit at start-up (on llvmpipe that took about a tenth of a second and 17 MB
/// for each pixel format).
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Writes a texture's level 0 into the span it is given.</summary>
    public delegate void LevelWriter(Span<byte> level0);

    /// <summary>
    /// A trilinear-filtered texture with its whole chain: level 0 written by <paramref name="write"/> into a native
    /// buffer, freed once uploaded so that no copy stays in memory.
    /// </summary>
    public static Texture2D Upload(int width, int height, PixelFormat format, int bytesPerTexel, LevelWriter write)
    {
        int size = Size(width, height, bytesPerTexel);
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        Texture2D texture;
        try
        {
            var buffer = new Span<byte>(data, size);
            write(buffer[..(width * height * bytesPerTexel)]);
            Build(buffer, width, height, bytesPerTexel);
            texture = LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = Levels(width, height), Format = format });
        }
        finally
        {
            NativeMemory.Free(data);
        }
        SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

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
            var (x0, x1, wx) = Taps(w, nw);
            var (y0, y1, wy) = Taps(h, nh);
            int row = w * bytesPerTexel;
            for (int y = 0; y < nh; y++)
            for (int x = 0; x < nw; x++)
            for (int c = 0; c < bytesPerTexel; c++)
            {
                int a = x0[x] * bytesPerTexel + c, b = x1[x] * bytesPerTexel + c;
                int top = Lerp(above[y0[y] * row + a], above[y0[y] * row + b], wx[x]);
                int bottom = Lerp(above[y1[y] * row + a], above[y1[y] * row + b], wx[x]);
                level[(y * nw + x) * bytesPerTexel + c] = (byte)Lerp(top, bottom, wy[y]);
            }
            source = target;
            w = nw;
            h = nh;
        }
    }

    /// <summary>For each texel of a side of <paramref name="to"/>, the two texels of <paramref name="from"/> it blends and the weight of the second, in 256ths.</summary>
    static (int[] First, int[] Second, int[] Weight) Taps(int from, int to)
    {
        var first = new int[to];
        var second = new int[to];
        var weight = new int[to];
        for (int i = 0; i < to; i++)
        {
            float s = (i + 0.5f) * from / to - 0.5f;
            int k = (int)MathF.Floor(s);
            weight[i] = (int)MathF.Round((s - k) * 256);
            first[i] = Math.Clamp(k, 0, from - 1);
            second[i] = Math.Clamp(k + 1, 0, from - 1);
        }
        return (first, second, weight);
    }

    static int Lerp(int a, int b, int weight) => a + (((b - a) * weight + 128) >> 8);
}
