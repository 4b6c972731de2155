using System.Collections.Frozen;

namespace Fennomir.Engine.Platform.Fonts;

/// <summary>
/// The game's typeface, Inter, in a regular and a bold face (embedded at build time by Inter.targets),
/// and the characters every renderer loads from it. Characters outside that set are drawn and measured as '?'.
/// </summary>
public static class InterFont
{
    static readonly Lazy<byte[]> regular = new(() => Load("Inter-Regular.ttf"));
    static readonly Lazy<byte[]> bold = new(() => Load("Inter-Bold.ttf"));

    // Latin-1 covers the game's text; the rest are the punctuation and symbols a UI reaches for.
    static readonly int[] codepoints =
    [
        .. Enumerable.Range(0x20, 0x7F - 0x20),
        .. Enumerable.Range(0xA0, 0x100 - 0xA0),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2212,
        0x2190, 0x2191, 0x2192, 0x2193, 0x25B6, 0x2605, 0x2606, 0x2713, 0x2764,
    ];

    static readonly FrozenDictionary<char, int> indexOf =
        codepoints.Select((c, i) => (c, i)).ToFrozenDictionary(p => (char)p.c, p => p.i);

    static readonly int fallback = indexOf['?'];

    public static byte[] Regular => regular.Value;
    public static byte[] Bold => bold.Value;
    public static byte[] Face(bool isBold) => isBold ? Bold : Regular;

    /// <summary>The characters loaded from the font, in glyph-index order.</summary>
    public static ReadOnlySpan<int> Codepoints => codepoints;

    /// <summary>The glyph index of a character: its place in <see cref="Codepoints"/>, or that of '?'.</summary>
    public static int GlyphIndex(char c)
    {
        if (c >= 0x20 && c < 0x7F) return c - 0x20;
        return indexOf.TryGetValue(c, out int i) ? i : fallback;
    }

    static byte[] Load(string file)
    {
        using var stream = typeof(InterFont).Assembly.GetManifestResourceStream("Fennomir.Engine.Fonts." + file)
            ?? throw new InvalidOperationException($"Font {file} is not embedded; the build extracts it from Avalonia.Fonts.Inter.");
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return data;
    }
}
