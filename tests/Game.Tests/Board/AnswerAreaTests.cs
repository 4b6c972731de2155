/*
 * Checks how the answer area lays out its slots, reveals letters and receives the blocks of found
 * words, and what the hint button costs. Most tests build a BoardPlay over a stage, trace words or
 * click buttons through its driver, and read the result from BoardPlay's static Board and Answers,
 * which stand for the play built last. Shown and Revealed turn the slots into a string that can be
 * compared.
 */
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Board;

/// <summary>The answer area's slots, the repeated word, and the hint button in both its modes.</summary>
[Collection("game")]
public class AnswerAreaTests
{
    /// <summary>
    /// Looks at the letter object's own active flag, not at whether its parents are active.
    /// </summary>
    static bool Shown(RectTransform slot) => slot.Find("RightWordText").GameObject.ActiveSelf;

    /// <summary>
    /// One character per letter slot, in slot order across all words, with a dot for a hidden one;
    /// blanks between words do not appear.
    /// </summary>
    static string Revealed() =>
        string.Concat(BoardPlay.Answers.answerBlockTFMoveList.Select(s => Shown(s) ? s.Find("RightWordText").GetComponent<Text>().Value : "."));

    [Fact]
    public void ARepeatedWordFillsItsTwoSlotRunsInTurn()
    {
        var play = new BoardPlay(Stage.VirtuosoBicycling, levelIndex: 0);
        var board = BoardPlay.Board;
        var slots = BoardPlay.Answers.answerBlockTFMoveList;
        // Indoor, mirror, mirror, ride and rim: 6 + 6 + 6 + 4 + 3.
        Assert.Equal(25, slots.Count);

        play.TraceInOrder("indoor");
        // Remembered so that the blocks of "mirror" can be told apart below, as these keep
        // isMoveToAnswer set.
        var first = board.blockArr.orderBlocks.Cast<Block>().Where(b => b.isMoveToAnswer).ToHashSet();
        play.TraceInOrder("mirror");
        Assert.Equal(6, board.answerStartIndex);
        // Finding the word once removes one of its two entries; the other stays open for the
        // second trace.
        Assert.Equal(["mirror", "ride", "rim"], board.orderDataStrList);
        var firstMirror = board.blockArr.orderBlocks.Cast<Block>().Where(b => b.isMoveToAnswer && !first.Contains(b)).ToList();
        // Compared as sets: the six blocks must cover slots 6 to 11, whichever block takes which
        // slot.
        Assert.Equal(slots.Skip(6).Take(6).ToHashSet(), firstMirror.Select(b => b.answerBlockTF).ToHashSet());

        play.TraceInOrder("mirror");
        Assert.Equal(12, board.answerStartIndex);
        Assert.Equal("INDOORMIRRORMIRROR.......", Revealed());
        play.TraceInOrder("ride", "rim");
        Assert.Equal(0, board.blockNumTotal);
        Assert.Empty(board.orderDataStrList);
        Assert.Empty(board.reStartBtnAnimator.TriggerLog);
    }

    [Fact]
    public void AFoundWordTracedAgainIsAMiss()
    {
        // Rows A B / A B, words "ab" and "ba".
        var stage = new Stage("Weather", 1, 0, 2, 2, ["abab", null, null, null, null], [["ab", "ba"], null, null, null, null]);
        var play = new BoardPlay(stage, levelIndex: 0);
        play.Trace((0, 1), (1, 1));
        play.Settle();
        // The top row fell into the bottom one. "ab" is found already, so tracing it again is a miss.
        play.Trace((0, 1), (1, 1));
        // The miss leaves both blocks on the board, which lets the next trace use them from right
        // to left as "ba".
        Assert.Equal(1, BoardPlay.Board.trialTime);
        play.Trace((1, 1), (0, 1));
        play.Settle();
        Assert.Equal(0, BoardPlay.Board.blockNumTotal);
    }

    [Fact]
    public void HintsRevealLettersColumnByColumnForOneZorbitEachAndSaveTheBalance()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        var board = BoardPlay.Board;
        var data = GameDataManager._instance;
        Assert.Equal("ZORBITS(7)", board.hintButtonText.Value);

