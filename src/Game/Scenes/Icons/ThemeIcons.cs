/*
 * Paints a badge with a glyph for every theme in a table and offers it in two ways: as a template
 * registered under the theme's icon path, and as a bare sprite by theme name. The table pairs a
 * theme with a family, which sets the badge colours, and a delegate, which draws the glyph. When
 * the class initialises, the sprite dictionary is derived from that table, with Draw as the paint
 * callback. Register then publishes one factory per sprite, and Build wraps the shared sprite in a
 * new object when a factory runs. Draw can also paint a bare badge when it gets no glyph.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes.Look;
using SkiaSharp;

namespace Fennomir.Game.Scenes.Icons;

/// <summary>
/// The 83 theme icons: a rounded badge in the colour of the theme's family with a white, two-tone glyph on it.
/// Each is a template at "Icon/" + theme name whose root image carries the icon, as the icon dictionary loads them.
/// </summary>
public static class ThemeIcons
{
    /// <summary>
    /// Width and height of the sprite in pixels, and also the size of the built object. Draw scales
    /// its 100-unit drawing space from it, so glyph coordinates need no change if it does.
    /// </summary>
    public const int Size = 256;

    /// <summary>The badge's corner radius and the glyph's shadow drop, in badge units.</summary>
    const float Radius = 22, ShadowDrop = 2.2f;

    /// <summary>
    /// A key is both the end of the resource path and the lookup name for SpriteOf, so its spelling
    /// must match the theme name in use, even where the drawing method is spelled differently
    /// ("Stationary" uses Stationery). The indexer syntax lets a repeated key silently replace the
    /// earlier entry instead of throwing. This field must stay above the sprite dictionary, because
    /// static fields initialise in textual order.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, ThemeIcon> Table = new Dictionary<string, ThemeIcon>
    {
        ["Accessories"] = new(IconFamily.Style, StyleGlyphs.Accessories),
        ["Adjctive"] = new(IconFamily.Learning, LearningGlyphs.Adjective),
        ["Art"] = new(IconFamily.Culture, CultureGlyphs.Art),
        ["Astronomy"] = new(IconFamily.Science, ScienceGlyphs.Astronomy),
        ["Athletic Equipment"] = new(IconFamily.Sport, SportGlyphs.AthleticEquipment),
        ["Ball"] = new(IconFamily.Sport, SportGlyphs.Ball),
        ["Basketball"] = new(IconFamily.Sport, SportGlyphs.Basketball),
        ["Beach"] = new(IconFamily.Travel, TravelGlyphs.Beach),
        ["Beauty"] = new(IconFamily.Style, StyleGlyphs.Beauty),
        ["Beer & Wine"] = new(IconFamily.Food, FoodGlyphs.BeerAndWine),
        ["Beverage"] = new(IconFamily.Food, FoodGlyphs.Beverage),
        ["Bicycling"] = new(IconFamily.Sport, SportGlyphs.Bicycling),
        ["Bird"] = new(IconFamily.Animals, AnimalGlyphs.Bird),
        ["City"] = new(IconFamily.Travel, TravelGlyphs.City),
        ["Cloth"] = new(IconFamily.Style, StyleGlyphs.Cloth),
        ["Coffee"] = new(IconFamily.Food, FoodGlyphs.Coffee),
        ["Color"] = new(IconFamily.Style, StyleGlyphs.Color),
        ["Country"] = new(IconFamily.Travel, TravelGlyphs.Country),
        ["Crops"] = new(IconFamily.Nature, NatureGlyphs.Crops),
        ["Culture"] = new(IconFamily.Culture, CultureGlyphs.Culture),
        ["Desert"] = new(IconFamily.Nature, NatureGlyphs.Desert),
        ["Dog"] = new(IconFamily.Animals, AnimalGlyphs.Dog),
        ["Economics"] = new(IconFamily.Learning, LearningGlyphs.Economics),
        ["Entertainment"] = new(IconFamily.Culture, CultureGlyphs.Entertainment),
        ["Festival"] = new(IconFamily.Culture, CultureGlyphs.Festival),
        ["Finance"] = new(IconFamily.Learning, LearningGlyphs.Finance),
        ["Fish"] = new(IconFamily.Animals, AnimalGlyphs.Fish),
        ["Fishing"] = new(IconFamily.Travel, TravelGlyphs.Fishing),
        ["Food"] = new(IconFamily.Food, FoodGlyphs.Food),
        ["Football"] = new(IconFamily.Sport, SportGlyphs.Football),
        ["Fruit"] = new(IconFamily.Food, FoodGlyphs.Fruit),
        ["Furniture"] = new(IconFamily.Home, HomeGlyphs.Furniture),
        ["Game"] = new(IconFamily.Sport, SportGlyphs.Game),
        ["Geography"] = new(IconFamily.Travel, TravelGlyphs.Geography),
        ["Have Dinner"] = new(IconFamily.Food, FoodGlyphs.HaveDinner),
        ["History"] = new(IconFamily.Culture, CultureGlyphs.History),
        ["Hobby"] = new(IconFamily.Sport, SportGlyphs.Hobby),
        ["Home"] = new(IconFamily.Home, HomeGlyphs.Home),
        ["Human Body"] = new(IconFamily.Science, ScienceGlyphs.HumanBody),
        ["Insect"] = new(IconFamily.Animals, AnimalGlyphs.Insect),
        ["Jewel"] = new(IconFamily.Style, StyleGlyphs.Jewel),
        ["Journey"] = new(IconFamily.Travel, TravelGlyphs.Journey),
        ["Landscape"] = new(IconFamily.Nature, NatureGlyphs.Landscape),
        ["Law"] = new(IconFamily.Learning, LearningGlyphs.Law),
        ["Life"] = new(IconFamily.Nature, NatureGlyphs.Life),
        ["Literature"] = new(IconFamily.Culture, CultureGlyphs.Literature),
        ["Livestock"] = new(IconFamily.Animals, AnimalGlyphs.Livestock),
        ["Magic"] = new(IconFamily.Culture, CultureGlyphs.Magic),
        ["Mammal"] = new(IconFamily.Animals, AnimalGlyphs.Mammal),
        ["Math"] = new(IconFamily.Science, ScienceGlyphs.Math),
        ["Medical"] = new(IconFamily.Science, ScienceGlyphs.Medical),
        ["Music"] = new(IconFamily.Culture, CultureGlyphs.Music),
        ["Network"] = new(IconFamily.Science, ScienceGlyphs.Network),
        ["Occupation"] = new(IconFamily.Home, HomeGlyphs.Occupation),
        ["Ocean"] = new(IconFamily.Travel, TravelGlyphs.Ocean),
        ["Party"] = new(IconFamily.Culture, CultureGlyphs.Party),
        ["Peerage"] = new(IconFamily.Culture, CultureGlyphs.Peerage),
        ["Pet"] = new(IconFamily.Animals, AnimalGlyphs.Pet),
        ["Physics"] = new(IconFamily.Science, ScienceGlyphs.Physics),
        ["Planet"] = new(IconFamily.Science, ScienceGlyphs.Planet),
        ["Plant"] = new(IconFamily.Nature, NatureGlyphs.Plant),
        ["Public Facilities"] = new(IconFamily.Travel, TravelGlyphs.PublicFacilities),
        ["Sailing"] = new(IconFamily.Travel, TravelGlyphs.Sailing),
        ["School"] = new(IconFamily.Learning, LearningGlyphs.School),
        ["Seasoning"] = new(IconFamily.Food, FoodGlyphs.Seasoning),
        ["Shopping"] = new(IconFamily.Style, StyleGlyphs.Shopping),
        ["Skiing"] = new(IconFamily.Sport, SportGlyphs.Skiing),
        ["Soft Drink"] = new(IconFamily.Food, FoodGlyphs.SoftDrink),
        ["Space"] = new(IconFamily.Science, ScienceGlyphs.Space),
        ["Sport"] = new(IconFamily.Sport, SportGlyphs.Sport),
        ["Stationary"] = new(IconFamily.Learning, LearningGlyphs.Stationery),
        ["Study"] = new(IconFamily.Learning, LearningGlyphs.Study),
        ["Subject"] = new(IconFamily.Learning, LearningGlyphs.Subject),
        ["Sweet & Dessert"] = new(IconFamily.Food, FoodGlyphs.SweetAndDessert),
        ["Technology"] = new(IconFamily.Science, ScienceGlyphs.Technology),
        ["Time"] = new(IconFamily.Learning, LearningGlyphs.Time),
        ["Tool"] = new(IconFamily.Home, HomeGlyphs.Tool),
        ["Traffic"] = new(IconFamily.Travel, TravelGlyphs.Traffic),
        ["Tree"] = new(IconFamily.Nature, NatureGlyphs.Tree),
        ["Vegetable"] = new(IconFamily.Food, FoodGlyphs.Vegetable),
        ["Weather"] = new(IconFamily.Nature, NatureGlyphs.Weather),
        ["Wedding"] = new(IconFamily.Culture, CultureGlyphs.Wedding),
        ["Work"] = new(IconFamily.Home, HomeGlyphs.Work),
    };

    /// <summary>
    /// Reads Table during static initialisation; placed above it, this would find null and the type
    /// would fail to initialise. The sprite name is the same path that Register uses.
    /// </summary>
    static readonly Dictionary<string, Sprite> sprites = Table.ToDictionary(e => e.Key,
        e => Painter.Sprite(ThemeNames.IconPathPrefix + e.Key, Size, Size, c => Draw(c, e.Value.Family, e.Value.Glyph)));

    /// <summary>Registers the icon template of every theme.</summary>
    public static void Register()
    {
        // The loop variables are new in each iteration, so a factory keeps its own theme and
        // sprite even though it runs later.
        foreach (var (theme, sprite) in sprites)
            Resources.Register(ThemeNames.IconPathPrefix + theme, () => Build(theme, sprite));
    }

    /// <summary>The icon of a theme, or null for a name that is not a theme.</summary>
    public static Sprite SpriteOf(string theme) => sprites.GetValueOrDefault(theme);

    /// <summary>
    /// Makes a new object per call around the one sprite of the theme. The image sits on the root
    /// itself, because the icon is read from there.
    /// </summary>
    static GameObject Build(string theme, Sprite sprite)
    {
        var go = new GameObject(theme);
        go.Transform.SizeDelta = new Vector2(Size, Size);
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        // Keeps the icon from catching pointer hits meant for the control it lies on.
        image.RaycastTarget = false;
        return go;
    }

    /// <summary>Paints a badge of the family at sprite size, and the glyph on it when one is given.</summary>
    internal static void Draw(SKCanvas canvas, IconFamily family, Action<IconPen> glyph)
    {
        // Maps 100 badge units to the sprite, so one unit is 2.56 pixels and everything below is
        // in units. The scale, and later the clip and shift, stay on the canvas when the method
        // returns, so a caller that goes on painting must save and restore around it.
        canvas.Scale(Size / 100f);
        using (var edge = Painter.Fill(family.Edge))
            canvas.DrawRoundRect(4, 4, 92, 92, Radius, Radius, edge);
        // SKRect takes edges, not a size: the face ends at y 93 while the edge shape under it ends
        // at 96. The 3 units left over, about 7.7 pixels, show as a darker lip along the bottom.
        var face = new SKRoundRect(new SKRect(4, 4, 96, 93), Radius);
        // The gradient spans exactly the height of the face, from Light at the top to Face at the
        // bottom.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 93),
                   [Painter.Sk(family.Light), Painter.Sk(family.Face)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawRoundRect(face, paint);
        if (glyph == null) return;
        // Cuts off glyph parts that run past the face, such as waves drawn from x -12 to 120. It
        // must come before the shift below, or the clip would move with the glyph. That shift is
        // the difference between the centres: (4 + 93) / 2 = 48.5 against 50.
        canvas.ClipRoundRect(face, antialias: true);
        // Glyphs are drawn about the badge centre; the face's centre sits a little higher than the badge's.
        canvas.Translate(0, -1.5f);
        // Just the alpha of this paint counts: the finished layer is blended at 90 of 255, about
        // 35 percent. Overlapping shapes in the shadow therefore do not add up to darker patches,
        // as they would with translucent strokes.
        using (var layer = new SKPaint { Color = SKColors.White.WithAlpha(90) })
        {
            canvas.SaveLayer(layer);
            canvas.Translate(0, ShadowDrop);
            // The glyph delegate runs twice, here for the shadow with the edge colour handed to
            // the pen and below for the visible glyph. It must therefore draw the same shapes on
            // both runs and keep no state between them.
            glyph(new IconPen(canvas, family, family.Edge));
            // Blends the layer in and also undoes the shadow drop, so the second run lands 2.2
            // units above its shadow.
            canvas.Restore();
        }
        glyph(new IconPen(canvas, family));
    }
}
