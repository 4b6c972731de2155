/*
 * Drives a level from touch to completion. TouchBlockHandler builds a trace block by block, and
 * Update checks it on pointer release, then either starts RemoveBlock or undoes the trace. Each
 * block carries a real position (x, y) and a simulated one (orderX, orderY); the simulated one is
 * moved first, so the impasse search can run before the real falls. When no blocks remain,
 * RemoveBlock hands over to NextLevelInit, which records progress, plays the completion animation
 * and builds the next level in the same scene or leaves for the chapter list. Trace fields are
 * shared by these steps, so each way out of a trace has to clear them.
 */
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
/// tutorial finger. It sits on the board container "WordContainer", which holds the blocks.
/// </summary>
public sealed class GameController : Behaviour, IHintButtonOwner
{
    /// <summary>
    /// The traced blocks in touch order. Its k-th entry is paired with the k-th letter of the
    /// answer, so the order must be kept; it grows together with selectedWord and blockNumTemp.
    /// </summary>
    public List<GameObject> blockRemoveList = new();
    /// <summary>
    /// Real column and row of the last traced block, against which the next one is tested. They
    /// need no reset between traces, because the first touch skips that test and overwrites them.
    /// </summary>
    public int curX = -1;
    public int curY = -1;
    /// <summary>
    /// True between traces. It turns false with the first block and true again on release, so a
    /// release that ends no trace is ignored.
    /// </summary>
    public bool isFirstTouch = true;
    public BlockArr blockArr;
    public static GameController _instance;
    public Text selectedWord;
    /// <summary>
    /// Failed traces on the current level. It picks the praise at completion and, from the third
    /// failure on, makes the hint button shake.
    /// </summary>
    public int trialTime;
    public int blockXNum;
    public int blockYNum;
    public int blockNumTemp;
    /// <summary>
    /// Blocks still on the board. It drops only after a removal has played out, and zero or less
    /// means that the level is completing.
    /// </summary>
    public int blockNumTotal;
    public GameObject completedBg;
    public Text completedText;
    public Image completedImage;
    public Image themeImage;
    public Text themeNameText;
    public Text themeLevelText;
    public int curSelectedWordIndex;
    /// <summary>
    /// Letters that have arrived in their answer slots; RemoveBlock waits until it reaches the
    /// word's length.
    /// </summary>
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
    /// <summary>
    /// Stop flag of the impasse search. It must be false before a search starts, otherwise
    /// IsOrderGrid reports success at once.
    /// </summary>
    public bool isFinded;
    /// <summary>
    /// The answers still to find, one entry per occurrence, so a word that appears twice in the
    /// level is listed twice until one of them is found.
    /// </summary>
    public List<string> orderDataStrList = new();
    public GameObject impasseHintGO;
    public string orderStr;
    public Animator reStartBtnAnimator;
    /// <summary>
    /// Only chapters whose zero-based index is below this report level start, failure and finish to
    /// the host.
    /// </summary>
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

