/*
 * Paints plants, scenery, weather and a heart in badge units, using white for the main shape in
 * most places and fixed accents for sun, soil and wood. Shapes go on back to front, and several
 * joints depend on a later shape covering them. Crops and Weather repeat one part in a loop,
 * turning the canvas in a scope that is restored before the next pass. The methods share nothing
 * but the IconPen's interface.
 */
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the nature themes.</summary>
internal static class NatureGlyphs
{
    public static void Crops(IconPen p)
    {
        // An ear of wheat with a leaf.
        p.Line("M50 88 V26", White, IconPen.Thin + 1);
        p.Fill("M50 82 Q32 80 26 64 Q42 64 50 76 Z", p.Tint);
        for (int i = 0; i < 4; i++)
        {
            // Pairs of grains climb in steps of 11, at y 66, 55, 44 and 33; the single top grain
            // at y 22 is the next step, so a new spacing has to move it too.
            float y = 66 - i * 11;
            using (p.Turn(-35, 42, y)) p.Oval(42, y, 5.5f, 9.5f, White);
            using (p.Turn(35, 58, y)) p.Oval(58, y, 5.5f, 9.5f, White);
        }
        p.Oval(50, 22, 5.5f, 9.5f, White);
    }

    public static void Plant(IconPen p)
    {
        // A seedling in a clay pot.
        p.Line("M50 60 V28", White, IconPen.Thin + 1);
        p.Fill("M50 50 Q28 52 22 34 Q42 29 50 50 Z", White);
        p.Fill("M50 42 Q55 22 78 21 Q76 43 50 42 Z", White);
        p.Line("M47 47 Q38 42 31 38 M53 39 Q62 32 69 29", p.Tint, IconPen.Thin * 0.7f);
        p.Fill("M33 64 H67 L63 86 H37 Z", Clay);
        p.Box(29, 58, 42, 10, 3, Clay);
        p.Box(29, 58, 42, 4, 2, Sand);
    }

    public static void Tree(IconPen p)
    {
        // A leafy tree.
        p.Fill("M45 88 L47 58 H53 L55 88 Z M49 66 L38 54 L42 52 L50 61 Z M51 64 L61 52 L64 55 L53 67 Z", Bark);
        // The crown follows the trunk to hide the joint where the branches overlap it, since the
        // even-odd rule of Fill leaves such overlaps as holes.
        p.Circle(50, 34, 19, White);
        p.Circle(32, 48, 15, White);
        p.Circle(68, 48, 15, White);
        p.Circle(50, 52, 15, White);
        p.Circle(41, 32, 4, p.Tint);
        p.Circle(63, 44, 3.5f, p.Tint);
        p.Circle(38, 52, 3, p.Tint);
    }

    public static void Landscape(IconPen p)
    {
        // Mountains under the sun.
        p.Circle(70, 28, 10, Gold);
        p.Fill("M44 82 L66 44 L92 82 Z", p.Tint);
        p.Fill("M8 82 L36 32 L64 82 Z", White);
        // The ground stroke spans about y 81 to 87 and covers the mountains' flat feet at 82.
        p.Line("M10 84 H90", White);
    }

    public static void Desert(IconPen p)
    {
        // A cactus on the dunes in the sun.
        p.Circle(74, 26, 10, Gold);
        p.Fill("M2 82 Q30 64 56 74 Q76 64 98 74 V98 H2 Z", Sand);
        p.Line("M43 60 H35 Q31 60 31 56 V46", White, 9);
        p.Line("M57 54 H65 Q69 54 69 50 V40", White, 9);
        // The trunk spans x 42 to 58 and covers the inner ends of both arms, at 43 and 57, so the
        // arms come first.
        p.Box(42, 28, 16, 52, 8, White);
        p.Line("M50 34 V74", p.Tint, IconPen.Thin * 0.7f);
    }

    public static void Weather(IconPen p)
    {
        // The sun behind a cloud.
        for (int i = 0; i < 8; i++)
            using (p.Turn(i * 45, 60, 40)) p.Line("M60 17 V11", Gold);
        // The rays start 23 units from this centre. Less 2.75 for their round caps and 15 for the
        // disc, a gap of about 5 remains.
        p.Circle(60, 40, 15, Gold);
        p.Fill("M28 78 Q14 78 14 66 Q14 54 28 54 Q30 41 44 41 Q56 41 60 52 Q63 50 67 50 Q80 50 80 64 Q80 78 66 78 Z", White);
    }

    public static void Life(IconPen p)
    {
        // A heart with a pulse running through it.
        p.Fill("M50 82 C36 72 17 60 17 40 C17 28 27 21 36 21 C43 21 48 25 50 30 C52 25 57 21 64 21 C73 21 83 28 83 40 C83 60 64 72 50 82 Z", White);
        // The pulse runs from x 10 to 90, past the heart's 17 to 83, so its ends lie on the badge
        // itself.
        p.Line("M10 52 H32 L39 40 L47 64 L56 32 L63 52 H90", p.Ink);
    }
}
