namespace Fennomir.Game.Board;

/// <summary>
/// An answer area as the code both boards share sees it: the classic and the daily answer area are classes of
/// their own that keep their own fields and lend them here.
/// </summary>
public interface IAnswerArea
{
    RectTransform Transform { get; }
    RectTransform[] ItemContainerArr { get; }
    ref GridLayoutGroup ContainerGridLayout { get; }
    ref GridLayoutGroup Item1GridLayout { get; }
    ref GridLayoutGroup Item2GridLayout { get; }
    ref GridLayoutGroup Item3GridLayout { get; }
    ref GridLayoutGroup Item4GridLayout { get; }
    ref GridLayoutGroup Item5GridLayout { get; }
    List<RectTransform> AnswerBlockTFList { get; }
    List<RectTransform> AnswerBlockTFMoveList { get; }
    List<List<RectTransform>> AnswerBlockListList { get; }
    int HintButtonState { get; }
    ref int HintCharIndex { get; }
    AudioSource ButtonSound { get; }
    GameObject ShoppingPanel { get; }
}
