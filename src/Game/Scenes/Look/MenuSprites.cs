using Fennomir.Engine.Rendering;
using SkiaSharp;
using static Fennomir.Game.Scenes.Look.Painter;

namespace Fennomir.Game.Scenes.Look;

/// <summary>Sprites of the menu screens, painted by code like the shared ones.</summary>
public static class MenuSprites
{
    public const float BarWidth = 840, BarHeight = 44;

    /// <summary>A long rounded bar at its drawn size, so a filled bar keeps its rounded start.</summary>
    public static readonly Sprite ProgressBar = Sprite("ProgressBar", (int)BarWidth, (int)BarHeight, c =>
    {
        using var p = Fill(Color.White);
        c.DrawRoundRect(new SKRoundRect(new SKRect(0, 0, BarWidth, BarHeight), BarHeight / 2), p);
    });

    /// <summary>The plain theme icon shown where a theme has no icon of its own.</summary>
    public static readonly Sprite ThemeFallback = Sprite("ThemeFallback", 128, 128, c =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 128),
            [SKColor.Parse("#7FA8FB"), Sk(Palette.Accent)], SKShaderTileMode.Clamp);
        using var tile = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawRoundRect(new SKRoundRect(new SKRect(6, 6, 122, 122), 30), tile);
        c.Translate(30, 28);
        Icon(c, 68, Icons.Star, Color.White);
    });
}
