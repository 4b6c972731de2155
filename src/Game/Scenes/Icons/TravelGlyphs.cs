/*
 * Draws the glyphs for the travel, sea and place themes as vector shapes on a 100-unit square with
 * y growing downwards. The methods are independent of one another and keep no state: a call
 * receives a pen and paints from back to front. Scopes returned by Turn and ClipCircle affect the
 * shapes inside their using block and end with it. Shapes may run past the square, since the badge
 * painter clips them to its face.
 */
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the travel, sea and places themes.</summary>
internal static class TravelGlyphs
{
    public static void Beach(IconPen p)
    {
        // A striped parasol in the sand.
        p.Fill("M2 80 Q50 66 98 80 V98 H2 Z", Sand);
        // Tilts pole and canopy together about the centre; the sand is already drawn and stays
        // level.
        using (p.Turn(-14, 50, 50))
        {
            p.Line("M50 40 V84", White);
            p.Fill("M16 46 Q20 18 50 16 Q80 18 84 46 Q76 40 67 46 Q59 40 50 46 Q41 40 33 46 Q24 40 16 46 Z", White);
            // The red panels reuse points of the white canopy's scalloped hem (33, 50, 67, 84), so
            // a change to the hem has to be made in all three paths.
            p.Fill("M50 16 Q36 24 33 46 Q41 40 50 46 Z", Red);
            p.Fill("M50 16 Q64 24 67 46 Q76 40 84 46 Q80 20 50 16 Z", Red);
        }
    }

    public static void Ocean(IconPen p)
    {
        // Rolling waves under a low sun.
        p.Circle(50, 34, 12, Gold);
        // T mirrors the previous control point, so crest and trough alternate every 24 units. The
        // white wave below has the same rhythm but starts 12 units further left, which keeps its
        // crests from lining up with these.
        p.Fill("M0 54 Q12 44 24 54 T48 54 T72 54 T96 54 T120 54 V100 H0 Z", p.Tint);
        p.Fill("M-12 68 Q0 58 12 68 T36 68 T60 68 T84 68 T108 68 V100 H-12 Z", White);
        p.Line("M8 84 Q16 79 24 84 M40 86 Q48 81 56 86 M72 84 Q80 79 88 84", p.Tint, IconPen.Thin);
    }

    public static void Sailing(IconPen p)
    {
        // A sailboat on the water.
        p.Line("M52 14 V70", White, IconPen.Thin);
        p.Fill("M52 16 L62 20 L52 24 Z", Red);
        p.Fill("M48 22 V64 H20 Z", White);
        p.Fill("M56 28 V64 H80 Z", p.Tint);
        p.Fill("M16 68 H84 L74 82 H26 Z", White);
        p.Line("M12 89 Q19 85 26 89 T40 89 T54 89 T68 89 T82 89", p.Tint, IconPen.Thin);
    }

    public static void Fishing(IconPen p)
    {
        // A rod with its line, float and hook.
        p.Line("M72 18 Q82 20 82 44 V60", White, IconPen.Thin * 0.7f);
        p.Line("M16 86 L72 18", White);
        // Thick stroke over the lower end of the rod, forming the grip.
        p.Line("M16 86 L27 73", p.Ink, 8);
        p.Circle(33, 68, 6.5f, White);
        p.Circle(33, 68, 2.5f, p.Ink);
        p.Circle(82, 48, 6, White);
        // The box covers the area below y 48, the float's centre, and the clip trims it to the
        // circle, leaving the lower half red.
        using (p.ClipCircle(82, 48, 6)) p.Box(74, 48, 16, 8, 0, Red);
        p.Line("M82 60 V72 Q82 79 75 79 Q70 79 70 73", White, IconPen.Thin + 1);
    }

    public static void Journey(IconPen p)
    {
        // A wheeled suitcase.
        p.Line("M42 30 V16 H58 V30", White);
        p.Box(28, 30, 44, 50, 8, White);
        p.Box(36, 36, 5, 38, 2.5f, p.Tint);
        p.Box(59, 36, 5, 38, 2.5f, p.Tint);
        p.Circle(37, 84, 4.5f, p.Ink);
        p.Circle(63, 84, 4.5f, p.Ink);
    }

