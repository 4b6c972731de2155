using Fennomir.Engine.Rendering;
using Fennomir.Game.Board;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Board;

/// <summary>
/// The templates of the board screens: the letter block and the two answer slots. The letter block's shape is
/// shared; each board adds its own block and touch components to it.
/// </summary>
public static class BoardTemplates
{
    public const string WordBlockPath = "WordBlock";
    public const string RightWordBlockPath = "Prefab/RightWordBlock";
    public const string BlankRightWordBlockPath = "Prefab/BlankRightWordBlock";

    /// <summary>The template's own side and letter size; the board scales both to its block side.</summary>
    public const float BlockSide = 200;
    public const int BlockFontSize = 140;
    const float SlotSide = 100;

    /// <summary>The classic board's templates: "WordBlock" and both answer slots.</summary>
    public static void RegisterClassic()
    {
        Resources.Register(WordBlockPath, () =>
        {
            var root = LetterBlockShape(WordBlockPath);
            var block = root.AddComponent<Block>();
            block.wordText = root.Transform.Find("WordText").GetComponent<Text>();
            block.TouchBlockTF = root.Transform.Find("TouchArea");
            block.TouchBlockTF.GameObject.AddComponent<TouchBlock>().block = block;
            return root;
        });
        RegisterAnswerSlots();
    }

    /// <summary>
    /// A letter tile: its image (white, with a darker bottom edge), an animator with the four block triggers, the
    /// letter "WordText" and a centred touch area "TouchArea" that takes the pointer. Add the block components.
    /// </summary>
    public static GameObject LetterBlockShape(string name)
    {
        var tile = new GameObject(name).AddComponent<Image>();
        tile.Sprite = Resources.LoadSprite(GameSprites.LetterWhitePath);
        tile.RaycastTarget = false;
        var t = tile.Transform;
        t.SizeDelta = new Vector2(BlockSide, BlockSide);
        BoardClips.AddBlockClips(tile.GameObject.AddComponent<Animator>());

        var letter = new GameObject("WordText", t).AddComponent<Text>();
        letter.FontSize = BlockFontSize;
        letter.Bold = true;
        letter.Color = Color.Black;
        letter.Wrap = false;
        letter.RaycastTarget = false;
        // The tile's darker bottom edge takes a little of its height: centre the letter on the face above it.
        letter.Transform.Stretch(0, BlockSide * 0.04f, 0, 0);

        var touch = new GameObject("TouchArea", t).AddComponent<Image>();
        touch.Color = Color.Clear;
        touch.RaycastTarget = true;
        touch.Transform.SizeDelta = new Vector2(BlockSide * 2 / 3, BlockSide * 2 / 3);
        return tile.GameObject;
    }

    /// <summary>"Prefab/RightWordBlock" (a letter slot whose letter starts hidden) and "Prefab/BlankRightWordBlock" (a gap between words).</summary>
    public static void RegisterAnswerSlots()
    {
        Resources.Register(RightWordBlockPath, () =>
        {
            var slot = Ui.Image(null, "RightWordBlock", GameSprites.Slot, Color.White);
            slot.Transform.SizeDelta = new Vector2(SlotSide, SlotSide);
            var letter = new GameObject("RightWordText", slot.Transform).AddComponent<Text>();
            // A hint shows the letter at this size, shrunk to the slot the answer area makes; a found word's letter
            // comes at the size of the block that flew in, which fits.
            letter.FontSize = (int)(SlotSide * BlockFontSize / BlockSide);
            letter.BestFit = true;
            letter.MinFontSize = 8;
            letter.Bold = true;
            letter.Color = Color.White;
            letter.Wrap = false;
            letter.RaycastTarget = false;
            letter.Transform.Stretch(0, SlotSide * 0.05f, 0, 0);
            letter.GameObject.SetActive(false);
            slot.GameObject.AddComponent<RightWordBlockManager>().RightWordBlockText = letter;
            var look = slot.GameObject.AddComponent<AnswerSlotLook>();
            look.slot = slot;
            look.letter = letter;
            return slot.GameObject;
        });
        Resources.Register(BlankRightWordBlockPath, () =>
        {
            var blank = new GameObject("BlankRightWordBlock").Transform;
            blank.SizeDelta = new Vector2(SlotSide, SlotSide);
            return blank.GameObject;
        });
    }
}
