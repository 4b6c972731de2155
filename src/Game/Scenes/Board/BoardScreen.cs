using Fennomir.Engine.Animation;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Board;

/// <summary>
/// The layout of a board screen, portrait 1080 × 1920: the title bar with back, theme and restart; the traced-word
/// box; the square board container "WordContainer"; the answer area with its five rows; the hint button and the
/// rewarded-video button; the star effect, the reward popup, the impasse hint and the completion panel. It builds
/// the objects and hands them back; each board attaches its own components to them. The extras only one board
/// has (the hint progress bar and its gift, the reward label, the tutorial finger) are built on request.
/// </summary>
public sealed class BoardScreen
{
    // Vertical plan, in canvas units from the bottom.
    // The traced-word box's rectangle (what sizes the board) holds its pill with a margin above and below, so the
    // board's card, which reaches past the board, stays clear of the pill.
    const float TracedBoxY = 1660, TracedBoxHeight = 170, TracedBoxMargin = 22;
    const float BoardCardMargin = 16;
    const float AnswerAreaY = 470, AnswerAreaHeight = 350, AnswerAreaWidth = 1060;
    const float ButtonRowY = 140, HintBarY = 246;
    // Slots as large as the rows allow (8 x 8 boards put 21 in a row); letters close, so a word's gap stands out.
    public const float AnswerRowSpacing = 4, AnswerSlotSpacing = 4;

    public RectTransform Canvas { get; private set; }
    public RectTransform Background { get; private set; }
    /// <summary>Everything but the title bar and the overlays; its animator plays the screen's entry and "GameSceneOutTri".</summary>
    public RectTransform Content { get; private set; }
    public Animator ContentAnimator { get; private set; }
    public AudioSource ButtonSound { get; private set; }
    public RectTransform TitleBar { get; private set; }
    public Button BackButton { get; private set; }
    public Button RestartButton { get; private set; }
    public Animator RestartAnimator { get; private set; }
    public Image ThemeImage { get; private set; }
    public Text ThemeName { get; private set; }
    public Text ThemeLevel { get; private set; }
    public RectTransform SelectedWordBox { get; private set; }
    public Text SelectedWord { get; private set; }
    public RectTransform WordContainer { get; private set; }
    public AudioSource BoardSound { get; private set; }
    /// <summary>The answer area, holding "ItemContainer1" to "ItemContainer5"; its own grid stacks them.</summary>
    public RectTransform AnswerArea { get; private set; }
    public AudioSource HintSound { get; private set; }
    public Button HintButton { get; private set; }
    public Text HintText { get; private set; }
    public Animator HintAnimator { get; private set; }
    public GameObject RewardAdButton { get; private set; }
    public GameObject ParticleStar { get; private set; }
    public GameObject RewardPopUp { get; private set; }
    public GameObject ImpasseHint { get; private set; }
    public Button ImpasseHintClose { get; private set; }
    /// <summary>The completion panel; its direct children "Card", "CompletedImage" and "CompletedText" are what its animator moves.</summary>
    public GameObject CompletedBg { get; private set; }
    public RectTransform CompletionCard { get; private set; }
    public Animator CompletedAnimator { get; private set; }
    public Image CompletedImage { get; private set; }
    public Text CompletedText { get; private set; }
    public Image ScheduleImage { get; private set; }
    /// <summary>The completion panel's stage progress (caption and bar); a board without stages hides it.</summary>
    public GameObject StageProgress { get; private set; }

    // The hint progress bar, after AddHintBar; the reward label, after AddRewardLabel.
    public RectTransform HintBar { get; private set; }
    public Image BarFill { get; private set; }
    public Animator BarAnimator { get; private set; }
    public RectTransform Gift { get; private set; }
    public GameObject GiftParticle { get; private set; }
    public RectTransform GiftControlPoint { get; private set; }
    public AudioSource HintBarSound { get; private set; }
    public RectTransform AddHintNum { get; private set; }
    public Text AddHintNumText { get; private set; }
    public RectTransform AddHintTarget { get; private set; }

