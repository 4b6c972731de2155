using System.Collections;
using Fennomir.Game.Daily;
using Fennomir.Game.Data;
using Fennomir.Game.Services;

namespace Fennomir.Game.Menus;

/// <summary>The home screen's play and reward-video buttons and its reward popup.</summary>
public sealed class HomeController : Behaviour, IRewardTarget
{
    public static HomeController _instance;
    public GameObject rewardAdBtnGo;
    public GameObject rewardPopUpGo;
    public GameObject rewardPopUpTextGo;
    public Animator normalPuzzleAnimator;
    public Animator shareAnimator;
    public Animator rewardAnimator;
    public AudioSource buttonSound;
    public bool popupIsOn;
    public CanvasGroup popupCanvasGroup;
    public float popupCounter = 3;
    public float popupTime = 3;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        SetRewardAdBtn();
        popupCanvasGroup = rewardPopUpGo.GetComponent<CanvasGroup>();
    }

    /// <summary>Shows the reward-video button when either network has a video; decided once per visit.</summary>
    public void SetRewardAdBtn()
    {
        bool primary = GoogleMobileAsdManager._instance?.IsRewardedAdLoaded() == true;
        rewardAdBtnGo.SetActive(primary || VantorAsdManager._instance?.IsRewardedAdReady() == true);
    }

    protected override void Update()
    {
        if (popupIsOn) popupIsOn = RewardPopup.Fade(rewardPopUpGo, popupCanvasGroup, ref popupCounter, popupTime, Time.DeltaTime);
    }

    public void OnNormalButtonClickListener()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        StartCoroutine(TransToLevelScene());
    }

    public IEnumerator TransToLevelScene()
    {
        ScheduleManager._instance.ScheduleOut();
        DailyPuzzleController._instance.DailyPuzzleBtnOut();
        normalPuzzleAnimator.SetTrigger(AnimatorTriggers.DailyPuzzleOutTri);
        shareAnimator.SetTrigger(AnimatorTriggers.DailyPuzzleOutTri);
        rewardAnimator.SetTrigger(AnimatorTriggers.DailyPuzzleOutTri);
        TitleAnimatorCtl._instance.TitleOut();
        yield return new WaitForSeconds(0.417f);
        SceneManager.LoadScene(SceneIndex.ChapterList);
    }

    public void OnRewardButtonClickListener()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        GoogleMobileAsdManager._instance?.ShowRewardedAd();
    }

    /// <summary>A watched rewarded video: one zorbit, saved at once, and the popup fading over 3 s.</summary>
    public void ShowRewardPopUp()
    {
        // A reward can arrive in the scene's first frame, before Start has taken the group.
        popupCanvasGroup ??= rewardPopUpGo.GetComponent<CanvasGroup>();
        popupCounter = RewardPopup.Show(rewardPopUpGo, popupCanvasGroup);
        popupIsOn = true;
    }
}
