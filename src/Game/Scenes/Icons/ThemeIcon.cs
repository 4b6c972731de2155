namespace Fennomir.Game.Scenes.Icons;

/// <summary>One theme's badge family and the code that draws its glyph.</summary>
internal sealed record ThemeIcon(IconFamily Family, Action<IconPen> Glyph);
