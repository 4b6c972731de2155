/*
 * Plays special levels through DailyPlay, from the choice of a slot to the return home, and checks
 * the reward and the specialLevel string. That string is a chain of ids between underscores, and
 * it decides whether the level opens as completed. In the first test the second play depends on
 * the store that the first one left behind.
 */
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Daily;

/// <summary>A special level, reached as from a stage slot of kind Special: its reward of 3 and its record of solved ids.</summary>
[Collection("game")]
public class SpecialLevelTests
{
    [Fact]
    public void AFirstSolutionGrantsThreeAndAppendsTheIdAndASecondGrantsNothingAndAppendsItAgain()
    {
        // Solved so far: id 13 only, which does not make id 3 solved.
        var first = new DailyPlay(() => DailyBoard.Ocean.ChooseSpecial(3), d => d.Store.SetString("specialLevel", "_13_"));
        var board = DailyPlay.Board;
        Assert.False(board.hasCompleted);
        Assert.Equal("Ocean", board.themeNameText.Value);
        Assert.Equal("Special Level", board.themeLevelText.Value);
        Assert.Equal("ZORBITS(7)", board.hintButtonText.Value);
        Assert.Equal("SHIPWAVECRABTIDE", DailyPlay.CurrentBoard());
        Assert.Equal(["specialLevel3"], first.Driver.Host.ArgsOf("startLevel").Single());

        first.ClearBoard();
        Assert.Equal("+3", board.addHintNumText.Value);
        first.UntilPanel();
        Assert.Equal("ZORBITS +3", board.completedText.Value);
        Assert.True(board.rewardContainer.ActiveSelf);
        Assert.Same(BoardSprites.Medal, board.completedImage.Sprite);
        // The default of 7 hints and the reward of 3 are already saved as 10 when the panel shows,
        // before the return home.
        Assert.Equal(10, first.Store.GetInt("hint"));
        first.UntilHome();
        Assert.Equal("_13_3_", first.Store.GetString("specialLevel"));
        Assert.Equal(["specialLevel3"], first.Driver.Host.ArgsOf("finishLevel").Single());
        // The daily puzzle's state is the daily puzzle's own.
        Assert.Equal(0, first.Store.GetInt("dailyPuzzleState"));

        var second = new DailyPlay(() => DailyBoard.Ocean.ChooseSpecial(3), store: first.Store);
        // The second play has its own board, so DailyPlay.Board must be read again.
        board = DailyPlay.Board;
        Assert.True(board.hasCompleted);
        Assert.Equal("SHOW THE ANSWER", board.hintButtonText.Value);
        second.ClearBoard();
        Assert.Equal(1.0f, second.UntilPanel(), 2.5f * GameDriver.FrameTime);
        Assert.False(board.rewardContainer.ActiveSelf);
        Assert.Equal("ZORBITS +3", board.completedText.Value);
        second.UntilHome();
        Assert.Equal(10, second.Store.GetInt("hint"));
        Assert.Equal("_13_3_3_", second.Store.GetString("specialLevel"));
    }

    /// <summary>
    /// An id counts when it stands between two underscores: 3 is found in "_3_" but not in "_13_",
    /// and a lone "_" holds no id, not even 0.
    /// </summary>
    [Theory]
    [InlineData("_3_", 3, true)]
    [InlineData("_13_", 3, false)]
    [InlineData("_3_", 13, false)]
    [InlineData("_", 0, false)]
    [InlineData("_7_0_", 0, true)]
    public void TheRecordCountsWholeIdsOnly(string record, int id, bool solved)
    {
        new DailyPlay(() => DailyBoard.Journey.ChooseSpecial(id), d => d.Store.SetString("specialLevel", record));
        Assert.Equal(solved, DailyPlay.Board.hasCompleted);
        Assert.Equal("specialLevel" + id, DailyPlay.Board.umLevelID);
    }
}
