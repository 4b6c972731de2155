using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Board;

/// <summary>
/// Makes a letter slot read at a glance from its letter's state: hidden, an empty pale cell; shown in white (a hint,
/// or a word found before a restart), an amber tile like the hint button's; shown in black (a found word), a white
/// tile like the block that flew in.
/// </summary>
public sealed class AnswerSlotLook : Behaviour
{
    public Image slot;
    public Text letter;

    protected override void LateUpdate()
    {
        if (!letter.GameObject.ActiveSelf)
        {
            slot.Sprite = GameSprites.Slot;
            slot.Color = Color.White;
        }
        else
        {
            slot.Sprite = GameSprites.LetterWhite;
            slot.Color = letter.Color == Color.Black ? Color.White : Palette.RewardDark;
        }
    }
}