    public GameObject Finger { get; private set; }

    /// <summary>Builds the layout on a new canvas. The overlays (impasse hint, completion panel) come last, over everything.</summary>
    public static BoardScreen Build(string canvasName)
    {
        var s = new BoardScreen();
        var canvas = Engine.UI.Canvas.Create(canvasName).Transform;
        s.Canvas = canvas;
        s.Background = Ui.Background(canvas).Transform;
        // The title bar lies under the content, whose panels (shop, settings, rate-us) dim it with the rest.
        s.BuildTitleBar();
        s.BuildContent();
        s.BuildImpasseHint();
        s.BuildCompletionPanel();
        return s;
    }

    void BuildContent()
    {
        Content = Ui.Node("GameScene", Canvas).Fill();
        ContentAnimator = Content.GameObject.AddComponent<Animator>();
        ContentAnimator.AddClip("GameSceneInTri", BoardClips.ContentIn("GameSceneIn"));
        ContentAnimator.AddClip("GameSceneOutTri", Clips.ExitDown("GameSceneOut", 160, 0.3f));
        ContentAnimator.EntryClip = "GameSceneInTri";
        ButtonSound = Content.GameObject.AddComponent<AudioSource>();
        ButtonSound.Clip = GameSounds.Click;

        BuildAnswerArea();
        BuildButtonRow();
        BuildTracedWordBox();

        // Over the answer slots but under the board's blocks, so the letters that have just flown in stay readable.
        ParticleStar = StarBurst.Build(Content, "ParticleStar", Palette.Reward);

        WordContainer = Ui.Node("WordContainer", Content);
        var boardBack = Ui.Image(WordContainer, "BoardBack", GameSprites.Card, Color.White.WithAlpha(0.6f));
        boardBack.Transform.Fill(-BoardCardMargin);
        BoardSound = WordContainer.GameObject.AddComponent<AudioSource>();

        BuildRewardPopUp();
    }

    void BuildAnswerArea()
    {
        AnswerArea = Ui.Node("AnswerContainer", Content)
            .Place(Ui.Bottom, new Vector2(0, AnswerAreaY), new Vector2(AnswerAreaWidth, AnswerAreaHeight), Ui.Center);
        var rows = AnswerArea.GameObject.AddComponent<GridLayoutGroup>();
        rows.ColumnCount = 1;
        rows.CellSize = new Vector2(AnswerAreaWidth, 60);
        rows.Spacing = new Vector2(0, AnswerRowSpacing);
        rows.ChildAlignment = TextAnchor.MiddleCenter;
        for (int i = 1; i <= 5; i++)
        {
            var row = Ui.Node("ItemContainer" + i, AnswerArea);
            var slots = row.GameObject.AddComponent<GridLayoutGroup>();
            slots.Spacing = new Vector2(AnswerSlotSpacing, 0);
            slots.ChildAlignment = TextAnchor.MiddleCenter;
        }
        HintSound = AnswerArea.GameObject.AddComponent<AudioSource>();
        HintSound.Clip = GameSounds.Hint;
    }

    void BuildButtonRow()
    {
        HintButton = Ui.PillButton(Content, "HintButton", "ZORBITS", Palette.Reward, new Vector2(540, 136), GameSprites.Bulb);
        HintButton.Transform.Place(Ui.Bottom, new Vector2(0, ButtonRowY), new Vector2(540, 136), Ui.Center);
        HintText = HintButton.Transform.Find("Text").GetComponent<Text>();
        HintAnimator = HintButton.GameObject.AddComponent<Animator>()
            .AddClip("HintBtnShakeTri", Clips.Wobble("HintBtnShake"))
            .AddClip("NormalTrigger", BoardClips.Rest("HintBtnNormal"));

        var video = Ui.IconButton(Content, "RewardAdButton", GameSprites.Video, Palette.Success, 130);
        video.Transform.Place(Ui.Bottom, new Vector2(-400, ButtonRowY), new Vector2(130, 130), Ui.Center);
        RewardAdButton = video.GameObject;
        RewardAdButton.SetActive(false);
    }

