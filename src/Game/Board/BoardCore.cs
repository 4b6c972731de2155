using System.Collections;
using Fennomir.Game.Data;

namespace Fennomir.Game.Board;

/// <summary>
/// The play both boards share, written for the classic board and repeated by the daily board: the
/// trace and its word check on release, the removal of a found word with its flights and falls, and the impasse
/// search around it. Each controller calls it from its own operations of the same names.
/// </summary>
public static class BoardCore
{
    static bool SoundOn => GameDataManager._instance.soundState == 1;

    /// <summary>Sizes the square board container into the free height between the traced-word box and the answer area.</summary>
    public static void SizeContainer(IBoardController board)
    {
        var selected = board.SelectedWordTF;
        float hSel = selected.Height;
        float hAns = board.AnswerContainerTF.Height;
        float s = board.CanvasTF.LossyScale.X;
        float gap = Math.Abs(selected.Position.Y - board.AnswerContainerTF.Position.Y) / s - hSel / 2 - hAns / 2;
        float w = board.BgTF.Width;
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
        var t = board.Transform;
        t.SetSize(side, side);
        t.Position = selected.Position - new Vector3(0, s * drop, 0);
        t.LocalScale = Vector3.One;
    }

    /// <summary>Every 120 frames the banner is hidden again, in case a network showed it over the board.</summary>
    public static void CountBannerFrames(IBoardController board)
    {
        if (board.HideBannerCounter >= 120)
        {
            board.HideBanner();
            board.HideBannerCounter = 0;
        }
        board.HideBannerCounter++;
    }

    /// <summary>The release that ends a trace: a found word is removed, anything else shakes and is put back. False for a miss.</summary>
    public static bool Release(IBoardController board, string[] answers)
    {
        board.AudioClipIndex = 0;
        board.IsFirstTouch = true;
        if (CompareWord(board, answers))
        {
            board.Removal = board.StartCoroutine(RemoveBlock(board, answers));
            if (SoundOn) board.WordBlockSound.PlayOneShot(board.CorrectClip);
            return true;
        }
        WordBlockShake(board);
        if (SoundOn) board.WordBlockSound.PlayOneShot(board.WordFoundErrorClip);
        RecoverBlock(board);
        return false;
    }

    /// <summary>
    /// Whether a block a finger reaches is offered to the trace: not when it is traced already or a found word is
    /// being removed. An offered block plays its press.
    /// </summary>
    public static bool Offer(IBoardController board, IBoardBlock block)
    {
        if (block.IsSelected || board.IsCompareWordTrue) return false;
        block.Animator?.SetTrigger(AnimatorTriggers.WordBlockPressTri);
        return true;
    }

    /// <summary>A block offered by its touch area: the first of a trace, or one next to the last traced block.</summary>
    public static void TouchBlockHandler(IBoardController board, IBoardBlock block)
    {
        if (board.IsFirstTouch)
        {
            board.IsFirstTouch = false;
            BlockSelectedHandler(board, block);
        }
        if (!block.IsSelected && BoardModel.Touches(board.CurX, board.CurY, block.X, block.Y)) BlockSelectedHandler(board, block);
    }

    public static void BlockSelectedHandler(IBoardController board, IBoardBlock block)
    {
        if (SoundOn)
        {
            var clips = board.BlockAudioClipArr;
            board.WordBlockSound.PlayOneShot(clips[board.AudioClipIndex]);
            if (board.AudioClipIndex < clips.Length - 1) board.AudioClipIndex++;
        }
        block.IsSelected = true;
        LetterLook.Pressed(block);
        board.CurX = block.X;
        board.CurY = block.Y;
        board.BlockRemoveList.Add(block.GameObject);
        board.SelectedWord.Value += block.WordText.Value;
        board.BlockNumTemp += 1;
    }

    /// <summary>The word check on release: the first answer not found yet that the trace spells.</summary>
    public static bool CompareWord(IBoardController board, string[] wordArr)
    {
        if (BoardModel.Spells(board.SelectedWord.Value, wordArr, board.OrderDataStrList, out int index, out board.AnswerStartIndex))
        {
            board.CurSelectedWordIndex = index;
            board.IsCompareWordTrue = true;
            board.OrderDataStrList.Remove(wordArr[index]);
            return true;
        }
        board.TrialTime += 1;
        if (board.TrialTime >= 3) board.HintBtnAnimator.SetTrigger(AnimatorTriggers.HintBtnShakeTri);
        return false;
    }

