namespace Fennomir.ContentTool.Boards;

/// <summary>
/// A board as the game plays it: cells in board-string order (row 0 on top), letters compared in upper case.
/// A position during play is the set of removed cells; every remaining cell has fallen by the number of
/// removed cells below it in its column, so that set alone fixes where each block stands.
/// </summary>
internal sealed class Board
{
    private readonly char[] letters;

    public Board(string board, int columns, int rows)
    {
        if (board.Length != columns * rows)
            throw new ArgumentException($"board of {board.Length} letters on {columns} x {rows}", nameof(board));
        if (board.Length > 64)
            throw new ArgumentException("boards hold at most 64 cells", nameof(board));
        Columns = columns;
        Rows = rows;
        letters = board.ToUpperInvariant().ToCharArray();
    }

    public int Columns { get; }

    public int Rows { get; }

    public int Cells => letters.Length;

    public ulong Full => Cells == 64 ? ulong.MaxValue : (1UL << Cells) - 1;

    /// <summary>Every distinct set of cells over which <paramref name="word"/> can be traced once <paramref name="removed"/> have gone.</summary>
    public List<ulong> Tracings(string word, ulong removed)
    {
        var found = new List<ulong>();
        var seen = new HashSet<ulong>();
        if (word.Length == 0 || word.Length > Cells)
            return found;
        Span<int> at = stackalloc int[Columns * Rows];
        Layout(removed, at);
        var upper = word.ToUpperInvariant();
        for (var c = 0; c < Columns; c++)
        {
            for (var r = 0; r < Rows; r++)
            {
                var cell = at[c * Rows + r];
                if (cell >= 0 && letters[cell] == upper[0])
                    Extend(upper, 1, c, r, 1UL << cell, at, found, seen);
            }
        }
        return found;
    }

    /// <summary>True when the word can be traced on the board as it starts.</summary>
    public bool Traceable(string word, ulong removed = 0) => Tracings(word, removed).Count > 0;

    /// <summary>Fills <paramref name="at"/>[column * Rows + row] with the cell standing there, or -1.</summary>
    public void Layout(ulong removed, Span<int> at)
    {
        for (var c = 0; c < Columns; c++)
        {
            var row = Rows - 1;
            for (var r = Rows - 1; r >= 0; r--)
            {
                var cell = r * Columns + c;
                if ((removed & (1UL << cell)) == 0)
                    at[c * Rows + row--] = cell;
            }
            for (; row >= 0; row--)
                at[c * Rows + row] = -1;
        }
    }

    private void Extend(string word, int next, int c, int r, ulong used, Span<int> at, List<ulong> found, HashSet<ulong> seen)
    {
        if (next == word.Length)
        {
            if (seen.Add(used))
                found.Add(used);
            return;
        }
        for (var dc = -1; dc <= 1; dc++)
        {
            var nc = c + dc;
            if (nc < 0 || nc >= Columns)
                continue;
            for (var dr = -1; dr <= 1; dr++)
            {
                var nr = r + dr;
                if (nr < 0 || nr >= Rows || (dc == 0 && dr == 0))
                    continue;
                var cell = at[nc * Rows + nr];
                if (cell < 0 || (used & (1UL << cell)) != 0 || letters[cell] != word[next])
                    continue;
                Extend(word, next + 1, nc, nr, used | (1UL << cell), at, found, seen);
            }
        }
    }
}
