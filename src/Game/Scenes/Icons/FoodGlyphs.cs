/*
 * Paints the food and drink pictures as fixed sequences of fills, strokes, ovals and boxes in the
 * pen's 100-unit badge space. Shapes go on back to front, so the order of the calls is the
 * layering and a moved line can bury or expose another shape. The methods hold no state: the
 * canvas, the family tones and shadow mode live in the IconPen passed in, and a rotation lasts
 * until its using scope ends. Ink, Tint and Face follow the badge colour, while the imported
 * accents stay fixed. Seasoning gets both of its containers from the Shaker helper.
 */
using Fennomir.Engine.Rendering;
using static Fennomir.Game.Scenes.Icons.IconColors;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>Glyphs of the food and drink themes.</summary>
internal static class FoodGlyphs
{
    public static void BeerAndWine(IconPen p)
    {
        // A beer mug with its foam, beside a glass of red wine.
        p.Line("M24 48 H18 Q13 48 13 53 V63 Q13 68 18 68 H24", White);
        p.Box(22, 38, 28, 44, 5, White);
        // The beer is inset 5 units in the white mug (27 to 45 inside 22 to 50) to leave a glass
        // wall, and starts at y 47, just under the foam, whose lowest edge is 39 + 6.5 = 45.5.
        p.Box(27, 47, 18, 30, 3, Gold);
        p.Circle(27, 39, 6.5f, White);
        p.Circle(36, 36, 7.5f, White);
        p.Circle(45, 39, 6.5f, White);
        p.Fill("M58 28 H86 Q87 52 72 55 Q57 52 58 28 Z", White);
        p.Fill("M61 39 H83 Q82 50 72 51.5 Q62 50 61 39 Z", Red);
        p.Line("M72 55 V75", White);
        p.Line("M63 78 H81", White);
    }

    public static void Beverage(IconPen p)
    {
        // A tall glass of juice with ice, a straw and a slice of lemon.
        p.Line("M53 60 L61 20 L72 15", p.Ink);
        // The glass covers the straw drawn before it, so just the part above y 30 stays visible;
        // the short ink stroke further down puts the straw back where it stands in the juice.
        p.Fill("M30 30 H70 L65 82 Q64.5 84 62 84 H38 Q35.5 84 35 82 Z", White);
        p.Fill("M33 44 H67 L63 79 H37 Z", Gold);
        // The pivot 44, 56 is the cube's own centre (39 + 5, 51 + 5), so the cube tilts in place;
        // moving the box means moving the pivot too.
        using (p.Turn(15, 44, 56)) p.Box(39, 51, 10, 10, 2.5f, White);
        using (p.Turn(-10, 56, 66)) p.Box(51, 61, 10, 10, 2.5f, White);
        p.Line("M55 44 L53 60", p.Ink);
        p.Circle(70, 31, 10, White);
        p.Circle(70, 31, 7, Gold);
        // Three strokes through 70, 31 make six spokes 6 units long, inside the 7-unit flesh. The
        // slanted ends come from 6 × cos 30° = 5.2 and 6 × sin 30° = 3.
        p.Line("M70 25 V37 M64.8 28 L75.2 34 M64.8 34 L75.2 28", White, IconPen.Thin * 0.6f);
    }

    public static void Coffee(IconPen p)
    {
        // A steaming cup on its saucer.
        p.Line("M38 36 Q33 30 38 24 Q43 18 38 12", White);
        p.Line("M52 36 Q47 30 52 24 Q57 18 52 12", White);
        p.Line("M66 48 H70 Q79 48 79 57 Q79 66 70 66 H64", White);
        // The cup's right side, at x 68, covers the ends of the handle stroke at 66 and 64, so the
        // handle must be drawn first.
        p.Fill("M24 42 H68 V56 Q68 78 46 78 Q24 78 24 56 Z", White);
        p.Oval(46, 45, 19, 3.5f, p.Ink);
        p.Oval(46, 82, 32, 5, White);
    }

    public static void Food(IconPen p)
    {
        // A burger: bun, cheese, patty and bun.
        p.Fill("M20 46 Q20 22 50 22 Q80 22 80 46 Q80 48 78 48 H22 Q20 48 20 46 Z", White);
        // Position and tilt of the seeds; turning about a seed's own centre changes its slant but
        // not its place, so the outer ones can lean with the dome.
        foreach (var (x, y, a) in new[] { (36f, 31f, -25f), (50f, 28f, 0f), (63f, 32f, 25f), (43f, 39f, -10f), (57f, 39f, 10f) })
            using (p.Turn(a, x, y)) p.Oval(x, y, 3.2f, 1.8f, p.Ink);
        p.Fill("M18 51 H82 L75 60 L68 54 L59 62 L50 54 L41 62 L32 54 L25 60 Z", Gold);
        p.Box(18, 56, 64, 11, 5.5f, p.Ink);
        // The layers are kept 3 units apart so the badge shows between them: the patty ends at 56
        // + 11 = 67 and this bun starts at 70, as the top bun ends at 48 and the cheese starts at
        // 51.
        p.Fill("M20 70 H80 Q80 82 70 82 H30 Q20 82 20 70 Z", White);
    }

    public static void Fruit(IconPen p)
    {
        // An apple with its stem and a leaf.
        p.Fill("M50 34 C40 26 21 28 21 50 C21 68 33 84 43 84 C47 84 48 82 50 82 C52 82 53 84 57 84 C67 84 79 68 79 50 C79 28 60 26 50 34 Z", White);
        p.Line("M50 35 Q50 26 54 19", p.Ink);
        p.Fill("M56 27 Q62 13 76 15 Q72 29 56 27 Z", Green);
        p.Line("M31 47 Q31 40 37 37", p.Tint);
    }