    public static void Traffic(IconPen p)
    {
        // A traffic light.
        p.Line("M50 76 V92", White);
        // The side fins reach 2 units under the housing, which spans x 34 to 66 and is painted
        // afterwards, so no seam shows.
        p.Fill("M36 26 L26 22 V34 L36 38 Z M36 44 L26 40 V52 L36 56 Z M36 62 L26 58 V70 L36 74 Z", p.Tint);
        p.Fill("M64 26 L74 22 V34 L64 38 Z M64 44 L74 40 V52 L64 56 Z M64 62 L74 58 V70 L64 74 Z", p.Tint);
        p.Box(34, 14, 32, 66, 10, White);
        p.Circle(50, 29, 8, Red);
        p.Circle(50, 47, 8, Gold);
        p.Circle(50, 65, 8, Green);
    }

    public static void Country(IconPen p)
    {
        // A flag on its pole.
        p.Line("M24 88 V18", White);
        p.Circle(24, 15, 4.5f, Gold);
        p.Fill("M27 22 Q42 15 55 21 Q68 27 82 21 V55 Q68 61 55 55 Q42 49 27 56 Z", White);
        p.Star(54, 38, 9, 3.8f, 5, Red);
    }

    public static void City(IconPen p)
    {
        // A city skyline.
        p.Line("M33 20 V12", p.Tint, IconPen.Thin);
        // The tinted towers come first and stand behind the white buildings that overlap them.
        p.Box(24, 20, 18, 64, 2, p.Tint);
        p.Box(58, 28, 20, 56, 2, p.Tint);
        p.Box(12, 46, 18, 38, 2, White);
        p.Box(36, 38, 22, 46, 2, White);
        p.Box(68, 52, 20, 32, 2, White);
        // Window positions are top-left corners and belong to the building at x 12; moving that
        // box means moving these too.
        foreach (var (x, y) in new[] { (16f, 52f), (22f, 52f), (16f, 62f), (22f, 62f), (16f, 72f), (22f, 72f) })
            p.Box(x, y, 4, 5, 1, p.Tint);
        foreach (var (x, y) in new[] { (41f, 44f), (49f, 44f), (41f, 54f), (49f, 54f), (41f, 64f), (49f, 64f) })
            p.Box(x, y, 4.5f, 6, 1, p.Tint);
        foreach (var (x, y) in new[] { (72f, 58f), (80f, 58f), (72f, 68f), (80f, 68f) })
            p.Box(x, y, 4, 5, 1, p.Tint);
        p.Line("M8 86 H92", White);
    }

    public static void PublicFacilities(IconPen p)
    {
        // The man and woman of a public restroom sign.
        p.Line("M50 16 V86", p.Tint, IconPen.Thin);
        p.Circle(30, 24, 7, White);
        p.Box(21, 34, 18, 26, 5, White);
        p.Box(22, 54, 7, 30, 3.5f, White);
        p.Box(31, 54, 7, 30, 3.5f, White);
        p.Circle(70, 24, 7, White);
        p.Fill("M64 34 H76 Q80 34 81 38 L87 62 H53 L59 38 Q60 34 64 34 Z", White);
        // The legs start at y 58, inside the skirt that ends at 62, so the white shapes merge into
        // one figure.
        p.Box(62, 58, 7, 26, 3.5f, White);
        p.Box(71, 58, 7, 26, 3.5f, White);
    }

    public static void Geography(IconPen p)
    {
        // A globe on its stand.
        p.Line("M38 82 H62", White);
        p.Line("M50 70 V82", White);
        // Angles run clockwise from the right, so this goes from the lower right through the
        // bottom to the left. Its radius of 28 leaves a gap around the globe of 22, and its lowest
        // point, y 72, meets the post.
        p.Arc(50, 44, 28, 40, 160, White);
        p.Circle(50, 44, 22, White);
        // The land outlines are rough and overshoot the globe: the point (30, 30) lies about 24.4
        // from the centre, beyond the radius of 22.
        using (p.ClipCircle(50, 44, 22))
        {
            p.Fill("M30 30 Q38 24 48 28 Q52 34 46 38 Q44 46 36 46 Q28 42 30 30 Z", Green);
            p.Fill("M54 44 Q62 40 68 46 Q72 56 64 62 Q56 60 56 54 Q52 50 54 44 Z", Green);
            p.Fill("M58 24 Q66 24 70 32 Q64 34 58 30 Z", Green);
        }
    }
}
