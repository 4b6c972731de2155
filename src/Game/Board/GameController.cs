using System.Collections;
using Fennomir.Engine.Input;
using Fennomir.Game.Content;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Services;

namespace Fennomir.Game.Board;

/// <summary>
/// The classic board: the trace and its word check, the removal of a found word with its flights and falls,
/// the impasse check over the simulated board, the level setup and completion with the progress rule, and the
/// tutorial finger. The play it shares with the daily board is <see cref="BoardCore"/>. It sits on the board
/// container "WordContainer", which holds the blocks.
/// </summary>
public sealed class GameController : Behaviour, IHintButtonOwner, IBoardController
{
    public List<GameObject> blockRemoveList = new();
    public int curX = -1;
    public int curY = -1;
    public bool isFirstTouch = true;
    public BlockArr blockArr;
    public static GameController _instance;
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
    public bool isNoviceGuide;
    public RectTransform noviceGuideTarget;
    public float noviceGuideDistance;
    public GameObject noviceGuideFinger;
    public Animator noviceGuideAnimator;
    public Vector3 noviceGuideDir;
    public bool noviceGuideIsFirst;
    public float noviceGuideSpeed;
    public bool isCanNoviceGuide = true;
    public Text hintButtonText;
    public AudioSource wordBlockSound;
    public AudioClip[] blockAudioClipArr;
    public AudioClip correctClip;
    public AudioClip levelCompletedClip;
    public AudioClip topicCompletedClip;
    public AudioClip wordFoundErrorClip;
    public int audioClipIndex;
    public GameObject myParticleStar;
    public string umLevelID;
    public bool isRateUS;
    public GameObject rateUSPanel;
    public Animator hintBtnAnimator;
    public bool isCompareWordTrue;
    public bool isFinded;
    public List<string> orderDataStrList = new();
    public GameObject impasseHintGO;
    public string orderStr;
    public Animator reStartBtnAnimator;
    public int statisticsNum = 10;
    public RectTransform selectedWordTF;
    public RectTransform answerContainerTF;
    public RectTransform canvasTF;
    public RectTransform bgTF;
    public List<int> specialLevelIndexList = [.. ChapterUnlock.FourStageChapters];
    public GameObject rewardAdBtnGo;
    public int hideBannerCounter;

    // The removal routine in progress, so that a restart can end it.
    Routine removal;
    // The board is cleared and its progress update has not run yet: leaving now must not lose the solved level.
    bool progressPending;

    static bool SoundOn => GameDataManager._instance.soundState == 1;

    static string[] LevelAnswers => LevelInfo.perLevelAnswerStrArr[LevelInfo.levelIndex];

    protected override void Awake()
    {
        _instance = this;
        Application.TargetFrameRate = 60;
    }

    protected override void Start()
    {
        ChangeWordContainerSize();
        blockXNum = LevelInfo.x;
        blockYNum = LevelInfo.y;
        blockNumTotal = blockXNum * blockYNum;
        selectedWord.Value = "";
        blockArr = new BlockArr(blockXNum, blockYNum, Transform);
        UpdateTheme();
        if (LevelInfo.chapterNum == 0 && LevelInfo.levelIndex == 0) InvokeRepeating(nameof(NoviceGuide), 1.5f, 5f);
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
        if (Input.GetPointerUp() && !isFirstTouch && !BoardCore.Release(this, LevelAnswers)) isCanNoviceGuide = true;

        if (Application.IsDevice && Input.GetKeyDown(Key.Escape)) GameSceneButtonClick._instance.OnBackButtonClickListener();

        if (isNoviceGuide) NoviceGuideStep();
    }

    public void TouchBlockHandler(Block block)
    {
        isCanNoviceGuide = false;
        if (isNoviceGuide) NoviceGuideRecover();
        BoardCore.TouchBlockHandler(this, block);
    }

