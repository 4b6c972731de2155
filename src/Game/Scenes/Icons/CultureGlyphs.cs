/*
 * Draws the icons for arts, culture and celebrations, each method painting one picture on the pen
 * it receives. Shapes are laid from back to front on a grid of about 100 units with y growing
 * downwards, so moving a call can hide a detail. Tilted parts are drawn inside a using block
 * around Turn, which limits the rotation to them. Festival is the one icon that uses a helper,
 * Burst, for its computed rays.
 */
using Fennomir.Engine.Rendering;
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the arts, culture and celebration themes.</summary>
internal static class CultureGlyphs
{
    /// <summary>
    /// The thumb hole is a second subpath of the palette's fill: two half circles of radius 5.5
    /// between x 44 and 55. It runs against the direction of the outline, which cuts it out, so the
    /// background shows through.
    /// </summary>
    public static void Art(IconPen p)
    {
        // A painter's palette and brush.
        p.Fill("M48 18 Q80 18 84 44 Q86 62 70 62 Q60 62 62 72 Q64 84 50 84 Q20 84 16 54 Q14 20 48 18 Z M44 66 A5.5 5.5 0 1 0 55 66 A5.5 5.5 0 1 0 44 66 Z", White);
        p.Circle(34, 38, 6, Red);
        p.Circle(50, 30, 6, Gold);
        p.Circle(67, 36, 6, Sky);
        p.Circle(30, 56, 6, Green);
        p.Line("M88 14 L62 48", p.Ink, IconPen.Thin + 1);
        p.Fill("M64 44 L60 49 Q54 56 50 55 Q50 50 57 45 L61 41 Z", p.Ink);
    }

    public static void Culture(IconPen p)
    {
        // The masks of comedy and tragedy.
        using (p.Turn(-14, 36, 42))
        {
            p.Fill("M18 24 Q36 18 54 24 V44 Q54 64 36 66 Q18 64 18 44 Z", p.Tint);
            p.Fill("M25 38 Q29 34 33 38 Q29 42 25 38 Z M39 38 Q43 34 47 38 Q43 42 39 38 Z", p.Ink);
            // The curve's middle is pulled up to y 49 from ends at 56, which turns the mouth down;
            // the white mask's mouth is pulled down from 62 to 74 and smiles.
            p.Line("M28 56 Q36 49 44 56", p.Ink, IconPen.Thin);
        }
        // The first turn has ended here, so the two angles do not add up. The white mask comes
        // second and covers the tinted one where they overlap.
        using (p.Turn(14, 64, 56))
        {
            p.Fill("M46 38 Q64 32 82 38 V58 Q82 78 64 80 Q46 78 46 58 Z", White);
            p.Fill("M53 52 Q57 47 61 52 Q57 55 53 52 Z M67 52 Q71 47 75 52 Q71 55 67 52 Z", p.Ink);
            p.Fill("M54 62 Q64 74 74 62 Q64 66 54 62 Z", p.Ink);
        }
    }

    public static void Entertainment(IconPen p)
    {
        // A film clapperboard.
        p.Box(18, 44, 64, 40, 5, White);
        p.Box(18, 44, 64, 10, 0, p.Ink);
        // Each stripe is 8 wide, repeats every 16 and leans 6 to the left over the bar's height of
        // 10.
        p.Fill("M26 44 H34 L28 54 H20 Z M42 44 H50 L44 54 H36 Z M58 44 H66 L60 54 H52 Z M74 44 H82 L76 54 H68 Z", White);
        // The upper bar swings about a point near its left end, which opens the clapper on the
        // right; its stripes are drawn inside the turn so that they tilt with it.
        using (p.Turn(-16, 20, 40))
        {
            p.Box(18, 30, 64, 10, 2, p.Ink);
            p.Fill("M26 30 H34 L28 40 H20 Z M42 30 H50 L44 40 H36 Z M58 30 H66 L60 40 H52 Z M74 30 H82 L76 40 H68 Z", White);
        }
        // Drawn after both bars, as the pin that covers their joint.
        p.Circle(20, 42, 3.5f, White);
        p.Line("M28 64 H56 M28 74 H46", p.Tint, IconPen.Thin);
    }

    public static void Festival(IconPen p)
    {
        // Fireworks bursting.
        Burst(p, 38, 38, 22, 12, White);
        Burst(p, 70, 66, 14, 10, Gold);
        p.Sparkle(76, 24, 6, Gold);
        p.Sparkle(24, 76, 5, White);
    }

    /// <summary>
    /// Draws rays evenly around a centre, each a short line with a dot beyond its end. The dots sit
    /// at distance r, so the burst reaches 2.6 further than r. With zero rays nothing is drawn.
    /// </summary>
    static void Burst(IconPen p, float x, float y, float r, int rays, Color c)
    {
        for (int i = 0; i < rays; i++)
        {
            // A full turn divided by the count: 12 rays stand 30 degrees apart, 10 rays 36.
            float a = i * MathF.Tau / rays;
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            // Invariant formatting keeps the decimal point. Under a culture with decimal commas,
            // 45.7 would become "45,7", which path data reads as two numbers. For the first ray of
            // the large burst, x 38 and r 22 give a line from 45.7 to 55.6 and a dot at 60.
            p.Line(FormattableString.Invariant($"M{x + r * 0.35f * cos} {y + r * 0.35f * sin} L{x + r * 0.8f * cos} {y + r * 0.8f * sin}"), c, IconPen.Thin);
            p.Circle(x + r * cos, y + r * sin, 2.6f, c);
        }
    }

