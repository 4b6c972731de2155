/*
 * Builds one chapter card: a header and a column of stage rows under a vertical layout. Build
 * creates the card, its LevelManager and an array for each kind of row part, then calls Slot for
 * every index; Slot builds the row and stores its parts at that same index. The arrays are
 * therefore parallel, and a new kind of part needs both an allocation in Build and an assignment
 * in Slot. Texts and icons start blank or with placeholders and are reached through the manager's
 * references.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Menus;

/// <summary>
/// A chapter item of the chapter list: a card with the chapter's name and one row per stage slot (icon, theme,
/// progress, lock). The slots are direct children of the item, so the list's view is three levels above each.
/// </summary>
public static class ChapterItemTemplate
{
    public const float SlotHeight = 136;
    public static readonly Color SlotColor = Color.FromHex("#F2F6FD");

    public static GameObject Build(int slots)
    {
        var card = Ui.Image(null, "ChapterItem", GameSprites.Card, Palette.Card, raycast: true);
        // The height is only a starting value, as the layout fits the card to its content: with 5
        // slots that is 96 + 5 × (14 + 136) = 846, plus padding.
        card.Transform.SizeDelta = new Vector2(1000, 200);
        var layout = card.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new Padding(28, 28, 20, 28);
        layout.Spacing = 14;
        layout.FitHeightToContent = true;
        // One source on the card serves the clicks of all its rows.
        var sound = card.GameObject.AddComponent<AudioSource>();
        sound.Clip = GameSounds.Click;

        var header = Ui.Node("Header", card.Transform);
        header.SizeDelta = new Vector2(0, 96);
        var name = Ui.Label(header, "ChapterName", "", 56, Palette.Text, bold: true, align: TextAnchor.MiddleLeft);
        name.Transform.Stretch(12, 0, 12, 0);

        var manager = card.GameObject.AddComponent<LevelManager>();
        manager.levelText = name;
        manager.levelItemArr = new LevelItem[slots];
        manager.itemIconArr = new Image[slots];
        manager.itemBgImageArr = new Image[slots];
        manager.itemTextArr = new Text[slots];
        manager.itemCouterTextGoArr = new GameObject[slots];
        manager.itemCompletedImageGoArr = new GameObject[slots];
        manager.itemMaskGoArr = new GameObject[slots];
        manager.itemButtonArr = new Button[slots];
        for (int j = 0; j < slots; j++) Slot(card.Transform, manager, j, sound);
        return card.GameObject;
    }

    static void Slot(RectTransform card, LevelManager manager, int j, AudioSource sound)
    {
        // Names count from 1 while the arrays count from 0, so index 0 is "Stage1".
        var bg = Ui.Image(card, "Stage" + (j + 1), GameSprites.Card, SlotColor, raycast: true);
        bg.Transform.SizeDelta = new Vector2(0, SlotHeight);
        var t = bg.Transform;

        var disc = Ui.Image(t, "IconDisc", GameSprites.Circle, Color.White);
        disc.Transform.Place(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(104, 104), new Vector2(0, 0.5f));
        var icon = Ui.Image(disc.Transform, "Icon", null, Color.White);
        icon.Transform.Fill(12);
        icon.PreserveAspect = true;

        var theme = Ui.Label(t, "ThemeName", "", 46, Palette.Text, bold: true, align: TextAnchor.MiddleLeft);
        // Starts 24 past the icon disc, which ends at 20 + 104 = 124.
        theme.Transform.Stretch(148, 0, 170, 0);
        theme.Wrap = false;

        var counter = Ui.Label(t, "Counter", "0/5", 46, Palette.Accent, bold: true, align: TextAnchor.MiddleRight);
        counter.Transform.Place(new Vector2(1, 0.5f), new Vector2(-36, 0), new Vector2(140, 80), new Vector2(1, 0.5f));

        // Shares the counter's place, 36 from the right edge, so showing both would draw one over
        // the other.
        var done = Mark(t, "Completed", GameSprites.Check, Palette.Success);

        // Only pales the row: it takes no raycasts, so presses still reach the row's Button.
        var mask = Ui.Image(t, "Mask", GameSprites.Card, Color.White.WithAlpha(0.55f));
        mask.Transform.Fill();
        var lockDisc = Mark(mask.Transform, "Lock", GameSprites.Lock, Palette.Locked);
        // Replaces the position that Mark gave it. The tick's disc covers 36 to 112 from the right
        // edge, so a lock starting at 150 stands clear of it.
        lockDisc.Transform.Place(new Vector2(1, 0.5f), new Vector2(-150, 0), new Vector2(76, 76), new Vector2(1, 0.5f));

        var item = bg.GameObject.AddComponent<LevelItem>();
        item.buttonSound = sound;
        var button = bg.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(item.OnLevelItemClickListener);

        manager.levelItemArr[j] = item;
        manager.itemIconArr[j] = icon;
        manager.itemBgImageArr[j] = bg;
        manager.itemTextArr[j] = theme;
        manager.itemCouterTextGoArr[j] = counter.GameObject;
        manager.itemCompletedImageGoArr[j] = done.GameObject;
        manager.itemMaskGoArr[j] = mask.GameObject;
        manager.itemButtonArr[j] = button;
    }

    static Image Mark(RectTransform parent, string name, Sprite glyph, Color color)
    {
        var disc = Ui.Image(parent, name, GameSprites.Circle, color);
        disc.Transform.Place(new Vector2(1, 0.5f), new Vector2(-36, 0), new Vector2(76, 76), new Vector2(1, 0.5f));
        var icon = Ui.Image(disc.Transform, "Icon", glyph, Color.White);
        icon.Transform.Fill(16);
        return disc;
    }
}
