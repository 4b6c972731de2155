/*
 * Paints the school, language and society pictures in badge units, laying shapes from back to
 * front through the IconPen it is given. Repeated parts come from helpers: Subject stacks three
 * calls of Book, and Law draws Pan once directly and once through a mirror. Coordinates that are
 * computed go into path strings with invariant formatting, so the decimal sign does not depend on
 * the culture. No state is kept between calls, and canvas turns end with their using scopes.
 */
using Fennomir.Engine.Rendering;
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the school, language and society themes.</summary>
internal static class LearningGlyphs
{
    public static void Adjective(IconPen p)
    {
        // A speech bubble saying "Aa".
        p.Box(14, 18, 72, 52, 14, White);
        // The tail starts at y 66, inside the bubble that ends at 70, so the two white shapes join
        // without a seam.
        p.Fill("M28 66 L24 84 L44 68 Z", White);
        p.Line("M26 60 L36 30 L46 60 M30 50 H42", p.Ink);
        p.Ring(62, 51, 8, p.Ink);
        // The stem runs at x 70, the middle of the ring's right-hand stroke (62 + 8), which turns
        // the ring into a lower-case letter.
        p.Line("M70 42 V60", p.Ink);
    }

    public static void School(IconPen p)
    {
        // A blackboard on its easel.
        p.Line("M32 72 L24 88 M68 72 L76 88", White);
        p.Box(14, 16, 72, 58, 5, White);
        p.Box(20, 22, 60, 46, 2, p.Ink);
        p.Line("M28 44 L33 30 L38 44 M30 39 H36", White, IconPen.Thin * 0.8f);
        p.Line("M44 30 V44 M44 30 H48 Q52 30 52 33.5 Q52 37 48 37 H44 M48 37 Q53 37 53 40.5 Q53 44 48 44 H44", White, IconPen.Thin * 0.8f);
        p.Line("M66 31 Q58 28 58 37 Q58 46 66 43", White, IconPen.Thin * 0.8f);
        p.Line("M28 56 H60", p.Tint, IconPen.Thin * 0.8f);
        p.Box(62, 68, 12, 4, 2, White);
    }

    public static void Stationery(IconPen p)
    {
        // A pencil across a ruler.
        using (p.Turn(45))
        {
            p.Box(12, 41, 76, 18, 2, p.Tint);
            // Nine ticks stand 8 units apart, from x 18 to 82. Even ones reach down to y 50 and
            // odd ones to 47, giving long and short marks in turn.
            for (int i = 0; i < 9; i++)
                p.Line(FormattableString.Invariant($"M{18 + i * 8} 41 V{(i % 2 == 0 ? 50 : 47)}"), White, IconPen.Thin * 0.6f);
        }
        // The ruler's scope has ended, so this turn starts from the level canvas and puts the
        // pencil at right angles to the ruler.
        using (p.Turn(-45))
        {
            p.Box(26, 42, 48, 16, 2, White);
            p.Box(26, 48, 48, 4, 0, p.Tint);
            p.Fill("M74 42 L90 50 L74 58 Z", Sand);
            // The lead fits the wooden cone exactly: 5 units before the tip the cone's half-width
            // is 8 × 5 / 16 = 2.5, hence 47.5 and 52.5.
            p.Fill("M85 47.5 L90 50 L85 52.5 Z", p.Ink);
            p.Box(14, 42, 12, 16, 3, Red);
            p.Box(24, 42, 4, 16, 0, p.Tint);
        }
    }

    public static void Study(IconPen p)
    {
        // A graduation cap.
        p.Fill("M28 46 V64 Q50 76 72 64 V46 L50 56 Z", p.Tint);
        p.Fill("M50 22 L90 40 L50 58 L10 40 Z", White);
        p.Line("M50 40 L78 48 V66", Gold, IconPen.Thin);
        p.Box(74, 64, 8, 12, 3, Gold);
        // The button comes last to cover the start of the tassel cord at 50, 40.
        p.Circle(50, 40, 3.5f, Gold);
    }

