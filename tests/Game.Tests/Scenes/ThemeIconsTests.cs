/*
 * Checks the theme icons in three ways: each theme's sprite is the same object through its
 * template and the icon dictionary, each icon is an opaque badge with a visible glyph, and no two
 * icons look alike when small. The pixel tests read raw bytes, four per pixel and row by row, with
 * alpha last. Shrink and Distance reduce two sprites to one number that can be compared.
 */
using Fennomir.Engine.Painting;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes.Icons;

namespace Fennomir.Game.Tests.Scenes;

[Collection("game")]
public class ThemeIconsTests
{
    /// <summary>Side of the thumbnails that icons are compared at: small enough that only the overall picture counts.</summary>
    const int Thumb = 32;

    [Fact]
    public void EveryThemeHasATemplateWhoseImageTheIconDictionaryLoads()
    {
        // Both sides are sorted, so order does not matter, but a name missing from or extra in
        // either list fails.
        Assert.Equal(ThemeNames.All.Order(), ThemeIcons.Table.Keys.Order());
        var game = new GameDriver();
        ThemeIcons.Register();
        game.Frame();
        var icons = GameDataManager._instance.iconDictionary;
        foreach (var theme in ThemeNames.All)
        {
            var template = Resources.LoadTemplate(ThemeNames.IconPathPrefix + theme);
            Assert.NotNull(template);
            var sprite = template.Prototype.GetComponentInChildren<Image>(true).Sprite;
            Assert.Same(ThemeIcons.SpriteOf(theme), sprite);
            Assert.Same(sprite, icons[theme]);
            Assert.Equal((ThemeIcons.Size, ThemeIcons.Size), (sprite.Width, sprite.Height));
        }
    }

    [Fact]
    public void EveryIconIsAWholeBadgeWithAGlyphOnIt()
    {
        foreach (var (theme, icon) in ThemeIcons.Table)
        {
            var px = ThemeIcons.SpriteOf(theme).Pixels;
            // The same badge painted without a glyph serves as a mask: its alpha tells where the
            // badge is, and its colours tell what the glyph changed.
            var plain = SpritePainter.Paint(ThemeIcons.Size, ThemeIcons.Size, c => ThemeIcons.Draw(c, icon.Family, null));
            int outside = 0, holes = 0, badge = 0, glyph = 0;
            for (int i = 0; i < px.Length; i += 4)
            {
                if (plain[i + 3] == 0 && px[i + 3] != 0) outside++;
                // Partly transparent edge pixels are left out here, so smoothing counts neither as
                // a hole nor as glyph.
                if (plain[i + 3] != 255) continue;
                badge++;
                if (px[i + 3] != 255) holes++;
                // The three channel differences are summed: 25 + 20 + 10 = 55 still counts as
                // badge, 25 + 20 + 20 = 65 as glyph.
                if (Math.Abs(px[i] - plain[i]) + Math.Abs(px[i + 1] - plain[i + 1]) + Math.Abs(px[i + 2] - plain[i + 2]) > 60) glyph++;
            }
            Assert.True(outside == 0, $"{theme}: {outside} pixels painted outside the badge");
            Assert.True(holes == 0, $"{theme}: {holes} pixels of the badge are not opaque");
            float share = glyph / (float)badge;
            Assert.True(share > 0.05f, $"{theme}: its glyph covers only {share:P1} of the badge");
        }
    }

    [Fact]
    public void EveryIconLooksDifferentFromEveryOtherAtThumbnailSize()
    {
        var themes = ThemeNames.All;
        var thumbs = themes.Select(t => Shrink(ThemeIcons.SpriteOf(t).Pixels, ThemeIcons.Size, Thumb)).ToArray();
        var closest = (a: "", b: "", d: float.MaxValue);
        for (int i = 0; i < themes.Length; i++)
        for (int j = i + 1; j < themes.Length; j++)
        {
            float d = Distance(thumbs[i], thumbs[j]);
            if (d < closest.d) closest = (themes[i], themes[j], d);
        }
        Assert.True(closest.d > 6, $"{closest.a} and {closest.b} differ by only {closest.d:F1} per channel");
    }

    /// <summary>Box-averages RGB over the sprite, transparent pixels counting as white.</summary>
    static float[] Shrink(byte[] px, int size, int to)
    {
        // Size must be a whole multiple of the target side. With 100 and 32, k would be 3 and x =
        // 99 would land in column 33, outside its row.
        int k = size / to;
        var result = new float[to * to * 3];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            int i = (y * size + x) * 4, o = (y / k * to + x / k) * 3;
            // Colour is blended over white: a channel of 100 at alpha 51 gives 100 * 0.2 + 255 *
            // 0.8 = 224.
            float a = px[i + 3] / 255f;
            for (int c = 0; c < 3; c++) result[o + c] += (px[i + c] * a + 255 * (1 - a)) / (k * k);
        }
        return result;
    }

    /// <summary>Mean difference per channel, 0 to 255.</summary>
    static float Distance(float[] a, float[] b)
    {
        float sum = 0;
        for (int i = 0; i < a.Length; i++) sum += Math.Abs(a[i] - b[i]);
        return sum / a.Length;
    }
}
