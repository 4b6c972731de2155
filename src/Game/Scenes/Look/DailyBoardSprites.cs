/*
 * Paints the badge for a solved daily puzzle on a 256-pixel square: a blue disc with a calendar,
 * then a smaller tick badge over its lower right.
 */
using Fennomir.Engine.Rendering;
using SkiaSharp;
using static Fennomir.Game.Scenes.Look.Painter;

namespace Fennomir.Game.Scenes.Look;

/// <summary>The sprites only the daily board uses.</summary>
public static class DailyBoardSprites
{
    /// <summary>The badge a solved daily puzzle shows on the completion panel: a calendar on a blue disc, ticked.</summary>
    public static readonly Sprite DailyCompleted = Sprite("DailyCompleted", 256, 256, c =>
    {
        using var rim = Fill(Palette.AccentDark);
        // Centred 8 lower than the face and 8 larger, so the dark rim shows 16 pixels at the
        // bottom and nothing at the top.
        c.DrawCircle(124, 132, 108, rim);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 220),
            [SKColor.Parse("#7AAAFF"), Sk(Palette.Accent)], SKShaderTileMode.Clamp);
        using var face = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(124, 124, 100, face);
        using var ring = Stroke(Color.White.WithAlpha(0.45f), 6);
        c.DrawCircle(124, 124, 80, ring);
        c.Save();
        c.Translate(66, 64);
        Icon(c, 116, Icons.Calendar, Color.White);
        c.Restore();

        // Drawn last so that the white disc, 8 wider than the green one, separates the tick from
        // the calendar.
        using var tickRim = Fill(Color.White);
        c.DrawCircle(198, 196, 46, tickRim);
        using var tick = Fill(Palette.Success);
        c.DrawCircle(198, 196, 38, tick);
        c.Save();
        // Centres the 52-pixel check on the green disc: 172 + 26 = 198 and 170 + 26 = 196.
        c.Translate(172, 170);
        Icon(c, 52, Icons.Check, Color.White, 3.4f);
        c.Restore();
    });
}
