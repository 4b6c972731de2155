using Fennomir.Engine.Rendering;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Menus;
using Fennomir.Game.Scenes.Panels;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 2: the chapter list, a recycling list of the chapters opening at the reached one.</summary>
public static class ChapterListScene
{
    static readonly Template chapterOfTwo = new("ChapterItem2", () => ChapterItemTemplate.Build(2));
    static readonly Template chapterOfFive = new("ChapterItem5", () => ChapterItemTemplate.Build(5));

    public static void Build()
    {
        var canvas = Canvas.Create("ChapterListCanvas").Transform;
        Ui.Background(canvas);
        var sound = MenuLook.ClickSound(canvas);

        var view = Ui.Node("ChapterList", canvas);
        // The top add and removal move the content by the first item's offset, so the list starts right at the
        // content's top: the margin under the title bar is the view's own.
        view.Stretch(0, 0, 0, TitleBar.Height + 30);
        var hit = view.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        view.GameObject.AddComponent<RectMask>();
        var content = Ui.Node("Content", view);
        content.SetAnchors(Vector2.Zero, Vector2.One);
        content.Pivot = Ui.Top;
        content.OffsetMin = Vector2.Zero;
        content.OffsetMax = Vector2.Zero;
        var stack = content.GameObject.AddComponent<VerticalLayoutGroup>();
        stack.Padding = new Padding(40, 40, 0, 200);
        stack.Spacing = 40;
        stack.FitHeightToContent = true;
        var list = view.GameObject.AddComponent<PooledScrollRect>();
        list.Content = content;
        var animator = view.GameObject.AddComponent<Animator>();
        animator.AddClip(AnimatorTriggers.LevelSceneNoDPIn, MenuLook.RiseIn("LevelSceneIn", 160, 0.4f));
        animator.AddClip(AnimatorTriggers.LevelSceneOutTri, Clips.ExitDown("LevelSceneOut", 160, 0.3f));

        var bar = TitleBar.Build(canvas, "Chapters");
        var back = MenuLook.BackButton(bar);
        var gear = MenuLook.TitleButton(bar, "SettingButton", GameSprites.Gear, right: true);

        var init = canvas.GameObject.AddComponent<LevelInit>();
        init.objPrefab1 = chapterOfTwo;
        init.objPrefab2 = chapterOfFive;
        init.itemBgWrite = GameSprites.Card;
        init.scrollRect = list;
        init.animator = animator;
        init.buttonSound = sound;
        back.OnClick.AddListener(init.OnBackButtonClick);

        // The gear opens the settings directly, without the panels' close animation.
        var plain = canvas.GameObject.AddComponent<NormalButtonClick>();
        var settings = SettingPanel.Build(canvas, sound);
        plain.settingPanelSignIn = settings.Panel;
        settings.Close.OnClick.AddListener(plain.OnSettingSignInCloseButtonClick);
        gear.OnClick.AddListener(plain.OnSettingButotnClick);
    }
}