    /// <summary>
    /// Looked up at each use, so it follows levelIndex: once LevelManager has raised the index,
    /// this gives the next level's answers.
    /// </summary>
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
        // The tutorial ticks after 1.5 s and then every 5 s. A run waits 0.8 + 1.2 + 1.2 + 0.5 =
        // 3.7 s in all, so it ends before the next tick.
        if (LevelInfo.chapterNum == 0 && LevelInfo.levelIndex == 0) InvokeRepeating("NoviceGuide", 1.5f, 5f);
    }

    /// <summary>Sizes the square board container into the free height between the traced-word box and the answer area.</summary>
    public void ChangeWordContainerSize()
    {
        float hSel = selectedWordTF.Height;
        float hAns = answerContainerTF.Height;
        float s = canvasTF.LossyScale.X;
        // Positions carry the canvas scale while heights do not, so the centre distance is divided
        // by s before the two half heights come off; the drop is multiplied by s again below.
        float gap = Math.Abs(selectedWordTF.Position.Y - answerContainerTF.Position.Y) / s - hSel / 2 - hAns / 2;
        float w = bgTF.Width;
        float side, drop;
        if (gap >= w)
        {
            // Roomy case: with w = 1000, gap = 1200 and hSel = 100, the side is 800 and the drop
            // 100 + 50 + 400 = 550, which leaves a tenth of the width between the box and the
            // board.
            side = 0.8f * w;
            drop = 0.1f * w + hSel / 2 + side / 2;
        }
        else
        {
            // Tight case: the board fills the gap but for 6 units at the top and bottom. With gap
            // = 700 and hSel = 100, the side is 688 and the drop 50 + 344 + 6 = 400, so the lower
            // edge lies at 744, 6 short of the answer area at 750.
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
        // Repeats the banner hiding every 120 frames, about two seconds at the target rate of 60.
        if (hideBannerCounter >= 120)
        {
            HideBanner();
            hideBannerCounter = 0;
        }
        hideBannerCounter++;

        if (Input.GetPointerUp() && !isFirstTouch)
        {
            // The next trace starts again from the first block sound.
            audioClipIndex = 0;
            isFirstTouch = true;
            var answers = LevelAnswers;
            if (CompareWord(answers))
            {
                removal = StartCoroutine(RemoveBlock(answers));
                if (SoundOn) wordBlockSound.PlayOneShot(correctClip);
            }
            else
            {
                // The shake must come before RecoverBlock, which empties the list that the shake
                // walks through.
                WordBlockShake();
                if (SoundOn) wordBlockSound.PlayOneShot(wordFoundErrorClip);
                RecoverBlock();
                // Only a failed trace lets the tutorial finger come back; after a correct word the
                // flag stays false from the touch.
                isCanNoviceGuide = true;
            }
        }

        if (Application.IsDevice && Input.GetKeyDown(Key.Escape)) GameSceneButtonClick._instance.OnBackButtonClickListener();

        if (isNoviceGuide) NoviceGuideStep();
    }

    /// <summary>
    /// Takes a touched block into the trace. The first block is accepted wherever it lies; a later
    /// one must be unselected and touch the last traced block in real positions, diagonals
    /// included. After a first touch the last test finds the block already selected, so it isn't
    /// added twice.
    /// </summary>
    public void TouchBlockHandler(Block block)
    {
        isCanNoviceGuide = false;
        if (isNoviceGuide) NoviceGuideRecover();
        if (isFirstTouch)
        {
            isFirstTouch = false;
            BlockSelectedHandler(block);
        }
        if (!block.isSelected && Math.Abs(curX - block.x) <= 1 && Math.Abs(curY - block.y) <= 1) BlockSelectedHandler(block);
    }

    public void BlockSelectedHandler(Block block)
    {
        if (SoundOn)
        {
            wordBlockSound.PlayOneShot(blockAudioClipArr[audioClipIndex]);
            // The sound moves on one clip per letter and stays on the last clip for longer words.
            if (audioClipIndex < blockAudioClipArr.Length - 1) audioClipIndex++;
        }
        block.isSelected = true;
        PressedLook(block);
        curX = block.x;
        curY = block.y;
        blockRemoveList.Add(block.GameObject);
        selectedWord.Value += block.wordText.Value;
        blockNumTemp += 1;
    }

    /// <summary>The word check on release: the first answer not found yet that the trace spells.</summary>
    public bool CompareWord(string[] wordArr)
    {
        // Sums the lengths of the answers passed over, which gives the slot of the matching
        // answer's first letter. For CAT, DOG, SUN a trace of SUN starts at 3 + 3 = 6.
        answerStartIndex = 0;
        for (int i = 0; i < wordArr.Length; i++)
        {
            if (!IsFound(wordArr, i) && selectedWord.Value == wordArr[i].ToUpperInvariant())
            {
                curSelectedWordIndex = i;
                isCompareWordTrue = true;
                // Takes out one occurrence only, which is what lets IsFound tell repeated answers
                // apart.
                orderDataStrList.Remove(wordArr[i]);
                return true;
            }
            answerStartIndex += wordArr[i].Length;
        }
        trialTime += 1;
        if (trialTime >= 3) hintBtnAnimator.SetTrigger("HintBtnShakeTri");
        return false;
    }

    /// <summary>
    /// Whether answer i counts as found: of the n answers with its text, of which r are still to find, the first
    /// n − r in answer order are the found ones.
    /// </summary>
    bool IsFound(string[] wordArr, int i)
    {
        // For the answers CAT, DOG, CAT with one CAT left, n = 2 and r = 1. Index 0 has before = 0
        // < 1 and is found; index 2 has before = 1 and is still open, so a second CAT goes to the
        // later slots.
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

    /// <summary>
    /// Plays out a matched word, relying on the curSelectedWordIndex and answerStartIndex that
    /// CompareWord has just set. The letters fly to their slots, the blocks animate one after
    /// another, the impasse check runs, and then the real falls are applied and the trace state is
    /// cleared.
    /// </summary>
    public IEnumerator RemoveBlock(string[] wordArr)
    {
        int length = wordArr[curSelectedWordIndex].Length;
        var slots = AnswerBlockManager._insatance.answerBlockTFMoveList;
        for (int k = 0; k < length; k++)
        {
            var block = blockRemoveList[k].GetComponent<Block>();
            var slot = slots[answerStartIndex + k];
            block.answerBlockTF = slot;
            block.isMoveToAnswerBlock = true;
            // Marks the block for InitGrid4NextWord, which turns these marks into simulated
            // removals and sinks the blocks above.
            block.orderIsSelected = true;
            // Puts the star at the slot of the middle letter: index 2 for words of four or five
            // letters.
            if (k == length / 2) myParticleStar.Transform.Position = slot.Position;
        }
        InitGrid4NextWord();

        while (moveToAnswerWordCounter < length) yield return null;
        moveToAnswerWordCounter = 0;
        blockArrive = false;

        foreach (var go in blockRemoveList)
        {
            go.GetComponent<Block>().animator?.SetTrigger("WordBlockCompledTri");
            yield return new WaitForSeconds(0.06f);
        }

        // Works on the simulated board alone, so it can run before the falls below change the real
        // positions.
        IsOrderGridCheck();

        foreach (var go in blockRemoveList)
        {
            var removed = go.GetComponent<Block>();
            for (int j = removed.y - 1; j >= 0; j--)
            {
                var above = blockArr.orderBlocks[removed.x, j];
                // The array keeps the build order, so a smaller row index may belong to a block
                // that now lies lower; this test leaves such a block alone. If rows 1 and 3 of a
                // column go, the block from row 0 drops twice and ends in row 2, while the one
                // from row 2 drops once to row 3.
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
        // From here EndRemoval has nothing to stop. This comes before the completion routine
        // starts, which EndRemoval doesn't end.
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
            var block = go.GetComponent<Block>();
            if (block.answerBlockText != null) block.answerBlockText.GameObject.SetActive(true);
        }
        // Clears the same trace state as the normal end of RemoveBlock. The block count and the
        // list of open answers are left to the caller, which refills both for the fresh board.
        blockRemoveList.Clear();
        blockNumTemp = 0;
        moveToAnswerWordCounter = 0;
        blockArrive = false;
        selectedWord.Value = "";
        isCompareWordTrue = false;
    }

    public void WordBlockShake()
    {
        foreach (var go in blockRemoveList) go.GetComponent<Block>().pressError = true;
    }

    /// <summary>
    /// Undoes a failed trace: the blocks look idle and can be traced again. No block has moved at
    /// this point, so neither real nor simulated positions need restoring.
    /// </summary>
    public void RecoverBlock()
    {
        foreach (var go in blockRemoveList)
        {
            var block = go.GetComponent<Block>();
            IdleLook(block);
            block.isSelected = false;
        }
        blockNumTemp = 0;
        blockRemoveList.Clear();
        selectedWord.Value = "";
    }

    public void HideBanner() => BoardHooks.HideBanner?.Invoke();

    static void PressedLook(Block block)
    {
        block.image.Sprite = Resources.LoadSprite("Letter blue bottom");
        block.wordText.Color = Engine.Rendering.Color.White;
    }

    static void IdleLook(Block block)
    {
        block.image.Sprite = Resources.LoadSprite("Letter white bottom");
        block.wordText.Color = Engine.Rendering.Color.Black;
    }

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
                // Skipping blocks removed before keeps each removal from being applied twice. With
                // rows 1 and 3 newly selected, row 1 sinks row 0 once, then row 3 sinks rows 0, 1
                // and 2, so the block from row 0 ends with orderY raised by 2.
                if (!block.orderIsSelected || block.orderIsRemove) continue;
                for (int k = 0; k < r; k++)
                    if (!grid[c, k].orderIsRemove) grid[c, k].orderY += 1;
                block.orderIsRemove = true;
            }
        }
    }

    /// <summary>
    /// Searches for a word that can still be traced and signals an impasse if there is none. The
    /// hint image appears only while the saved impasseNum is 0, and for 5 s, whereas the restart
    /// button shakes at each impasse.
    /// </summary>
    public void IsOrderGridCheck()
    {
        isFinded = false;
        OrderSaveBeforeState();
        if (!IsOrderGridLoop())
        {
            if (Prefs.GetInt("impasseNum") == 0)
            {
                impasseHintGO.SetActive(true);
                Invoke("HideImpasseHintImage", 5f);
                Prefs.SetInt("impasseNum", 1);
            }
            reStartBtnAnimator.SetTrigger("RestartBtnShakeTri");
            if (LevelInfo.chapterNum < statisticsNum)
            {
                umLevelID = LevelId(LevelInfo.levelIndex + 1);
                HostActivity.FailLevel(umLevelID);
            }
        }
        // A successful search leaves its trace marked as selected. Without this step the next
        // simulated removal would take those blocks for removed ones.
        OrderRecoverBeforeState();
    }

    /// <summary>Whether some answer not found yet can still be traced on the simulated board.</summary>
    public bool IsOrderGridLoop()
    {
        // With no answer left there is nothing to trace, which counts as no impasse.
        if (orderDataStrList.Count == 0) return true;
        foreach (var answer in orderDataStrList)
        {
            orderStr = answer;
            // A failed search clears its own marks while backtracking, so the next answer starts
            // on an unchanged board.
            if (IsOrderGrid(null, 0, 0, 0)) return true;
        }
        return false;
    }

    /// <summary>Depth-first search for letter <paramref name="strJ"/> of <see cref="orderStr"/>, next to <paramref name="grid"/>.</summary>
    public bool IsOrderGrid(Block grid, int gridI, int gridJ, int strJ)
    {
        // Success travels up through isFinded: the recursive call's result is dropped and the flag
        // is read instead.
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
                // The first letter may lie anywhere, so its null grid is not touched; later
                // letters must be neighbours in simulated positions.
                if (strJ >= 1 && (Math.Abs(cell.orderX - grid.orderX) > 1 || Math.Abs(cell.orderY - grid.orderY) > 1)) continue;
                cell.orderIsSelected = true;
                if (strJ + 1 >= orderStr.Length)
                {
                    isFinded = true;
                    return true;
                }
                IsOrderGrid(cell, 0, 0, strJ + 1);
                if (isFinded) return true;
                // Frees the cell for other paths once no continuation from it works.
                cell.orderIsSelected = false;
            }
        }
        return isFinded;
    }

    /// <summary>
    /// Holds a single snapshot, so a second save before the recovery would overwrite the first.
    /// </summary>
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

    /// <summary>The hint button's label and mode: show-answer on a level solved before, else the zorbit balance.</summary>
    public void InitHintButton()
    {
        int reached = Prefs.GetInt("chapter");
        var answers = AnswerBlockManager._insatance;
        // levelNum counts the solved levels of the stage: with 2, the levels at index 0 and 1
        // offer the answer and index 2 shows the balance. Chapters below the reached one count as
        // solved throughout.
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
        Invoke("SetRewardAdBtn", 1.6f);
        string theme = GameData.stageName[LevelInfo.themeStrIndex];
        if (GameDataManager._instance.iconDictionary.TryGetValue(theme, out var icon))
            themeImage.Sprite = completedImage.Sprite = icon;
        themeNameText.Value = theme;
        themeLevelText.Value = LevelInfo.levelNumStr;
        var answerArea = AnswerBlockManager._insatance;
        answerArea.DistroyAnswerBlock();
        answerArea.InitAnswerBlock(LevelInfo.y);
        InitHintButton();
        // Appends without clearing, so the list must be empty here; NextLevelInit empties it
        // before the next level is set up.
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
        // A hook that is not set yields null, which differs from true and so counts as no video
        // ready.
        bool loaded = BoardHooks.IsRewardedAdLoaded?.Invoke() == true || BoardHooks.IsFallbackRewardedAdReady?.Invoke() == true;
        rewardAdBtnGo.SetActive(loaded);
    }

    /// <summary>
    /// Chapter and stage are zero-based and raised here, but the level number must arrive
    /// one-based: chapter 0, stage 1 and level number 3 give "1-2-3".
    /// </summary>
    static string LevelId(int levelNumber) => (LevelInfo.chapterNum + 1) + "-" + (LevelInfo.stageNum + 1) + "-" + levelNumber;

    /// <summary>
    /// Completes the level in a fixed order: wait, record progress, show the panel, fill the stage
    /// bar, close the panel and then change the board or the scene. Progress is recorded after the
    /// first wait, and progressPending covers that wait for OnDestroy.
    /// </summary>
    public IEnumerator NextLevelInit()
    {
        progressPending = true;
        int reached = Prefs.GetInt("chapter");
        if (GameDataManager._instance.iconDictionary.TryGetValue(GameData.stageName[LevelInfo.themeStrIndex], out var icon))
            completedImage.Sprite = icon;
        completedText = completedBg.Transform.Find("CompletedText").GetComponent<Text>();
        completedText.Value = trialTime switch { 0 => "EXCELLENT!!", 1 => "AWESOME!", _ => "GREAT!" };
        yield return new WaitForSecondsRealtime(0.8f);

        myParticleStar.SetActive(false);
        // Has to be read before LevelManager raises levelNum, since the bar animates from this
        // value to the one read afterwards.
        float oldFill = StageFill(reached);
        orderDataStrList.Clear();
        LevelManager();
        progressPending = false;
        float newFill = StageFill(reached);
        completedBg.SetActive(true);
        hintBtnAnimator.SetTrigger("NormalTrigger");
        scheduleImage.FillAmount = oldFill;

        // LevelManager has already raised the index, so solving the fifth level, index 4, gives 5
        // and ends the stage.
        bool stageDone = LevelInfo.levelIndex >= 5;
        if (stageDone)
        {
            if (SoundOn) wordBlockSound.PlayOneShot(topicCompletedClip);
            completedAnimator.SetTrigger("BgBigTri");
            yield return new WaitForSecondsRealtime(1.45f);
        }
        else
        {
            if (SoundOn) wordBlockSound.PlayOneShot(levelCompletedClip);
            completedAnimator.SetTrigger("BgSmallTri");
            yield return new WaitForSecondsRealtime(1.367f);
        }

        // Only a first-time solve raises the bar. Going from 2 to 3 solved levels fills it from
        // 0.4 to 0.6 in 50 steps of 0.004; a replay just waits 0.8 s.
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
            completedAnimator.SetTrigger("BgBigEndTri");
            yield return new WaitForSecondsRealtime(0.717f);
        }
        else
        {
            completedAnimator.SetTrigger("BgSmallEndTri");
            yield return new WaitForSecondsRealtime(0.75f);
        }

        trialTime = 0;
        blockArr.DestroyBlocks();
        if (LevelInfo.chapterNum < statisticsNum)
        {
            // No + 1 here, unlike at the level's start: the index was raised since, so it already
            // equals the one-based number of the finished level.
            umLevelID = LevelId(LevelInfo.levelIndex);
            HostActivity.FinishLevel(umLevelID);
        }

        if (stageDone)
        {
            SceneManager.LoadScene(Scenes.SceneIndex.ChapterList);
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
        int reached = Prefs.GetInt("chapter");
        // Replays don't count: with levelNum = 3, solving index 1 again changes no counter, while
        // solving index 3 does.
        if (LevelInfo.chapterNum >= reached && LevelInfo.levelIndex >= LevelInfo.levelNum)
        {
            Prefs.SetInt("levelCounter", Prefs.GetInt("levelCounter") + 1);
            LevelInfo.levelNumArr[LevelInfo.stageNum] += 1;
            LevelInfo.levelNum += 1;
            // This call also saves the stage counters, so it is needed even when no chapter gets
            // unlocked.
            if (IsChapterNumAdd(RequiredStages(LevelInfo.chapterNum)))
            {
                Prefs.SetInt("chapter", reached + 1);
                HostActivity.OnEvent("Level" + (reached + 1));
                // The five counters describe the reached chapter only, so they start at zero for
                // the new one; StageFill treats the chapters below as full without them.
                ResetLevelNumArr(5);
            }
        }
        // Raised for replays too, because NextLevelInit picks the next level and detects the
        // stage's end from it.
        LevelInfo.levelIndex += 1;
    }

    int RequiredStages(int chapter) => ChapterUnlock.RequiredStages(chapter, specialLevelIndexList);

    /// <summary>Saves the five stage counters and tells whether the first <paramref name="iterationNum"/> stages are complete.</summary>
    public bool IsChapterNumAdd(int iterationNum)
    {
        for (int i = 0; i < 5; i++) Prefs.SetInt(SavedKeys.LevelNumKey(i), LevelInfo.levelNumArr[i]);
        int complete = 0;
        // A stage is complete at five solved levels. With four required stages and counters 5, 5,
        // 5, 5, 2 the result is true, as the fifth stage is not looked at.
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

    /// <summary>
    /// Records the solved level if the scene goes away during the wait at the start of
    /// NextLevelInit. The flag is cleared right after the normal update, so the level isn't counted
    /// twice.
    /// </summary>
    protected override void OnDestroy()
    {
        if (progressPending) LevelManager();
    }

    // ---- tutorial finger ----

    public void NoviceGuide()
    {
        if (LevelInfo.chapterNum == 0 && LevelInfo.levelIndex == 0 && isCanNoviceGuide) StartCoroutine("MoveFinger");
    }

    /// <summary>
    /// Shows a trace over the cells [0, 1], [1, 1], [0, 0] and [1, 0], so the board needs at least
    /// two columns and two rows. Each AimFinger call sets a target, Update moves the finger, and
    /// the waits give it time to arrive.
    /// </summary>
    public IEnumerator MoveFinger()
    {
        var grid = blockArr.orderBlocks;
        var finger = noviceGuideFinger.Transform;
        finger.Position = grid[0, 1].Transform.Position;
        noviceGuideFinger.SetActive(true);
        // A run that faded out before leaves the image transparent; each run shows it at full strength.
        var fingerImage = noviceGuideFinger.GetComponent<Image>();
        fingerImage.CrossFadeAlpha(1, 0, true);
        grid[0, 1].animator?.SetTrigger("WordBlockPressTri");
        PressedLook(grid[0, 1]);

        AimFinger(grid[1, 1], 1f, 0.8f);
        yield return new WaitForSeconds(0.8f);
        AimFinger(grid[0, 0], MathF.Sqrt(2), 1.2f);
        yield return new WaitForSeconds(1.2f);
        AimFinger(grid[1, 0], 1f, 0.8f);
        // The finger needs 0.8 s for this leg, so it rests about 0.4 s on the last block before
        // fading.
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
        // The block gets its pressed look once the finger is this close: a sixth of its height on
        // a straight leg, stretched by the square root of 2 on the diagonal. A height of 120 gives
        // 20 and about 28.
        noviceGuideDistance = t.Height / 2 * distanceFactor / 3;
        noviceGuideAnimator = target.animator;
        noviceGuideDir = Vector3.Normalize(t.Position - finger);
        isNoviceGuide = true;
        noviceGuideIsFirst = true;
        // Distance over time, so the finger arrives after speedDivisor seconds however far apart
        // the blocks are.
        noviceGuideSpeed = Vector3.Distance(finger, t.Position) / speedDivisor;
    }

    void NoviceGuideStep()
    {
        var finger = noviceGuideFinger.Transform;
        finger.Position += noviceGuideDir * noviceGuideSpeed * Time.DeltaTime;
        float distance = Vector3.Distance(finger.Position, noviceGuideTarget.Position);
        // The flag limits the press to one per target, as the finger stays within range for
        // several frames.
        if (noviceGuideIsFirst && distance < noviceGuideDistance)
        {
            noviceGuideIsFirst = false;
            noviceGuideAnimator?.SetTrigger("WordBlockPressTri");
            PressedLook(noviceGuideTarget.GameObject.GetComponent<Block>());
        }
        if (distance < 2)
        {
            // Snapping to the centre removes the leftover distance, so the next leg is aimed from
            // the block itself.
            finger.Position = noviceGuideTarget.Position;
            isNoviceGuide = false;
        }
    }

    /// <summary>
    /// Ends the tutorial run and gives its four blocks the idle look, whether the run has finished,
    /// the player touches a block or the board restarts. It works on the current blockArr, so after
    /// a restart it reaches the new blocks.
    /// </summary>
    public void NoviceGuideRecover()
    {
        // Stopped by name because NoviceGuide starts it by name; the two strings must stay the
        // same.
        StopCoroutine("MoveFinger");
        isNoviceGuide = false;
        var grid = blockArr.orderBlocks;
        IdleLook(grid[0, 0]);
        IdleLook(grid[0, 1]);
        IdleLook(grid[1, 0]);
        IdleLook(grid[1, 1]);
        noviceGuideFinger.SetActive(false);
    }
}
