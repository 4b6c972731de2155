/*
 * Draws each animal icon as a stack of simple shapes on the pen it is given, in a square of about
 * 100 units with y growing downwards. Later shapes cover earlier ones, so the order of calls is
 * part of the picture. White and Gold come from IconColors, while Ink and Tint are read from the
 * pen. The methods share no state and do not call one another.
 */
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the animal themes.</summary>
internal static class AnimalGlyphs
{
    public static void Bird(IconPen p)
    {
        // A plump songbird perched, facing right.
        p.Line("M44 76 L42 86 M54 76 V86", p.Ink);
        p.Fill("M32 53 L8 48 Q12 64 32 68 Z", White);
        // The body reaches down to y 78, so it covers the tops of the legs, which start at y 76.
        p.Circle(46, 56, 22, White);
        p.Circle(64, 38, 14, White);
        p.Fill("M75 33 L88 39 L75 44 Z", Gold);
        p.Fill("M30 52 Q44 44 56 56 Q48 68 30 62 Z", p.Tint);
        p.Circle(67, 35, 3, p.Ink);
    }

    public static void Dog(IconPen p)
    {
        // A dog's face with floppy ears.
        p.Oval(50, 53, 23, 25, White);
        // The ears follow the head so that they hang over its edges; their x values mirror each
        // other around 50.
        p.Fill("M33 30 Q18 28 14 46 Q12 60 20 66 Q28 64 32 50 Z", p.Ink);
        p.Fill("M67 30 Q82 28 86 46 Q88 60 80 66 Q72 64 68 50 Z", p.Ink);
        p.Oval(50, 66, 14, 11, p.Tint);
        p.Circle(40, 48, 3.5f, p.Ink);
        p.Circle(60, 48, 3.5f, p.Ink);
        p.Oval(50, 60, 6, 4.5f, p.Ink);
        p.Line("M50 63 V68 M43 70 Q50 75 57 70", p.Ink, IconPen.Thin);
    }

    public static void Fish(IconPen p)
    {
        // A fish swimming left.
        p.Fill("M66 50 L86 34 Q82 50 86 66 Z", White);
        // The body runs to x 74 and the tail starts at 66, so the two white shapes merge without a
        // seam.
        p.Fill("M14 50 Q28 30 48 30 Q66 30 74 50 Q66 70 48 70 Q28 70 14 50 Z", White);
        p.Fill("M40 31 Q48 20 60 24 Q58 30 56 32 Z", White);
        p.Line("M48 36 Q42 50 48 64", p.Tint, IconPen.Thin);
        p.Line("M58 42 Q55 50 58 58", p.Tint, IconPen.Thin);
        p.Circle(29, 46, 3.5f, p.Ink);
    }

    public static void Insect(IconPen p)
    {
        // A ladybird seen from above.
        p.Line("M28 46 L17 40 M27 58 H15 M30 70 L19 78 M72 46 L83 40 M73 58 H85 M70 70 L81 78", p.Ink, IconPen.Thin);
        p.Line("M44 26 Q40 16 32 14 M56 26 Q60 16 68 14", p.Ink, IconPen.Thin);
        p.Circle(50, 31, 11, p.Ink);
        // Painted after the head and legs: it starts at y 33, over the lower part of a head that
        // reaches 42, and hides the inner ends of the middle legs at x 27 and 73.
        p.Circle(50, 58, 25, White);
        p.Line("M50 34 V82", p.Ink, IconPen.Thin);
        p.Circle(40, 48, 5, p.Ink);
        p.Circle(60, 48, 5, p.Ink);
        p.Circle(37, 65, 4.5f, p.Ink);
        p.Circle(63, 65, 4.5f, p.Ink);
        p.Circle(44, 76, 3, p.Ink);
        p.Circle(56, 76, 3, p.Ink);
    }

    public static void Livestock(IconPen p)
    {
        // A cow's face: horns, ears, a spot and a broad muzzle.
        p.Fill("M34 30 Q22 30 18 16 Q28 22 38 23 Z", p.Tint);
        p.Fill("M66 30 Q78 30 82 16 Q72 22 62 23 Z", p.Tint);
        // Each ear is turned about its own centre, so it tilts without moving. The using ends the
        // turn after the one oval, which keeps the rest of the face upright.
        using (p.Turn(-20, 24, 42)) p.Oval(24, 42, 11, 6, White);
        using (p.Turn(20, 76, 42)) p.Oval(76, 42, 11, 6, White);
        p.Fill("M32 28 Q50 20 68 28 Q74 48 68 62 H32 Q26 48 32 28 Z", White);
        p.Fill("M36 27 Q44 23 48 30 Q47 40 38 40 Q33 36 36 27 Z", p.Ink);
        // The corner radius of 13 is half the height of 26, so the muzzle's ends are fully round.
        p.Box(30, 56, 40, 26, 13, p.Tint);
        p.Oval(41, 69, 3.5f, 4.5f, p.Ink);
        p.Oval(59, 69, 3.5f, 4.5f, p.Ink);
        p.Circle(40, 46, 3.5f, p.Ink);
        p.Circle(60, 46, 3.5f, p.Ink);
    }

    public static void Mammal(IconPen p)
    {
        // An elephant, trunk down, facing left.
        p.Line("M84 46 Q90 52 88 60", White, IconPen.Thin);
        // The legs start at y 56 and the body ends at 66, an overlap of 10 that joins them.
        p.Box(44, 56, 11, 26, 4, White);
        p.Box(70, 56, 11, 26, 4, White);
        p.Box(38, 30, 48, 36, 18, White);
        p.Circle(34, 42, 16, White);
        p.Fill("M22 44 Q14 56 16 72 Q17 79 23 78 Q27 77 25 72 Q24 60 32 52 Z", White);
        p.Fill("M40 30 Q58 27 58 44 Q58 60 42 57 Q36 46 40 30 Z", p.Tint);
        p.Circle(28, 39, 3, p.Ink);
    }

    public static void Pet(IconPen p)
    {
        // A paw print.
        p.Fill("M50 50 Q38 50 31 62 Q26 73 35 78 Q42 81 50 77 Q58 81 65 78 Q74 73 69 62 Q62 50 50 50 Z", White);
        // Each toe is a centre and an angle, in pairs mirrored around x 50: 27 and 73 with -25 and
        // 25, 41 and 59 with -8 and 8.
        foreach (var (x, y, a) in new[] { (27f, 43f, -25f), (41f, 29f, -8f), (59f, 29f, 8f), (73f, 43f, 25f) })
            using (p.Turn(a, x, y)) p.Oval(x, y, 7.5f, 10, White);
    }
}
