/*
 * Assembles the classic board scene: it registers the block templates, has BoardScreen build the
 * objects, then attaches the components that run them and hands over their references. Build runs
 * once straight through and keeps no state of its own. Afterwards the components meet through
 * objects they share, such as the completion image, the hint text, the impasse hint and the bar's
 * fill. Button clicks reach them through listeners, and the completion panel's animations are tied
 * to triggers here.
 */
using Fennomir.Game.Board;
using Fennomir.Game.Scenes.Board;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Panels;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 4: the classic word board.</summary>
public static class BoardScene
{
    public static void Build()
    {
        BoardTemplates.RegisterClassic();
        var s = BoardScreen.Build("BoardCanvas");
        // The extras must be added before the wiring below: HintBar, BarFill, Gift, AddHintNum and
        // Finger stay null until then, and attaching components to HintBar would fail.
        s.AddHintBar();
        // The string is only the label's text; the label itself grants nothing.
        s.AddRewardLabel("+5");
        s.AddFinger();
        // Under the content, so that a purchase finds the board's "WordContainer" beside it.
        var panels = ScenePanels.Build(s.Content, s.ButtonSound, withRateUs: true);
        var (shop, rateUs) = (panels.shoppingPanel, panels.RateUsPanel);

        var board = s.WordContainer.GameObject.AddComponent<GameController>();
        board.selectedWord = s.SelectedWord;
        board.completedBg = s.CompletedBg;
        board.completedImage = s.CompletedImage;
        board.themeImage = s.ThemeImage;
        board.themeNameText = s.ThemeName;
        board.themeLevelText = s.ThemeLevel;
        board.completedAnimator = s.CompletedAnimator;
        board.scheduleImage = s.ScheduleImage;
        board.noviceGuideFinger = s.Finger;
        board.hintButtonText = s.HintText;
        board.wordBlockSound = s.BoardSound;
        board.blockAudioClipArr = GameSounds.BlockClicks;
        board.correctClip = GameSounds.Correct;
        board.levelCompletedClip = GameSounds.LevelCompleted;
        board.topicCompletedClip = GameSounds.TopicCompleted;
        board.wordFoundErrorClip = GameSounds.WordError;
        board.myParticleStar = s.ParticleStar;
        board.rateUSPanel = rateUs;
        board.hintBtnAnimator = s.HintAnimator;
        board.impasseHintGO = s.ImpasseHint;
        board.reStartBtnAnimator = s.RestartAnimator;
        board.selectedWordTF = s.SelectedWordBox;
        board.answerContainerTF = s.AnswerArea;
        board.canvasTF = s.Canvas;
        board.bgTF = s.Background;
        board.rewardAdBtnGo = s.RewardAdButton;

        var answers = s.AnswerArea.GameObject.AddComponent<AnswerBlockManager>();
        answers.buttonSound = s.HintSound;
        answers.shoppingPanel = shop;
        s.HintButton.OnClick.AddListener(answers.OnHintButtonClickListener);

        var buttons = s.Content.GameObject.AddComponent<GameSceneButtonClick>();
        buttons.buttonSound = s.ButtonSound;
        buttons.ImpasseHintGo = s.ImpasseHint;
        buttons.rewardPopUpGo = s.RewardPopUp;
        s.BackButton.OnClick.AddListener(buttons.OnBackButtonClickListener);
        s.RestartButton.OnClick.AddListener(buttons.OnRestartButtonClickListener);
        s.ImpasseHintClose.OnClick.AddListener(buttons.OnImpasseHintButtonClickListener);
        // The screen hands this button back as a GameObject that starts inactive, so its Button is
        // fetched here and already has its listener when the object is first shown.
        s.RewardAdButton.GetComponent<Button>().OnClick.AddListener(buttons.OnRewardButtonClickListener);

        // Created before the clips, since the big one takes this component's ChangeIcon as its
        // callback.
        var medal = s.CompletedBg.AddComponent<ChangeCompletedIcon>();
        medal.iconImage = s.CompletedImage;
        medal.iconSprite = BoardSprites.Medal;
        // Only the big clip swaps the icon. It calls ChangeIcon at 0.7, midway through a spin that
        // runs from 0.4 to 1.0, when the icon has turned 180 of its 360 degrees and moves fastest.
        // The two end clips fade to alpha 0 over 0.4 and hold there, so the panel does not flash
        // back before it is hidden.
        s.CompletedAnimator
            .AddClip(AnimatorTriggers.BgSmallTri, BoardClips.CompletionIn("BgSmall", big: false))
            .AddClip(AnimatorTriggers.BgBigTri, BoardClips.CompletionIn("BgBig", big: true, atPeak: medal.ChangeIcon))
            .AddClip(AnimatorTriggers.BgSmallEndTri, BoardClips.CompletionOut("BgSmallEnd", 0.4f))
            .AddClip(AnimatorTriggers.BgBigEndTri, BoardClips.CompletionOut("BgBigEnd", 0.4f));

        var hintSchedule = s.HintBar.GameObject.AddComponent<HintScheduleController>();
        hintSchedule.hintButtonTF = s.HintButton.Transform;
        hintSchedule.giftTF = s.Gift;
        hintSchedule.particleGift = s.GiftParticle;
        // The same Text the board holds as its hintButtonText, so both components refer to one
        // label.
        hintSchedule.hintButtonText = s.HintText;
        hintSchedule.addHintNumTF = s.AddHintNum;
        hintSchedule.addHintNumText = s.AddHintNumText;
        hintSchedule.addHintTargetTF = s.AddHintTarget;
        hintSchedule.myAudioSource = s.HintBarSound;
        hintSchedule.giftClip = BoardSounds.Gift;
        hintSchedule.barUpClip = BoardSounds.BarUp;
        hintSchedule.giftControlPointTF = s.GiftControlPoint;
        hintSchedule.myBarUpImage = s.BarFill;
        hintSchedule.barAnimator = s.BarAnimator;
        s.HintBar.GameObject.AddComponent<BarUpController>().barUpImage = s.BarFill;
        // Comes last because it needs both the board and the hint schedule to exist.
        var binding = s.HintBar.GameObject.AddComponent<HintRewardBinding>();
        binding.board = board;
        binding.hintSchedule = hintSchedule;
    }
}
