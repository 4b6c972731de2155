namespace Fennomir.Game.Daily;

/// <summary>
/// Makes the daily puzzle's board: scatters the words' letters by one random walk per word and keeps
/// the first board whose words can be traced, removed and dropped in table order.
/// </summary>
/// <remarks>One instance serves one generation. Not thread-safe.</remarks>
public sealed class DailyPuzzleGenerate
{
    /// <summary>The board of the current attempt, indexed [row, column]; row 0 is the top.</summary>
    internal Grid[,] gridArr;

    /// <summary>The words being placed and searched, in table order.</summary>
    internal string[] perLevelDataStrArrTemp;

    /// <summary>Set once the search has cleared the last word.</summary>
    internal bool isFinded;

    private readonly Func<int> tickCount;
    private readonly Func<int, Random> newSource;

    // Free cell numbers (row * columns + column) in increasing order: a drawn index picks the free
    // cell of that rank.
    private readonly List<int> freeCells = new();

    // One saved board per completed word on the current search path, reused across attempts.
    private readonly List<Grid[,]> savedStates = new();
    private int savedCount;

    public DailyPuzzleGenerate()
        : this(() => Environment.TickCount)
    {
    }

    /// <param name="tickCount">The millisecond clock that seeds each word's random source.</param>
    public DailyPuzzleGenerate(Func<int> tickCount)
        : this(tickCount, seed => new Random(seed))
    {
    }

    /// <param name="tickCount">The millisecond clock that seeds each word's random source.</param>
    /// <param name="newSource">Makes a word's random source from its seed.</param>
    internal DailyPuzzleGenerate(Func<int> tickCount, Func<int, Random> newSource)
    {
        ArgumentNullException.ThrowIfNull(tickCount);
        ArgumentNullException.ThrowIfNull(newSource);
        this.tickCount = tickCount;
        this.newSource = newSource;
    }

    private int Rows => gridArr.GetLength(0);

    private int Columns => gridArr.GetLength(1);

