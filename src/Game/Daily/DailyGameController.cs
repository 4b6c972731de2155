using System.Collections;
using Fennomir.Engine.Input;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Services;

namespace Fennomir.Game.Daily;

/// <summary>
/// The daily and special board, the twin of the classic board: the trace and its word check, the removal of a
/// found word with its flights and falls, and the impasse check, on a board handed over whole in the
/// current-level state. A first solution grants zorbits through the reward label's flight; the completion
/// returns to the home screen. The play it shares with the classic board is <see cref="BoardCore"/>. It sits on
/// the board container "WordContainer", which holds the blocks.
/// </summary>
public sealed class DailyGameController : Behaviour, IHintButtonOwner, IBoardController
{
    public List<GameObject> blockRemoveList = new();
    public int curX = -1;
    public int curY = -1;
    public bool isFirstTouch = true;
    public DailyBlockArr blockArr;
    public static DailyGameController _instance;
    public Text selectedWord;
    public int trialTime;
    public int blockXNum;
    public int blockYNum;
    public int blockNumTemp;
    public int blockNumTotal;
    public GameObject completedBg;
    public Text completedText;
    public Image completedImage;
    public Image themeImage;
    public Text themeNameText;
    public Text themeLevelText;
    public int curSelectedWordIndex;
    public int moveToAnswerWordCounter;
    public int answerStartIndex;
    public Animator completedAnimator;
    public Image scheduleImage;
    public bool blockArrive;
    public Text hintButtonText;
    public AudioSource wordBlockSound;
    public AudioClip[] blockAudioClipArr;
    public AudioClip correctClip;
    public AudioClip levelCompletedClip;
    public AudioClip topicCompletedClip;
    public AudioClip wordFoundErrorClip;
    public int audioClipIndex;
    public GameObject myParticleStar;
    public string umLevelID = "dailyPuzzle";
    public Animator hintBtnAnimator;
    public bool isCompareWordTrue;
    public bool isFinded;
    public List<string> orderDataStrList = new();
    public GameObject impasseHintGO;
    public string orderStr;
    public Animator reStartBtnAnimator;
    public int dailyPuzzleX;
    public int dailyPuzzleY;
    public string dailyData;
    public string dailyThemeName;
    public string[] dailyAnswerData;
    public RectTransform addHintNumTF;
    public Text addHintNumText;
    public Vector3 addHintNumOriPositon;
    public RectTransform addHintTargetTF;
    public bool isHintNumMoveFinish = true;
    public GameObject rewardContainer;
    public RectTransform selectedWordTF;
    public RectTransform answerContainerTF;
    public RectTransform canvasTF;
    public RectTransform bgTF;
    public int addHintNum = 1;
    public Sprite dailyComSprite;
    public Sprite specialComSprite;
    public string specialLevel;
    public int curSpecialLevelIndex;
    public List<string> specialLevelList;
    public bool hasCompleted;
    public GameObject rewardAdBtnGo;
    public int hideBannerCounter;

    // The removal routine in progress, so that a restart can end it.
    Routine removal;
    // Fixed at set-up: which board this is decides the reward and what the completion marks solved.
    GameType gameType;

    static bool SoundOn => GameDataManager._instance.soundState == 1;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        ChangeWordContainerSize();
        dailyPuzzleX = LevelInfo.x;
        dailyPuzzleY = LevelInfo.y;
        dailyData = LevelInfo.levelPermutationData;
        dailyThemeName = LevelInfo.themeStr;
        dailyAnswerData = LevelInfo.levelAnswerData;

        gameType = LevelInfo.gameType;
        if (gameType == GameType.DailyPuzzle)
        {
            addHintNum = 1;
            themeLevelText.Value = "Daily Puzzle";
            completedText.Value = "ZORBITS +1";
            completedImage.Sprite = dailyComSprite;
            addHintNumText.Value = "+1";
            umLevelID = "dailyPuzzle";
            hasCompleted = Prefs.GetInt(SavedKeys.DailyPuzzleState) == 0;
        }
        else if (gameType == GameType.Special)
        {
            specialLevel = Prefs.GetString(SavedKeys.SpecialLevel);
            specialLevelList = [.. specialLevel.Split('_')];
            curSpecialLevelIndex = LevelInfo.specialLevelIndex;
            addHintNum = 3;
            themeLevelText.Value = "Special Level";
            completedText.Value = "ZORBITS +3";
            completedImage.Sprite = specialComSprite;
            addHintNumText.Value = "+3";
            umLevelID = "specialLevel" + curSpecialLevelIndex;
            hasCompleted = specialLevelList.Contains(curSpecialLevelIndex.ToString());
        }

