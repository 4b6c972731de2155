/*
 * Paints the shared sprites once, as static fields, by handing drawing callbacks to Painter. Tile,
 * Rounded and IconSprite cover the repeated shapes: letter tiles, nine-sliced white shapes and
 * glyphs from Icons; the other sprites draw themselves inline. The first use of a field
 * initialises the whole set, and colours from Palette are baked into the pixels at that point.
 * Register must run before code asks Resources for the two letter tiles by path.
 */
using Fennomir.Engine.Rendering;
using SkiaSharp;
using static Fennomir.Game.Scenes.Look.Painter;

namespace Fennomir.Game.Scenes.Look;

/// <summary>
/// The sprites of every screen, painted by code. Paths that the game loads by name ("Letter white bottom",
/// "Letter blue bottom") are registered as resources; the rest are reached through these properties.
/// White shapes are tinted by the image colour, so one sprite serves every colour of the palette.
/// </summary>
public static class GameSprites
{
    /// <summary>
    /// Serves both as the sprite's name and as its key in Resources, so loading by path depends on
    /// this exact text.
    /// </summary>
    public const string LetterWhitePath = "Letter white bottom";
    public const string LetterBluePath = "Letter blue bottom";

    public static readonly Sprite LetterWhite = Tile(LetterWhitePath, Color.FromHex("#FFFFFF"), Color.FromHex("#F1F5FB"), Palette.TileEdge);
    public static readonly Sprite LetterBlue = Tile(LetterBluePath, Color.FromHex("#5A93FA"), Palette.Accent, Palette.AccentDark);

    /// <summary>An empty answer slot: a pale, outlined cell, plainly waiting for its letter.</summary>
    public static readonly Sprite Slot = Sprite("Slot", 128, 128, c =>
    {
        using var face = Fill(Palette.Slot);
        c.DrawRoundRect(new SKRoundRect(new SKRect(5, 5, 123, 123), 24), face);
        // The stroke straddles the outline: 7 wide on a rectangle from 5 to 123, it reaches from
        // 1.5 to 126.5 and stays inside the 128 canvas.
        using var edge = Stroke(Palette.SlotEdge, 7);
        c.DrawRoundRect(new SKRoundRect(new SKRect(5, 5, 123, 123), 24), edge);
    });

    /// <summary>A white rounded card, nine-sliced (panels, buttons, bars).</summary>
    public static readonly Sprite Card = Rounded("Card", 128, 44);
    /// <summary>A white fully rounded bar, nine-sliced (pill buttons, progress bars).</summary>
    public static readonly Sprite Pill = Rounded("Pill", 128, 62);
    /// <summary>A small rounded square, nine-sliced (thin bars and badges).</summary>
    public static readonly Sprite Small = Rounded("Small", 48, 16);
    public static readonly Sprite Circle = Sprite("Circle", 128, 128, c =>
    {
        using var p = Fill(Color.White);
        c.DrawCircle(64, 64, 62, p);
    });

    /// <summary>A soft white ring, the tutorial finger's touch mark.</summary>
    public static readonly Sprite Touch = Sprite("Touch", 128, 128, c =>
    {
        using var glow = Fill(Color.White.WithAlpha(0.35f));
        c.DrawCircle(64, 64, 60, glow);
        using var ring = Stroke(Color.White, 8);
        c.DrawCircle(64, 64, 40, ring);
        using var dot = Fill(Color.White);
        c.DrawCircle(64, 64, 22, dot);
    });

