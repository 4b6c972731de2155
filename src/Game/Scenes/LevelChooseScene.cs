/*
 * Builds the level selection screen in code: a background, a list of five level cards, a title bar
 * with a back button and a theme card hanging below it. Build creates the list first and adds the
 * keyframes of a card to the shared entry and exit clips in the same loop that creates the card.
 * It then hands the finished parts to LevelChooseInit, which receives the back click. A card's own
 * click goes to its LevelChooseItem. The board size in LevelInfo is read while the cards are
 * built, so it has to be set before Build is called.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Menus;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 3: the five levels of the chosen stage, each with a preview of its letters.</summary>
public static class LevelChooseScene
{
    const float ItemHeight = 240, ItemSpacing = 16, ListTop = 410;

    public static void Build()
    {
        LevelChooseWordBlockTemplate.Register();
        var canvas = Canvas.Create("LevelChooseCanvas").Transform;
        var bg = Ui.Background(canvas);
        bg.GameObject.Name = "BG";
        var sound = MenuLook.ClickSound(canvas);

        var list = Ui.Node("LevelList", bg.Transform);
        // The height is five cards and the four gaps between them: 5 * 240 + 4 * 16 = 1264. The y
        // offset is negative because y grows upwards in the layout.
        list.Place(Ui.Top, new Vector2(0, -ListTop), new Vector2(960, 5 * ItemHeight + 4 * ItemSpacing));
        var stack = list.GameObject.AddComponent<VerticalLayoutGroup>();
        stack.Spacing = ItemSpacing;
        var enter = new AnimationClip("LevelsIn");
        var leave = new AnimationClip("LevelsOut", holdAtEnd: true);
        for (int n = 1; n <= 5; n++)
        {
            Item(list, n, sound);
            // Staggers the entry by 0.06 s per card. The second keyframe repeats the start value
            // to hold a card 140 below its place, unseen, until its turn; card 5 waits until 0.24
            // and settles at 0.54. The path "Item" + n must equal the node name given in Item.
            float d = (n - 1) * 0.06f;
            enter.AddAt("Item" + n, Channel.OffsetY, new Keyframe(0, -140), new Keyframe(d, -140), new Keyframe(d + 0.3f, 0))
                 .AddAt("Item" + n, Channel.Alpha, new Keyframe(0, 0), new Keyframe(d, 0), new Keyframe(d + 0.22f, 1));
            // The exit uses half the stagger, so card 5 starts at 0.12 and is gone at 0.37.
            float e = (n - 1) * 0.03f;
            leave.AddAt("Item" + n, Channel.OffsetY, new Keyframe(0, 0), new Keyframe(e, 0), new Keyframe(e + 0.25f, -140, Ease.InCubic))
                 .AddAt("Item" + n, Channel.Alpha, new Keyframe(0, 1), new Keyframe(e, 1), new Keyframe(e + 0.25f, 0, Ease.Linear));
        }
        var animator = list.GameObject.AddComponent<Animator>();
        animator.AddClip("LevelsIn", enter);
        // Registered under a key that differs from the clip's own name, "LevelsOut"; whoever plays
        // the exit has to use this key. The clip holds its end, so the cards stay hidden instead
        // of jumping back.
        animator.AddClip("levelContainerTri", leave);
        animator.EntryClip = "LevelsIn";

        var bar = TitleBar.Build(canvas, "Levels");
        var back = MenuLook.BackButton(bar);
        var (icon, theme) = ThemeHeader(bar);

        // The component gets its references here, before the back button can call it. The theme
        // icon and name arrive empty.
        var init = canvas.GameObject.AddComponent<LevelChooseInit>();
        init.themeIconImage = icon;
        init.themeText = theme;
        init.animator = animator;
        init.buttonSound = sound;
        init.titleTF = bar;
        init.scrollPanleTF = list;
        init.bgTF = bg.Transform;
        back.OnClick.AddListener(init.OnBackButtonClickListener);
    }

    /// <summary>The stage's theme under the title: its icon and its name. It leaves with the title.</summary>
    static (Image Icon, Text Name) ThemeHeader(RectTransform bar)
    {
        var card = Ui.Image(bar, "Theme", GameSprites.Card, Palette.Card);
        // Centred 125 below the bar's bottom edge with a height of 180, so its top leaves a gap of
        // 35 under the bar.
        card.Transform.Place(Ui.Bottom, new Vector2(0, -125), new Vector2(960, 180), Ui.Center);
        var disc = Ui.Image(card.Transform, "IconDisc", GameSprites.Circle, Palette.AccentSoft);
        disc.Transform.Place(new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(140, 140), new Vector2(0, 0.5f));
        var icon = Ui.Image(disc.Transform, "ThemeIcon", null, Color.White);
        icon.Transform.Fill(18);
        icon.PreserveAspect = true;
        var caption = Ui.Label(card.Transform, "Caption", "Theme", 38, Palette.TextMuted, align: TextAnchor.MiddleLeft);
        caption.Transform.Place(Ui.TopLeft, new Vector2(205, -24), new Vector2(700, 56));
        var name = Ui.Label(card.Transform, "ThemeName", "", 68, Palette.Text, bold: true, align: TextAnchor.MiddleLeft);
        name.Transform.Place(Ui.BottomLeft, new Vector2(205, 20), new Vector2(725, 96));
        // Keeps a long theme name on one line, since the label has room for just one.
        name.Wrap = false;
        return (icon, name);
    }

    static void Item(RectTransform list, int n, AudioSource sound)
    {
        var card = Ui.Image(list, "Item" + n, GameSprites.Card, Palette.Card, raycast: true);
        card.Transform.SizeDelta = new Vector2(960, ItemHeight);
        var t = card.Transform;

        // The preview keeps the board's proportions inside a square box, with a margin all round inside the card.
        const float margin = 32;
        float box = ItemHeight - 2 * margin;
        // The floor of 2 keeps an unset board size of zero from giving a division by zero in the
        // ratios below.
        int x = Math.Max(2, LevelInfo.x), y = Math.Max(2, LevelInfo.y);
        var preview = Ui.Node("Preview", t);
        // Shrinks the shorter side and keeps the longer at the full 176: a board 4 wide and 6 high
        // gives about 117 by 176. The x position is the middle of the box, 40 + 88 = 128, so
        // narrow boards stay centred.
        preview.Place(new Vector2(0, 0.5f), new Vector2(margin + 8 + box / 2, 0), new Vector2(box * Math.Min(1f, (float)x / y), box * Math.Min(1f, (float)y / x)), Ui.Center);
        preview.GameObject.AddComponent<ItemBlockManager>();

        var title = Ui.Label(t, "Title", "Level " + n, 60, Palette.Text, bold: true, align: TextAnchor.MiddleLeft);
        title.Transform.Place(new Vector2(0, 0.5f), new Vector2(270, 0), new Vector2(460, 100), new Vector2(0, 0.5f));

        var play = Ui.Image(t, "PlayBadge", GameSprites.Circle, Palette.Accent);
        play.Transform.Place(new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(120, 120), new Vector2(1, 0.5f));
        Ui.Image(play.Transform, "Icon", GameSprites.Play, Color.White).Transform.Fill(30);

        // The solved overlay puts its check badge exactly over the play badge, and the lock below
        // takes the same spot. All the states are built here and none is chosen.
        var done = Ui.Node("CompletedImage", t);
        done.Fill();
        var check = Ui.Image(done, "Check", GameSprites.Circle, Palette.Success);
        check.Transform.Place(new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(120, 120), new Vector2(1, 0.5f));
        Ui.Image(check.Transform, "Icon", GameSprites.Check, Color.White).Transform.Fill(26);
        var solved = Ui.Label(done, "Solved", "Solved", 40, Palette.Success, bold: true, align: TextAnchor.MiddleLeft);
        solved.Transform.Place(new Vector2(0, 0.5f), new Vector2(270, -62), new Vector2(400, 56), new Vector2(0, 0.5f));

        var mask = Ui.Image(t, "ItemMask", GameSprites.Card, Color.White.WithAlpha(0.6f));
        mask.Transform.Fill();
        var lockDisc = Ui.Image(mask.Transform, "Lock", GameSprites.Circle, Palette.Locked);
        lockDisc.Transform.Place(new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(120, 120), new Vector2(1, 0.5f));
        Ui.Image(lockDisc.Transform, "Icon", GameSprites.Lock, Color.White).Transform.Fill(26);

        // The component needs its level key, such as "LEVEL3", and its sound before a click can
        // reach it. The button relies on the card being created as a raycast target.
        var item = card.GameObject.AddComponent<LevelChooseItem>();
        item.levelNumStr = "LEVEL" + n;
        item.buttonSound = sound;
        card.GameObject.AddComponent<Button>().OnClick.AddListener(item.OnLevelChooseItemClickListener);
    }
}