    public static void Subject(IconPen p)
    {
        // A stack of textbooks.
        Book(p, 14, 66, 70, White, p.Tint);
        Book(p, 22, 50, 60, p.Tint, White);
        Book(p, 16, 34, 64, White, Gold);
        p.Fill("M58 34 V20 L64 24 L70 20 V34 Z", Red);
    }

    /// <summary>
    /// Draws a closed book lying flat, with x, y as its top-left corner. The height is fixed at 15,
    /// so callers step y by 16 to leave a 1-unit gap between books.
    /// </summary>
    static void Book(IconPen p, float x, float y, float w, Color cover, Color band)
    {
        p.Box(x, y, w, 15, 3, cover);
        p.Box(x + 8, y, 6, 15, 0, band);
        p.Line(FormattableString.Invariant($"M{x + w - 12} {y + 5} H{x + w - 2} M{x + w - 12} {y + 10} H{x + w - 2}"), band, IconPen.Thin * 0.5f);
    }

    public static void Economics(IconPen p)
    {
        // A rising bar chart.
        p.Line("M16 16 V82 H86", White);
        // The bars share the baseline y 78, so y plus height must stay 78 (60 + 18, 48 + 30, 36 +
        // 42) when one is changed.
        p.Box(26, 60, 11, 18, 2, p.Tint);
        p.Box(44, 48, 11, 30, 2, p.Tint);
        p.Box(62, 36, 11, 42, 2, p.Tint);
        p.Line("M24 52 L42 36 L56 44 L76 24", Gold);
        p.Fill("M82 16 L68 19 L79 30 Z", Gold);
    }

    public static void Finance(IconPen p)
    {
        // A stack of coins and a dollar coin.
        foreach (float y in new[] { 72f, 62f, 52f })
        {
            // Coins are 11 high but placed 10 apart, from the bottom up, so they overlap by 1 and
            // read as one stack.
            p.Box(14, y, 38, 11, 5.5f, White);
            p.Line(FormattableString.Invariant($"M20 {y + 5.5f} H46"), p.Tint, IconPen.Thin * 0.6f);
        }
        p.Circle(64, 40, 22, Gold);
        // In shadow mode the pen swaps the whole colour, alpha included, so this translucent ring
        // then paints with the shadow's own opacity.
        p.Ring(64, 40, 16.5f, White.WithAlpha(0.6f), IconPen.Thin * 0.6f);
        p.Line("M71 32 Q68 28 63 28.5 Q57 29.5 57.5 34.5 Q58 39 64 40 Q71 41 70.5 46 Q70 51 64 51.5 Q59 52 56.5 48 M64 24 V56", White, IconPen.Thin + 0.5f);
    }

    public static void Law(IconPen p)
    {
        // The scales of justice.
        p.Line("M50 20 V76 M20 30 H80", White);
        p.Circle(50, 18, 5, White);
        p.Box(32, 76, 36, 8, 3, White);
        Pan(p);
        // Mirroring about x 50 sends x to 100 - x, so the pan hung at 20 appears at 80, under the
        // other end of the beam.
        using (p.Mirror()) Pan(p);
    }

    static void Pan(IconPen p)
    {
        p.Line("M20 30 L10 56 M20 30 L30 56", White, IconPen.Thin * 0.7f);
        p.Fill("M6 56 H34 Q32 68 20 68 Q8 68 6 56 Z", White);
    }

    public static void Time(IconPen p)
    {
        // An alarm clock.
        p.Line("M34 76 L26 86 M66 76 L74 86", White);
        p.Fill("M16 36 A14 14 0 0 1 36 18 Z", White);
        // The left bell reflected about x 50 (16 becomes 84, 36 becomes 64); a reflection reverses
        // the arc's direction, so its sweep flag is 0 instead of 1.
        p.Fill("M84 36 A14 14 0 0 0 64 18 Z", White);
        p.Circle(50, 54, 28, White);
        p.Ring(50, 54, 22, p.Tint, IconPen.Thin * 0.6f);
        p.Line("M50 54 V38 M50 54 L61 61", p.Ink);
        p.Circle(50, 54, 3.5f, Red);
    }
}