    void BuildTracedWordBox()
    {
        SelectedWordBox = Ui.Node("SelectedWordBox", Content)
            .Place(Ui.Top, new Vector2(0, TracedBoxY - 1920), new Vector2(880, TracedBoxHeight), Ui.Center);
        var pill = Ui.Image(SelectedWordBox, "Box", GameSprites.Pill, Color.White.WithAlpha(0.85f));
        pill.Transform.Stretch(0, TracedBoxMargin, 0, TracedBoxMargin);
        SelectedWord = Ui.Label(pill.Transform, "SelectedWord", "", 84, Palette.Accent, bold: true);
        SelectedWord.Transform.Fill(16);
    }

    void BuildRewardPopUp()
    {
        var card = Ui.Image(Content, "RewardPopUp", GameSprites.Card, Palette.Card);
        card.Transform.Place(Ui.Center, new Vector2(0, 120), new Vector2(660, 200));
        var coin = Ui.Image(card.Transform, "Coin", GameSprites.Coin, Color.White);
        coin.Transform.Place(new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(120, 120), Ui.Center);
        var label = Ui.Label(card.Transform, "Text", "+1 ZORBIT", 64, Palette.Text, bold: true);
        label.Transform.Stretch(190, 20, 40, 20);
        card.GameObject.AddComponent<CanvasGroup>();
        var animator = card.GameObject.AddComponent<Animator>();
        animator.AddClip("PopUpIn", Clips.Pop("RewardPopUpIn"));
        animator.EntryClip = "PopUpIn";
        RewardPopUp = card.GameObject;
        RewardPopUp.SetActive(false);
    }

    void BuildTitleBar()
    {
        TitleBar = Look.TitleBar.Build(Canvas, "");
        BackButton = Ui.IconButton(TitleBar, "BackButton", GameSprites.Back, Palette.Accent, 120);
        BackButton.Transform.Place(new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(120, 120), Ui.Center);
        RestartButton = Ui.IconButton(TitleBar, "RestartButton", GameSprites.Restart, Palette.Accent, 120);
        RestartButton.Transform.Place(new Vector2(1, 0.5f), new Vector2(-100, 0), new Vector2(120, 120), Ui.Center);
        RestartAnimator = RestartButton.GameObject.AddComponent<Animator>()
            .AddClip("RestartBtnShakeTri", Clips.Wobble("RestartBtnShake"));

        ThemeImage = Ui.Image(TitleBar, "ThemeImage", null, Color.White);
        ThemeImage.PreserveAspect = true;
        ThemeImage.Transform.Place(new Vector2(0, 0.5f), new Vector2(235, 0), new Vector2(100, 100), Ui.Center);
        ThemeName = TitleBar.Find("Caption").GetComponent<Text>();
        ThemeName.FontSize = 58;
        ThemeName.Alignment = TextAnchor.LowerLeft;
        ThemeName.Transform.Stretch(305, 78, 200, 12);
        ThemeLevel = Ui.Label(TitleBar, "ThemeLevel", "", 40, Palette.TextMuted, bold: true, align: TextAnchor.UpperLeft);
        ThemeLevel.Transform.Stretch(305, 14, 200, 96);
    }

