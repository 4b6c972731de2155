/*
 * Tests the generator of daily boards at three levels: the search that decides whether a board
 * clears its words in order, the walk that places the letters, and TransformToC as a whole. Search
 * calls IsOrderGrid on a prepared board, and its answer is checked against the independent
 * ClearingOrderChecker. The walk tests feed scripted numbers through ScriptedDraws, so the cell of
 * a letter is known in advance. Whole boards are checked for their letters and clearing order, or
 * for being equal when the clock readings are equal.
 */
using Fennomir.Game.Daily;

namespace Fennomir.Game.Tests.Daily;

public class DailyPuzzleGenerateTests
{
    /// <summary>
    /// A board string is read row by row with row 0 on top, x columns wide and y rows high, and
    /// letters fall towards the higher rows. In "axb" with one column, clearing x drops the a from
    /// row 0 to row 1, next to the b. "LUgE" is accepted for "Luge", so case does not count.
    /// </summary>
    public static TheoryData<string, int, int, string[], bool> SearchCases => new()
    {
        // t, r, i, p fill column 0 with nothing above, then g, u, a, r, d are still a chain.
        { "rtgiauprd", 3, 3, ["trip", "guard"], true },
        // Once guard goes, the t falls to the bottom row, away from the r.
        { "rtgiauprd", 3, 3, ["guard", "trip"], false },
        { "LUgE", 4, 1, ["Luge"], true },
        // The a only reaches the b by falling once the x is gone.
        { "axb", 1, 3, ["x", "ab"], true },
        { "axb", 1, 3, ["ab", "x"], false },
        // The first trace of "ab" (along the top row) strands the c; only the second one clears.
        { "abcbde", 3, 2, ["ab", "cbde"], true },
        { "ab", 2, 1, ["b", "a"], true },
        { "ab", 2, 1, ["aba"], false },
    };

    [Theory]
    [MemberData(nameof(SearchCases))]
    public void SearchAcceptsExactlyTheBoardsThatClearInOrder(string board, int x, int y, string[] words, bool clears)
    {
        Assert.Equal(clears, Search(board, x, y, words).accepted);
        Assert.Equal(clears, ClearingOrderChecker.ClearsInOrder(board, x, y, words));
    }

    [Fact]
    public void RejectingSearchLeavesTheBoardAsItFoundIt()
    {
        var (accepted, generator) = Search("rtgiauprd", 3, 3, ["guard", "trip"]);

        Assert.False(accepted);
        Assert.Equal(BoardOf("rtgiauprd", 3, 3).Cast<Grid>(), generator.gridArr.Cast<Grid>());
    }

    [Theory]
    [InlineData(3, 3, new[] { "trip", "guard" })]
    [InlineData(4, 4, new[] { "pear", "plum", "lime", "kiwi" })]
    [InlineData(5, 5, new[] { "banana", "cherry", "mango", "lemon", "fig" })]
    public void SearchAgreesWithTheIndependentCheckOnNearlyClearingBoards(int x, int y, string[] words)
    {
        // A clearing board with two letters swapped clears in a fifth to two fifths of the trials, so both answers get tested.
        var swaps = new Random(20240611);
        int tick = 0;
        int accepted = 0;
        const int trials = 200;
        for (int trial = 0; trial < trials; trial++)
        {
            char[] letters = new DailyPuzzleGenerate(() => tick++).TransformToC(words, x, y, isEasy: true).ToCharArray();
            int a = swaps.Next(letters.Length), b = swaps.Next(letters.Length);
            (letters[a], letters[b]) = (letters[b], letters[a]);
            var board = new string(letters);

            bool expected = ClearingOrderChecker.ClearsInOrder(board, x, y, words);
            Assert.True(expected == Search(board, x, y, words).accepted, $"board {board}");
            accepted += expected ? 1 : 0;
        }

        // Both answers need at least 20 of the 200 trials; otherwise the agreement could come from
        // two checks that give one answer to everything.
        Assert.InRange(accepted, trials / 10, trials - trials / 10);
    }

