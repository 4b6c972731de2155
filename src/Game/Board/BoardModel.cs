namespace Fennomir.Game.Board;

/// <summary>
/// The rules of a board of letter blocks, shared by the classic and the daily board: which block may follow in a
/// trace, which answer a trace spells, the real falls of a removal, and the simulated board on which the impasse
/// search looks for a word that can still be traced. Cells are indexed [column, row] in the order the board was
/// built; the blocks' real and simulated positions say where each one is now.
/// </summary>
public static class BoardModel
{
    /// <summary>Whether a block at (<paramref name="x"/>, <paramref name="y"/>) touches the last traced one, diagonals included.</summary>
    public static bool Touches(int lastX, int lastY, int x, int y) => Math.Abs(lastX - x) <= 1 && Math.Abs(lastY - y) <= 1;

    /// <summary>
    /// The first answer not found yet that <paramref name="traced"/> spells, and where its letters start in the
    /// answer area; without one, <paramref name="startIndex"/> is the length of all the answers.
    /// </summary>
    public static bool Spells(string traced, string[] answers, List<string> left, out int index, out int startIndex)
    {
        startIndex = 0;
        for (int i = 0; i < answers.Length; i++)
        {
            if (!IsFound(answers, i, left) && traced == answers[i].ToUpperInvariant())
            {
                index = i;
                return true;
            }
            startIndex += answers[i].Length;
        }
        index = -1;
        return false;
    }

    /// <summary>
    /// Whether answer i counts as found: of the n answers with its text, of which r are still to find, the first
    /// n − r in answer order are the found ones.
    /// </summary>
    static bool IsFound(string[] answers, int i, List<string> left)
    {
        int n = 0, before = 0;
        for (int j = 0; j < answers.Length; j++)
        {
            if (answers[j] != answers[i]) continue;
            n++;
            if (j < i) before++;
        }
        int r = 0;
        foreach (var word in left)
            if (word == answers[i]) r++;
        return before < n - r;
    }

    /// <summary>A removed block's real fall: every block above it in its column drops one row.</summary>
    public static void FallAbove(IBoardBlock[,] cells, IBoardBlock removed, float rowHeight)
    {
        for (int j = removed.Y - 1; j >= 0; j--)
        {
            var above = cells[removed.X, j];
            if (above.Y <= removed.Y)
            {
                above.Y += 1;
                above.FallDistance += rowHeight;
            }
        }
    }

    /// <summary>The simulated removal: every block above a selected one sinks one simulated row per removed block below it.</summary>
    public static void RemoveSelected(IBoardBlock[,] cells, int columns, int rows)
    {
        for (int c = 0; c < columns; c++)
        {
            for (int r = 0; r < rows; r++)
            {
                var block = cells[c, r];
                if (!block.OrderIsSelected || block.OrderIsRemove) continue;
                for (int k = 0; k < r; k++)
                    if (!cells[c, k].OrderIsRemove) cells[c, k].OrderY += 1;
                block.OrderIsRemove = true;
            }
        }
    }

    /// <summary>
    /// Depth-first search for letter <paramref name="letterIndex"/> of <paramref name="word"/> and the rest of it on
    /// the simulated board, next to <paramref name="previous"/>, scanning from the given column and row. The cells of
    /// a trace it finds stay marked selected.
    /// </summary>
    public static bool Traceable(IBoardBlock[,] cells, int columns, int rows, string word, IBoardBlock previous, int column, int row, int letterIndex)
    {
        char letter = char.ToUpperInvariant(word[letterIndex]);
        for (int c = column; c < columns; c++)
        {
            for (int r = row; r < rows; r++)
            {
                var cell = cells[c, r];
                if (cell.OrderIsRemove || cell.OrderIsSelected) continue;
                if (cell.WordText.Value[0] != letter) continue;
                if (letterIndex >= 1 && (Math.Abs(cell.OrderX - previous.OrderX) > 1 || Math.Abs(cell.OrderY - previous.OrderY) > 1)) continue;
                cell.OrderIsSelected = true;
                if (letterIndex + 1 >= word.Length) return true;
                if (Traceable(cells, columns, rows, word, cell, 0, 0, letterIndex + 1)) return true;
                cell.OrderIsSelected = false;
            }
        }
        return false;
    }

    /// <summary>Keeps the simulated board, so that a search can mark cells and leave it as it was.</summary>
    public static void SaveState(IBoardBlock[,] cells)
    {
        foreach (var b in cells)
        {
            b.OrderIsSelectedBefore = b.OrderIsSelected;
            b.OrderIsRemoveBefore = b.OrderIsRemove;
            b.OrderXBefore = b.OrderX;
            b.OrderYBefore = b.OrderY;
        }
    }

    public static void RecoverState(IBoardBlock[,] cells)
    {
        foreach (var b in cells)
        {
            b.OrderIsSelected = b.OrderIsSelectedBefore;
            b.OrderIsRemove = b.OrderIsRemoveBefore;
            b.OrderX = b.OrderXBefore;
            b.OrderY = b.OrderYBefore;
        }
    }
}
