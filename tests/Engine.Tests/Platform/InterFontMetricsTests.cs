/*
 * Checks text measurement with the embedded Inter font, which needs neither a window nor a running
 * engine. The tests compare measurements with each other where they can, so only the line height
 * depends on a fixed range.
 */
using Fennomir.Engine.Platform.Fonts;

namespace Fennomir.Engine.Tests.Platform;

public class InterFontMetricsTests
{
    static readonly InterFontMetrics fonts = InterFontMetrics.Shared;

    [Fact]
    public void BothFacesAreEmbeddedTrueTypeFonts()
    {
        foreach (var face in new[] { InterFont.Regular, InterFont.Bold })
            Assert.Equal(new byte[] { 0, 1, 0, 0 }, face[..4]);
        Assert.NotEqual(InterFont.Regular.Length, InterFont.Bold.Length);
    }

    [Fact]
    public void MeasuresWithTheRealFontWithoutAWindow()
    {
        var hi = fonts.Measure("Hi", 100, false);

        Assert.Equal(fonts.LineHeight(100), hi.Y);
        Assert.InRange(fonts.LineHeight(100), 119, 123);          // Inter's ascent plus descent
        // Widths must come from the individual glyphs; a fixed width per character would fail
        // here.
        Assert.True(fonts.Measure("W", 100, false).X > 2 * fonts.Measure("i", 100, false).X);
        Assert.True(fonts.Measure("WORD", 100, true).X > fonts.Measure("WORD", 100, false).X);
        // Width grows in proportion to the size, compared to three decimals because of float
        // rounding.
        Assert.Equal(2 * fonts.Measure("ab", 50, false).X, fonts.Measure("ab", 100, false).X, 3);
        Assert.Equal(0, fonts.Measure("", 100, false).X);
    }

    [Fact]
    public void CharactersOutsideTheLoadedSetCountAsQuestionMarks()
    {
        Assert.Equal(InterFont.GlyphIndex('?'), InterFont.GlyphIndex('\u4E2D'));
        Assert.Equal(fonts.Measure("a?b", 40, false), fonts.Measure("a\u4E2Db", 40, false));
        // U+2019, the curly apostrophe, has a glyph of its own, so not every character beyond
        // ASCII falls back to the question mark.
        Assert.NotEqual(InterFont.GlyphIndex('?'), InterFont.GlyphIndex('\u2019'));
    }
}