        play.Driver.Click("HintButton");
        play.Driver.Click("HintButton");
        play.Driver.Click("HintButton");
        // Each word gives its first letter before any gives its second. With words of 5 and 4
        // letters the hints open slots 0, 5 and 1, and the balance goes from 7 to 4.
        Assert.Equal("SU...S...", Revealed());
        Assert.Equal(4, data.hintNum);
        Assert.Equal(4, play.Driver.Store.GetInt("hint"));
        Assert.Equal("ZORBITS(4)", board.hintButtonText.Value);
        Assert.Equal(Enumerable.Repeat(GameSounds.Hint.Name, 3), play.Driver.Audio.Played);

        // A restart keeps the revealed letters and the search goes on from the last hint's position.
        play.Driver.Click("RestartButton");
        // The next position is the second letter of the second word, slot 6, so hintCharIndex is
        // 1.
        play.Driver.Click("HintButton");
        Assert.Equal("SU...SN..", Revealed());
        Assert.Equal(1, BoardPlay.Answers.hintCharIndex);
    }

    [Fact]
    public void TheLastZorbitRevealsALetterAndThenTheButtonOpensTheShop()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1, prepare: d =>
        {
            // Set in both the saved store and the live manager, so that the two agree on a balance
            // of 1.
            d.Store.SetInt("hint", 1);
            GameDataManager._instance.hintNum = 1;
        });
        var board = BoardPlay.Board;
        var shop = BoardPlay.Answers.shoppingPanel;
        Assert.Equal("ZORBITS(1)", board.hintButtonText.Value);
        play.Driver.Click("HintButton");
        Assert.Equal("C........", Revealed());
        Assert.Equal(0, play.Driver.Store.GetInt("hint"));
        Assert.Equal("ZORBITS(+)", board.hintButtonText.Value);
        Assert.False(shop.ActiveSelf);
        // At a balance of zero the click opens the shop and reveals nothing.
        play.Driver.Click("HintButton");
        Assert.True(shop.ActiveSelf);
        Assert.Equal("C........", Revealed());
    }

    [Fact]
    public void WhenEveryLetterIsShownAHintCostsNothing()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        // Four letters cost four zorbits, 7 - 4 = 3. The fifth click finds nothing to reveal and
        // leaves the balance at 3, but still plays the sound, hence five plays.
        for (int i = 0; i < 4; i++) play.Driver.Click("HintButton");
        Assert.Equal("BLUE", Revealed());
        Assert.Equal(3, GameDataManager._instance.hintNum);
        play.Driver.Click("HintButton");
        Assert.Equal(3, GameDataManager._instance.hintNum);
        Assert.Equal(5, play.Driver.Audio.Played.Count(n => n == GameSounds.Hint.Name));
    }

    [Theory]
    [InlineData(1, 0, 0)] // a chapter below the reached one
    [InlineData(0, 2, 1)] // a level below the stage's first unsolved one
    public void AReplayedLevelShowsTheAnswerForFree(int reached, int levelNum, int levelIndex)
    {
        // Each row makes the level a replay by one condition alone: the first raises the reached
        // chapter to 1, the second leaves it at 0 and plays level 1 while the first unsolved one
        // is 2.
        var play = new BoardPlay(Stage.NoobColor, levelIndex, levelNum, prepare: d => d.Store.SetInt("chapter", reached));
        var board = BoardPlay.Board;
        Assert.Equal("SHOW THE ANSWER", board.hintButtonText.Value);
        Assert.Equal(1, BoardPlay.Answers.hintButtonState);
        // One click shows the whole word, the saved balance stays at 7 and the button keeps its
        // label.
        play.Driver.Click("HintButton");
        Assert.Equal(Stage.NoobColor.Words[levelIndex][0].ToUpperInvariant(), Revealed());
        Assert.Equal(7, play.Driver.Store.GetInt("hint"));
        Assert.Equal("SHOW THE ANSWER", board.hintButtonText.Value);
    }

    [Fact]
    public void ARestartPaintsTheShownLettersWhiteAndKeepsThemShown()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        play.TraceInOrder("cloud");
        var slots = BoardPlay.Answers.answerBlockTFMoveList;
        Assert.All(slots.Take(5), s => Assert.Equal(Engine.Rendering.Color.Black, s.Find("RightWordText").GetComponent<Text>().Color));
        play.Driver.Click("RestartButton");
        play.Driver.Frame();
        Assert.Equal("CLOUD....", Revealed());
        // All nine slots are checked, including the four whose letters are still hidden.
        Assert.All(slots, s => Assert.Equal(Engine.Rendering.Color.White, s.Find("RightWordText").GetComponent<Text>().Color));
        Assert.Equal(9, BoardPlay.Board.blockNumTotal);
        // Both words must be traced again.
        play.TraceInOrder("cloud", "knot");
        Assert.Equal(0, BoardPlay.Board.blockNumTotal);
    }

    [Fact]
    public void WordsShareARowOnlyWhenMoreThanTheirLengthPlusOneSlotsAreFree()
    {
        var words = new[] { "finance", "Nursing", "psycology", "Chinese", "art", "law" };
        // The six words have 36 letters, one for each cell of the 6 by 6 board. They are never
        // traced, so the board's own letters do not matter.
        var stage = new Stage("Subject", 19, 4, 6, 6, [new string('a', 36), null, null, null, null], [words, null, null, null, null]);
        new BoardPlay(stage, levelIndex: 0);
        var answers = BoardPlay.Answers;
        var rows = answers.itemContainerArr.Select(r => string.Concat(r.Children.Select(c =>
            c.Find("RightWordText")?.GetComponent<Text>().Value ?? "_"))).ToArray();
        // A row holds 15 slots here. "Chinese" leaves 8 free, more than the 3 + 1 of "art", so
        // they share a row with a blank between them. That leaves 15 - 11 = 4, which is not more
        // than 4, so "law" starts a new row. "Nursing" would need more than 8 after "finance" and
        // gets its own.
        Assert.Equal(["FINANCE", "NURSING", "PSYCOLOGY", "CHINESE_ART", "LAW"], rows);
        Assert.All(answers.itemContainerArr, r => Assert.True(r.GameObject.ActiveSelf));
        Assert.Equal(36, answers.answerBlockTFMoveList.Count);
        // The 36 letter slots plus the blank between "Chinese" and "art", which is missing from
        // answerBlockTFMoveList.
        Assert.Equal(37, answers.answerBlockTFList.Count);
        Assert.Equal(words.Select(w => w.Length), answers.answerBlockListList.Select(l => l.Count));
    }

    [Theory]
    [InlineData(6, 15)]
    [InlineData(7, 19)]
    [InlineData(8, 21)]
    public void SlotsAreSizedForTheRowCountOfTheBoard(int rows, int perRow)
    {
        // Two words fill the board: for 6 rows and 15 slots they have 13 and 23 letters. The first
        // leaves two slots free, too few for the second to join it.
        var stage = new Stage("Subject", 31, 0, rows, rows, [new string('a', rows * rows), null, null, null, null],
            [[new string('a', perRow - 2), new string('a', rows * rows - perRow + 2)], null, null, null, null]);
        new BoardPlay(stage, levelIndex: 0);
        var answers = BoardPlay.Answers;
        float c = answers.Item1GridLayout.CellSize.X;
        // The row's cells and the gaps between them must add up to the area's full width.
        Assert.Equal(answers.Transform.Width, perRow * c + (perRow - 1) * answers.Item1GridLayout.Spacing.X, 0.01f);
        // A word of n - 2 letters stays alone on the first row.
        Assert.Equal(perRow - 2, answers.itemContainerArr[0].ChildCount);
    }

    [Theory]
    [MemberData(nameof(AnyBoard.Kinds), MemberType = typeof(AnyBoard))]
    public void TheNextWordFliesToItsSlotsAsTheFirstDid(string kind)
    {
        // The rows read cde, fgh and bab from the top. Clearing the top one moves nothing below
        // it, so "hgf" is still in the middle row, read from right to left.
        var board = new AnyBoard(kind, 3, 3, "cdefghbab", "cde", "hgf", "bab");
        board.Trace((0, 0), (1, 0), (2, 0));
        board.Settle();

        // Fetched before the trace, while the blocks can still be found by their cells.
        var word = new[] { board.BlockAt(2, 1), board.BlockAt(1, 1), board.BlockAt(0, 1) };
        board.Trace((2, 1), (1, 1), (0, 1));
        // Stops at the first frame in which a letter is flying. IsMoveToAnswerBlock must then be
        // true for the whole word, and false once it has landed.
        board.Driver.AdvanceUntil(() => word.Any(b => b.IsMoveToAnswer), 2, "the second word's flight");
        // Its first frame in the air: none of its letters has reached its slot yet.
        Assert.All(word, b => Assert.True(b.IsMoveToAnswerBlock));
        board.Settle();
        Assert.All(word, b => Assert.False(b.IsMoveToAnswerBlock));
    }
}