    void BuildImpasseHint()
    {
        // In the traced-word box's place, covering its pill and clear of the board; a shadow and a warm tint set
        // it apart from the white board card.
        const float height = TracedBoxHeight - 26;
        var root = Ui.Node("ImpasseHint", Canvas).Place(Ui.Top, new Vector2(0, TracedBoxY - 1920), new Vector2(960, height), Ui.Center);
        var shadow = Ui.Image(root, "Shadow", GameSprites.Card, Palette.Shadow);
        shadow.Transform.Stretch(-4, -10, -4, 2);
        var card = Ui.Image(root, "Card", GameSprites.Card, Palette.DangerSoft, raycast: true);
        card.Transform.Fill();
        var disc = Ui.Image(card.Transform, "Icon", GameSprites.Circle, Palette.Danger);
        disc.Transform.Place(new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(96, 96), Ui.Center);
        Ui.Image(disc.Transform, "Glyph", GameSprites.Restart, Color.White).Transform.Fill(20);
        var text = Ui.Label(card.Transform, "Text", "No word can be traced now.\nRestart to play the level again.", 42, Palette.Text);
        text.Alignment = TextAnchor.MiddleLeft;
        text.Transform.Stretch(150, 12, 110, 12);
        ImpasseHintClose = Ui.IconButton(card.Transform, "CloseButton", GameSprites.Close, Palette.TextMuted, 76);
        ImpasseHintClose.Transform.Place(new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(76, 76), Ui.Center);
        var animator = root.GameObject.AddComponent<Animator>();
        animator.AddClip("ImpasseHintIn", Clips.PopIn("ImpasseHintIn"));
        animator.EntryClip = "ImpasseHintIn";
        ImpasseHint = root.GameObject;
        ImpasseHint.SetActive(false);
    }

    void BuildCompletionPanel()
    {
        var dim = Ui.Image(Canvas, "CompletedBg", null, Palette.Dim, raycast: true);
        dim.Transform.Fill();
        var root = dim.Transform;
        var cardSize = new Vector2(860, 960);
        CompletionCard = Ui.Image(root, "Card", GameSprites.Card, Palette.Card, raycast: true).Transform.Place(Ui.Center, new Vector2(0, 40), cardSize);

        CompletedImage = Ui.Image(root, "CompletedImage", null, Color.White);
        CompletedImage.PreserveAspect = true;
        CompletedImage.Transform.Place(Ui.Center, new Vector2(0, 270), new Vector2(300, 300));
        CompletedText = Ui.Label(root, "CompletedText", "", 110, Palette.Accent, bold: true);
        CompletedText.Transform.Place(Ui.Center, new Vector2(0, 10), new Vector2(760, 150));

        // The stage's progress: a caption over a bar split in fifths.
        var progress = Ui.Node("StageProgress", root).Place(Ui.Center, new Vector2(0, -160), new Vector2(640, 140));
        StageProgress = progress.GameObject;
        var caption = Ui.Label(progress, "StageCaption", "STAGE PROGRESS", 40, Palette.TextMuted, bold: true);
        caption.Transform.Place(Ui.Center, new Vector2(0, 40), new Vector2(640, 60));
        var track = Ui.Image(progress, "ScheduleTrack", GameSprites.Pill, Palette.AccentSoft);
        track.Transform.Place(Ui.Center, new Vector2(0, -40), new Vector2(640, 56));
        ScheduleImage = Ui.Image(progress, "Schedule", GameSprites.Pill, Palette.Success);
        ScheduleImage.Type = ImageType.Filled;
        ScheduleImage.FillMethod = FillMethod.Horizontal;
        ScheduleImage.FillAmount = 0;
        ScheduleImage.Transform.Place(Ui.Center, new Vector2(0, -40), new Vector2(640, 56));
        for (int i = 1; i < 5; i++)
        {
            var mark = Ui.Image(progress, "Mark" + i, null, Color.White.WithAlpha(0.8f));
            mark.Transform.Place(Ui.Center, new Vector2(-320 + 128 * i, -40), new Vector2(6, 56));
        }

        CompletedAnimator = dim.GameObject.AddComponent<Animator>();
        CompletedBg = dim.GameObject;
        CompletedBg.SetActive(false);
    }

