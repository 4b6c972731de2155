/*
 * Paints the home and work pictures from boxes, paths and strokes in badge units, back to front,
 * so that later shapes cover the joints of earlier ones. The methods are independent and
 * stateless; the IconPen supplies the canvas and the tones that follow the badge colour. Tool also
 * turns the canvas, in two scopes that must not be nested.
 */
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the home and work themes.</summary>
internal static class HomeGlyphs
{
    public static void Home(IconPen p)
    {
        // A house with a chimney.
        p.Box(62, 20, 10, 22, 1.5f, White);
        p.Box(24, 46, 52, 38, 2, White);
        // The roof is drawn over the chimney and the walls, hiding the chimney's foot at y 42 and
        // the top edge of the walls at 46.
        p.Fill("M12 50 L50 18 L88 50 Q90 54 85 54 H15 Q10 54 12 50 Z", p.Ink);
        p.Box(44, 62, 13, 22, 2, p.Ink);
        p.Box(29, 60, 10, 10, 1.5f, p.Tint);
        p.Box(62, 60, 10, 10, 1.5f, p.Tint);
        p.Circle(54, 74, 1.5f, White);
    }

    public static void Furniture(IconPen p)
    {
        // An armchair.
        p.Line("M24 76 V86 M76 76 V86", p.Ink);
        p.Box(26, 24, 48, 38, 12, White);
        p.Box(13, 44, 18, 32, 9, White);
        p.Box(69, 44, 18, 32, 9, White);
        p.Box(29, 56, 42, 14, 5, p.Tint);
        p.Box(20, 68, 60, 10, 4, White);
        p.Line("M38 32 V48 M50 32 V48 M62 32 V48", p.Tint, IconPen.Thin * 0.6f);
    }

    public static void Tool(IconPen p)
    {
        // A hammer crossed over a spanner.
        using (p.Turn(-45))
        {
            p.Box(45, 26, 10, 62, 4, Sand);
            p.Box(32, 12, 30, 15, 3, White);
            p.Fill("M62 14 Q72 15 78 26 Q70 24 62 26 Z", White);
        }
        // The first scope has already restored the canvas, so this angle counts from upright and
        // not from -45. Being second, the spanner lies on top where the handles cross.
        using (p.Turn(45))
        {
            p.Box(45, 26, 10, 60, 5, White);
            // The large arc of radius 13 is centred on 50, 20 and leaves a 10-unit opening between
            // x 45 and 55, which the rest of the path deepens to y 22 as the jaw.
            p.Fill("M55 8 A13 13 0 1 1 45 8 V18 Q45 22 49 22 H51 Q55 22 55 18 Z", White);
        }
    }

    public static void Work(IconPen p)
    {
        // A briefcase.
        p.Line("M40 32 V24 Q40 20 44 20 H56 Q60 20 60 24 V32", White);
        p.Box(14, 32, 72, 48, 7, White);
        p.Box(14, 50, 72, 5, 0, p.Tint);
        // The clasp is centred on the briefcase (43 + 7 = 50) and interrupts the band, so it has
        // to follow it.
        p.Box(43, 45, 14, 14, 3, p.Ink);
        p.Box(47, 50, 6, 4, 1, p.Tint);
    }

    public static void Occupation(IconPen p)
    {
        // A worker in a shirt and tie.
        p.Fill("M18 90 Q18 56 50 54 Q82 56 82 90 Z", White);
        p.Circle(50, 32, 14, White);
        p.Fill("M40 55 L50 66 L60 55 Q50 52 40 55 Z", p.Tint);
        p.Fill("M47 58 H53 L54 62 L58 80 L50 86 L42 80 L46 62 Z", p.Ink);
    }
}