        blockXNum = dailyPuzzleX;
        blockYNum = dailyPuzzleY;
        blockNumTotal = blockXNum * blockYNum;
        selectedWord.Value = "";
        blockArr = new DailyBlockArr(blockXNum, blockYNum, Transform, dailyData);
        UpdateTheme();
    }

    public void ChangeWordContainerSize() => BoardCore.SizeContainer(this);

    public void SetBlockNum(int x, int y)
    {
        blockXNum = x;
        blockYNum = y;
        blockNumTotal = x * y;
    }

    // ---- trace, word check and removal ----

    protected override void Update()
    {
        BoardCore.CountBannerFrames(this);
        if (Input.GetPointerUp() && !isFirstTouch) BoardCore.Release(this, dailyAnswerData);

        if (Application.IsDevice && Input.GetKeyDown(Key.Escape)) DailyGameSceneButtonClick._instance.OnBackButtonClickListener();
    }

    public void TouchBlockHandler(DailyBlock block) => BoardCore.TouchBlockHandler(this, block);

    public void BlockSelectedHandler(DailyBlock block) => BoardCore.BlockSelectedHandler(this, block);

    /// <summary>The word check on release: the first answer not found yet that the trace spells.</summary>
    public bool CompareWord(string[] wordArr) => BoardCore.CompareWord(this, wordArr);

    public IEnumerator RemoveBlock(string[] wordArr) => BoardCore.RemoveBlock(this, wordArr);

    /// <summary>Ends a removal that is still running, as a restart needs; see <see cref="BoardCore.EndRemoval"/>.</summary>
    public void EndRemoval() => BoardCore.EndRemoval(this);

    public void WordBlockShake() => BoardCore.WordBlockShake(this);

    public void RecoverBlock() => BoardCore.RecoverBlock(this);

    public void HideBanner() => BoardHooks.HideBanner?.Invoke();

    // ---- impasse check ----

    /// <summary>The simulated removal: every block above a selected one sinks one simulated row per removed block below it.</summary>
    public void InitGrid4NextWord() => BoardCore.InitGrid4NextWord(this);

    /// <summary>After every found word: whether a word still to find can be traced once the pending falls have ended.</summary>
    public void IsOrderGridCheck()
    {
        if (BoardCore.CheckImpasse(this)) HostActivity.FailLevel(umLevelID);
    }

    /// <summary>Whether some answer not found yet can still be traced on the simulated board.</summary>
    public bool IsOrderGridLoop() => BoardCore.IsOrderGridLoop(this);

    /// <summary>Depth-first search for letter <paramref name="strJ"/> of <see cref="orderStr"/>, next to <paramref name="grid"/>.</summary>
    public bool IsOrderGrid(DailyBlock grid, int gridI, int gridJ, int strJ) => BoardCore.IsOrderGrid(this, grid, gridI, gridJ, strJ);

    public void OrderSaveBeforeState() => BoardModel.SaveState(blockArr.orderBlocks);

    public void OrderRecoverBeforeState() => BoardModel.RecoverState(blockArr.orderBlocks);

    public void HideImpasseHintImage() => impasseHintGO.SetActive(false);

    // ---- answer area and hints ----

    /// <summary>The hint button's label and mode: show-answer on a board solved before, else the zorbit balance.</summary>
    public void InitHintButton()
    {
        var answers = DailyAnswerBlockManager._insatance;
        if (hasCompleted)
        {
            hintButtonText.Value = "SHOW THE ANSWER";
            answers.hintButtonState = 1;
            return;
        }
        answers.hintButtonState = 0;
        int balance = GameDataManager._instance.hintNum;
        hintButtonText.Value = balance <= 0 ? "ZORBITS(+)" : "ZORBITS(" + balance + ")";
    }

    // ---- set-up, reward and completion ----

    public void UpdateTheme()
    {
        Invoke(nameof(SetRewardAdBtn), 1.6f);
        if (GameDataManager._instance.iconDictionary.TryGetValue(dailyThemeName, out var icon)) themeImage.Sprite = icon;
        themeNameText.Value = dailyThemeName;
        var answerArea = DailyAnswerBlockManager._insatance;
        answerArea.DistroyAnswerBlock();
        answerArea.InitAnswerBlock(dailyPuzzleY);
        InitHintButton();
        orderDataStrList.AddRange(dailyAnswerData);
        HostActivity.StartLevel(umLevelID);
    }

    public void SetRewardAdBtn()
    {
        bool loaded = BoardHooks.IsRewardedAdLoaded?.Invoke() == true || BoardHooks.IsFallbackRewardedAdReady?.Invoke() == true;
        rewardAdBtnGo.SetActive(loaded);
    }

    public IEnumerator NextLevelInit()
    {
        if (hasCompleted) rewardContainer.SetActive(false);
        else
        {
            rewardContainer.SetActive(true);
            isHintNumMoveFinish = false;
            StartCoroutine(HintNumMove());
        }
        yield return new WaitForSecondsRealtime(0.8f);

        myParticleStar.SetActive(false);
        orderDataStrList.Clear();

        while (!isHintNumMoveFinish) yield return null;
        yield return new WaitForSecondsRealtime(0.2f);

        completedBg.SetActive(true);
        hintBtnAnimator.SetTrigger(AnimatorTriggers.NormalTrigger);
        if (SoundOn) wordBlockSound.PlayOneShot(topicCompletedClip);
        yield return new WaitForSecondsRealtime(2.5f);

        if (Prefs.GetInt(SavedKeys.LevelCounter) >= 4) BoardHooks.ShowInterstitial?.Invoke();
        yield return new WaitForSecondsRealtime(hasCompleted ? 0.1f : 0.8f);

        blockArr.DestroyBlocks();
        MarkSolved();
        HostActivity.FinishLevel(umLevelID);
        SceneManager.LoadScene(SceneIndex.Home);
    }

    /// <summary>The reward label drifts onto its target, fading as it nears; the zorbits are granted the frame after it arrives.</summary>
    public IEnumerator HintNumMove()
    {
        bool isArrive = false;
        float oriDistance = Vector3.Distance(addHintNumTF.Position, addHintTargetTF.Position);
        addHintNumTF.GameObject.SetActive(true);
        addHintTargetTF.GameObject.SetActive(true);
        addHintNumOriPositon = addHintNumTF.Position;
        while (!isArrive)
        {
            var target = addHintTargetTF.Position;
            addHintNumTF.Position = Vector3.Lerp(addHintNumTF.Position, target, Math.Clamp(Time.DeltaTime * 1.2f, 0f, 1f));
            float d = Vector3.Distance(addHintNumTF.Position, target);
            addHintNumText.CrossFadeAlpha(oriDistance > 0 ? Math.Min(1f, Math.Abs(d / oriDistance)) : 0f, 0, true);
            if (d < 12)
            {
                addHintNumTF.Position = target;
                isArrive = true;
            }
            yield return null;
        }

        int balance = Prefs.GetInt(SavedKeys.Hint) + addHintNum;
        Prefs.SetInt(SavedKeys.Hint, balance);
        GameDataManager._instance.hintNum = balance;
        // Solved as the reward is granted, so that leaving before the completion ends cannot earn it again.
        MarkSolved();
        hintButtonText.Value = "ZORBITS(" + balance + ")";
        addHintNumTF.GameObject.SetActive(false);
        addHintTargetTF.GameObject.SetActive(false);
        addHintNumTF.Position = addHintNumOriPositon;
        isHintNumMoveFinish = true;
    }

    /// <summary>
    /// Marks the board solved: the daily puzzle's state, or the special level's id appended to the record as it
    /// was read at set-up (so marking twice in one visit appends the id once).
    /// </summary>
    void MarkSolved()
    {
        if (gameType == GameType.DailyPuzzle) Prefs.SetInt(SavedKeys.DailyPuzzleState, 0);
        else if (gameType == GameType.Special) Prefs.SetString(SavedKeys.SpecialLevel, specialLevel + curSpecialLevelIndex + "_");
    }

    // Lent to the play both boards share.
    IBoardBlock[,] IBoardController.Cells => blockArr.orderBlocks;
    float IBoardController.RowHeight => blockArr.fallDistance;
    List<RectTransform> IBoardController.AnswerSlots => DailyAnswerBlockManager._insatance.answerBlockTFMoveList;
    ref int IBoardController.BlockXNum => ref blockXNum;
    ref int IBoardController.BlockYNum => ref blockYNum;
    ref int IBoardController.BlockNumTemp => ref blockNumTemp;
    ref int IBoardController.BlockNumTotal => ref blockNumTotal;
    List<GameObject> IBoardController.BlockRemoveList => blockRemoveList;
    ref int IBoardController.CurX => ref curX;
    ref int IBoardController.CurY => ref curY;
    ref bool IBoardController.IsFirstTouch => ref isFirstTouch;
    Text IBoardController.SelectedWord => selectedWord;
    ref int IBoardController.TrialTime => ref trialTime;
    ref int IBoardController.CurSelectedWordIndex => ref curSelectedWordIndex;
    ref int IBoardController.AnswerStartIndex => ref answerStartIndex;
    ref int IBoardController.MoveToAnswerWordCounter => ref moveToAnswerWordCounter;
    ref bool IBoardController.BlockArrive => ref blockArrive;
    ref bool IBoardController.IsCompareWordTrue => ref isCompareWordTrue;
    ref bool IBoardController.IsFinded => ref isFinded;
    List<string> IBoardController.OrderDataStrList => orderDataStrList;
    ref string IBoardController.OrderStr => ref orderStr;
    ref int IBoardController.AudioClipIndex => ref audioClipIndex;
    ref int IBoardController.HideBannerCounter => ref hideBannerCounter;
    AudioSource IBoardController.WordBlockSound => wordBlockSound;
    AudioClip[] IBoardController.BlockAudioClipArr => blockAudioClipArr;
    AudioClip IBoardController.CorrectClip => correctClip;
    AudioClip IBoardController.WordFoundErrorClip => wordFoundErrorClip;
    Animator IBoardController.HintBtnAnimator => hintBtnAnimator;
    Animator IBoardController.ReStartBtnAnimator => reStartBtnAnimator;
    GameObject IBoardController.ImpasseHintGO => impasseHintGO;
    GameObject IBoardController.MyParticleStar => myParticleStar;
    RectTransform IBoardController.SelectedWordTF => selectedWordTF;
    RectTransform IBoardController.AnswerContainerTF => answerContainerTF;
    RectTransform IBoardController.CanvasTF => canvasTF;
    RectTransform IBoardController.BgTF => bgTF;
    ref Routine IBoardController.Removal => ref removal;
}
