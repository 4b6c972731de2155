using Fennomir.Game.Board;
using Fennomir.Game.Data;

namespace Fennomir.Game.Tests.Board;

/// <summary>The impasse check after every found word, on the board as it will be once the falls have ended.</summary>
[Collection("game")]
public class ImpasseTests
{
    // Level 2 of newbie_Weather: rows C L O / K N U / T O D.
    static readonly (int, int)[] Knot = [(0, 1), (1, 1), (1, 2), (0, 2)];

    [Fact]
    public void KnotFirstIsAnImpasseThatShowsTheHintOnceAndShakesRestartEveryTime()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var board = BoardPlay.Board;
        var store = play.Driver.Store;
        play.Trace(Knot);
        play.Settle();
        Assert.Equal("..O..UCLD", BoardPlay.CurrentBoard());
        Assert.True(board.impasseHintGO.ActiveSelf);
        Assert.Equal(1, store.GetInt("impasseNum"));
        Assert.Equal(["RestartBtnShakeTri"], board.reStartBtnAnimator.TriggerLog);
        Assert.Equal(["2-1-2"], play.Driver.Host.ArgsOf("failLevel").Single());
        // The check leaves no search marks behind: only the removed word's blocks are marked.
        Assert.All(board.blockArr.orderBlocks.Cast<Block>(), b => Assert.Equal(b.orderIsRemove, b.orderIsSelected));

        // Play goes on: the hint hides itself after 5 s.
        play.Driver.Advance(4);
        Assert.True(board.impasseHintGO.ActiveSelf);
        play.Driver.Advance(1.2f);
        Assert.False(board.impasseHintGO.ActiveSelf);

