/*
 * Assembles the daily board out of the screen that BoardScreen lays out. It dresses that screen,
 * then attaches a game controller to the word container, a hint handler to the answer area and a
 * button handler to the content node, each given references to the same screen objects. Order
 * matters: templates are registered first, and the shop and reward display must be built before
 * the components that receive them. GameBoot registers Build as the builder for
 * SceneIndex.DailyBoard.
 */
using Fennomir.Game.Daily;
using Fennomir.Game.Scenes.Board;
using Fennomir.Game.Scenes.Daily;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Panels;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 5: the daily and special board, in the classic board's layout.</summary>
public static class DailyBoardScene
{
    // Where the reward label starts: above the hint button's row, so it drifts down onto the coin beside the button.
    static readonly Vector2 RewardLabelStart = new(340, 330);

    public static void Build()
    {
        DailyBoardTemplates.Register();
        var s = BoardScreen.Build("DailyBoardCanvas");
        s.AddRewardLabel("+1");
        s.AddHintNum.AnchoredPosition = RewardLabelStart;
        // Under the content, so that a purchase finds the board's "WordContainer" beside it.
        var shop = ScenePanels.Build(s.Content, s.ButtonSound, withRateUs: false).shoppingPanel;
        // This moves the badge and the grant text into the completion card, so the CompletedImage
        // and CompletedText handed to the controller below already sit in their daily places.
        var rewardContainer = DailyCompletionPanel.Build(s);

        var board = s.WordContainer.GameObject.AddComponent<DailyGameController>();
        board.selectedWord = s.SelectedWord;
        board.completedBg = s.CompletedBg;
        board.completedText = s.CompletedText;
        board.completedImage = s.CompletedImage;
        board.themeImage = s.ThemeImage;
        board.themeNameText = s.ThemeName;
        board.themeLevelText = s.ThemeLevel;
        board.completedAnimator = s.CompletedAnimator;
        board.hintButtonText = s.HintText;
        board.wordBlockSound = s.BoardSound;
        board.blockAudioClipArr = GameSounds.BlockClicks;
        board.correctClip = GameSounds.Correct;
        board.levelCompletedClip = GameSounds.LevelCompleted;
        board.topicCompletedClip = GameSounds.TopicCompleted;
        board.wordFoundErrorClip = GameSounds.WordError;
        board.myParticleStar = s.ParticleStar;
        board.hintBtnAnimator = s.HintAnimator;
        board.impasseHintGO = s.ImpasseHint;
        board.reStartBtnAnimator = s.RestartAnimator;
        board.addHintNumTF = s.AddHintNum;
        board.addHintNumText = s.AddHintNumText;
        board.addHintTargetTF = s.AddHintTarget;
        board.rewardContainer = rewardContainer;
        board.selectedWordTF = s.SelectedWordBox;
        board.answerContainerTF = s.AnswerArea;
        board.canvasTF = s.Canvas;
        board.bgTF = s.Background;
        // One scene serves both the daily and the special board, so the controller holds a
        // completion sprite for each.
        board.dailyComSprite = DailyBoardSprites.DailyCompleted;
        board.specialComSprite = BoardSprites.Medal;
        board.rewardAdBtnGo = s.RewardAdButton;

        var answers = s.AnswerArea.GameObject.AddComponent<DailyAnswerBlockManager>();
        answers.buttonSound = s.HintSound;
        answers.shoppingPanel = shop;
        s.HintButton.OnClick.AddListener(answers.OnHintButtonClickListener);

        // The impasse hint is held by this handler and by the controller, so both act on one
        // object.
        var buttons = s.Content.GameObject.AddComponent<DailyGameSceneButtonClick>();
        buttons.buttonSound = s.ButtonSound;
        buttons.ImpasseHintGo = s.ImpasseHint;
        buttons.rewardPopUpGo = s.RewardPopUp;
        s.BackButton.OnClick.AddListener(buttons.OnBackButtonClickListener);
        s.RestartButton.OnClick.AddListener(buttons.OnRestartButtonClickListener);
        s.ImpasseHintClose.OnClick.AddListener(buttons.OnImpasseHintButtonClickListener);
        // RewardAdButton is a GameObject, unlike the other buttons here, so its Button component
        // has to be fetched before a listener can be added.
        s.RewardAdButton.GetComponent<Button>().OnClick.AddListener(buttons.OnRewardButtonClickListener);
    }
}
