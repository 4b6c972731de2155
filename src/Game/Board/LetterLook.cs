using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Board;

/// <summary>The two looks of a letter tile on both boards: pressed (accent blue, white letter) and at rest.</summary>
public static class LetterLook
{
    public static void Pressed(IBoardBlock block)
    {
        block.Image.Sprite = Resources.LoadSprite("Letter blue bottom");
        block.WordText.Color = Color.White;
    }

    public static void Idle(IBoardBlock block)
    {
        block.Image.Sprite = Resources.LoadSprite("Letter white bottom");
        block.WordText.Color = Color.Black;
    }
}
