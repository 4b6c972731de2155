using Fennomir.Game.Data;

namespace Fennomir.Game.Board;

/// <summary>
/// The answer area: one letter slot per letter of every answer, word after word on up to five rows, and the
/// hint button that reveals the letters column by column (or all at once on a level solved before).
/// </summary>
public sealed class AnswerBlockManager : Behaviour, IAnswerArea
{
    public static AnswerBlockManager _insatance;
    public RectTransform[] itemContainerArr = new RectTransform[5];
    public GridLayoutGroup containerGridLayout;
    public GridLayoutGroup Item1GridLayout;
    public GridLayoutGroup Item2GridLayout;
    public GridLayoutGroup Item3GridLayout;
    public GridLayoutGroup Item4GridLayout;
    public GridLayoutGroup Item5GridLayout;
    public List<RectTransform> answerBlockTFList = new();
    public List<RectTransform> answerBlockTFMoveList = new();
    public List<List<RectTransform>> answerBlockListList = new();
    public int hintButtonState;
    public int hintCharIndex;
    public AudioSource buttonSound;
    public GameObject shoppingPanel;

    protected override void Awake()
    {
        _insatance = this;
        AnswerArea.Wire(this);
    }

    public void InitAnswerBlock(int matrixSize) => AnswerArea.InitAnswerBlock(this, matrixSize, LevelInfo.perLevelAnswerStrArr[LevelInfo.levelIndex], "level");

    /// <summary>Destroys the level's slots. They leave the rows at once, so that new slots lay out alone.</summary>
    public void DistroyAnswerBlock() => AnswerArea.DistroyAnswerBlock(this);

    public void OnHintButtonClickListener() => AnswerArea.OnHintButtonClickListener(this, LevelInfo.perLevelAnswerStrArr[LevelInfo.levelIndex], () => GameController._instance.InitHintButton());

    public void RightWordBlockTextToWhite() => AnswerArea.RightWordBlockTextToWhite(this);

    public void HideRightWordBlockText() => AnswerArea.HideRightWordBlockText(this);

    // Lent to the answer area both boards share.
    RectTransform[] IAnswerArea.ItemContainerArr => itemContainerArr;
    ref GridLayoutGroup IAnswerArea.ContainerGridLayout => ref containerGridLayout;
    ref GridLayoutGroup IAnswerArea.Item1GridLayout => ref Item1GridLayout;
    ref GridLayoutGroup IAnswerArea.Item2GridLayout => ref Item2GridLayout;
    ref GridLayoutGroup IAnswerArea.Item3GridLayout => ref Item3GridLayout;
    ref GridLayoutGroup IAnswerArea.Item4GridLayout => ref Item4GridLayout;
    ref GridLayoutGroup IAnswerArea.Item5GridLayout => ref Item5GridLayout;
    List<RectTransform> IAnswerArea.AnswerBlockTFList => answerBlockTFList;
    List<RectTransform> IAnswerArea.AnswerBlockTFMoveList => answerBlockTFMoveList;
    List<List<RectTransform>> IAnswerArea.AnswerBlockListList => answerBlockListList;
    int IAnswerArea.HintButtonState => hintButtonState;
    ref int IAnswerArea.HintCharIndex => ref hintCharIndex;
    AudioSource IAnswerArea.ButtonSound => buttonSound;
    GameObject IAnswerArea.ShoppingPanel => shoppingPanel;
}
