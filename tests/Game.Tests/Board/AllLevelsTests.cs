namespace Fennomir.Game.Tests.Board;

/// <summary>Every level of the content played to its end on the headless host, its words traced in stored order.</summary>
[Collection("game")]
public class AllLevelsTests
{
    public static TheoryData<ContentLevel> Levels => new(ContentLevels.All());

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelClearsWhenItsWordsAreTracedInStoredOrder(ContentLevel level)
    {
        var plan = BoardSolver.Solve(level.Board, level.X, level.Y, level.Words);
        Assert.NotNull(plan);
        var stage = new Stage("Weather", level.Chapter, 0, level.X, level.Y, [level.Board, null, null, null, null],
            [level.Words, null, null, null, null]);
        var play = new BoardPlay(stage, levelIndex: 0);
        var board = BoardPlay.Board;
        // Let the screen's entrance finish: until then the blocks are drawn (and hit) away from their places.
        play.Driver.Advance(0.5f);
        foreach (var path in plan)
        {
            play.Trace(path);
            play.Settle();
        }
        Assert.Equal(0, board.blockNumTotal);
        Assert.Empty(board.orderDataStrList);
        Assert.Equal(0, board.trialTime);
        Assert.Empty(board.reStartBtnAnimator.TriggerLog);
    }
}