    /// <summary>The screen background: a soft vertical gradient.</summary>
    public static readonly Sprite Background = Sprite("Background", 16, 256, c =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
            [Sk(Palette.BackgroundTop), Sk(Palette.BackgroundBottom)], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, 16, 256, p);
    });

    /// <summary>The zorbit coin, in its own colours.</summary>
    public static readonly Sprite Coin = Sprite("Coin", 128, 128, c =>
    {
        // The rim spans y 6 to 126 and the face 6 to 118, so they meet at the top and 8 pixels of
        // dark edge show at the bottom.
        using var rim = Fill(Palette.RewardDark);
        c.DrawCircle(64, 66, 60, rim);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 120),
            [SKColor.Parse("#FFD36B"), Sk(Palette.Reward)], SKShaderTileMode.Clamp);
        using var face = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(64, 62, 56, face);
        using var ring = Stroke(Color.FromHex("#FFE7A8"), 5);
        c.DrawCircle(64, 62, 42, ring);
        c.Save();
        // Centres the 72 pixel star on the face: 28 + 36 = 64 and 26 + 36 = 62.
        c.Translate(28, 26);
        Icon(c, 72, Icons.Star, Color.White);
        c.Restore();
    });

    /// <summary>
    /// Back, Close, Check and Restart are open lines, so they need a stroke width; with 0 they
    /// would be filled instead.
    /// </summary>
    public static readonly Sprite Back = IconSprite("Back", Icons.Back, 3f);
    public static readonly Sprite Close = IconSprite("Close", Icons.Close, 3f);
    public static readonly Sprite Check = IconSprite("Check", Icons.Check, 3.2f);
    public static readonly Sprite Play = IconSprite("Play", Icons.Play);
    public static readonly Sprite Restart = IconSprite("Restart", Icons.Restart, 2.8f);
    public static readonly Sprite Bulb = IconSprite("Bulb", Icons.Bulb);
    public static readonly Sprite Video = IconSprite("Video", Icons.Video);
    public static readonly Sprite Share = IconSprite("Share", Icons.ShareDots, 0, Icons.ShareLines);
    public static readonly Sprite Cart = IconSprite("Cart", Icons.CartWheels, 0, Icons.CartBody);
    public static readonly Sprite SoundOn = IconSprite("SoundOn", Icons.Speaker, 0, Icons.Waves);
    public static readonly Sprite SoundOff = IconSprite("SoundOff", Icons.Speaker, 0, Icons.Mute);
    public static readonly Sprite Lock = IconSprite("Lock", Icons.LockBody, 0, Icons.LockShackle);
    public static readonly Sprite Star = IconSprite("Star", Icons.Star);
    public static readonly Sprite Gift = IconSprite("Gift", Icons.GiftBox, 0, Icons.GiftBow);
    public static readonly Sprite Home = IconSprite("Home", Icons.Home);
    public static readonly Sprite Calendar = IconSprite("Calendar", Icons.Calendar);
    /// <summary>
    /// The body is outlined, not filled, because a white flap on a filled white body would vanish.
    /// </summary>
    public static readonly Sprite Mail = IconSprite("Mail", Icons.MailBody, 2.4f, Icons.MailFlap);
    public static readonly Sprite Gear = Sprite("Gear", 128, 128, c =>
    {
        using var p = Fill(Color.White);
        c.Translate(64, 64);
        for (int i = 0; i < 8; i++)
        {
            // One tooth, pointing up from radius 30 to 58; eight turns of 45 degrees bring the
            // canvas back to its starting angle. The disc of radius 38 then covers the inner ends.
            c.DrawRoundRect(new SKRoundRect(new SKRect(-11, -58, 11, -30), 5), p);
            c.RotateDegrees(45);
        }
        c.DrawCircle(0, 0, 38, p);
        // Clear erases to transparency, so the hole shows what lies behind the icon. It must come
        // last, or the disc would paint over it.
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(0, 0, 15, hole);
    });

    /// <summary>Registers the sprites that the game loads by resource path.</summary>
    public static void Register()
    {
        Resources.Register(LetterWhitePath, LetterWhite);
        Resources.Register(LetterBluePath, LetterBlue);
    }

    static Sprite Tile(string name, Color top, Color bottom, Color edge) => Sprite(name, 256, 256, c =>
    {
        // The edge shape goes first and reaches y 252, while the face over it ends at 236, which
        // leaves a 16 pixel lip under the tile.
        using var shadow = Fill(edge);
        c.DrawRoundRect(new SKRoundRect(new SKRect(4, 10, 252, 252), 46), shadow);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 236), [Sk(top), Sk(bottom)], SKShaderTileMode.Clamp);
        using var face = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawRoundRect(new SKRoundRect(new SKRect(4, 4, 252, 236), 46), face);
    });

    /// <summary>
    /// The border covers the radius, the 1 pixel inset and one pixel more, so corners keep their
    /// shape when the sprite is stretched: radius 44 gives 46. A border other than zero also makes
    /// Ui.Image choose sliced drawing. At size 128, a radius above 62 would make opposite borders
    /// overlap.
    /// </summary>
    static Sprite Rounded(string name, int size, float radius) => Sprite(name, size, size, c =>
    {
        using var p = Fill(Color.White);
        c.DrawRoundRect(new SKRoundRect(new SKRect(1, 1, size - 1, size - 1), radius), p);
    }, radius + 2);

    static Sprite IconSprite(string name, string fill, float stroke = 0, string strokePath = null) => Sprite(name, 128, 128, c =>
    {
        // Centres the 108 pixel glyph box in the 128 canvas. Path units scale by 108 / 24 = 4.5,
        // so a stroke of 3 comes out 13.5 pixels wide.
        c.Translate(10, 10);
        Icon(c, 108, fill, Color.White, stroke);
        if (strokePath != null) Icon(c, 108, strokePath, Color.White, 2.4f);
    });
}