    /// <summary>
    /// The found word's blocks fly into its slots and land together; they pop one after another, the impasse
    /// check runs on the simulated board, and the blocks above them fall. An empty board completes.
    /// </summary>
    public static IEnumerator RemoveBlock(IBoardController board, string[] wordArr)
    {
        int length = wordArr[board.CurSelectedWordIndex].Length;
        var slots = board.AnswerSlots;
        var removed = board.BlockRemoveList;
        for (int k = 0; k < length; k++)
        {
            var block = removed[k].GetComponent<IBoardBlock>();
            var slot = slots[board.AnswerStartIndex + k];
            block.AnswerBlockTF = slot;
            block.IsMoveToAnswerBlock = true;
            block.OrderIsSelected = true;
            if (k == length / 2) board.MyParticleStar.Transform.Position = slot.Position;
        }
        InitGrid4NextWord(board);

        while (board.MoveToAnswerWordCounter < length) yield return null;
        board.MoveToAnswerWordCounter = 0;
        board.BlockArrive = false;

        foreach (var go in removed)
        {
            go.GetComponent<IBoardBlock>().Animator?.SetTrigger(AnimatorTriggers.WordBlockCompledTri);
            yield return new WaitForSeconds(0.06f);
        }

        board.IsOrderGridCheck();

        foreach (var go in removed) BoardModel.FallAbove(board.Cells, go.GetComponent<IBoardBlock>(), board.RowHeight);

        board.BlockNumTotal -= board.BlockNumTemp;
        board.BlockNumTemp = 0;
        removed.Clear();
        board.SelectedWord.Value = "";
        board.IsCompareWordTrue = false;
        board.Removal = null;

        if (board.BlockNumTotal <= 0) board.StartCoroutine(board.NextLevelInit());
    }

    /// <summary>A block of the word has landed in its slot: the word's other blocks land with it, and the star bursts there.</summary>
    public static void TileLanded(IBoardController board)
    {
        board.BlockArrive = true;
        board.MoveToAnswerWordCounter += 1;
        board.MyParticleStar.SetActive(false);
        board.MyParticleStar.SetActive(true);
    }

    /// <summary>
    /// Ends a removal that is still running (the restart replaces the blocks it waits for) and releases what it
    /// holds. The word's letters that had started flying stay shown in their slots, as found words' letters do.
    /// </summary>
    public static void EndRemoval(IBoardController board)
    {
        if (board.Removal == null) return;
        board.StopCoroutine(board.Removal);
        board.Removal = null;
        foreach (var go in board.BlockRemoveList)
        {
            var block = go.GetComponent<IBoardBlock>();
            if (block.AnswerBlockText != null) block.AnswerBlockText.GameObject.SetActive(true);
        }
        board.BlockRemoveList.Clear();
        board.BlockNumTemp = 0;
        board.MoveToAnswerWordCounter = 0;
        board.BlockArrive = false;
        board.SelectedWord.Value = "";
        board.IsCompareWordTrue = false;
    }

    public static void WordBlockShake(IBoardController board)
    {
        foreach (var go in board.BlockRemoveList) go.GetComponent<IBoardBlock>().PressError = true;
    }

    public static void RecoverBlock(IBoardController board)
    {
        foreach (var go in board.BlockRemoveList)
        {
            var block = go.GetComponent<IBoardBlock>();
            LetterLook.Idle(block);
            block.IsSelected = false;
        }
        board.BlockNumTemp = 0;
        board.BlockRemoveList.Clear();
        board.SelectedWord.Value = "";
    }

    // ---- impasse check ----

    public static void InitGrid4NextWord(IBoardController board) => BoardModel.RemoveSelected(board.Cells, board.BlockXNum, board.BlockYNum);

    /// <summary>
    /// After every found word: whether no word still to find can be traced once the pending falls have ended. A
    /// first impasse shows the hint for 5 s; every one shakes the restart button. The simulated board is as before.
    /// </summary>
    public static bool CheckImpasse(IBoardController board)
    {
        board.IsFinded = false;
        BoardModel.SaveState(board.Cells);
        bool impasse = !IsOrderGridLoop(board);
        BoardModel.RecoverState(board.Cells);
        if (!impasse) return false;
        if (Prefs.GetInt(SavedKeys.ImpasseNum) == 0)
        {
            board.ImpasseHintGO.SetActive(true);
            board.Invoke(nameof(IBoardController.HideImpasseHintImage), 5f);
            Prefs.SetInt(SavedKeys.ImpasseNum, 1);
        }
        board.ReStartBtnAnimator.SetTrigger(AnimatorTriggers.RestartBtnShakeTri);
        return true;
    }

    /// <summary>Whether some answer not found yet can still be traced on the simulated board.</summary>
    public static bool IsOrderGridLoop(IBoardController board)
    {
        if (board.OrderDataStrList.Count == 0) return true;
        foreach (var answer in board.OrderDataStrList)
        {
            board.OrderStr = answer;
            if (IsOrderGrid(board, null, 0, 0, 0)) return true;
        }
        return false;
    }

    /// <summary>The search for letter <paramref name="strJ"/> of the board's current word, next to <paramref name="grid"/>.</summary>
    public static bool IsOrderGrid(IBoardController board, IBoardBlock grid, int gridI, int gridJ, int strJ)
    {
        if (board.IsFinded || board.OrderDataStrList.Count == 0) return true;
        board.IsFinded = BoardModel.Traceable(board.Cells, board.BlockXNum, board.BlockYNum, board.OrderStr, grid, gridI, gridJ, strJ);
        return board.IsFinded;
    }
}