    public void BlockSelectedHandler(Block block) => BoardCore.BlockSelectedHandler(this, block);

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
        if (!BoardCore.CheckImpasse(this) || LevelInfo.chapterNum >= statisticsNum) return;
        umLevelID = LevelId(LevelInfo.levelIndex + 1);
        HostActivity.FailLevel(umLevelID);
    }

    /// <summary>Whether some answer not found yet can still be traced on the simulated board.</summary>
    public bool IsOrderGridLoop() => BoardCore.IsOrderGridLoop(this);

    /// <summary>Depth-first search for letter <paramref name="strJ"/> of <see cref="orderStr"/>, next to <paramref name="grid"/>.</summary>
    public bool IsOrderGrid(Block grid, int gridI, int gridJ, int strJ) => BoardCore.IsOrderGrid(this, grid, gridI, gridJ, strJ);

    public void OrderSaveBeforeState() => BoardModel.SaveState(blockArr.orderBlocks);

    public void OrderRecoverBeforeState() => BoardModel.RecoverState(blockArr.orderBlocks);

    public void HideImpasseHintImage() => impasseHintGO.SetActive(false);

    // ---- answer area and hints ----

    /// <summary>The hint button's label and mode: show-answer on a level solved before, else the zorbit balance.</summary>
    public void InitHintButton()
    {
        int reached = Prefs.GetInt(SavedKeys.Chapter);
        var answers = AnswerBlockManager._insatance;
        if (LevelInfo.chapterNum < reached || LevelInfo.levelIndex < LevelInfo.levelNum)
        {
            hintButtonText.Value = "SHOW THE ANSWER";
            answers.hintButtonState = 1;
            return;
        }
        answers.hintButtonState = 0;
        int balance = GameDataManager._instance.hintNum;
        hintButtonText.Value = balance <= 0 ? "ZORBITS(+)" : "ZORBITS(" + balance + ")";
    }

    // ---- level setup, completion and progress ----

    public void UpdateTheme()
    {
        Invoke(nameof(SetRewardAdBtn), 1.6f);
        string theme = GameData.stageName[LevelInfo.themeStrIndex];
        if (GameDataManager._instance.iconDictionary.TryGetValue(theme, out var icon))
            themeImage.Sprite = completedImage.Sprite = icon;
        themeNameText.Value = theme;
        themeLevelText.Value = LevelInfo.levelNumStr;
        var answerArea = AnswerBlockManager._insatance;
        answerArea.DistroyAnswerBlock();
        answerArea.InitAnswerBlock(LevelInfo.y);
        InitHintButton();
        orderDataStrList.AddRange(LevelAnswers);
        if (LevelInfo.chapterNum < statisticsNum)
        {
            umLevelID = LevelId(LevelInfo.levelIndex + 1);
            HostActivity.StartLevel(umLevelID);
        }
        if (RateUsCountdown.Step(rateUSPanel)) isRateUS = true;
    }

    public void SetRewardAdBtn()
    {
        bool loaded = BoardHooks.IsRewardedAdLoaded?.Invoke() == true || BoardHooks.IsFallbackRewardedAdReady?.Invoke() == true;
        rewardAdBtnGo.SetActive(loaded);
    }

    static string LevelId(int levelNumber) => (LevelInfo.chapterNum + 1) + "-" + (LevelInfo.stageNum + 1) + "-" + levelNumber;

    public IEnumerator NextLevelInit()
    {
        progressPending = true;
        int reached = Prefs.GetInt(SavedKeys.Chapter);
        if (GameDataManager._instance.iconDictionary.TryGetValue(GameData.stageName[LevelInfo.themeStrIndex], out var icon))
            completedImage.Sprite = icon;
        completedText = completedBg.Transform.Find("CompletedText").GetComponent<Text>();
        completedText.Value = trialTime switch { 0 => "EXCELLENT!!", 1 => "AWESOME!", _ => "GREAT!" };
        yield return new WaitForSecondsRealtime(0.8f);

        myParticleStar.SetActive(false);
        float oldFill = StageFill(reached);
        orderDataStrList.Clear();
        LevelManager();
        progressPending = false;
        float newFill = StageFill(reached);
        completedBg.SetActive(true);
        hintBtnAnimator.SetTrigger(AnimatorTriggers.NormalTrigger);
        scheduleImage.FillAmount = oldFill;

        bool stageDone = LevelInfo.levelIndex >= 5;
        if (stageDone)
        {
            if (SoundOn) wordBlockSound.PlayOneShot(topicCompletedClip);
            completedAnimator.SetTrigger(AnimatorTriggers.BgBigTri);
            yield return new WaitForSecondsRealtime(1.45f);
        }
        else
        {
            if (SoundOn) wordBlockSound.PlayOneShot(levelCompletedClip);
            completedAnimator.SetTrigger(AnimatorTriggers.BgSmallTri);
            yield return new WaitForSecondsRealtime(1.367f);
        }

        if (newFill > scheduleImage.FillAmount)
        {
            completedAnimator.Enabled = false;
            float d = (newFill - scheduleImage.FillAmount) / 50;
            for (int i = 0; i < 50; i++)
            {
                scheduleImage.FillAmount += d;
                yield return new WaitForSeconds(0.01f);
            }
            yield return new WaitForSeconds(0.5f);
            completedAnimator.Enabled = true;
        }
        else yield return new WaitForSeconds(0.8f);

        if (stageDone)
        {
            completedAnimator.SetTrigger(AnimatorTriggers.BgBigEndTri);
            yield return new WaitForSecondsRealtime(0.717f);
        }
        else
        {
            completedAnimator.SetTrigger(AnimatorTriggers.BgSmallEndTri);
            yield return new WaitForSecondsRealtime(0.75f);
        }

        trialTime = 0;
        blockArr.DestroyBlocks();
        if (LevelInfo.chapterNum < statisticsNum)
        {
            umLevelID = LevelId(LevelInfo.levelIndex);
            HostActivity.FinishLevel(umLevelID);
        }

        if (stageDone)
        {
            SceneManager.LoadScene(SceneIndex.ChapterList);
            yield break;
        }

        LevelInfo.levelNumStr = "LEVEL" + (LevelInfo.levelIndex + 1);
        UpdateTheme();
        completedBg.SetActive(false);
        SetBlockNum(LevelInfo.x, LevelInfo.y);
        blockArr = new BlockArr(blockXNum, blockYNum, Transform);
    }

    /// <summary>The stage progress in fifths; full for a stage of a chapter below the reached one.</summary>
    static float StageFill(int reached) => LevelInfo.chapterNum < reached ? 1f : LevelInfo.levelNum / 5f;

    /// <summary>The progress rule: a first-time solve counts, and completing the required stages unlocks the next chapter.</summary>
    public void LevelManager()
    {
        int reached = Prefs.GetInt(SavedKeys.Chapter);
        if (LevelInfo.chapterNum >= reached && LevelInfo.levelIndex >= LevelInfo.levelNum)
        {
            Prefs.SetInt(SavedKeys.LevelCounter, Prefs.GetInt(SavedKeys.LevelCounter) + 1);
            LevelInfo.levelNumArr[LevelInfo.stageNum] += 1;
            LevelInfo.levelNum += 1;
            if (IsChapterNumAdd(RequiredStages(LevelInfo.chapterNum)))
            {
                Prefs.SetInt(SavedKeys.Chapter, reached + 1);
                HostActivity.OnEvent("Level" + (reached + 1));
                ResetLevelNumArr(5);
            }
        }
        LevelInfo.levelIndex += 1;
    }

    int RequiredStages(int chapter) => ChapterUnlock.RequiredStages(chapter, specialLevelIndexList);

    /// <summary>Saves the five stage counters and tells whether the first <paramref name="iterationNum"/> stages are complete.</summary>
    public bool IsChapterNumAdd(int iterationNum)
    {
        for (int i = 0; i < 5; i++) Prefs.SetInt(SavedKeys.LevelNumKey(i), LevelInfo.levelNumArr[i]);
        int complete = 0;
        for (int i = 0; i < iterationNum; i++)
            if (Prefs.GetInt(SavedKeys.LevelNumKey(i)) > 4) complete++;
        return complete == iterationNum;
    }

    public void ResetLevelNumArr(int arrlength)
    {
        for (int i = 0; i < arrlength; i++)
        {
            LevelInfo.levelNumArr[i] = 0;
            Prefs.SetInt(SavedKeys.LevelNumKey(i), 0);
        }
    }

    protected override void OnDestroy()
    {
        if (progressPending) LevelManager();
    }

    // ---- tutorial finger ----

    public void NoviceGuide()
    {
        if (LevelInfo.chapterNum == 0 && LevelInfo.levelIndex == 0 && isCanNoviceGuide) StartCoroutine(nameof(MoveFinger));
    }

    public IEnumerator MoveFinger()
    {
        var grid = blockArr.orderBlocks;
        var finger = noviceGuideFinger.Transform;
        finger.Position = grid[0, 1].Transform.Position;
        noviceGuideFinger.SetActive(true);
        // A run that faded out before leaves the image transparent; each run shows it at full strength.
        var fingerImage = noviceGuideFinger.GetComponent<Image>();
        fingerImage.CrossFadeAlpha(1, 0, true);
        grid[0, 1].animator?.SetTrigger(AnimatorTriggers.WordBlockPressTri);
        LetterLook.Pressed(grid[0, 1]);

        AimFinger(grid[1, 1], 1f, 0.8f);
        yield return new WaitForSeconds(0.8f);
        AimFinger(grid[0, 0], MathF.Sqrt(2), 1.2f);
        yield return new WaitForSeconds(1.2f);
        AimFinger(grid[1, 0], 1f, 0.8f);
        yield return new WaitForSeconds(1.2f);

        fingerImage.CrossFadeAlpha(0, 0.5f, true);
        isNoviceGuide = true;
        yield return new WaitForSeconds(0.5f);
        noviceGuideFinger.SetActive(false);
        NoviceGuideRecover();
    }

    void AimFinger(Block target, float distanceFactor, float speedDivisor)
    {
        var finger = noviceGuideFinger.Transform.Position;
        var t = target.Transform;
        noviceGuideTarget = t;
        noviceGuideDistance = t.Height / 2 * distanceFactor / 3;
        noviceGuideAnimator = target.animator;
        noviceGuideDir = Vector3.Normalize(t.Position - finger);
        isNoviceGuide = true;
        noviceGuideIsFirst = true;
        noviceGuideSpeed = Vector3.Distance(finger, t.Position) / speedDivisor;
    }

    void NoviceGuideStep()
    {
        var finger = noviceGuideFinger.Transform;
        finger.Position += noviceGuideDir * noviceGuideSpeed * Time.DeltaTime;
        float distance = Vector3.Distance(finger.Position, noviceGuideTarget.Position);
        if (noviceGuideIsFirst && distance < noviceGuideDistance)
        {
            noviceGuideIsFirst = false;
            noviceGuideAnimator?.SetTrigger(AnimatorTriggers.WordBlockPressTri);
            LetterLook.Pressed(noviceGuideTarget.GameObject.GetComponent<Block>());
        }
        if (distance < 2)
        {
            finger.Position = noviceGuideTarget.Position;
            isNoviceGuide = false;
        }
    }

    public void NoviceGuideRecover()
    {
        StopCoroutine(nameof(MoveFinger));
        isNoviceGuide = false;
        var grid = blockArr.orderBlocks;
        LetterLook.Idle(grid[0, 0]);
        LetterLook.Idle(grid[0, 1]);
        LetterLook.Idle(grid[1, 0]);
        LetterLook.Idle(grid[1, 1]);
        noviceGuideFinger.SetActive(false);
    }

    // Lent to the play both boards share.
    IBoardBlock[,] IBoardController.Cells => blockArr.orderBlocks;
    float IBoardController.RowHeight => blockArr.fallDistance;
    List<RectTransform> IBoardController.AnswerSlots => AnswerBlockManager._insatance.answerBlockTFMoveList;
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