        // Restart and find the words in the clearing order.
        play.Driver.Click("RestartButton");
        play.Driver.Frame();
        Assert.Equal("CLOKNUTOD", BoardPlay.CurrentBoard());
        Assert.Equal(["cloud", "knot"], board.orderDataStrList);
        play.TraceInOrder("cloud", "knot");
        Assert.Equal(0, board.blockNumTotal);
        Assert.Single(board.reStartBtnAnimator.TriggerLog);
    }

    [Fact]
    public void ALaterImpasseShakesRestartWithoutTheHint()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1, prepare: d => d.Store.SetInt("impasseNum", 1));
        play.Trace(Knot);
        play.Settle();
        Assert.False(BoardPlay.Board.impasseHintGO.ActiveSelf);
        Assert.Single(BoardPlay.Board.reStartBtnAnimator.TriggerLog);
    }

    [Fact]
    public void TheImpasseHintClosesWithItsButton()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        play.Trace(Knot);
        play.Settle();
        play.Driver.Click("CloseButton");
        Assert.True(BoardPlay.Board.impasseHintGO.ActiveSelf);
        play.Driver.Advance(0.25f);
        Assert.False(BoardPlay.Board.impasseHintGO.ActiveSelf);
    }

    [Fact]
    public void ATracingChoiceCanLeadToAnImpasse()
    {
        // Level 1 of newbie_Weather, rows N S P / S A Y / U N N: "snap" over S (0, 1), N (1, 2), A, P strands the last N.
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        play.Trace((0, 1), (1, 2), (1, 1), (2, 0));
        play.Settle();
        Assert.Single(BoardPlay.Board.reStartBtnAnimator.TriggerLog);

        // The other tracings of "snap" keep "Sunny" traceable.
        var again = new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        again.Trace((1, 0), (0, 0), (1, 1), (2, 0));
        again.Settle();
        Assert.Empty(BoardPlay.Board.reStartBtnAnimator.TriggerLog);
        // The successful search's path is not left marked: only the removed word's blocks are.
        Assert.All(BoardPlay.Board.blockArr.orderBlocks.Cast<Block>(), b => Assert.Equal(b.orderIsRemove, b.orderIsSelected));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void FailuresAreReportedOnTheFirstTenChaptersOnly(int chapter, bool reported)
    {
        var stage = Stage.NewbieWeather with { Chapter = chapter };
        var play = new BoardPlay(stage, levelIndex: 1);
        play.Trace(Knot);
        play.Settle();
        Assert.Equal(reported, play.Driver.Host.ArgsOf("failLevel").Any());
        Assert.Equal(reported, play.Driver.Host.ArgsOf("startLevel").Any());
        if (reported) Assert.Equal("10-1-2", play.Driver.Host.ArgsOf("failLevel").Single()[0]);
    }

    [Theory]
    // Rows A B / C D / E F. Once "ce" is removed, A falls two rows: from (0, 0) to (0, 2).
    [InlineData("bdfa", false)] // F (1, 2) and A become neighbours only through that fall
    [InlineData("abdf", true)]  // A and B are neighbours now, but not after it
    public void TheSearchJudgesAdjacencyOnTheBoardAfterThePendingFalls(string rest, bool impasse)
    {
        var stage = new Stage("Weather", 1, 0, 2, 3, ["abcdef", null, null, null, null], [["ce", rest], null, null, null, null]);
        var play = new BoardPlay(stage, levelIndex: 0);
        play.Trace((0, 1), (0, 2));
        play.Settle();
        Assert.Equal(impasse, BoardPlay.Board.reStartBtnAnimator.TriggerLog.Count == 1);
    }

    public static TheoryData<string, string, string[], (int, int)[]> UnreachableWords()
    {
        var boards = new (string, string[], (int, int)[])[]
        {
            // Rows C D E / F G H / B A B: once "cdehgf" is gone, "abb" would need one of its Bs twice.
            ("cdefghbab", ["cdehgf", "abb"], [(0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (0, 1)]),
            // Rows C F G / D E H / A B B: "cdbefgh" takes the B next to A; the B left is two columns from A.
            ("cfgdehabb", ["cdbefgh", "ab"], [(0, 0), (0, 1), (1, 2), (1, 1), (1, 0), (2, 0), (2, 1)]),
        };
        var data = new TheoryData<string, string, string[], (int, int)[]>();
        foreach (var kind in new[] { AnyBoard.Classic, AnyBoard.Daily })
            foreach (var (letters, words, first) in boards) data.Add(kind, letters, words, first);
        return data;
    }

    [Theory]
    [MemberData(nameof(UnreachableWords))]
    public void TheSearchTakesEachBlockOnceAndNoneOfAFoundWord(string kind, string letters, string[] words, (int, int)[] first)
    {
        var board = new AnyBoard(kind, 3, 3, letters, words);
        board.Trace(first);
        board.Settle();
        Assert.True(board.Controller.ImpasseHintGO.ActiveSelf);
        Assert.Equal(["RestartBtnShakeTri"], board.Controller.ReStartBtnAnimator.TriggerLog);
        Assert.Equal(1, board.Driver.Store.GetInt("impasseNum"));
        Assert.Equal([words[1]], board.Controller.OrderDataStrList);
    }

    [Theory]
    [MemberData(nameof(AnyBoard.Kinds), MemberType = typeof(AnyBoard))]
    public void ADeadEndGivesItsBlocksBackToTheSearch(string kind)
    {
        // Rows D E F G / C A B A. Once "defg" is gone, "abac" starting at the first A dead-ends after A B A; the
        // trace A B A C from the other A needs both of those blocks again.
        var board = new AnyBoard(kind, 4, 2, "defgcaba", "defg", "abac");
        board.Trace((0, 0), (1, 0), (2, 0), (3, 0));
        board.Settle();
        Assert.False(board.Controller.ImpasseHintGO.ActiveSelf);
        Assert.Empty(board.Controller.ReStartBtnAnimator.TriggerLog);
        Assert.Equal(0, board.Driver.Store.GetInt("impasseNum"));
        Assert.Empty(board.Driver.Host.ArgsOf("failLevel"));
        Assert.Equal(["abac"], board.Controller.OrderDataStrList);
    }

    [Theory]
    [MemberData(nameof(AnyBoard.Kinds), MemberType = typeof(AnyBoard))]
    public void EachCheckStartsFromTheBoardThatTheFoundWordsLeft(string kind)
    {
        // Rows C D E / F G H / B A B: "abb" needs a B twice, so the impasse comes only once "hgf" is gone too.
        var board = new AnyBoard(kind, 3, 3, "cdefghbab", "cde", "hgf", "abb");
        board.Trace((0, 0), (1, 0), (2, 0));
        board.Settle();
        Assert.False(board.Controller.ImpasseHintGO.ActiveSelf);
        Assert.Empty(board.Controller.ReStartBtnAnimator.TriggerLog);

        board.Trace((2, 1), (1, 1), (0, 1));
        board.Settle();
        Assert.True(board.Controller.ImpasseHintGO.ActiveSelf);
        Assert.Equal(["RestartBtnShakeTri"], board.Controller.ReStartBtnAnimator.TriggerLog);
        Assert.Equal(["abb"], board.Controller.OrderDataStrList);
    }
}
