using System.Collections;
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Services;

namespace Fennomir.Game.Daily;

/// <summary>
/// The daily board's buttons: back (and the back key) to the home screen, restart on the board string the
/// board started with, the impasse hint's close and the rewarded video; the screen's exit routine; and the
/// reward popup a watched video brings.
/// </summary>
public sealed class DailyGameSceneButtonClick : Behaviour, IRewardTarget
{
    public Animator animator;
    public static DailyGameSceneButtonClick _instance;
    public bool isTransToLastScene;
    public AudioSource buttonSound;
    public GameObject ImpasseHintGo;
    public GameObject rewardPopUpGo;
    public bool popupIsOn;
    public float popupCounter = 3;
    public float popupTime = 3;
    public CanvasGroup popupCanvasGroup;

    void ClickSound()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
    }

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        popupCanvasGroup = rewardPopUpGo.GetComponent<CanvasGroup>();
        animator = GetComponent<Animator>();
        Invoke("CloseAnimator", 0.7f);
    }

    public void CloseAnimator() => animator.Enabled = false;

    protected override void Update()
    {
        if (!popupIsOn) return;
        popupCounter -= Time.DeltaTime;
        popupCanvasGroup.Alpha = popupCounter / popupTime;
        if (popupCounter <= 0)
        {
            popupIsOn = false;
            rewardPopUpGo.SetActive(false);
        }
    }

    public void OnBackButtonClickListener()
    {
        ClickSound();
        StartCoroutine(TransToLastScene());
    }

    IEnumerator TransToLastScene()
    {
        animator.Enabled = true;
        animator.SetTrigger("GameSceneOutTri");
        yield return new WaitForSeconds(0.1f);
        isTransToLastScene = true;
        yield return new WaitForSeconds(0.05f);
        TitleAnimatorCtl._instance.TitleOut();
        yield return new WaitForSeconds(0.35f);
        SceneManager.LoadScene(Scenes.SceneIndex.Home);
    }

    /// <summary>
    /// Plays the board again from the board string it started with. A word removal under way is ended first and
    /// the board is unlocked; once the board is empty it is completing, and the restart has nothing left to replay.
    /// </summary>
    public void OnRestartButtonClickListener()
    {
        ClickSound();
        var board = DailyGameController._instance;
        if (board.blockNumTotal <= 0) return;
        board.EndRemoval();
        board.blockArr.DestroyBlocks();
        DailyAnswerBlockManager._insatance.RightWordBlockTextToWhite();
        board.blockXNum = board.dailyPuzzleX;
        board.blockYNum = board.dailyPuzzleY;
        board.blockNumTotal = board.blockXNum * board.blockYNum;
        board.blockArr = new DailyBlockArr(board.blockXNum, board.blockYNum, board.Transform, board.dailyData);
        board.orderDataStrList.Clear();
        board.orderDataStrList.AddRange(board.dailyAnswerData);
    }

    public void OnImpasseHintButtonClickListener() => Invoke("CloseImpasseHint", 0.2f);

    public void CloseImpasseHint() => ImpasseHintGo.SetActive(false);

    public void OnRewardButtonClickListener()
    {
        ClickSound();
        BoardHooks.ShowRewardedAd?.Invoke();
    }

    /// <summary>A watched rewarded video: one zorbit, and the popup fading out over 3 s.</summary>
    public void ShowRewardPopUp()
    {
        var data = GameDataManager._instance;
        data.hintNum += 1;
        Prefs.SetInt("hint", data.hintNum);
        // A reward can arrive in the scene's first frame, before Start has taken the group.
        popupCanvasGroup ??= rewardPopUpGo.GetComponent<CanvasGroup>();
        rewardPopUpGo.SetActive(true);
        popupIsOn = true;
        popupCounter = 3;
        popupCanvasGroup.Alpha = 1;
        DailyGameController._instance.InitHintButton();
    }
}
