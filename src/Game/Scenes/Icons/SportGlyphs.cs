/*
 * Paints the sport and play pictures in badge units, back to front, through the IconPen. Balls
 * follow one pattern: a filled circle, then a clip to that same circle, then seams or patches
 * drawn inside the clip, so centre and radius must be changed in both places. Football computes
 * its patches from angles and formats them with the invariant culture; the other pictures use
 * fixed coordinates. Nothing is stored between calls.
 */
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the sport and play themes.</summary>
internal static class SportGlyphs
{
    public static void AthleticEquipment(IconPen p)
    {
        // A dumbbell.
        using (p.Turn(-30))
        {
            p.Line("M26 50 H74", White);
            // The plates cover the ends of the bar and are placed as mirror images about x 50: 14
            // to 25 answers 75 to 86, and 26 to 34 answers 66 to 74.
            p.Box(14, 34, 11, 32, 4, White);
            p.Box(26, 38, 8, 24, 3, p.Tint);
            p.Box(75, 34, 11, 32, 4, White);
            p.Box(66, 38, 8, 24, 3, p.Tint);
        }
    }

    public static void Ball(IconPen p)
    {
        // A tennis ball in flight.
        p.Line("M12 40 H28 M8 52 H24 M14 64 H28", White);
        p.Circle(56, 52, 26, Lime);
        using (p.ClipCircle(56, 52, 26))
        {
            // The seams are arcs round the ball's leftmost and rightmost points, 56 - 26 = 30 and
            // 56 + 26 = 82. They reach 60 degrees either side of level, so they bulge towards each
            // other.
            p.Arc(30, 52, 18, -60, 120, White);
            p.Arc(82, 52, 18, 120, 120, White);
        }
    }

    public static void Basketball(IconPen p)
    {
        // A ball dropping into a hoop.
        p.Box(18, 12, 64, 40, 5, White);
        p.Line("M36 54 L41 78 M50 54 V78 M64 54 L59 78 M38 66 H62 M41 78 H59", White, IconPen.Thin * 0.8f);
        p.Line("M32 54 H68", Orange);
        p.Circle(50, 34, 14, Orange);
        using (p.ClipCircle(50, 34, 14))
        {
            p.Line("M36 34 H64 M50 20 V48", p.Ink, IconPen.Thin * 0.7f);
            p.Arc(36, 34, 9, -90, 180, p.Ink, IconPen.Thin * 0.7f);
            p.Arc(64, 34, 9, 90, 180, p.Ink, IconPen.Thin * 0.7f);
        }
    }

    public static void Bicycling(IconPen p)
    {
        // A bicycle.
        p.Ring(26, 62, 15, White);
        p.Ring(74, 62, 15, White);
        p.Line("M26 62 H48 L38 38 Z M38 38 H64 L48 62 M64 38 L74 62 M64 38 L61 28 H70 M33 34 H44", White, IconPen.Thin + 1);
        // The hub dots come after the frame to cover the stroke ends that meet at the axles.
        p.Circle(26, 62, 3, p.Tint);
        p.Circle(74, 62, 3, p.Tint);
        p.Circle(48, 62, 4, p.Tint);
    }

    public static void Football(IconPen p)
    {
        // A football with its black patches.
        p.Circle(50, 50, 28, White);
        using (p.ClipCircle(50, 50, 28))
        {
            // A pentagon's inner corners at cos 36° of its points keep its sides straight.
            const float pentagon = 0.809f;
            p.Star(50, 50, 9, 9 * pentagon, 5, p.Ink);
            for (int i = 0; i < 5; i++)
            {
                // Directions 72 degrees apart, starting straight up because y grows downwards. For
                // i = 0 the cosine is 0 and the sine -1, so the seam runs from 50, 42 to 50, 34.
                float deg = -90 + 72 * i, a = deg * MathF.PI / 180;
                float cos = MathF.Cos(a), sin = MathF.Sin(a);
                p.Line(FormattableString.Invariant($"M{50 + 8 * cos} {50 + 8 * sin} L{50 + 16 * cos} {50 + 16 * sin}"), p.Ink, IconPen.Thin * 0.8f);
                // Half a turn more points a corner at the ball's centre. That corner lies 23 - 8 =
                // 15 from the centre, where the seam ending at 16 meets it; the far side reaches
                // past the radius of 28 and is clipped.
                p.Star(50 + 23 * cos, 50 + 23 * sin, 8, 8 * pentagon, 5, p.Ink, deg + 180);
            }
        }
    }

    public static void Skiing(IconPen p)
    {
        // A skier racing down a slope.
        p.Line("M10 84 L90 58", p.Tint, IconPen.Thin);
        p.Line("M20 74 L76 56 Q82 54 82 49", White);
        p.Circle(58, 20, 7.5f, White);
        p.Line("M54 32 L40 48 L52 56 L44 68 M40 48 L32 62", White, 8);
        p.Line("M52 36 L68 42 M44 38 L30 40", White, IconPen.Thin + 1);
        p.Line("M68 42 L74 66 M30 40 L24 64", White, IconPen.Thin * 0.7f);
    }

    public static void Sport(IconPen p)
    {
        // A winner's cup.
        p.Line("M32 26 H24 Q19 26 19 32 Q19 44 33 47 M68 26 H76 Q81 26 81 32 Q81 44 67 47", White);
        p.Fill("M30 18 H70 V34 Q70 58 50 60 Q30 58 30 34 Z", White);
        p.Star(50, 37, 10, 4.2f, 5, Gold);
        // The stem from y 58 to 70 overlaps the bowl, which ends at 60, and the base, which starts
        // at 68, so the cup reads as one piece.
        p.Box(45, 58, 10, 12, 2, White);
        p.Box(32, 68, 36, 14, 4, White);
        p.Box(40, 72, 20, 6, 2, Gold);
    }

    public static void Game(IconPen p)
    {
        // A gamepad.
        p.Fill("M30 32 H70 Q84 32 87 52 Q89 70 79 73 Q71 74 65 62 H35 Q29 74 21 73 Q11 70 13 52 Q16 32 30 32 Z", White);
        p.Box(28, 40, 7, 21, 2, p.Ink);
        // Both bars are centred on 31.5, 50.5, which makes an even cross; shift them together.
        p.Box(21, 47, 21, 7, 2, p.Ink);
        p.Circle(68, 42, 4.2f, Red);
        p.Circle(77, 50, 4.2f, Gold);
        p.Circle(59, 50, 4.2f, Green);
        p.Circle(68, 58, 4.2f, Sky);
    }

    public static void Hobby(IconPen p)
    {
        // A ball of yarn with knitting needles.
        p.Line("M22 20 L62 72 M78 20 L38 72", Gold, IconPen.Thin + 1);
        p.Circle(22, 20, 4, Gold);
        p.Circle(78, 20, 4, Gold);
        p.Line("M34 74 Q24 84 12 80", White, IconPen.Thin);
        // The ball covers the needles' lower ends and the start of the loose thread, which lie
        // within its radius of 23, so they seem to come out of it.
        p.Circle(50, 58, 23, White);
        using (p.ClipCircle(50, 58, 23))
        {
            // The strands start and end beyond the radius, and the clip trims them to the ball's
            // edge.
            p.Line("M26 50 Q50 38 74 52 M26 62 Q50 48 76 64 M30 74 Q52 60 72 76 M42 34 Q60 52 52 84", p.Tint, IconPen.Thin * 0.8f);
        }
    }
}