    public static void HaveDinner(IconPen p)
    {
        // A plate between a fork and a knife.
        p.Circle(50, 52, 23, White);
        p.Ring(50, 52, 15.5f, p.Tint, IconPen.Thin);
        // One outline goes down and up to form three tines with slots 1.5 wide, cut from y 22 to
        // 36, before it rounds off into the neck.
        p.Fill("M10.5 22 H13.2 V36 H14.7 V22 H17.3 V36 H18.8 V22 H21.5 V38 Q21.5 44 16 44 Q10.5 44 10.5 38 Z", White);
        p.Line("M16 42 V82", White);
        p.Fill("M82 22 Q91 30 89 52 H82 Z", White);
        // The handle's 5.5-wide stroke around x 84.5 starts at 81.75, which lines it up with the
        // blade's straight edge at 82.
        p.Line("M84.5 50 V82", White);
    }

    public static void Seasoning(IconPen p)
    {
        // A salt and a pepper shaker.
        Shaker(p, 22, p.Tint, "M40 55 Q36 52 33 53.5 Q29.5 55 31 58.5 Q32.5 61.5 36 62 Q40.5 63 40 67 Q39.5 71 35 71 Q31 71 29.5 68");
        Shaker(p, 52, p.Ink, "M60 71 V54 H66 Q71 54 71 59 Q71 64 66 64 H60");
        p.Circle(30, 14, 2.2f, White);
        p.Circle(37, 11, 2.2f, White);
        p.Circle(34, 18, 2.2f, White);
    }

    /// <summary>
    /// Draws a shaker 26 units wide with its left edge at x. The letter's path is in plain badge
    /// units and does not move with x, so a caller that shifts the shaker must rewrite the letter
    /// as well.
    /// </summary>
    static void Shaker(IconPen p, float x, Color cap, string letter)
    {
        // Invariant formatting keeps the decimal sign a point; under a culture that writes a
        // comma, a fractional x would give broken path data.
        p.Fill(FormattableString.Invariant($"M{x} 46 Q{x} 40 {x + 6} 40 H{x + 20} Q{x + 26} 40 {x + 26} 46 V80 Q{x + 26} 84 {x + 22} 84 H{x + 4} Q{x} 84 {x} 80 Z"), White);
        p.Fill(FormattableString.Invariant($"M{x + 2} 40 Q{x + 2} 24 {x + 13} 24 Q{x + 24} 24 {x + 24} 40 Z"), cap);
        // The holes are offset from x sideways but have absolute heights, and lie evenly about the
        // middle at x + 13: for x 22 they fall at 30, 35 and 40.
        foreach (var (dx, dy) in new[] { (8f, 31f), (13f, 28f), (18f, 31f) })
            p.Circle(x + dx, dy, 1.7f, White);
        p.Line(letter, cap, IconPen.Thin);
    }

    public static void SoftDrink(IconPen p)
    {
        // A fizzy can with a wave on its label.
        p.Fill("M33 30 L37 22 H63 L67 30 V76 L63 84 H37 L33 76 Z", White);
        // The lower edge is the upper wave moved down by 14 and traced backwards, which keeps the
        // band equally thick; change both edges together.
        p.Fill("M33 46 Q41.5 39 50 46 Q58.5 53 67 46 V60 Q58.5 67 50 60 Q41.5 53 33 60 Z", p.Ink);
        p.Box(44, 17, 12, 5, 2.5f, p.Tint);
        p.Circle(76, 32, 3.5f, White);
        p.Circle(80, 22, 2.5f, White);
        p.Circle(74, 14, 2, White);
    }

    public static void SweetAndDessert(IconPen p)
    {
        // A cupcake with a cherry on top.
        p.Fill("M28 56 H72 L66 84 H34 Z", p.Tint);
        p.Line("M40 60 L42 80 M50 60 V80 M60 60 L58 80", White, IconPen.Thin);
        // The frosting reaches down to y 58 and so hides the wrapper's top edge at 56.
        p.Fill("M27 58 Q19 58 21 49 Q22 41 31 41 Q31 30 44 29 Q50 21 59 27 Q70 28 69 41 Q78 41 79 49 Q81 58 73 58 Z", White);
        p.Line("M56 22 Q58 15 64 12", p.Ink, IconPen.Thin);
        p.Circle(55, 24, 6.5f, Red);
        // The box is shifted by half its 6 by 2.4 size to centre it on the turning point.
        // Sprinkles right of x 50 are gold and the others take the badge colour.
        foreach (var (x, y, a) in new[] { (36f, 48f, 30f), (48f, 42f, -20f), (62f, 48f, 60f), (42f, 53f, -50f), (56f, 34f, 10f) })
            using (p.Turn(a, x, y)) p.Box(x - 3, y - 1.2f, 6, 2.4f, 1.2f, x > 50 ? Gold : p.Face);
    }

    public static void Vegetable(IconPen p)
    {
        // A carrot with its leaves, slanted.
        using (p.Turn(35, 50, 52))
        {
            p.Fill("M50 38 Q44 24 46 12 Q53 22 50 38 Z", Green);
            p.Fill("M50 38 Q36 30 32 18 Q45 23 50 38 Z", Green);
            p.Fill("M50 38 Q64 30 68 18 Q55 23 50 38 Z", Green);
            // The root comes after the leaves and covers the point 50, 38 where they meet.
            p.Fill("M37 42 Q37 34 50 34 Q63 34 63 42 L53 88 Q50 93 47 88 Z", White);
            p.Line("M41 50 H48 M53 60 H59 M44 69 H50 M51 78 H55", p.Tint, IconPen.Thin);
        }
    }
}