    /// <summary>The hint progress bar just above the hint button, its gift resting at the bar's right end, and the gift curve's control point.</summary>
    public void AddHintBar()
    {
        const float width = 540, height = 30;
        HintBar = Ui.Node("HintBar", Content).Place(Ui.Bottom, new Vector2(0, HintBarY), new Vector2(width, height), Ui.Center);
        Ui.Image(HintBar, "Track", GameSprites.Pill, Palette.AccentSoft).Transform.Fill();
        BarFill = Ui.Image(HintBar, "Fill", GameSprites.Pill, Palette.Reward);
        BarFill.Type = ImageType.Filled;
        BarFill.FillMethod = FillMethod.Horizontal;
        BarFill.FillAmount = 0;
        BarFill.Transform.Fill();
        BarAnimator = HintBar.GameObject.AddComponent<Animator>().AddClip("BarColorChangeTri", BoardClips.BarStep("BarColorChange"));
        HintBarSound = HintBar.GameObject.AddComponent<AudioSource>();

        GiftParticle = StarBurst.Build(HintBar, "GiftParticle", Palette.Reward, 10, 40, 110);
        GiftParticle.Transform.Place(Ui.Center, new Vector2(width / 2 + 50, 0), new Vector2(40, 40));
        Gift = Ui.Image(HintBar, "Gift", GameSprites.Gift, Palette.Reward).Transform
            .Place(Ui.Center, new Vector2(width / 2 + 50, 0), new Vector2(72, 72));
        GiftControlPoint = Ui.Node("GiftControlPoint", Content).Place(Ui.Bottom, new Vector2(430, 560), new Vector2(10, 10), Ui.Center);
    }

    /// <summary>
    /// A reward label (the grant, e.g. "+5") that drifts down onto a coin beside the hint button while it fades;
    /// both are hidden until a reward shows them.
    /// </summary>
    public void AddRewardLabel(string grant)
    {
        AddHintTarget = Ui.Image(Content, "AddHintTarget", GameSprites.Coin, Color.White).Transform
            .Place(Ui.Bottom, new Vector2(340, ButtonRowY), new Vector2(80, 80), Ui.Center);
        AddHintTarget.GameObject.SetActive(false);
        AddHintNumText = Ui.Label(Content, "AddHintNum", grant, 64, Palette.RewardDark, bold: true);
        AddHintNum = AddHintNumText.Transform.Place(Ui.Bottom, new Vector2(340, ButtonRowY + 60), new Vector2(160, 80), Ui.Center);
        AddHintNum.GameObject.SetActive(false);
    }

    /// <summary>The tutorial finger's touch mark, over the board.</summary>
    public void AddFinger()
    {
        var finger = Ui.Image(Content, "NoviceGuideFinger", GameSprites.Touch, Palette.Reward);
        finger.Transform.SizeDelta = new Vector2(170, 170);
        Finger = finger.GameObject;
        Finger.SetActive(false);
    }

    /// <summary>A plain modal panel with a caption, a line of text and a close button (stands in for panels built elsewhere).</summary>
    public GameObject AddNoticePanel(string name, string caption, string text)
    {
        var (panel, card) = Ui.Panel(Canvas, name, new Vector2(860, 560));
        var title = Ui.Label(card, "Caption", caption, 68, Palette.Text, bold: true);
        title.Transform.Place(Ui.Top, new Vector2(0, -90), new Vector2(700, 100), Ui.Center);
        var body = Ui.Label(card, "Text", text, 44, Palette.TextMuted);
        body.Transform.Place(Ui.Center, new Vector2(0, 10), new Vector2(720, 160));
        var close = Ui.PillButton(card, "CloseButton", "OK", Palette.Accent, new Vector2(320, 120));
        close.Transform.Place(Ui.Bottom, new Vector2(0, 100), new Vector2(320, 120), Ui.Center);
        close.OnClick.AddListener(() => panel.SetActive(false));
        return panel;
    }
}
