using Fennomir.Game.Board;
using Fennomir.Game.Data;

namespace Fennomir.Game.Tests.Board;

/// <summary>The restart button, also while a found word is still being removed.</summary>
[Collection("game")]
public class RestartTests
{
    [Theory]
    [InlineData(2)]  // the blocks are flying
    [InlineData(36)] // they have arrived and play their completion one by one
    public void ARestartDuringARemovalEndsItAndTheNewBoardTakesTracesAgain(int framesAfterRelease)
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var board = BoardPlay.Board;
        play.Trace((0, 0), (1, 0), (2, 0), (2, 1), (2, 2));
        for (int i = 0; i < framesAfterRelease; i++) play.Driver.Frame();
        Assert.True(board.isCompareWordTrue);

        play.Driver.Click("RestartButton");
        Assert.False(board.isCompareWordTrue);
        Assert.Empty(board.blockRemoveList);
        Assert.Equal((0, 0, false), (board.blockNumTemp, board.moveToAnswerWordCounter, board.blockArrive));
        Assert.Equal("", board.selectedWord.Value);
        Assert.Equal(9, board.blockNumTotal);
        Assert.Equal(["cloud", "knot"], board.orderDataStrList);

        // The ended removal does not act on the new board.
        play.Driver.Advance(2);
        Assert.Equal("CLOKNUTOD", BoardPlay.CurrentBoard());
        Assert.Equal(9, board.blockNumTotal);
        // The interrupted word's letters stay shown in its slots, as a found word's do after a restart.
        Assert.All(BoardPlay.Answers.answerBlockTFMoveList.Take(5), s => Assert.True(s.Find("RightWordText").GameObject.ActiveSelf));

        play.TraceInOrder("cloud", "knot");
        Assert.Equal(0, board.blockNumTotal);
        play.Driver.AdvanceUntil(() => LevelInfo.levelIndex == 2, 6, "the level to complete");
    }

    [Fact]
    public void ARestartOnceTheBoardIsEmptyLeavesTheCompletionAlone()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        var board = BoardPlay.Board;
        play.ClearLevel();
        play.Driver.Click("RestartButton");
        Assert.Equal(0, board.blockNumTotal);
        Assert.Empty(board.orderDataStrList);
        play.Driver.AdvanceUntil(() => LevelInfo.levelIndex == 1 && !board.completedBg.ActiveSelf, 6, "the next level");
        Assert.Equal("RGEY", BoardPlay.CurrentBoard());
        Assert.Equal(["grey"], board.orderDataStrList);
    }
}
