using System.Numerics;

namespace Fennomir.Engine.Rendering;

/// <summary>
/// A picture painted by code. Its pixels (RGBA, straight alpha, rows from the top) are painted lazily,
/// the first time a renderer needs them, so registering many sprites costs nothing at start-up.
/// </summary>
public sealed class Sprite
{
    readonly Func<byte[]> painter;
    byte[]? pixels;

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>The renderer's own handle for this sprite (a texture); engine code never reads it.</summary>
    public object? RendererHandle { get; set; }

    public Sprite(string name, int width, int height, Func<byte[]> painter, Vector4 border = default)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Border = border;
        this.painter = painter;
    }

    public bool IsPainted => pixels != null;

    public byte[] Pixels
    {
        get
        {
            if (pixels == null)
            {
                var p = painter();
                if (p == null || p.Length != Width * Height * 4)
                    throw new InvalidOperationException($"Sprite {Name} painted {p?.Length ?? 0} bytes, expected {Width * Height * 4}.");
                pixels = p;
            }
            return pixels;
        }
    }

    /// <summary>
    /// Lets the pixels go once a renderer holds its own copy (a texture); asked for again, they are painted again,
    /// alike, since painting is deterministic.
    /// </summary>
    public void ReleasePixels() => pixels = null;

    public override string ToString() => Name;
}
