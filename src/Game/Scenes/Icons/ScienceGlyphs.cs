/*
 * Paints the science, space and technology pictures in badge units through the IconPen. Besides
 * layering shapes back to front, it relies on nested scopes: a clip opened inside a turn is turned
 * with the drawing, and the using blocks undo them in reverse order. Planet needs its three steps
 * in their order, since the ring passes behind the globe and then in front of it. The methods keep
 * no state of their own.
 */
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the science, space and technology themes.</summary>
internal static class ScienceGlyphs
{
    public static void Astronomy(IconPen p)
    {
        // A telescope on its tripod under the stars.
        p.Line("M52 52 L38 86 M52 52 L66 86 M52 52 V86", White, IconPen.Thin + 1);
        // The pivot lies on the tube's centre line (36 + 8 = 44), and the negative angle lifts the
        // right-hand end. The tube comes after the tripod to cover the point where the legs meet.
        using (p.Turn(-28, 52, 44))
        {
            p.Box(26, 36, 50, 16, 4, White);
            p.Box(72, 33, 10, 22, 3, White);
            p.Box(18, 39, 8, 10, 2, p.Tint);
            p.Box(40, 36, 5, 16, 0, p.Tint);
        }
        p.Sparkle(22, 24, 8, Gold);
        p.Sparkle(82, 66, 6, Gold);
        p.Sparkle(36, 60, 4, Gold);
    }

    public static void Planet(IconPen p)
    {
        // A planet with its ring.
        using (p.Turn(-20))
        {
            // The far half of the ring: the clip keeps what is above y 50 in the turned frame, and
            // the globe is then painted over it. The same ring clipped to the lower half follows
            // the globe and so passes in front.
            using (p.ClipRect(0, 0, 100, 50)) p.OvalRing(50, 50, 36, 11, Gold);
            p.Circle(50, 50, 21, White);
            // The bands are 60 wide on a globe 42 wide, so the clip gives them their curved ends.
            using (p.ClipCircle(50, 50, 21))
            {
                p.Box(20, 36, 60, 5, 2, p.Tint);
                p.Box(20, 57, 60, 4, 2, p.Tint);
            }
            using (p.ClipRect(0, 50, 100, 50)) p.OvalRing(50, 50, 36, 11, Gold);
        }
        p.Sparkle(80, 22, 6, White);
        p.Sparkle(20, 76, 4.5f, White);
    }

    public static void Space(IconPen p)
    {
        // A rocket climbing among the stars.
        p.Sparkle(22, 26, 6, White);
        p.Sparkle(80, 70, 5, White);
        p.Circle(30, 70, 2.2f, White);
        using (p.Turn(45))
        {
            p.Fill("M42 68 Q50 92 58 68 Z", Gold);
            p.Fill("M38 50 L27 64 V72 L38 66 Z M62 50 L73 64 V72 L62 66 Z", p.Tint);
            // The hull spans x 36 to 64 and covers the fins' inner edges at 38 and 62, so flame
            // and fins have to come before it.
            p.Fill("M50 12 Q64 26 64 50 V68 H36 V50 Q36 26 50 12 Z", White);
            p.Circle(50, 40, 7.5f, p.Tint);
            p.Circle(50, 40, 4.5f, p.Ink);
        }
    }

    public static void Physics(IconPen p)
    {
        // An atom: three orbits round a nucleus.
        for (int i = 0; i < 3; i++)
            using (p.Turn(i * 60)) p.OvalRing(50, 50, 34, 12, White, IconPen.Thin + 1);
        p.Circle(50, 50, 7, Gold);
        p.Circle(84, 50, 4, Gold);
        // The electrons sit on orbit ends: 84 is 50 + 34 on the level orbit, and this one is the
        // far end of the orbit turned by 60°, at 50 - 34 × cos 60° = 33 and 50 - 34 × sin 60° =
        // 20.6.
        p.Circle(33, 20.6f, 4, Gold);
    }

    /// <summary>
    /// Inside this class the simple name Math means this method, so number helpers have to be
    /// called through MathF or System.Math.
    /// </summary>
    public static void Math(IconPen p)
    {
        // Plus, minus, times and divide.
        p.Line("M22 33 H44 M33 22 V44", White);
        p.Line("M56 33 H78", White);
        p.Line("M25 59 L41 75 M41 59 L25 75", White);
        p.Line("M56 67 H78", White);
        p.Circle(67, 58, 3.5f, White);
        p.Circle(67, 76, 3.5f, White);
    }

    public static void Technology(IconPen p)
    {
        // A microchip.
        for (int i = 0; i < 3; i++)
        {
            // Lines at 38, 50 and 62 cross the whole chip both ways; the body from 27 to 73 then
            // covers their middles and leaves the pins outside.
            float t = 38 + i * 12;
            p.Line(FormattableString.Invariant($"M{t} 18 V82 M18 {t} H82"), White, IconPen.Thin + 1);
        }
        p.Box(27, 27, 46, 46, 7, White);
        p.Box(38, 38, 24, 24, 4, p.Tint);
        p.Circle(33, 33, 2, p.Tint);
    }

    public static void Network(IconPen p)
    {
        // The signal of a wireless network.
        p.Arc(50, 74, 40, -135, 90, White, 7.5f);
        // The three arcs share the centre 50, 74 with radii 13 apart. Starting at -135 and
        // sweeping 90 degrees centres them on straight up.
        p.Arc(50, 74, 27, -135, 90, White, 7.5f);
        p.Arc(50, 74, 14, -135, 90, White, 7.5f);
        p.Circle(50, 74, 6, White);
    }

    public static void Medical(IconPen p)
    {
        // A medicine capsule and a red cross.
        using (p.Turn(-45, 38, 60))
        {
            p.Box(14, 49, 48, 22, 11, White);
            // Draws the same capsule again in red, clipped at its middle (14 + 24 = 38), so both
            // halves share one outline. The clip turns with the capsule.
            using (p.ClipRect(0, 0, 38, 100)) p.Box(14, 49, 48, 22, 11, Red);
            p.Box(20, 53, 10, 4, 2, White.WithAlpha(0.6f));
        }
        p.Circle(70, 32, 17, White);
        p.Box(66, 20, 8, 24, 2, Red);
        p.Box(58, 28, 24, 8, 2, Red);
    }

    public static void HumanBody(IconPen p)
    {
        // A figure with arms and legs spread inside a circle.
        p.Ring(50, 52, 33, p.Tint, IconPen.Thin);
        p.Circle(50, 26, 8, White);
        p.Line("M50 38 V60 M24 42 Q50 34 76 42 M50 60 L36 84 M50 60 L64 84", White, 8);
    }
}
