/*
 * Draws the glyphs for the style themes as vector shapes on a 100-unit square with y growing
 * downwards. A public method takes the pen of the badge being painted and lays its shapes from
 * back to front, so the order of calls decides what covers what. White and the fixed colours come
 * from IconColors, while the second tone comes from the pen's Tint. Lens and Puff hold shapes that
 * appear twice in a glyph.
 */
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the fashion and style themes.</summary>
internal static class StyleGlyphs
{
    public static void Accessories(IconPen p)
    {
        // A pair of sunglasses.
        p.Line("M14 42 L8 36 M86 42 L92 36", White);
        // The bridge runs from 44 to 56, reaching the inner sides of both lenses.
        p.Line("M44 44 Q50 39 56 44", White);
        Lens(p, 12);
        using (p.Mirror()) Lens(p, 12);
    }

    /// <summary>
    /// Builds one closed outline from its left edge x, used for both fill and rim so they coincide.
    /// Invariant formatting keeps a decimal comma out of the path, where it would split one number
    /// into two.
    /// </summary>
    static void Lens(IconPen p, float x)
    {
        var path = FormattableString.Invariant($"M{x} 40 H{x + 32} Q{x + 34} 40 {x + 33} 46 Q{x + 30} 64 {x + 17} 64 Q{x + 3} 64 {x} 46 Z");
        p.Fill(path, Night);
        p.Line(path, White);
        p.Line(FormattableString.Invariant($"M{x + 7} 47 Q{x + 9} 53 {x + 14} 56"), p.Tint, IconPen.Thin);
    }

    public static void Beauty(IconPen p)
    {
        // A lipstick with a sparkle.
        p.Fill("M40 48 V30 Q40 24 46 22 L60 16 V48 Z", Red);
        p.Line("M45 28 V44", White.WithAlpha(0.5f), IconPen.Thin);
        p.Box(36, 46, 28, 12, 2, p.Tint);
        p.Box(33, 56, 34, 30, 4, White);
        p.Box(33, 62, 34, 4, 0, p.Tint);
        p.Sparkle(76, 26, 9, Gold);
        p.Sparkle(22, 34, 5, White);
    }

    public static void Cloth(IconPen p)
    {
        // A T-shirt.
        p.Fill("M36 18 Q50 30 64 18 L86 30 L77 47 L68 43 V84 H32 V43 L23 47 L14 30 Z", White);
        p.Line("M38 20 Q50 32 62 20", p.Tint, IconPen.Thin);
        p.Box(56, 52, 8, 8, 2, p.Tint);
    }

    public static void Jewel(IconPen p)
    {
        // A cut gem.
        p.Fill("M30 24 H70 L86 42 L50 84 L14 42 Z", White);
        p.Fill("M30 24 L40 42 H14 Z M70 24 L60 42 H86 Z M40 42 L50 84 L60 42 Z", p.Tint);
        p.Line("M14 42 H86 M30 24 L40 42 L50 24 L60 42 L70 24", p.Tint, IconPen.Thin * 0.6f);
        p.Sparkle(80, 18, 8, Gold);
    }

    public static void Color(IconPen p)
    {
        // A rainbow.
        var bands = new[] { Red, Orange, Gold, Green, Sky };
        // Radii go 36, 29.5, 23, 16.5, 10. The 6.8 stroke is wider than the 6.5 step, so
        // neighbouring bands overlap slightly and leave no gap.
        for (int i = 0; i < bands.Length; i++)
            p.Arc(50, 72, 36 - i * 6.5f, 180, 180, bands[i], 6.8f);
        // Painted after the bands to cover the outer feet, which land at x 14 and 86.
        Puff(p, 18);
        Puff(p, 82);
    }

    static void Puff(IconPen p, float x)
    {
        p.Box(x - 13, 72, 26, 11, 5.5f, White);
        p.Circle(x - 3, 72, 7, White);
        p.Circle(x + 5, 74, 5, White);
    }

    public static void Shopping(IconPen p)
    {
        // A shopping bag.
        p.Line("M38 40 V32 Q38 20 50 20 Q62 20 62 32 V40", White);
        p.Fill("M24 36 H76 L80 86 H20 Z", White);
        p.Box(24, 36, 52, 6, 0, p.Tint);
        p.Fill("M50 76 C44 72 39 68 39 63 C39 59 42 57 45 57 C47 57 49 58 50 60 C51 58 53 57 55 57 C58 57 61 59 61 63 C61 68 56 72 50 76 Z", p.Tint);
    }
}
