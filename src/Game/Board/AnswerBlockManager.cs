using Fennomir.Game.Data;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Board;

/// <summary>
/// The answer area: one letter slot per letter of every answer, word after word on up to five rows, and the
/// hint button that reveals the letters column by column (or all at once on a level solved before).
/// </summary>
public sealed class AnswerBlockManager : Behaviour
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
        for (int i = 0; i < 5; i++) itemContainerArr[i] = Transform.Find("ItemContainer" + (i + 1));
        containerGridLayout = GetComponent<GridLayoutGroup>();
        Item1GridLayout = itemContainerArr[0].GameObject.GetComponent<GridLayoutGroup>();
        Item2GridLayout = itemContainerArr[1].GameObject.GetComponent<GridLayoutGroup>();
        Item3GridLayout = itemContainerArr[2].GameObject.GetComponent<GridLayoutGroup>();
        Item4GridLayout = itemContainerArr[3].GameObject.GetComponent<GridLayoutGroup>();
        Item5GridLayout = itemContainerArr[4].GameObject.GetComponent<GridLayoutGroup>();
        for (int i = 1; i < 5; i++) itemContainerArr[i].GameObject.SetActive(false);
    }

    /// <summary>Slots per answer row, by the board's row count.</summary>
    public static int SlotsPerRow(int matrixSize) => matrixSize <= 6 ? 15 : matrixSize == 7 ? 19 : 21;

    public void InitAnswerBlock(int matrixSize)
    {
        float width = Transform.Rect.Width;
        float spacing = Item1GridLayout.Spacing.X;
        answerBlockTFList.Clear();
        answerBlockTFMoveList.Clear();
        answerBlockListList.Clear();
        hintCharIndex = 0;

        int n = SlotsPerRow(matrixSize);
        float c = (width - (n - 1) * spacing) / n;
        foreach (var grid in RowGrids()) grid.CellSize = new Vector2(c, c);
        containerGridLayout.CellSize = containerGridLayout.CellSize with { Y = c };

        var slotTemplate = Resources.LoadTemplate("Prefab/RightWordBlock");
        var blankTemplate = Resources.LoadTemplate("Prefab/BlankRightWordBlock");
        int row = 0, free = n;
        foreach (var word in LevelInfo.perLevelAnswerStrArr[LevelInfo.levelIndex])
        {
            int length = word.Length;
            if (free > length + 1)
            {
                if (free < n)
                {
                    answerBlockTFList.Add(NewSlot(blankTemplate, row));
                    free -= 1;
                }
            }
            else if (row < 4)
            {
                row++;
                itemContainerArr[row].GameObject.SetActive(true);
                free = n;
            }
            else Log.For<AnswerBlockManager>().LogWarning("The words of this level need more than five answer rows; \"{Word}\" shares the last one", word);

            var wordSlots = new List<RectTransform>(length);
            foreach (char letter in word)
            {
                var slot = NewSlot(slotTemplate, row);
                slot.Find("RightWordText").GetComponent<Text>().Value = char.ToUpperInvariant(letter).ToString();
                answerBlockTFList.Add(slot);
                answerBlockTFMoveList.Add(slot);
                wordSlots.Add(slot);
            }
            answerBlockListList.Add(wordSlots);
            free -= length;
        }
    }

    RectTransform NewSlot(Template template, int row)
    {
        var slot = EngineObject.Instantiate(template, itemContainerArr[row]).Transform;
        var p = slot.Position;
        slot.Position = p with { Z = 0 };
        slot.LocalScale = Vector3.One;
        return slot;
    }

    IEnumerable<GridLayoutGroup> RowGrids()
    {
        yield return Item1GridLayout;
        yield return Item2GridLayout;
        yield return Item3GridLayout;
        yield return Item4GridLayout;
        yield return Item5GridLayout;
    }

    /// <summary>Destroys the level's slots. They leave the rows at once, so that the next level's slots lay out alone.</summary>
    public void DistroyAnswerBlock()
    {
        foreach (var slot in answerBlockTFList)
        {
            slot.GameObject.SetActive(false);
            EngineObject.Destroy(slot.GameObject);
        }
    }

    public void OnHintButtonClickListener()
    {
        var data = GameDataManager._instance;
        if (data.soundState == 1) buttonSound.Play();

        if (hintButtonState == 1)
        {
            foreach (var slot in answerBlockTFMoveList)
                slot.GameObject.GetComponent<RightWordBlockManager>().RightWordBlockText.GameObject.SetActive(true);
            return;
        }

        if (data.hintNum <= 0)
        {
            shoppingPanel.SetActive(true);
            return;
        }

        var words = LevelInfo.perLevelAnswerStrArr[LevelInfo.levelIndex];
        int longest = 0;
        foreach (var w in words) longest = Math.Max(longest, w.Length);
        for (int p = hintCharIndex; p < longest; p++)
        {
            for (int w = 0; w < words.Length; w++)
            {
                if (p >= words[w].Length) continue;
                var letter = answerBlockListList[w][p].Find("RightWordText").GameObject;
                if (letter.ActiveSelf) continue;
                letter.SetActive(true);
                hintCharIndex = p;
                data.hintNum -= 1;
                Prefs.SetInt(SavedKeys.Hint, data.hintNum);
                GameController._instance.InitHintButton();
                return;
            }
        }
    }

    public void RightWordBlockTextToWhite()
    {
        foreach (var slot in answerBlockTFMoveList) LetterOf(slot).Color = Engine.Rendering.Color.White;
    }

    public void HideRightWordBlockText()
    {
        foreach (var slot in answerBlockTFMoveList)
        {
            var letter = LetterOf(slot);
            letter.Color = Engine.Rendering.Color.White;
            letter.GameObject.SetActive(false);
        }
    }

    static Text LetterOf(RectTransform slot) => slot.GameObject.GetComponent<RightWordBlockManager>().RightWordBlockText;
}