    /// <summary>
    /// A row gives the taken cells, the start, pairs of column and row steps, and the expected
    /// cell. In the easy walk a blocked first choice gives way to another: after right comes up,
    /// after left comes down, after up comes left. The 3x3 scan goes column by column, so from cell
    /// 4 it tries 0, 3 and 6 first. The pair (1, 1) from cell 4 leads the raw walk to 8 but the
    /// easy one to 5.
    /// </summary>
    public static TheoryData<string, bool, int[], int, int[], int> WalkCases => new()
    {
        // Cells are numbered row * 3 + column on a 3 x 3 board; the walk starts from `start`.
        { "easy: no step goes right", true, [], 4, [0, 0], 5 },
        { "easy: right taken, up", true, [5], 4, [0, 0], 1 },
        { "easy: right and up taken, down", true, [5, 1], 4, [0, 0], 7 },
        { "easy: right, up and down taken, left", true, [5, 1, 7], 4, [0, 0], 3 },
        { "easy: all four taken, 3x3 scan takes up-left", true, [5, 1, 7, 3], 4, [0, 0], 0 },
        { "easy: 3x3 scan goes down the left column", true, [5, 1, 7, 3, 0], 4, [0, 0], 6 },
        { "easy: right off the board, up", true, [], 5, [0, 0], 2 },
        { "easy: a diagonal draw steps by its column", true, [], 4, [1, 1], 5 },
        { "easy: left taken, down", true, [3], 4, [-1, 0], 7 },
        { "easy: up taken, left", true, [1], 4, [0, -1], 3 },
        { "easy: all four closed, the raw draw off the board is drawn again", true, [1, 3], 0, [-1, -1, 1, 1], 4 },
        { "raw: no step lands on itself, 3x3 scan takes up-left", false, [], 4, [0, 0], 0 },
        { "raw: up-left taken, the scan takes left", false, [0], 4, [0, 0], 3 },
        { "raw: diagonal step", false, [], 4, [1, 1], 8 },
        { "raw: taken target goes to the scan", false, [5], 4, [1, 0], 0 },
        { "raw: off-board draws are drawn again, not clipped", false, [], 0, [-1, 0, 0, -1, 1, 1], 4 },
    };

    [Theory]
    [MemberData(nameof(WalkCases))]
    public void WalkPlacesTheNextLetterByItsRules(string because, bool isEasy, int[] taken, int start, int[] steps, int expected)
    {
        var draws = new ScriptedDraws(columns: 3, rows: 3);
        // A taken cell is filled by a one-letter word, which needs no step, and "ab" comes last,
        // so the b lands on the cell under test. GridInit accepts words that leave part of the
        // board empty, unlike TransformToC.
        string[] words = [.. taken.Select(_ => "x"), "ab"];
        foreach (int cell in taken)
        {
            draws.PickCell(cell);
        }

        draws.PickCell(start);
        for (int i = 0; i < steps.Length; i += 2)
        {
            draws.Step(steps[i], steps[i + 1]);
        }

        var generator = draws.Generator();
        generator.GridInit(words, 3, 3, isEasy);

        // Source fails on a draw too many; this fails on one too few.
        draws.AssertAllUsed();
        Assert.True(expected == CellOf(generator, 'b'), because);
    }

    /// <summary>
    /// Cell 11 is row 2, column 3, where right is off the board: the easy walk goes up to 1 * 4 + 3
    /// = 7, while the scan begins at row 1, column 2, which is cell 6.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 6)]
    public void FullThreeByThreeBlockContinuesFromARandomFreeCell(bool isEasy, int thirdLetterCell)
    {
        // 4 x 4 board: the walk starts in the top-left corner with its three neighbours taken.
        var draws = new ScriptedDraws(columns: 4, rows: 4);
        draws.PickCell(1);
        draws.PickCell(4);
        draws.PickCell(5);
        draws.PickCell(0);
        draws.Step(0, 0);
        // Free now: 2, 3, 6, 7, 8 ... 15; index 7 is cell 11.
        draws.Draw(0, 12, 7);
        draws.Step(0, 0);

        var generator = draws.Generator();
        generator.GridInit(["x", "x", "x", "abc"], 4, 4, isEasy);

        draws.AssertAllUsed();
        Assert.Equal(11, CellOf(generator, 'b'));
        // The walk goes on from cell 11: up (easy) or up-left (3x3 scan).
        Assert.Equal(thirdLetterCell, CellOf(generator, 'c'));
    }

