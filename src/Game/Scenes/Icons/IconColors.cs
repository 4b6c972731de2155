/*
 * Holds the fixed accent colours that the glyph classes import with using static and name without
 * a prefix. They are created once, when the type is initialised, and do not vary with the badge
 * family as the pen's Ink, Tint and Face do; in shadow mode the pen replaces them too.
 */
using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>The few accent colours that theme glyphs use beside white and their family's own tones.</summary>
internal static class IconColors
{
    public static readonly Color White = Color.White;
    public static readonly Color Gold = Color.FromHex("#FFD35C");
    public static readonly Color Red = Color.FromHex("#F2545B");
    public static readonly Color Green = Color.FromHex("#5CCB7E");
    public static readonly Color Sky = Color.FromHex("#5BB8FF");
    public static readonly Color Clay = Color.FromHex("#E07B50");
    public static readonly Color Bark = Color.FromHex("#8A5A3C");
    public static readonly Color Sand = Color.FromHex("#FFE3A3");
    public static readonly Color Orange = Color.FromHex("#FF9440");
    public static readonly Color Lime = Color.FromHex("#D8EE5A");
    public static readonly Color Night = Color.FromHex("#2E3550");
}
