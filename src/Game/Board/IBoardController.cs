using System.Collections;

namespace Fennomir.Game.Board;

/// <summary>
/// A board controller as the play both boards share sees it: the classic and the daily controller are classes of
/// their own that keep their own fields and lend them here by reference; what differs between the
/// boards (the answers, the answer area, the impasse's report, the completion) stays in each controller.
/// </summary>
public interface IBoardController
{
    RectTransform Transform { get; }
    /// <summary>The board's blocks, [column, row] as built.</summary>
    IBoardBlock[,] Cells { get; }
    /// <summary>How far a block falls for one removed block below it.</summary>
    float RowHeight { get; }
    /// <summary>The letter slots of the board's answer area, in answer order.</summary>
    List<RectTransform> AnswerSlots { get; }

    ref int BlockXNum { get; }
    ref int BlockYNum { get; }
    ref int BlockNumTemp { get; }
    ref int BlockNumTotal { get; }
    List<GameObject> BlockRemoveList { get; }
    ref int CurX { get; }
    ref int CurY { get; }
    ref bool IsFirstTouch { get; }
    Text SelectedWord { get; }
    ref int TrialTime { get; }
    ref int CurSelectedWordIndex { get; }
    ref int AnswerStartIndex { get; }
    ref int MoveToAnswerWordCounter { get; }
    ref bool BlockArrive { get; }
    ref bool IsCompareWordTrue { get; }
    ref bool IsFinded { get; }
    List<string> OrderDataStrList { get; }
    ref string OrderStr { get; }
    ref int AudioClipIndex { get; }
    ref int HideBannerCounter { get; }
    AudioSource WordBlockSound { get; }
    AudioClip[] BlockAudioClipArr { get; }
    AudioClip CorrectClip { get; }
    AudioClip WordFoundErrorClip { get; }
    Animator HintBtnAnimator { get; }
    Animator ReStartBtnAnimator { get; }
    GameObject ImpasseHintGO { get; }
    GameObject MyParticleStar { get; }
    RectTransform SelectedWordTF { get; }
    RectTransform AnswerContainerTF { get; }
    RectTransform CanvasTF { get; }
    RectTransform BgTF { get; }
    /// <summary>The removal routine in progress, so that a restart can end it.</summary>
    ref Routine Removal { get; }

    Routine StartCoroutine(IEnumerator routine);
    void StopCoroutine(Routine routine);
    void Invoke(string methodName, float delay);
    void IsOrderGridCheck();
    IEnumerator NextLevelInit();
    void HideImpasseHintImage();
    void HideBanner();
}
