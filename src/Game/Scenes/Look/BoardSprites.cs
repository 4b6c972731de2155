/*
 * Paints the medal sprite with Skia on a 256-pixel square, from back to front: ribbon tails, rim,
 * face, ring and star.
 */
using Fennomir.Engine.Rendering;
using SkiaSharp;
using static Fennomir.Game.Scenes.Look.Painter;

namespace Fennomir.Game.Scenes.Look;

/// <summary>The sprites only the board screens use.</summary>
public static class BoardSprites
{
    /// <summary>The medal a completed stage shows on the completion panel, in its own colours.</summary>
    public static readonly Sprite Medal = Sprite("Medal", 256, 256, c =>
    {
        using var ribbon = Fill(Palette.Accent);
        using var ribbonPath = SKPath.ParseSvgPathData("M84 150 L56 246 L92 226 L112 252 L128 170 Z M172 150 L200 246 L164 226 L144 252 L128 170 Z");
        c.DrawPath(ribbonPath, ribbon);
        using var rim = Fill(Palette.RewardDark);
        // The rim's centre is 6 lower than the face's and its radius 8 larger, so it shows 14
        // pixels at the bottom but 2 at the top, which gives the medal thickness.
        c.DrawCircle(128, 112, 100, rim);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 200),
            [SKColor.Parse("#FFD36B"), Sk(Palette.Reward)], SKShaderTileMode.Clamp);
        using var face = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(128, 106, 92, face);
        using var ring = Stroke(Color.FromHex("#FFE7A8"), 7);
        c.DrawCircle(128, 106, 72, ring);
        c.Save();
        // Centres the 120-pixel star on the face: 68 + 60 = 128 and 46 + 60 = 106.
        c.Translate(68, 46);
        Icon(c, 120, Icons.Star, Color.White);
        c.Restore();
    });
}
