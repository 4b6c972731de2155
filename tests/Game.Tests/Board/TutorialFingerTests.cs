/*
 * Plays 2x2 boards through BoardPlay and checks when the tutorial finger appears, which blocks it
 * presses, and what ends or prevents a run. Each test builds a BoardPlay first, because Finger and
 * Path read the static BoardPlay.Board, then drives simulated time and pointer input through
 * play.Driver. UntilShown brings a test to the start of a run and measures the wait. Since board,
 * level and clock are static, the class sits in the "game" collection, whose tests xUnit does not
 * run in parallel with each other.
 */
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Board;

/// <summary>The tutorial finger on the first level of a chapter 0 stage.</summary>
[Collection("game")]
public class TutorialFingerTests
{
    static GameObject Finger => BoardPlay.Board.noviceGuideFinger;
    static bool Pressed(Block b) => b.image.Sprite == GameSprites.LetterBlue;
    /// <summary>
    /// Blocks in the order the finger visits them: the y = 1 row, then the y = 0 row. On "uebl"
    /// that reads b, l, u, e. The grid is read afresh on each call because a restart replaces the
    /// blocks, so keep the returned array to go on watching old ones.
    /// </summary>
    static Block[] Path()
    {
        var grid = BoardPlay.Board.blockArr.orderBlocks;
        return [grid[0, 1], grid[1, 1], grid[0, 0], grid[1, 0]];
    }

    /// <summary>Advances until the finger shows and returns the seconds that took.</summary>
    static float UntilShown(BoardPlay play, float within)
    {
        float start = Time.Elapsed;
        play.Driver.AdvanceUntil(() => Finger.ActiveSelf, within, "the finger");
        return Time.Elapsed - start;
    }

    [Fact]
    public void TheFingerTracesTheWordEveryFiveSecondsUntilTheBoardIsTouched()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        var path = Path();
        Assert.Equal("BLUE", string.Concat(path.Select(b => b.wordText.Value)));

        // The first run is due about 1.467 s after the board is built, give or take 0.02 s.
        Assert.Equal(1.5f - 2 / 60f, UntilShown(play, 2), 0.02f);
        float shownAt = Time.Elapsed;
        Assert.Equal(path[0].Transform.Position, Finger.Transform.Position);
        Assert.Equal([true, false, false, false], path.Select(Pressed));
        Assert.Equal(["WordBlockPressTri"], path[0].animator.TriggerLog);

        // Each block looks pressed as the finger nears it, in path order.
        for (int i = 1; i < 4; i++)
        {
            play.Driver.AdvanceUntil(() => Pressed(path[i]), 1.3f, "block " + i + " pressed");
            // Blocks further along the path must still be unpressed, which proves the order; for
            // the last block the rest is empty and the check passes trivially.
            Assert.All(path.Skip(i + 1), b => Assert.False(Pressed(b)));
            Assert.Single(path[i].animator.TriggerLog);
        }
        play.Driver.AdvanceUntil(() => !Finger.ActiveSelf, 3, "the finger to go");
        // A run lasts about 3.7 s, so with ticks five seconds apart some 1.3 s remain until the
        // next one, as the wait below expects.
        Assert.Equal(3.7f, Time.Elapsed - shownAt, 0.05f);
        Assert.All(path, b => Assert.False(Pressed(b)));

        // The next run starts at the next five-second tick, at full opacity again.
        Assert.Equal(5 - 3.7f, UntilShown(play, 2), 0.1f);
        Assert.Equal(1f, Finger.GetComponent<Image>().FadeAlpha);
    }

    [Fact]
    public void ATouchEndsTheRunAndOnlyAMissLetsTheNextOneStart()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        UntilShown(play, 2);
        play.Driver.Advance(0.3f);
        var touched = BoardPlay.BlockAt(1, 0);
        play.Driver.PointerDown(BoardPlay.CenterOf(touched));
        Assert.False(Finger.ActiveSelf);
        Assert.False(BoardPlay.Board.isNoviceGuide);
        Assert.False(BoardPlay.Board.isCanNoviceGuide);
        // The touched block is left out because the player's own press may colour it; the others
        // must have lost the finger's colour.
        Assert.All(Path().Where(b => b != touched), b => Assert.False(Pressed(b)));
        play.Driver.PointerUp();

        // The miss allows runs again; without it none would start.
        Assert.True(BoardPlay.Board.isCanNoviceGuide);
        float wait = UntilShown(play, 6);
        // The touch came about 0.3 s into a run, so roughly 4.7 s of the five-second interval are
        // left.
        Assert.InRange(wait, 4, 5);

        var other = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        UntilShown(other, 2);
        other.Driver.PointerDown(BoardPlay.CenterOf(BoardPlay.BlockAt(0, 0)));
        // The pointer moves on to a second block and is never released, so no miss occurs and the
        // six seconds, longer than one interval, must bring no finger.
        other.Driver.PointerMove(BoardPlay.CenterOf(BoardPlay.BlockAt(1, 0)));
        other.Driver.Advance(6);
        Assert.False(Finger.ActiveSelf);
    }

    [Fact]
    public void TracingTheShownWordClearsTheLevel()
    {
        var play = new BoardPlay(Stage.NoobTime, levelIndex: 0);
        UntilShown(play, 2);
        play.Trace((0, 1), (1, 1), (0, 0), (1, 0));
        play.Settle();
        Assert.Equal(0, BoardPlay.Board.blockNumTotal);
        Assert.False(Finger.ActiveSelf);
    }

    [Fact]
    public void ARestartDuringARunEndsItAndTheNextTickRunsOnTheNewBoard()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        UntilShown(play, 2);
        play.Driver.Advance(1);
        var old = Path();
        // ToArray takes the counts now; a lazy query would read them after the restart and compare
        // the logs with themselves.
        var oldTriggers = old.Select(b => b.animator.TriggerLog.Count).ToArray();
        play.Driver.Click("RestartButton");
        Assert.False(Finger.ActiveSelf);
        Assert.False(BoardPlay.Board.isNoviceGuide);
        play.Driver.Advance(5);
        // Unchanged counts show that the interrupted run no longer animates the blocks it started
        // on.
        Assert.Equal(oldTriggers, old.Select(b => b.animator.TriggerLog.Count));
        Assert.True(Finger.ActiveSelf);
        var fresh = Path();
        Assert.DoesNotContain(fresh[0], old);
        Assert.True(Pressed(fresh[0]));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void NoRunIsScheduledOutsideTheFirstLevelOfChapterZero(int chapter, int levelIndex)
    {
        // Only the chapter differs in the copy, so the (1, 0) case still plays the same 2x2 board
        // at its first level.
        var stage = Stage.NoobColor with { Chapter = chapter };
        var play = new BoardPlay(stage, levelIndex);
        Assert.False(BoardPlay.Board.IsInvoking("NoviceGuide"));
        // Seven seconds pass both the first start at about 1.5 s and the tick five seconds later.
        play.Driver.Advance(7);
        Assert.False(Finger.ActiveSelf);
    }

    [Fact]
    public void AfterTheFirstLevelIsSolvedTheTickStartsNoMoreRuns()
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 0);
        play.ClearLevel();
        play.Driver.AdvanceUntil(() => LevelInfo.levelIndex == 1 && !BoardPlay.Board.completedBg.ActiveSelf, 6, "level 2");
        play.Driver.Advance(6);
        // The repeating call stays scheduled after the first level; it is the tick itself that
        // must start nothing, unlike the cases above where nothing is scheduled.
        Assert.True(BoardPlay.Board.IsInvoking("NoviceGuide"));
        Assert.False(Finger.ActiveSelf);
    }
}
