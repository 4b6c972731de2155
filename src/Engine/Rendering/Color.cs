/*
 * Carries a colour as floats that are stored unclamped, so values outside 0..1 survive until the
 * byte properties round and limit them.
 */
using System.Globalization;
using System.Numerics;

namespace Fennomir.Engine.Rendering;

/// <summary>A colour with float channels 0..1 (straight alpha).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float a) => this with { A = a };

    public Color MultiplyAlpha(float factor) => this with { A = A * factor };

    public static Color Lerp(Color a, Color b, float t)
    {
        // Limiting t keeps the result between a and b; alpha is blended separately, not multiplied
        // into the colour.
        var v = Vector4.Lerp(a.ToVector4(), b.ToVector4(), Math.Clamp(t, 0f, 1f));
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8)) throw new FormatException($"Not a colour: {hex}");
        uint v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits get an opaque alpha byte, so both forms share one layout: FF8000 becomes
        // FF8000FF, read as 1, 0.502, 0, 1.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    public byte Rb => ToByte(R);
    public byte Gb => ToByte(G);
    public byte Bb => ToByte(B);
    public byte Ab => ToByte(A);

    /// <summary>
    /// Rounds, then limits: 0.5 gives 127.5 and so 128, while 1.2 gives 306, cut to 255.
    /// </summary>
    static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
