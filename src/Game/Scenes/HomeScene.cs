/*
 * Builds the home screen from the title bar down: progress card, play and daily buttons, a row of
 * round buttons, the reward popup and the panels. Build creates the canvas and one HomeController,
 * whose fields are filled step by step as the small builder methods return their objects. Clicks
 * go either to a controller placed on the canvas or a button, or to the shared panels object for
 * the settings and the shop. The builders hold no state between calls; everything lives on the
 * scene's nodes.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Daily;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Menus;
using Fennomir.Game.Scenes.Panels;
using Fennomir.Game.Services;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 1: the home screen.</summary>
public static class HomeScene
{
    public static void Build()
    {
        var canvas = Canvas.Create("HomeCanvas").Transform;
        Ui.Background(canvas);
        var sound = MenuLook.ClickSound(canvas);

        var bar = TitleBar.Build(canvas, "");
        var logo = MenuLook.Logo(bar, "FENNOMIR", 108, 4);
        // The logo is a child of the bar but hangs from its bottom edge, with its centre 150 units
        // below it, and keeps the size MenuLook.Logo gave it.
        logo.Place(Ui.Bottom, new Vector2(0, -150), logo.SizeDelta, Ui.Center);
        var gear = MenuLook.TitleButton(bar, "SettingButton", GameSprites.Gear, right: true);
        var balance = BalanceButton(bar);

        // The returned manager is kept because its quit panel is built only at the end of this
        // method.
        var schedule = Schedule(canvas);
        var home = canvas.GameObject.AddComponent<HomeController>();
        home.buttonSound = sound;

        var play = Ui.PillButton(canvas, "PlayButton", "PLAY", Palette.Accent, new Vector2(760, 200), GameSprites.Play);
        play.Transform.Place(Ui.Center, new Vector2(0, 60), new Vector2(760, 200));
        play.OnClick.AddListener(home.OnNormalButtonClickListener);
        // Play, daily, share and reward all use the trigger name "dailyPuzzleOutTri", so renaming
        // it means changing the four calls and the code that fires it. The last argument grows by
        // 0.05 in that order, from 0.05 for play to 0.2 for the reward button.
        home.normalPuzzleAnimator = MenuLook.InOut(play.GameObject, "dailyPuzzleOutTri", 0.05f);

        DailyButton(canvas, sound);

        // The row centres what it shows: the reward button is there only while a video is ready.
        var row = Ui.Node("RoundButtons", canvas);
        row.Place(Ui.Center, new Vector2(0, -470), new Vector2(760, RoundCell.Y));
        var grid = row.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = RoundCell;
        // Two cells and the gap take 300 + 40 + 300 = 640 of the row's 760, leaving 60 on each
        // side. With the reward cell hidden, the share cell alone is centred, with 230 on each
        // side.
        grid.ColumnCount = 2;
        grid.Spacing = new Vector2(40, 0);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        var share = RoundButton(row, "ShareButton", GameSprites.Share, Palette.Success, "Share");
        // The animator goes on the cell, the button's parent, so that the caption moves together
        // with the disc.
        home.shareAnimator = MenuLook.InOut(share.Transform.Parent.GameObject, "dailyPuzzleOutTri", 0.15f);
        var sharing = share.GameObject.AddComponent<ShareButtonController>();
        sharing.buttonSound = sound;
        share.OnClick.AddListener(sharing.OnShareButtonClickListener);
        var video = RoundButton(row, "RewardButton", GameSprites.Video, Palette.Reward, "Free zorbit");
        video.OnClick.AddListener(home.OnRewardButtonClickListener);
        // The whole cell is handed over for showing and hiding. Passing only the button would
        // leave its caption visible and its place in the grid taken.
        home.rewardAdBtnGo = video.Transform.Parent.GameObject;
        home.rewardAnimator = MenuLook.InOut(home.rewardAdBtnGo, "dailyPuzzleOutTri", 0.2f);

        (home.rewardPopUpGo, home.rewardPopUpTextGo) = RewardPopup(canvas);

        var panels = ScenePanels.Build(canvas, sound, withRateUs: false);
        gear.OnClick.AddListener(panels.OnSettingButotnClick);
        balance.OnClick.AddListener(panels.OnShopButtonClick);
        schedule.quitPanelGo = QuitPanel.Build(canvas, sound).GameObject;
    }

    /// <summary>The zorbit balance at the left of the title bar; it opens the shop.</summary>
    static Button BalanceButton(RectTransform bar)
    {
        // The pill takes the pointer hits because the Button is added to this same object further
        // down.
        var pill = Ui.Image(bar, "BalanceButton", GameSprites.Pill, Color.White, raycast: true);
        pill.Transform.Place(new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(250, 100), new Vector2(0, 0.5f));
        var coin = Ui.Image(pill.Transform, "Coin", GameSprites.Coin, Color.White);
        coin.Transform.Place(new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(80, 80), new Vector2(0, 0.5f));
        var label = Ui.Label(pill.Transform, "Balance", "", 48, Palette.Text, bold: true);
        // The coin covers 10 to 90 from the left edge, so an inset of 96 keeps the number 6 units
        // clear of it.
        label.Transform.Stretch(96, 0, 20, 0);
        // The label starts empty; BalanceLabel is given the text component to write the balance
        // into.
        pill.GameObject.AddComponent<BalanceLabel>().label = label;
        return pill.GameObject.AddComponent<Button>();
    }

    /// <summary>The home progress panel: the share of all levels solved.</summary>
    static ScheduleManager Schedule(RectTransform canvas)
    {
        var card = Ui.Image(canvas, "SchedulePanel", GameSprites.Card, Palette.Card);
        card.Transform.Place(Ui.Center, new Vector2(0, 380), new Vector2(920, 290));
        var caption = Ui.Label(card.Transform, "Caption", "Levels solved", 44, Palette.TextMuted, align: TextAnchor.MiddleLeft);
        caption.Transform.Place(Ui.TopLeft, new Vector2(40, -40), new Vector2(520, 80));
        var percent = Ui.Label(card.Transform, "Percent", "0%", 96, Palette.Accent, bold: true, align: TextAnchor.MiddleRight);
        percent.Transform.Place(Ui.TopRight, new Vector2(-40, -22), new Vector2(320, 120));
        var track = Ui.Image(card.Transform, "Track", MenuSprites.ProgressBar, Palette.Slot);
        track.Transform.Place(Ui.Bottom, new Vector2(0, 56), new Vector2(MenuSprites.BarWidth, MenuSprites.BarHeight));
        var fill = Ui.Image(track.Transform, "Fill", MenuSprites.ProgressBar, Palette.Accent);
        fill.Transform.Fill();
        // Fill and track share one sprite and size. A filled image is cropped, not squeezed, so an
        // amount of 0.25 shows a quarter of the bar in its true shape.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Zero matches the "0%" label, so bar and text agree until ScheduleManager, which receives
        // both, updates them.
        fill.FillAmount = 0;

        var animator = card.GameObject.AddComponent<Animator>();
        animator.AddClip("ScheduleInTri", Clips.PopIn("ScheduleIn"));
        animator.AddClip("ScheduleOutTri", Clips.ExitUp("ScheduleOut", 160, 0.3f));
        card.GameObject.AddComponent<TranslateY>();
        var schedule = card.GameObject.AddComponent<ScheduleManager>();
        schedule.image = fill;
        schedule.scheduleText = percent;
        schedule.animator = animator;
        return schedule;
    }

    /// <summary>The daily-puzzle button with its badge for a new, unsolved puzzle.</summary>
    static void DailyButton(RectTransform canvas, AudioSource sound)
    {
        var button = Ui.PillButton(canvas, "DailyPuzzleButton", "Daily puzzle", Palette.Card, new Vector2(760, 160),
            GameSprites.Calendar, Palette.AccentDark);
        button.Transform.Place(Ui.Center, new Vector2(0, -180), new Vector2(760, 160));
        var badge = Ui.Image(button.Transform, "RedOne", GameSprites.Pill, Palette.Danger);
        // Anchor and pivot are both the top right corner, so the badge ends 10 units inside the
        // button's right edge and rises 24 above its top.
        badge.Transform.Place(Ui.TopRight, new Vector2(-10, 24), new Vector2(130, 64), Ui.TopRight);
        var text = Ui.Label(badge.Transform, "Text", "NEW", 36, Color.White, bold: true);
        text.Transform.Fill(4);
        // As the entry clip, the pop plays each time the badge is shown, without a trigger from
        // the controller.
        badge.GameObject.AddComponent<Animator>().AddClip("Pop", Clips.Pop("Pop")).EntryClip = "Pop";

        var daily = button.GameObject.AddComponent<DailyPuzzleController>();
        daily.redOne = badge.GameObject;
        daily.buttonSound = sound;
        daily.dailyPuzzleAnimator = MenuLook.InOut(button.GameObject, "dailyPuzzleOutTri", 0.1f);
        button.OnClick.AddListener(daily.OnDailyPuzzleButtonClickListener);
    }

    /// <summary>
    /// Sets the grid's cell size, the row's height and the caption's width together. The height of
    /// 250 holds the 170 disc and the 60 caption with 20 to spare, so a larger disc or caption
    /// needs a taller cell.
    /// </summary>
    static readonly Vector2 RoundCell = new(300, 250);

    /// <summary>A round button with its caption under it, in a cell of the row below the daily button.</summary>
    static Button RoundButton(RectTransform row, string name, Sprite icon, Color disc, string caption)
    {
        var cell = Ui.Node(name + "Cell", row);
        cell.SizeDelta = RoundCell;
        var button = Ui.IconButton(cell, name, icon, disc, 170);
        button.Transform.Place(Ui.Top, Vector2.Zero, new Vector2(170, 170));
        var label = Ui.Label(cell, "Caption", caption, 40, Palette.Text, bold: true);
        label.Transform.Place(Ui.Bottom, new Vector2(0, 10), new Vector2(RoundCell.X, 60));
        // Returns the button, not the cell; Build reaches the cell through the button's parent, so
        // another node between the two would break that.
        return button;
    }

    /// <summary>The reward popup: a toast under the buttons, clear of the logo, telling of the zorbit earned and fading out by itself.</summary>
    static (GameObject Popup, GameObject Text) RewardPopup(RectTransform canvas)
    {
        var popup = Ui.Image(canvas, "RewardPopUp", GameSprites.Pill, Palette.Reward);
        // The row of round buttons ends at -470 - 125 = -595 and the popup starts at -740 + 75 =
        // -665, which leaves 70 units between them.
        popup.Transform.Place(Ui.Center, new Vector2(0, -740), new Vector2(900, 150));
        // The group lets the pill, coin and text fade as one through a single alpha.
        popup.GameObject.AddComponent<CanvasGroup>();
        var coin = Ui.Image(popup.Transform, "Coin", GameSprites.Coin, Color.White);
        coin.Transform.Place(new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(116, 116), new Vector2(0, 0.5f));
        var text = Ui.Label(popup.Transform, "RewardText", "+1 Zorbit", 64, Color.White, bold: true);
        // The coin is only on the left, ending at 140, but the insets are 150 on both sides so
        // that the text stays centred on the pill.
        text.Transform.Stretch(150, 0, 150, 0);
        // Starts hidden; HomeController gets the popup and its text through the returned pair.
        popup.GameObject.SetActive(false);
        return (popup.GameObject, text.GameObject);
    }
}
