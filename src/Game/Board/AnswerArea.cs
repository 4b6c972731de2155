using Fennomir.Game.Data;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Board;

/// <summary>
/// The answer area of both boards: one letter slot per letter of every answer, word after word on up to five
/// rows, and the hint that reveals the letters column by column (or all at once on a board solved before).
/// </summary>
public static class AnswerArea
{
    /// <summary>Slots per answer row, by the board's row count.</summary>
    public static int SlotsPerRow(int matrixSize) => matrixSize <= 6 ? 15 : matrixSize == 7 ? 19 : 21;

    /// <summary>Finds the five rows and their grids; only the first row shows until words need more.</summary>
    public static void Wire(IAnswerArea area)
    {
        var rows = area.ItemContainerArr;
        for (int i = 0; i < 5; i++) rows[i] = area.Transform.Find("ItemContainer" + (i + 1));
        area.ContainerGridLayout = area.Transform.GameObject.GetComponent<GridLayoutGroup>();
        area.Item1GridLayout = rows[0].GameObject.GetComponent<GridLayoutGroup>();
        area.Item2GridLayout = rows[1].GameObject.GetComponent<GridLayoutGroup>();
        area.Item3GridLayout = rows[2].GameObject.GetComponent<GridLayoutGroup>();
        area.Item4GridLayout = rows[3].GameObject.GetComponent<GridLayoutGroup>();
        area.Item5GridLayout = rows[4].GameObject.GetComponent<GridLayoutGroup>();
        for (int i = 1; i < 5; i++) rows[i].GameObject.SetActive(false);
    }

    /// <summary>Lays out the slots of <paramref name="words"/>; <paramref name="board"/> names the board in the log ("level", "board").</summary>
    public static void InitAnswerBlock(IAnswerArea area, int matrixSize, string[] words, string board)
    {
        float width = area.Transform.Rect.Width;
        float spacing = area.Item1GridLayout.Spacing.X;
        area.AnswerBlockTFList.Clear();
        area.AnswerBlockTFMoveList.Clear();
        area.AnswerBlockListList.Clear();
        area.HintCharIndex = 0;

        int n = SlotsPerRow(matrixSize);
        float c = (width - (n - 1) * spacing) / n;
        foreach (var grid in RowGrids(area)) grid.CellSize = new Vector2(c, c);
        area.ContainerGridLayout.CellSize = area.ContainerGridLayout.CellSize with { Y = c };

        var slotTemplate = Resources.LoadTemplate("Prefab/RightWordBlock");
        var blankTemplate = Resources.LoadTemplate("Prefab/BlankRightWordBlock");
        int row = 0, free = n;
        foreach (var word in words)
        {
            int length = word.Length;
            if (free > length + 1)
            {
                if (free < n)
                {
                    area.AnswerBlockTFList.Add(NewSlot(area, blankTemplate, row));
                    free -= 1;
                }
            }
            else if (row < 4)
            {
                row++;
                area.ItemContainerArr[row].GameObject.SetActive(true);
                free = n;
            }
            else Log.For<AnswerBlockManager>().LogWarning("The words of this {Board} need more than five answer rows; \"{Word}\" shares the last one", board, word);

            var wordSlots = new List<RectTransform>(length);
            foreach (char letter in word)
            {
                var slot = NewSlot(area, slotTemplate, row);
                slot.Find("RightWordText").GetComponent<Text>().Value = char.ToUpperInvariant(letter).ToString();
                area.AnswerBlockTFList.Add(slot);
                area.AnswerBlockTFMoveList.Add(slot);
                wordSlots.Add(slot);
            }
            area.AnswerBlockListList.Add(wordSlots);
            free -= length;
        }
    }

    static RectTransform NewSlot(IAnswerArea area, Template template, int row)
    {
        var slot = EngineObject.Instantiate(template, area.ItemContainerArr[row]).Transform;
        var p = slot.Position;
        slot.Position = p with { Z = 0 };
        slot.LocalScale = Vector3.One;
        return slot;
    }

    static IEnumerable<GridLayoutGroup> RowGrids(IAnswerArea area)
    {
        yield return area.Item1GridLayout;
        yield return area.Item2GridLayout;
        yield return area.Item3GridLayout;
        yield return area.Item4GridLayout;
        yield return area.Item5GridLayout;
    }

    /// <summary>Destroys the board's slots. They leave the rows at once, so that new slots lay out alone.</summary>
    public static void DistroyAnswerBlock(IAnswerArea area)
    {
        foreach (var slot in area.AnswerBlockTFList)
        {
            slot.GameObject.SetActive(false);
            EngineObject.Destroy(slot.GameObject);
        }
    }

    /// <summary>
    /// The hint button: on a board solved before it shows every letter; else a zorbit reveals the next hidden
    /// letter, column by column, and <paramref name="refreshHintButton"/> updates the button (none left: the shop).
    /// </summary>
    public static void OnHintButtonClickListener(IAnswerArea area, string[] words, Action refreshHintButton)
    {
        var data = GameDataManager._instance;
        if (data.soundState == 1) area.ButtonSound.Play();

        if (area.HintButtonState == 1)
        {
            foreach (var slot in area.AnswerBlockTFMoveList) LetterOf(slot).GameObject.SetActive(true);
            return;
        }

        if (data.hintNum <= 0)
        {
            area.ShoppingPanel.SetActive(true);
            return;
        }

        int longest = 0;
        foreach (var w in words) longest = Math.Max(longest, w.Length);
        for (int p = area.HintCharIndex; p < longest; p++)
        {
            for (int w = 0; w < words.Length; w++)
            {
                if (p >= words[w].Length) continue;
                var letter = area.AnswerBlockListList[w][p].Find("RightWordText").GameObject;
                if (letter.ActiveSelf) continue;
                letter.SetActive(true);
                area.HintCharIndex = p;
                data.hintNum -= 1;
                Prefs.SetInt(SavedKeys.Hint, data.hintNum);
                refreshHintButton();
                return;
            }
        }
    }

    public static void RightWordBlockTextToWhite(IAnswerArea area)
    {
        foreach (var slot in area.AnswerBlockTFMoveList) LetterOf(slot).Color = Engine.Rendering.Color.White;
    }

    public static void HideRightWordBlockText(IAnswerArea area)
    {
        foreach (var slot in area.AnswerBlockTFMoveList)
        {
            var letter = LetterOf(slot);
            letter.Color = Engine.Rendering.Color.White;
            letter.GameObject.SetActive(false);
        }
    }

    static Text LetterOf(RectTransform slot) => slot.GameObject.GetComponent<RightWordBlockManager>().RightWordBlockText;
}