    /// <summary>
    /// Returns a board of <paramref name="x"/> columns and <paramref name="y"/> rows, row 0 first,
    /// that holds exactly the letters of <paramref name="strArr"/> and clears in their order.
    /// </summary>
    /// <param name="isEasy">Walk each word by straight steps where it can.</param>
    /// <exception cref="ArgumentException">The words' letters do not fill the board exactly.</exception>
    public string TransformToC(string[] strArr, int x, int y, bool isEasy)
    {
        CheckWordsFillBoard(strArr, x, y);
        perLevelDataStrArrTemp = strArr;
        do
        {
            GridInit(strArr, x, y, isEasy);
            isFinded = false;
        }
        while (!IsOrderGrid(gridArr[0, 0], 0, 0, 0, 0));

        return string.Create(x * y, gridArr, static (chars, grid) =>
        {
            int columns = grid.GetLength(1);
            for (int row = 0; row < grid.GetLength(0); row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    chars[row * columns + column] = grid[row, column].ch;
                }
            }
        });
    }

    /// <summary>One random placement of all the words on an empty board.</summary>
    internal void GridInit(string[] strArr, int x, int y, bool isEasy)
    {
        if (gridArr == null || Rows != y || Columns != x)
        {
            gridArr = new Grid[y, x];
            savedStates.Clear();
        }

        savedCount = 0;
        freeCells.Clear();
        for (int row = 0; row < y; row++)
        {
            for (int column = 0; column < x; column++)
            {
                gridArr[row, column] = new Grid { x = column, y = row };
                freeCells.Add(row * x + column);
            }
        }

        foreach (string word in strArr)
        {
            Random source = NewWordSource();
            int current = freeCells[source.Next(0, freeCells.Count)];
            Place(word[0], current);
            for (int k = 1; k < word.Length; k++)
            {
                current = NextCell(source, current, isEasy);
                Place(word[k], current);
            }
        }
    }

    /// <summary>
    /// Whether letter <paramref name="strJ"/> of word <paramref name="strI"/> and everything after it
    /// can still be cleared in order; <paramref name="grid"/> is the cell chosen for the letter before.
    /// </summary>
    /// <param name="gridI">Row where the scan starts.</param>
    /// <param name="gridJ">Column where the scan starts.</param>
    internal bool IsOrderGrid(Grid grid, int gridI, int gridJ, int strI, int strJ)
    {
        string word = perLevelDataStrArrTemp[strI];
        char letter = char.ToUpperInvariant(word[strJ]);
        for (int i = gridI; i < Rows; i++)
        {
            for (int j = gridJ; j < Columns; j++)
            {
                ref Grid cell = ref gridArr[i, j];
                if (cell.isRemove || cell.isSelected || char.ToUpperInvariant(cell.ch) != letter)
                {
                    continue;
                }

                if (strJ > 0 && (Math.Abs(cell.x - grid.x) > 1 || Math.Abs(cell.y - grid.y) > 1))
                {
                    continue;
                }

                cell.isSelected = true;
                if (strJ + 1 < word.Length)
                {
                    IsOrderGrid(cell, 0, 0, strI, strJ + 1);
                }
                else
                {
                    OrderSaveState();
                    InitGrid4NextWord();
                    if (strI + 1 == perLevelDataStrArrTemp.Length)
                    {
                        isFinded = true;
                    }
                    else if (!IsOrderGrid(gridArr[0, 0], 0, 0, strI + 1, 0))
                    {
                        OrderRecoverState();
                    }
                }

                if (isFinded)
                {
                    return true;
                }

                cell.isSelected = false;
            }
        }

        return false;
    }

    /// <summary>Saves the board for the word just completed, before it is removed.</summary>
    internal void OrderSaveState()
    {
        if (savedCount == savedStates.Count)
        {
            savedStates.Add(new Grid[Rows, Columns]);
        }

        Array.Copy(gridArr, savedStates[savedCount++], gridArr.Length);
    }

    /// <summary>Removes the selected cells and drops the cells above them.</summary>
    internal void InitGrid4NextWord()
    {
        for (int i = 0; i < Rows; i++)
        {
            for (int j = 0; j < Columns; j++)
            {
                if (!gridArr[i, j].isSelected || gridArr[i, j].isRemove)
                {
                    continue;
                }

                for (int k = 0; k < i; k++)
                {
                    if (!gridArr[k, j].isRemove)
                    {
                        gridArr[k, j].y++;
                    }
                }

                gridArr[i, j].isRemove = true;
            }
        }
    }

    /// <summary>Puts back the board saved for the latest completed word and forgets that copy.</summary>
    internal void OrderRecoverState() => Array.Copy(savedStates[--savedCount], gridArr, gridArr.Length);

    /// <summary>A word's random source, seeded from the clock as its placement begins.</summary>
    internal Random NewWordSource() => newSource(tickCount());

    private static void CheckWordsFillBoard(string[] strArr, int x, int y)
    {
        ArgumentNullException.ThrowIfNull(strArr);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(x);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(y);
        long letters = 0;
        foreach (string word in strArr)
        {
            if (string.IsNullOrEmpty(word))
            {
                throw new ArgumentException("Every word needs at least one letter.", nameof(strArr));
            }

            letters += word.Length;
        }

        if (letters != (long)x * y)
        {
            throw new ArgumentException($"The words hold {letters} letters for a board of {x} x {y}.", nameof(strArr));
        }
    }

    private int NextCell(Random source, int current, bool isEasy)
    {
        int column = current % Columns;
        int row = current / Columns;
        int toColumn, toRow;
        do
        {
            int d1 = source.Next(-1, 2);
            int d2 = source.Next(-1, 2);
            (int stepColumn, int stepRow) = isEasy ? EasyStep(column, row, d1, d2) : (d1, d2);
            toColumn = column + stepColumn;
            toRow = row + stepRow;
        }
        while (!IsOnBoard(toColumn, toRow));

        if (IsFree(toColumn, toRow))
        {
            return toRow * Columns + toColumn;
        }

        for (int dColumn = -1; dColumn <= 1; dColumn++)
        {
            for (int dRow = -1; dRow <= 1; dRow++)
            {
                if (IsFree(column + dColumn, row + dRow))
                {
                    return (row + dRow) * Columns + column + dColumn;
                }
            }
        }

        return freeCells[source.Next(0, freeCells.Count)];
    }

    // A straight step: the drawn direction made straight, else a turn either way, else back.
    private (int Column, int Row) EasyStep(int column, int row, int d1, int d2)
    {
        (int a, int b) = d1 != 0 ? (d1, 0) : d2 != 0 ? (0, d2) : (1, 0);
        if (IsFree(column + a, row + b))
        {
            return (a, b);
        }

        if (IsFree(column + b, row - a))
        {
            return (b, -a);
        }

        if (IsFree(column - b, row + a))
        {
            return (-b, a);
        }

        if (IsFree(column - a, row - b))
        {
            return (-a, -b);
        }

        return (d1, d2);
    }

    private bool IsOnBoard(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

    private bool IsFree(int column, int row) =>
        IsOnBoard(column, row) && freeCells.BinarySearch(row * Columns + column) >= 0;

    private void Place(char letter, int cell)
    {
        gridArr[cell / Columns, cell % Columns].ch = letter;
        freeCells.RemoveAt(freeCells.BinarySearch(cell));
    }
}