    [Fact]
    public void EachWordDrawsFromItsOwnSourceSeededWhenItsPlacementBegins()
    {
        // The clock function and ScriptedDraws write to this one list, so it shows the order
        // between clock readings, new sources and draws.
        var log = new List<string>();
        // The second word reads 100 again and must still get a new source; a fourth reading would
        // throw on the empty queue.
        var ticks = new Queue<int>([100, 100, 107]);
        var draws = new ScriptedDraws(columns: 2, rows: 2, log);
        draws.PickCell(3);
        draws.PickCell(0);
        draws.Step(1, 0);
        // The step took the b from cell 0 to cell 1, so with the x on 3 only cell 2 is free for
        // the c, hence the range 0..1.
        draws.Draw(0, 1, 0);
        var generator = draws.Generator(() =>
        {
            int tick = ticks.Dequeue();
            log.Add($"tick {tick}");
            return tick;
        });

        generator.GridInit(["x", "ab", "c"], 2, 2, isEasy: false);

        Assert.Equal(
            new[]
            {
                "tick 100", "source 100", "draw 0..4",
                "tick 100", "source 100", "draw 0..3", "draw -1..2", "draw -1..2",
                "tick 107", "source 107", "draw 0..1",
            },
            log);
        Assert.Equal("abcx", string.Concat(generator.gridArr.Cast<Grid>().Select(cell => cell.ch)));
    }

    [Fact]
    public void SourcesMadeInTheSameMillisecondDrawAlike()
    {
        int tick = 5000;
        var generator = new DailyPuzzleGenerate(() => tick);

        int[] first = DrawsOf(generator.NewWordSource());
        int[] second = DrawsOf(generator.NewWordSource());
        tick++;
        int[] later = DrawsOf(generator.NewWordSource());

        Assert.Equal(first, second);
        Assert.NotEqual(first, later);
    }

