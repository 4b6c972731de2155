using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Board;

/// <summary>
/// One letter block of the classic board. Besides its array index it keeps a real position (after the falls
/// started so far) and a simulated one (after every removal decided so far), which the impasse search reads.
/// Every frame it flies to its letter slot when its word was found, falls when blocks below it went, and plays
/// the exit and shake triggers.
/// </summary>
public sealed class Block : Behaviour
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
        if (isMoveToAnswerBlock) MoveToAnswerBlock();
        if (fallDistance > 0 || isMove)
        {
            if (isMoveToAnswer)
            {
                fallDistance = 0;
                return;
            }
            Fall();
        }
        if (animator == null) return;
        if (GameSceneButtonClick._instance is { isTransToLastScene: true } && isFirstOut)
        {
            animator.SetTrigger("WordBlockOutTri");
            isFirstOut = false;
        }
        if (pressError)
        {
            animator.SetTrigger("WordBlockShakeTri");
            pressError = false;
        }
    }

    void MoveToAnswerBlock()
    {
        var t = Transform;
        if (isFirstMoveToAnswer)
        {
            // Drawn after every block still on the board, so the flight passes over them, not under.
            t.SetAsLastSibling();
            image.Sprite = Resources.LoadSprite("Letter white bottom");
            wordText.Color = Color.Black;
            answerBlockText = answerBlockTF.Find("RightWordText").GetComponent<Text>();
            answerBlockText.GameObject.SetActive(false);
            isFirstMoveToAnswer = false;
            isMoveToAnswer = true;
            wordBlockOriginalSize = t.Width;
            answerBlockOriginalSize = answerBlockTF.Width;
            originalDistance = Vector3.Distance(t.Position, answerBlockTF.Position);
            remainderDistance = Math.Abs(originalDistance);
            dir = Vector3.Normalize(answerBlockTF.Position - t.Position);
            speed = 2 * originalDistance;
            oriFontSize = wordText.FontSize;
        }

        float step = speed * Time.DeltaTime;
        t.Position += dir * step;
        remainderDistance -= step;

        distanceTemp = Vector3.Distance(t.Position, answerBlockTF.Position);
        sizeRatioTemp = distanceTemp / originalDistance;
        wordText.FontSize = (int)(sizeRatioTemp * oriFontSize + 0.5f);
        t.SetSize(wordBlockOriginalSize * sizeRatioTemp, wordBlockOriginalSize * sizeRatioTemp);

        var controller = GameController._instance;
        if (distanceTemp >= 10 && !controller.blockArrive && remainderDistance >= 0) return;

        controller.blockArrive = true;
        t.Position = answerBlockTF.Position;
        t.SetSize(answerBlockOriginalSize, answerBlockOriginalSize);
        sizeRatioTemp = answerBlockOriginalSize / wordBlockOriginalSize;
        wordText.FontSize = (int)(sizeRatioTemp * oriFontSize + 0.5f);
        isMoveToAnswerBlock = false;
        isFirstMoveToAnswer = true;
        controller.moveToAnswerWordCounter += 1;
        answerBlockText.GameObject.SetActive(true);
        answerBlockText.Color = Color.Black;
        answerBlockText.FontSize = wordText.FontSize;
        controller.myParticleStar.SetActive(false);
        controller.myParticleStar.SetActive(true);
        Invoke("CloseParticleStar", 1.5f);
    }

    void Fall()
    {
        var t = Transform;
        if (!isMove)
        {
            targetPosition = t.Position - new Vector3(0, fallDistance, 0);
            fallDistance = 0;
            isMove = true;
        }
        t.Position = Vector3.Lerp(t.Position, targetPosition, Math.Min(1f, 10 * Time.DeltaTime));
        if (Vector3.Distance(t.Position, targetPosition) < 1)
        {
            t.Position = targetPosition;
            isMove = false;
        }
    }

    public void CloseParticleStar() => GameController._instance.myParticleStar.SetActive(false);

    /// <summary>For an animation event of the template; the board works without it.</summary>
    public void ArriveAnswerBlock() => Invoke("CloseParticleStar", 1.2f);

    public void SetBlockText(string str) => wordText.Value = str;
}
