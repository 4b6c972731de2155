using Fennomir.ContentTool.Generation;

namespace Fennomir.ContentTool.Boards;

/// <summary>
/// The daily board generator's placement, replayed with our own random source to measure how often its
/// random walks give a board that the entry's table order clears. The game retries until one does, so an
/// entry whose walks rarely pass would make the daily puzzle slow to appear.
/// </summary>
internal static class DailyWalk
{
    /// <summary>Share of placements, out of <paramref name="attempts"/>, that the table order clears.</summary>
    public static double PassRate(IReadOnlyList<string> words, int size, bool easy, int attempts, Rng rng)
    {
        var passed = 0;
        for (var a = 0; a < attempts; a++)
        {
            var board = Place(words, size, easy, rng);
            if (new LevelAnalysis(new Board(board, size, size), words).ListOrderClears())
                passed++;
        }
        return (double)passed / attempts;
    }

    /// <summary>One placement: a random walk per word over a size x size board, as a board string.</summary>
    public static string Place(IReadOnlyList<string> words, int size, bool easy, Rng rng)
    {
        var cells = new char[size * size];
        var free = Enumerable.Range(0, size * size).ToList();
        bool On(int col, int row) => col >= 0 && col < size && row >= 0 && row < size;
        bool Free(int col, int row) => cells[row * size + col] == '\0';
        int Take(int cell)
        {
            free.Remove(cell);
            return cell;
        }

        foreach (var word in words)
        {
            var cell = Take(free[rng.Next(free.Count)]);
            cells[cell] = word[0];
            for (var i = 1; i < word.Length; i++)
            {
                int col = cell % size, row = cell / size;
                int dc, dr;
                while (true)
                {
                    dc = rng.Next(-1, 2);
                    dr = rng.Next(-1, 2);
                    if (easy)
                        (dc, dr) = EasyStep(dc, dr, col, row, On, Free);
                    if (On(col + dc, row + dr))
                        break;
                }
                int next;
                if (Free(col + dc, row + dr))
                    next = (row + dr) * size + col + dc;
                else
                    next = FirstFreeAround(col, row, On, Free, size) ?? free[rng.Next(free.Count)];
                cell = Take(next);
                cells[cell] = word[i];
            }
        }
        return new string(cells);
    }

    // The easy walk turns a drawn step into one along a row or column: the step itself, its two
    // perpendiculars, then its opposite; failing all four it keeps the raw draw.
    private static (int, int) EasyStep(int dc, int dr, int col, int row, Func<int, int, bool> on, Func<int, int, bool> free)
    {
        var (a, b) = dc != 0 ? (dc, 0) : dr != 0 ? (0, dr) : (1, 0);
        foreach (var (x, y) in new[] { (a, b), (b, -a), (-b, a), (-a, -b) })
        {
            if (on(col + x, row + y) && free(col + x, row + y))
                return (x, y);
        }
        return (dc, dr);
    }

    private static int? FirstFreeAround(int col, int row, Func<int, int, bool> on, Func<int, int, bool> free, int size)
    {
        for (var dc = -1; dc <= 1; dc++)
        {
            for (var dr = -1; dr <= 1; dr++)
            {
                if (on(col + dc, row + dr) && free(col + dc, row + dr))
                    return (row + dr) * size + col + dc;
            }
        }
        return null;
    }
}
