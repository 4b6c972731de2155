using System.Runtime.InteropServices;
using Fennomir.Engine.Platform.Fonts;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes.Icons;
using Fennomir.Game.Scenes.Look;
using SkiaSharp;

// Usage: Fennomir.IconSheet OUT.png
// Writes every theme icon, as the game paints it, in a grid with its theme's name under it, to judge them side by
// side: OUT.png at 200 px and OUT-96.png at 96 px. Needs no window. Exits 1 when a theme has no icon or a sheet
// cannot be written.
if (args.Length != 1) { Console.Error.WriteLine("usage: Fennomir.IconSheet OUT.png"); return 2; }
var path = Path.GetFullPath(args[0]);
var missing = ThemeNames.All.Where(t => ThemeIcons.SpriteOf(t) == null).ToList();
if (missing.Count > 0)
{
    Console.Error.WriteLine($"no icon for the themes {string.Join(", ", missing)}");
    return 1;
}
try
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    using var typeface = SKTypeface.FromData(SKData.CreateCopy(InterFont.Regular));
    foreach (var (file, iconSize, columns) in new[] { (path, 200, 9), (Path.ChangeExtension(path, null) + "-96.png", 96, 12) })
    {
        WriteSheet(file, iconSize, columns, typeface);
        Console.WriteLine($"wrote {file} ({ThemeNames.All.Length} icons at {iconSize} px)");
    }
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"could not write the contact sheet: {e.Message}");
    return 1;
}
return 0;

// All icons in a grid at the given size, each named under it, on the game's background colour.
static void WriteSheet(string path, int iconSize, int columns, SKTypeface typeface)
{
    int cellW = iconSize + 24, cellH = iconSize + 34;
    int rows = (ThemeNames.All.Length + columns - 1) / columns;
    using var sheet = new SKBitmap(columns * cellW, rows * cellH);
    using var canvas = new SKCanvas(sheet);
    canvas.Clear(Painter.Sk(Palette.BackgroundTop));
    using var font = new SKFont(typeface, iconSize >= 150 ? 18 : 12);
    using var ink = Painter.Fill(Palette.Text);
    var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
    for (int i = 0; i < ThemeNames.All.Length; i++)
    {
        var theme = ThemeNames.All[i];
        using var image = ToImage(ThemeIcons.SpriteOf(theme));
        float x = i % columns * cellW, y = i / columns * cellH;
        canvas.DrawImage(image, new SKRect(x + 12, y + 6, x + 12 + iconSize, y + 6 + iconSize), sampling);
        canvas.DrawText(theme, x + cellW / 2f, y + iconSize + 26, SKTextAlign.Center, font, ink);
    }
    using var picture = SKImage.FromBitmap(sheet);
    using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
    File.WriteAllBytes(path, data.ToArray());
}

static SKImage ToImage(Sprite sprite)
{
    var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    using var bitmap = new SKBitmap(info);
    Marshal.Copy(sprite.Pixels, 0, bitmap.GetPixels(), sprite.Pixels.Length);
    return SKImage.FromBitmap(bitmap);
}
