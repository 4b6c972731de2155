using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>
/// A group of related themes that share one badge colour, so the chapter list reads as families at a glance.
/// The glyph's second tones are mixed from the badge colour, which keeps every icon within the palette.
/// </summary>
internal sealed class IconFamily
{
    public static readonly IconFamily Food = new("#EB6457");
    public static readonly IconFamily Animals = new("#F0962E");
    public static readonly IconFamily Nature = new(Palette.Success);
    public static readonly IconFamily Travel = new("#1FA3B6");
    public static readonly IconFamily Sport = new(Palette.Accent);
    public static readonly IconFamily Science = new("#6E5CE6");
    public static readonly IconFamily Style = new("#A95AD6");
    public static readonly IconFamily Culture = new("#E0559A");
    public static readonly IconFamily Learning = new("#5C7597");
    public static readonly IconFamily Home = new("#B97D52");

    /// <summary>The badge colour.</summary>
    public Color Face { get; }
    /// <summary>The badge's lit top, where its gradient starts.</summary>
    public Color Light { get; }
    /// <summary>The badge's darker bottom edge and the glyph's shadow.</summary>
    public Color Edge { get; }
    /// <summary>Dark details drawn on the white glyph (eyes, holes, stripes).</summary>
    public Color Ink { get; }
    /// <summary>Pale second tone of the glyph.</summary>
    public Color Tint { get; }

    IconFamily(string hex) : this(Color.FromHex(hex)) { }

    IconFamily(Color face)
    {
        Face = face;
        Light = Color.Lerp(face, Color.White, 0.16f);
        Edge = Color.Lerp(face, Color.Black, 0.2f);
        Ink = Color.Lerp(face, Palette.Text, 0.55f);
        Tint = Color.Lerp(face, Color.White, 0.62f);
    }
}
