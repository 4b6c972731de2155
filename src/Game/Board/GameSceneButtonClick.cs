using Fennomir.Game.Services;
using System.Collections;
using Fennomir.Game.Data;

namespace Fennomir.Game.Board;

/// <summary>
/// The classic board's buttons: back (and the back key), restart, the impasse hint's close and the rewarded
/// video; the screen's exit routine; and the reward popup a watched video brings.
/// </summary>
public sealed class GameSceneButtonClick : Behaviour, IRewardTarget
{
    public Animator animator;
    public static GameSceneButtonClick _instance;
    public bool isTransToLastScene;
    public AudioSource buttonSound;
    public GameObject ImpasseHintGo;
    public GameObject rewardPopUpGo;
    public bool popupIsOn;
    public float popupCounter = 3;
    public float popupTime = 3;
    public CanvasGroup popupCanvasGroup;

    void ClickSound() => BoardButtons.ClickSound(buttonSound);

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        popupCanvasGroup = rewardPopUpGo.GetComponent<CanvasGroup>();
        animator = GetComponent<Animator>();
        Invoke(nameof(CloseAnimator), 0.7f);
    }

    public void CloseAnimator() => animator.Enabled = false;

    protected override void Update()
    {
        if (popupIsOn) popupIsOn = RewardPopup.Fade(rewardPopUpGo, popupCanvasGroup, ref popupCounter, popupTime, Time.DeltaTime);
    }

    public void OnBackButtonClickListener()
    {
        ClickSound();
        StartCoroutine(TransToLastScene());
    }

    IEnumerator TransToLastScene() => BoardButtons.TransToLastScene(animator, () => isTransToLastScene = true, SceneIndex.LevelChoose);

    /// <summary>
    /// Plays the level again on a fresh board. A word removal under way is ended first and the board is unlocked;
    /// once the board is empty the level is completing, and the restart has nothing left to replay.
    /// </summary>
    public void OnRestartButtonClickListener()
    {
        ClickSound();
        var board = GameController._instance;
        if (board.blockNumTotal <= 0) return;
        board.EndRemoval();
        board.blockArr.DestroyBlocks();
        AnswerBlockManager._insatance.RightWordBlockTextToWhite();
        board.SetBlockNum(LevelInfo.x, LevelInfo.y);
        board.blockArr = new BlockArr(LevelInfo.x, LevelInfo.y, board.Transform);
        board.orderDataStrList.Clear();
        board.orderDataStrList.AddRange(LevelInfo.perLevelAnswerStrArr[LevelInfo.levelIndex]);
        // A tutorial run under way ends with the old board; the next tick starts one on the new board.
        if (board.noviceGuideFinger.ActiveSelf) board.NoviceGuideRecover();
    }

    public void OnImpasseHintButtonClickListener() => Invoke(nameof(CloseImpasseHint), 0.2f);

    public void CloseImpasseHint() => ImpasseHintGo.SetActive(false);

    public void OnRewardButtonClickListener()
    {
        ClickSound();
        BoardHooks.ShowRewardedAd?.Invoke();
    }

    /// <summary>A watched rewarded video: one zorbit, and the popup fading out over 3 s.</summary>
    public void ShowRewardPopUp()
    {
        // A reward can arrive in the scene's first frame, before Start has taken the group.
        popupCanvasGroup ??= rewardPopUpGo.GetComponent<CanvasGroup>();
        popupCounter = RewardPopup.Show(rewardPopUpGo, popupCanvasGroup);
        popupIsOn = true;
        GameController._instance.InitHintButton();
    }
}
