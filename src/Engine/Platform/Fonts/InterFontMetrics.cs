using System.Numerics;
using Fennomir.Engine.Rendering;
using SkiaSharp;

namespace Fennomir.Engine.Platform.Fonts;

/// <summary>
/// Inter's real advances and line height, read with Skia so that no window is needed. Font sizes are em sizes.
/// The raylib renderer lays glyphs out with these same advances, so what is measured is what is drawn.
/// </summary>
public sealed class InterFontMetrics : IFontMetrics
{
    static readonly Lazy<InterFontMetrics> shared = new(() => new InterFontMetrics());

    const float MeasureSize = 1000f; // measured large for precision, kept per unit size

    readonly float[] regularAdvances;
    readonly float[] boldAdvances;
    readonly float lineHeight;

    /// <summary>Loaded once; the metrics never change.</summary>
    public static InterFontMetrics Shared => shared.Value;

    /// <summary>Ascent plus descent per em: stb_truetype sizes fonts by this height, not by the em.</summary>
    public float PixelHeightPerEm { get; }

    InterFontMetrics()
    {
        regularAdvances = Advances(InterFont.Regular, out var m);
        boldAdvances = Advances(InterFont.Bold, out _);
        PixelHeightPerEm = (-m.Ascent + m.Descent) / MeasureSize;
        lineHeight = PixelHeightPerEm + m.Leading / MeasureSize;
    }

    /// <summary>Advance of a glyph (see <see cref="InterFont.GlyphIndex"/>) at font size 1.</summary>
    public float Advance(int glyphIndex, bool bold) => (bold ? boldAdvances : regularAdvances)[glyphIndex];

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var advances = bold ? boldAdvances : regularAdvances;
        float w = 0;
        foreach (char c in text) w += advances[InterFont.GlyphIndex(c)];
        return new Vector2(w * fontSize, LineHeight(fontSize));
    }

    public float LineHeight(float fontSize) => lineHeight * fontSize;

    static float[] Advances(byte[] face, out SKFontMetrics metrics)
    {
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(face));
        using var font = new SKFont(typeface, MeasureSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        metrics = font.Metrics;
        var codepoints = InterFont.Codepoints;
        var glyphs = new ushort[codepoints.Length];
        font.GetGlyphs(codepoints, glyphs);
        var widths = font.GetGlyphWidths(glyphs, null);
        for (int i = 0; i < widths.Length; i++) widths[i] /= MeasureSize;
        return widths;
    }
}
