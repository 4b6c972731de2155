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
/// returns to the home screen. It sits on the board container "WordContainer", which holds the blocks.
/// </summary>
public sealed class DailyGameController : Behaviour, IHintButtonOwner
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

    /// <summary>Sizes the square board container into the free height between the traced-word box and the answer area.</summary>
    public void ChangeWordContainerSize()
    {
        float hSel = selectedWordTF.Height;
        float hAns = answerContainerTF.Height;
        float s = canvasTF.LossyScale.X;
        float gap = Math.Abs(selectedWordTF.Position.Y - answerContainerTF.Position.Y) / s - hSel / 2 - hAns / 2;
        float w = bgTF.Width;
        float side, drop;
        if (gap >= w)
        {
            side = 0.8f * w;
            drop = 0.1f * w + hSel / 2 + side / 2;
        }
        else
        {
            side = gap - 12;
            drop = hSel / 2 + side / 2 + 6;
        }
        Transform.SetSize(side, side);
        Transform.Position = selectedWordTF.Position - new Vector3(0, s * drop, 0);
        Transform.LocalScale = Vector3.One;
    }

    public void SetBlockNum(int x, int y)
    {
        blockXNum = x;
        blockYNum = y;
        blockNumTotal = x * y;
    }

    // ---- trace, word check and removal ----

    protected override void Update()
    {
        if (hideBannerCounter >= 120)
        {
            HideBanner();
            hideBannerCounter = 0;
        }
        hideBannerCounter++;

        if (Input.GetPointerUp() && !isFirstTouch)
        {
            audioClipIndex = 0;
            isFirstTouch = true;
            if (CompareWord(dailyAnswerData))
            {
                removal = StartCoroutine(RemoveBlock(dailyAnswerData));
                if (SoundOn) wordBlockSound.PlayOneShot(correctClip);
            }
            else
            {
                WordBlockShake();
                if (SoundOn) wordBlockSound.PlayOneShot(wordFoundErrorClip);
                RecoverBlock();
            }
        }

        if (Application.IsDevice && Input.GetKeyDown(Key.Escape)) DailyGameSceneButtonClick._instance.OnBackButtonClickListener();
    }

    public void TouchBlockHandler(DailyBlock block)
    {
        if (isFirstTouch)
        {
            isFirstTouch = false;
            BlockSelectedHandler(block);
        }
        if (!block.isSelected && Math.Abs(curX - block.x) <= 1 && Math.Abs(curY - block.y) <= 1) BlockSelectedHandler(block);
    }

    public void BlockSelectedHandler(DailyBlock block)
    {
        if (SoundOn)
        {
            wordBlockSound.PlayOneShot(blockAudioClipArr[audioClipIndex]);
            if (audioClipIndex < blockAudioClipArr.Length - 1) audioClipIndex++;
        }
        block.isSelected = true;
        block.image.Sprite = Resources.LoadSprite("Letter blue bottom");
        block.wordText.Color = Color.White;
        curX = block.x;
        curY = block.y;
        blockRemoveList.Add(block.GameObject);
        selectedWord.Value += block.wordText.Value;
        blockNumTemp += 1;
    }

    /// <summary>The word check on release: the first answer not found yet that the trace spells.</summary>
    public bool CompareWord(string[] wordArr)
    {
        answerStartIndex = 0;
        for (int i = 0; i < wordArr.Length; i++)
        {
            if (!IsFound(wordArr, i) && selectedWord.Value == wordArr[i].ToUpperInvariant())
            {
                curSelectedWordIndex = i;
                isCompareWordTrue = true;
                orderDataStrList.Remove(wordArr[i]);
                return true;
            }
            answerStartIndex += wordArr[i].Length;
        }
        trialTime += 1;
        if (trialTime >= 3) hintBtnAnimator.SetTrigger(AnimatorTriggers.HintBtnShakeTri);
        return false;
    }

    /// <summary>
    /// Whether answer i counts as found: of the n answers with its text, of which r are still to find, the first
    /// n − r in answer order are the found ones.
    /// </summary>
    bool IsFound(string[] wordArr, int i)
    {
        int n = 0, before = 0;
        for (int j = 0; j < wordArr.Length; j++)
        {
            if (wordArr[j] != wordArr[i]) continue;
            n++;
            if (j < i) before++;
        }
        int r = 0;
        foreach (var word in orderDataStrList)
            if (word == wordArr[i]) r++;
        return before < n - r;
    }

    public IEnumerator RemoveBlock(string[] wordArr)
    {
        int length = wordArr[curSelectedWordIndex].Length;
        var slots = DailyAnswerBlockManager._insatance.answerBlockTFMoveList;
        for (int k = 0; k < length; k++)
        {
            var block = blockRemoveList[k].GetComponent<DailyBlock>();
            var slot = slots[answerStartIndex + k];
            block.answerBlockTF = slot;
            block.isMoveToAnswerBlock = true;
            block.orderIsSelected = true;
            if (k == length / 2) myParticleStar.Transform.Position = slot.Position;
        }
        InitGrid4NextWord();

        while (moveToAnswerWordCounter < length) yield return null;
        moveToAnswerWordCounter = 0;
        blockArrive = false;

        foreach (var go in blockRemoveList)
        {
            go.GetComponent<DailyBlock>().animator?.SetTrigger(AnimatorTriggers.WordBlockCompledTri);
            yield return new WaitForSeconds(0.06f);
        }

        IsOrderGridCheck();

        foreach (var go in blockRemoveList)
        {
            var removed = go.GetComponent<DailyBlock>();
            for (int j = removed.y - 1; j >= 0; j--)
            {
                var above = blockArr.orderBlocks[removed.x, j];
                if (above.y <= removed.y)
                {
                    above.y += 1;
                    above.fallDistance += blockArr.fallDistance;
                }
            }
        }

        blockNumTotal -= blockNumTemp;
        blockNumTemp = 0;
        blockRemoveList.Clear();
        selectedWord.Value = "";
        isCompareWordTrue = false;
        removal = null;

        if (blockNumTotal <= 0) StartCoroutine(NextLevelInit());
    }

    /// <summary>
    /// Ends a removal that is still running (the restart replaces the blocks it waits for) and releases what it
    /// holds. The word's letters that had started flying stay shown in their slots, as found words' letters do.
    /// </summary>
    public void EndRemoval()
    {
        if (removal == null) return;
        StopCoroutine(removal);
        removal = null;
        foreach (var go in blockRemoveList)
        {
            var block = go.GetComponent<DailyBlock>();
            if (block.answerBlockText != null) block.answerBlockText.GameObject.SetActive(true);
        }
        blockRemoveList.Clear();
        blockNumTemp = 0;
        moveToAnswerWordCounter = 0;
        blockArrive = false;
        selectedWord.Value = "";
        isCompareWordTrue = false;
    }

    public void WordBlockShake()
    {
        foreach (var go in blockRemoveList) go.GetComponent<DailyBlock>().pressError = true;
    }

    public void RecoverBlock()
    {
        foreach (var go in blockRemoveList)
        {
            var block = go.GetComponent<DailyBlock>();
            block.image.Sprite = Resources.LoadSprite("Letter white bottom");
            block.wordText.Color = Color.Black;
            block.isSelected = false;
        }
        blockNumTemp = 0;
        blockRemoveList.Clear();
        selectedWord.Value = "";
    }

    public void HideBanner() => BoardHooks.HideBanner?.Invoke();

    // ---- impasse check ----

    /// <summary>The simulated removal: every block above a selected one sinks one simulated row per removed block below it.</summary>
    public void InitGrid4NextWord()
    {
        var grid = blockArr.orderBlocks;
        for (int c = 0; c < blockXNum; c++)
        {
            for (int r = 0; r < blockYNum; r++)
            {
                var block = grid[c, r];
                if (!block.orderIsSelected || block.orderIsRemove) continue;
                for (int k = 0; k < r; k++)
                    if (!grid[c, k].orderIsRemove) grid[c, k].orderY += 1;
                block.orderIsRemove = true;
            }
        }
    }

    /// <summary>After every found word: whether a word still to find can be traced once the pending falls have ended.</summary>
    public void IsOrderGridCheck()
    {
        isFinded = false;
        OrderSaveBeforeState();
        if (!IsOrderGridLoop())
        {
            if (Prefs.GetInt(SavedKeys.ImpasseNum) == 0)
            {
                impasseHintGO.SetActive(true);
                Invoke(nameof(HideImpasseHintImage), 5f);
                Prefs.SetInt(SavedKeys.ImpasseNum, 1);
            }
            reStartBtnAnimator.SetTrigger(AnimatorTriggers.RestartBtnShakeTri);
            HostActivity.FailLevel(umLevelID);
        }
        OrderRecoverBeforeState();
    }

    /// <summary>Whether some answer not found yet can still be traced on the simulated board.</summary>
    public bool IsOrderGridLoop()
    {
        if (orderDataStrList.Count == 0) return true;
        foreach (var answer in orderDataStrList)
        {
            orderStr = answer;
            if (IsOrderGrid(null, 0, 0, 0)) return true;
        }
        return false;
    }

    /// <summary>Depth-first search for letter <paramref name="strJ"/> of <see cref="orderStr"/>, next to <paramref name="grid"/>.</summary>
    public bool IsOrderGrid(DailyBlock grid, int gridI, int gridJ, int strJ)
    {
        if (isFinded || orderDataStrList.Count == 0) return true;
        var cells = blockArr.orderBlocks;
        char letter = char.ToUpperInvariant(orderStr[strJ]);
        for (int c = gridI; c < blockXNum; c++)
        {
            for (int r = gridJ; r < blockYNum; r++)
            {
                var cell = cells[c, r];
                if (cell.orderIsRemove || cell.orderIsSelected) continue;
                if (cell.wordText.Value[0] != letter) continue;
                if (strJ >= 1 && (Math.Abs(cell.orderX - grid.orderX) > 1 || Math.Abs(cell.orderY - grid.orderY) > 1)) continue;
                cell.orderIsSelected = true;
                if (strJ + 1 >= orderStr.Length)
                {
                    isFinded = true;
                    return true;
                }
                IsOrderGrid(cell, 0, 0, strJ + 1);
                if (isFinded) return true;
                cell.orderIsSelected = false;
            }
        }
        return isFinded;
    }

    public void OrderSaveBeforeState()
    {
        foreach (var b in blockArr.orderBlocks)
        {
            b.orderIsSelectedBefore = b.orderIsSelected;
            b.orderIsRemoveBefore = b.orderIsRemove;
            b.orderXBefore = b.orderX;
            b.orderYBefore = b.orderY;
        }
    }

    public void OrderRecoverBeforeState()
    {
        foreach (var b in blockArr.orderBlocks)
        {
            b.orderIsSelected = b.orderIsSelectedBefore;
            b.orderIsRemove = b.orderIsRemoveBefore;
            b.orderX = b.orderXBefore;
            b.orderY = b.orderYBefore;
        }
    }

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
}
