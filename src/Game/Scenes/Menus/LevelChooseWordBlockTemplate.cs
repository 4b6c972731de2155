/*
 * Registers Build as the factory for the letter cells of a level preview; Build is passed along
 * there, not run.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Menus;

/// <summary>The letter cell of a level preview, registered as "LevelChooseWordBlock": a small tile with its "WordText".</summary>
public static class LevelChooseWordBlockTemplate
{
    public const float Size = 100;
    public const int FontSize = 62;

    public static void Register()
    {
        // The check lets Register be called again without registering the template twice.
        if (!Resources.HasTemplate(LevelChooseBlockArr.CellTemplatePath)) Resources.Register(LevelChooseBlockArr.CellTemplatePath, Build);
    }

    static GameObject Build()
    {
        var tile = Ui.Image(null, "LevelChooseWordBlock", GameSprites.LetterWhite, Color.White);
        tile.Transform.SizeDelta = new Vector2(Size, Size);
        var label = Ui.Label(tile.Transform, "WordText", "", FontSize, Palette.Text, bold: true);
        label.Transform.Stretch(0, Size * 0.05f, 0, 0);
        // Ui.Label turns fitting on; here it is off, so every letter keeps the size of 62 whatever
        // its width.
        label.BestFit = false;
        tile.GameObject.AddComponent<LevelChooseBlock>().wordText = label;
        return tile.GameObject;
    }
}