    public static void Music(IconPen p)
    {
        // Two beamed quavers.
        p.Fill("M40 24 L80 16 V28 L40 36 Z", White);
        // The right-hand note is the left one moved by 36 across and 8 up, in stem, head and beam
        // alike; keep that shift when changing either.
        p.Line("M42 30 V70 M78 22 V62", White);
        using (p.Turn(-20, 33, 72)) p.Oval(33, 72, 11, 8, White);
        using (p.Turn(-20, 69, 64)) p.Oval(69, 64, 11, 8, White);
    }

    public static void Party(IconPen p)
    {
        // A bunch of balloons and confetti.
        p.Line("M34 60 Q40 72 50 86 M50 50 V86 M68 58 Q60 72 50 86", White, IconPen.Thin * 0.7f);
        // The balloons are painted over the strings, whose upper ends lie just inside them: this
        // one ends at y 51 and its string starts at 50.
        p.Oval(50, 34, 14, 17, p.Tint);
        p.Fill("M50 50 L47 55 H53 Z", p.Tint);
        p.Oval(32, 44, 14, 17, White);
        p.Fill("M32 60 L29 65 H35 Z", White);
        p.Oval(68, 42, 14, 17, Gold);
        p.Fill("M68 58 L65 63 H71 Z", Gold);
        p.Line("M26 38 Q27 33 31 31", p.Tint, IconPen.Thin);
        p.Box(16, 74, 5, 5, 1, Gold);
        p.Box(80, 72, 5, 5, 1, White);
        p.Circle(84, 20, 2.5f, White);
        p.Circle(16, 22, 2.5f, Gold);
    }

    public static void Wedding(IconPen p)
    {
        // Two wedding rings under a heart.
        p.Fill("M34 34 H46 L50 38.5 L40 47 L30 38.5 Z", White);
        p.Line("M34 34 L36.5 38.5 L40 34 L43.5 38.5 L46 34 M30 38.5 H50", p.Tint, IconPen.Thin * 0.4f);
        p.Ring(40, 62, 16, White, 6);
        // The centres are 20 apart and the radius is 16, so the rings cross at x 50, about 12.5
        // above and below y 62. The lower crossing is at about 51 degrees on the white ring,
        // within the 35 to 65 that the arc repaints.
        p.Ring(60, 62, 16, Gold, 6);
        // The white ring passes over the gold one at their lower crossing, so they read as linked.
        p.Arc(40, 62, 16, 35, 30, White, 6);
        p.Fill("M50 30 C44 26 38 22 38 17 C38 13 41 11 44 11 C47 11 49 13 50 15 C51 13 53 11 56 11 C59 11 62 13 62 17 C62 22 56 26 50 30 Z", White);
    }

    public static void Magic(IconPen p)
    {
        // A top hat, a wand and its sparkles.
        p.Box(28, 34, 34, 38, 3, White);
        p.Box(28, 60, 34, 7, 0, p.Ink);
        p.Box(18, 70, 54, 9, 4.5f, White);
        p.Line("M60 60 L84 36", p.Ink, 6);
        // Repaints the last stretch of the wand at the same width, from a point on the same line,
        // to make its tip.
        p.Line("M80 40 L84 36", White, 6);
        p.Sparkle(80, 18, 9, Gold);
        p.Sparkle(66, 22, 4.5f, Gold);
        p.Sparkle(88, 44, 4, Gold);
    }

    public static void Literature(IconPen p)
    {
        // An open book.
        p.Fill("M12 30 V80 Q32 76 50 84 Q68 76 88 80 V30 H84 V74 Q66 72 50 78 Q34 72 16 74 V30 Z", p.Tint);
        // The pages leave x 48 to 52 free, so the tinted cover beneath shows as the spine.
        p.Fill("M48 28 Q34 20 18 24 V74 Q34 70 48 77 Z", White);
        p.Fill("M52 28 Q66 20 82 24 V74 Q66 70 52 77 Z", White);
        p.Line("M24 36 Q33 33 42 37 M24 46 Q33 43 42 47 M24 56 Q33 53 42 57", p.Tint, IconPen.Thin * 0.8f);
        p.Line("M58 37 Q67 33 76 36 M58 47 Q67 43 76 46 M58 57 Q67 53 76 56", p.Tint, IconPen.Thin * 0.8f);
    }

    public static void History(IconPen p)
    {
        // An ancient temple with its columns.
        p.Fill("M14 36 L50 14 L86 36 Z", White);
        p.Fill("M40 30 L50 24 L60 30 Z", p.Tint);
        p.Box(16, 38, 68, 7, 1.5f, White);
        // Left edges of columns 8 wide, mirrored around x 50: 22 to 30 matches 70 to 78. The
        // middle gap is 10 and the outer ones 7.
        foreach (float x in new[] { 22f, 37f, 55f, 70f })
            p.Box(x, 48, 8, 26, 1, White);
        p.Box(16, 76, 68, 5, 1.5f, White);
        p.Box(12, 82, 76, 5, 1.5f, White);
    }

    public static void Peerage(IconPen p)
    {
        // A crown.
        p.Fill("M20 68 L16 32 L35 50 L50 24 L65 50 L84 32 L80 68 Z", White);
        p.Circle(16, 30, 5, White);
        p.Circle(50, 22, 5, White);
        p.Circle(84, 30, 5, White);
        // The band starts at y 66 and hides the crown's lower edge at 68.
        p.Box(19, 66, 62, 14, 4, White);
        // Tints only the top 4 units of the 14-high band, so it must follow the white box.
        p.Box(19, 66, 62, 4, 2, p.Tint);
        p.Circle(36, 74, 3.5f, Red);
        p.Circle(50, 74, 3.5f, Sky);
        p.Circle(64, 74, 3.5f, Red);
        p.Circle(50, 52, 5, Gold);
    }
}
