namespace Fennomir.Game.Board;

/// <summary>
/// One letter block of the classic board. Besides its array index it keeps a real position (after the falls
/// started so far) and a simulated one (after every removal decided so far), which the impasse search reads.
/// Every frame it flies to its letter slot when its word was found, falls when blocks below it went, and plays
/// the exit and shake triggers, as <see cref="TileMotion"/> does for the blocks of both boards.
/// </summary>
public sealed class Block : Behaviour, IBoardBlock
{
    public int x;
    public int y;
    public float fallDistance;
    public bool isSelected;
    public Image image;
    public bool isMove;
    public Vector3 targetPosition;
    public Text wordText;
    public bool isMoveToAnswerBlock;
    public RectTransform answerBlockTF;
    public Text answerBlockText;
    public bool isFirstMoveToAnswer = true;
    public bool isMoveToAnswer;
    public float wordBlockOriginalSize;
    public float answerBlockOriginalSize;
    public float originalDistance;
    public float remainderDistance;
    public float distanceTemp;
    public float sizeRatioTemp;
    public Animator animator;
    public bool isFirstOut = true;
    public bool pressError;
    public Vector3 dir;
    public float speed;
    public RectTransform TouchBlockTF;
    public bool orderIsSelected;
    public bool orderIsRemove;
    public int orderX;
    public int orderY;
    public bool orderIsSelectedBefore;
    public bool orderIsRemoveBefore;
    public int orderXBefore;
    public int orderYBefore;
    public int oriFontSize;

    // Taken on creation rather than before the first frame: a block built by the completion routine can be
    // touched in the very next frame, before the engine has started it.
    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        image = GetComponent<Image>();
    }

    protected override void Update()
    {
        bool arrived = isMoveToAnswerBlock && GameController._instance.blockArrive;
        if (!TileMotion.Step(this, Time.DeltaTime, arrived, GameSceneButtonClick._instance is { isTransToLastScene: true })) return;
        BoardCore.TileLanded(GameController._instance);
        Invoke(nameof(CloseParticleStar), 1.5f);
    }

    public void CloseParticleStar() => GameController._instance.myParticleStar.SetActive(false);

    /// <summary>For an animation event of the template; the board works without it.</summary>
    public void ArriveAnswerBlock() => Invoke(nameof(CloseParticleStar), 1.2f);

    public void SetBlockText(string str) => wordText.Value = str;

    // Lent to the code both boards share (the board model, the tile's look and motion).
    Image IBoardBlock.Image => image;
    Text IBoardBlock.WordText => wordText;
    Animator IBoardBlock.Animator => animator;
    RectTransform IBoardBlock.TouchBlockTF => TouchBlockTF;
    ref int IBoardBlock.X => ref x;
    ref int IBoardBlock.Y => ref y;
    ref float IBoardBlock.FallDistance => ref fallDistance;
    ref bool IBoardBlock.IsSelected => ref isSelected;
    ref int IBoardBlock.OrderX => ref orderX;
    ref int IBoardBlock.OrderY => ref orderY;
    ref bool IBoardBlock.OrderIsSelected => ref orderIsSelected;
    ref bool IBoardBlock.OrderIsRemove => ref orderIsRemove;
    ref int IBoardBlock.OrderXBefore => ref orderXBefore;
    ref int IBoardBlock.OrderYBefore => ref orderYBefore;
    ref bool IBoardBlock.OrderIsSelectedBefore => ref orderIsSelectedBefore;
    ref bool IBoardBlock.OrderIsRemoveBefore => ref orderIsRemoveBefore;
    ref bool IBoardBlock.IsMoveToAnswerBlock => ref isMoveToAnswerBlock;
    ref RectTransform IBoardBlock.AnswerBlockTF => ref answerBlockTF;
    ref Text IBoardBlock.AnswerBlockText => ref answerBlockText;
    ref bool IBoardBlock.IsFirstMoveToAnswer => ref isFirstMoveToAnswer;
    ref bool IBoardBlock.IsMoveToAnswer => ref isMoveToAnswer;
    ref float IBoardBlock.WordBlockOriginalSize => ref wordBlockOriginalSize;
    ref float IBoardBlock.AnswerBlockOriginalSize => ref answerBlockOriginalSize;
    ref float IBoardBlock.OriginalDistance => ref originalDistance;
    ref float IBoardBlock.RemainderDistance => ref remainderDistance;
    ref float IBoardBlock.DistanceTemp => ref distanceTemp;
    ref float IBoardBlock.SizeRatioTemp => ref sizeRatioTemp;
    ref Vector3 IBoardBlock.Dir => ref dir;
    ref float IBoardBlock.Speed => ref speed;
    ref int IBoardBlock.OriFontSize => ref oriFontSize;
    ref bool IBoardBlock.IsMove => ref isMove;
    ref Vector3 IBoardBlock.TargetPosition => ref targetPosition;
    ref bool IBoardBlock.IsFirstOut => ref isFirstOut;
    ref bool IBoardBlock.PressError => ref pressError;
}