    public static TheoryData<int, string[], bool> Entries => new()
    {
        { 3, ["trip", "guard"], true },
        { 3, ["Luge", "Sleds"], false },
        { 4, ["pear", "plum", "lime", "kiwi"], true },
        { 4, ["pear", "plum", "lime", "kiwi"], false },
        { 5, ["banana", "cherry", "mango", "lemon", "fig"], true },
        { 5, ["banana", "cherry", "mango", "lemon", "fig"], false },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void GeneratedBoardsHoldTheWordsAndClearInOrder(int size, string[] words, bool isEasy)
    {
        for (int run = 0; run < 20; run++)
        {
            // The clock moves at every reading, so no attempt is ever rebuilt and nothing can spin.
            int tick = run * 7919;
            string board = new DailyPuzzleGenerate(() => tick++).TransformToC(words, size, size, isEasy);

            Assert.Equal(size * size, board.Length);
            Assert.True(ClearingOrderChecker.IsRearrangementOf(board, words), board);
            Assert.True(ClearingOrderChecker.ClearsInOrder(board, size, size, words), board);
        }
    }

    [Fact]
    public void GeneratesOnTheSystemClock()
    {
        string[] words = ["pear", "plum", "lime", "kiwi"];

        string board = new DailyPuzzleGenerate().TransformToC(words, 4, 4, isEasy: true);

        Assert.True(ClearingOrderChecker.IsRearrangementOf(board, words), board);
        Assert.True(ClearingOrderChecker.ClearsInOrder(board, 4, 4, words), board);
    }

    [Fact]
    public void SameClockReadingsGiveTheSameBoard()
    {
        string[] words = ["banana", "cherry", "mango", "lemon", "fig"];
        // Two counters let both generators read 42, 43 and so on; a shared one would give the
        // second generator later readings and so other seeds.
        int tickA = 42, tickB = 42;

        string a = new DailyPuzzleGenerate(() => tickA++).TransformToC(words, 5, 5, isEasy: true);
        string b = new DailyPuzzleGenerate(() => tickB++).TransformToC(words, 5, 5, isEasy: true);

        Assert.Equal(a, b);
    }

    /// <summary>
    /// The rows with an empty or a null word still have four letters for four cells, so a letter
    /// count alone would let them through. The others have too few or too many letters, no words,
    /// no list or a side that is not positive.
    /// </summary>
    public static TheoryData<string[], int, int> BadInputs => new()
    {
        { ["ab"], 2, 2 },
        { ["abcde"], 2, 2 },
        { ["ab", "", "cd"], 2, 2 },
        { ["ab", null, "cd"], 2, 2 },
        { [], 1, 1 },
        { null, 2, 2 },
        { ["ab"], 0, 2 },
        { ["ab"], 2, -1 },
    };

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void RefusesWordsThatDoNotFillTheBoard(string[] words, int x, int y)
    {
        Assert.ThrowsAny<ArgumentException>(() => new DailyPuzzleGenerate(() => 0).TransformToC(words, x, y, isEasy: true));
    }

    /// <summary>
    /// Sets the board and the words directly, without GridInit, and returns the generator as well
    /// so that a test can look at the board after the search.
    /// </summary>
    private static (bool accepted, DailyPuzzleGenerate generator) Search(string board, int x, int y, string[] words)
    {
        var generator = new DailyPuzzleGenerate { gridArr = BoardOf(board, x, y), perLevelDataStrArrTemp = words };
        return (generator.IsOrderGrid(generator.gridArr[0, 0], 0, 0, 0, 0), generator);
    }

    /// <summary>
    /// The array is indexed by row first, that is [y, x], while a cell's own x is its column: in
    /// "abcbde" with 3 columns, index 3 is row 1, column 0.
    /// </summary>
    private static Grid[,] BoardOf(string board, int x, int y)
    {
        var grid = new Grid[y, x];
        for (int row = 0; row < y; row++)
        {
            for (int column = 0; column < x; column++)
            {
                grid[row, column] = new Grid { ch = board[row * x + column], x = column, y = row };
            }
        }

        return grid;
    }

    /// <summary>
    /// Single throws unless the letter stands on exactly one cell, so the words under test must
    /// contain it once.
    /// </summary>
    private static int CellOf(DailyPuzzleGenerate generator, char letter)
    {
        Grid found = generator.gridArr.Cast<Grid>().Single(cell => cell.ch == letter);
        return found.y * generator.gridArr.GetLength(1) + found.x;
    }

    /// <summary>
    /// Mixes the step range -1..2 with ranges of 6 to 25 values starting at 0, the two kinds of
    /// draw the walk makes, so that sources are compared on both.
    /// </summary>
    private static int[] DrawsOf(Random source) =>
        [.. Enumerable.Range(0, 64).Select(i => i % 3 == 0 ? source.Next(-1, 2) : source.Next(0, 25 - i % 20))];

    /// <summary>Scripted draws for the walk, each checked against the range the generator asks for.</summary>
    private sealed class ScriptedDraws(int columns, int rows, List<string> log = null)
    {
        private readonly Queue<(int Min, int Max, int Value)> draws = new();
        /// <summary>
        /// Has to list the free cells in the generator's order, ascending, because a drawn number
        /// is an index into that list.
        /// </summary>
        private readonly List<int> free = [.. Enumerable.Range(0, columns * rows)];

        /// <summary>A first letter or blocker: the free-list draw that lands on `cell`.</summary>
        public void PickCell(int cell)
        {
            // The draw must be queued before the cell is removed, since the generator's range
            // still counts it. On a 4 x 4 board with cell 1 gone, PickCell(4) queues the range
            // 0..15 and the value 3.
            Draw(0, free.Count, free.IndexOf(cell));
            free.Remove(cell);
        }

        /// <summary>
        /// A step does not take the cell it reaches out of free, so a free-list draw that follows a
        /// step has to be written with Draw and its own numbers.
        /// </summary>
        public void Step(int d1, int d2)
        {
            Draw(-1, 2, d1);
            Draw(-1, 2, d2);
        }

        public void Draw(int min, int max, int value) => draws.Enqueue((min, max, value));

        /// <summary>
        /// The sources made for the different words share this one queue, so the script simply runs
        /// on from word to word.
        /// </summary>
        public DailyPuzzleGenerate Generator(Func<int> ticks = null) =>
            new(ticks ?? (() => 0), seed =>
            {
                Record($"source {seed}");
                return new Source(this);
            });

        public void AssertAllUsed() => Assert.Empty(draws);

        private void Record(string entry) => log?.Add(entry);

        private sealed class Source(ScriptedDraws script) : Random
        {
            public override int Next(int minValue, int maxValue)
            {
                script.Record($"draw {minValue}..{maxValue}");
                Assert.True(script.draws.Count > 0, $"unscripted draw {minValue}..{maxValue}");
                var (min, max, value) = script.draws.Dequeue();
                Assert.Equal((min, max), (minValue, maxValue));
                return value;
            }
        }
    }
}
