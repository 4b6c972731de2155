/*
 * Plays the classic board with a simulated pointer and checks what follows: the trace, the word
 * check, the removal and fall, the sounds, the praise, the next level and the ways out. Most tests
 * open a stage through BoardPlay, trace cells and then advance the driver until a state is
 * reached, because removal, falling and panels take many frames. Board, answers and buttons are
 * reached through static instances, so a play has to be opened before they are read. Cells are
 * given as (column, row from the top) and name whichever free block is there at that moment.
 */
using Fennomir.Engine.Input;
using Fennomir.Game.Board;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Board;

/// <summary>Tracing, the word check and the removal, played through the pointer.</summary>
[Collection("game")]
public class ClassicBoardTests
{
    /// <summary>
    /// Returns the traced blocks in tracing order, so a test can still inspect them once they have
    /// left their cells.
    /// </summary>
    static Block[] Trace(BoardPlay play, params (int, int)[] cells)
    {
        // ToArray makes the lookup happen now. BlockAt finds only free blocks, so a lazy query
        // read after the trace would miss the ones just taken.
        var blocks = cells.Select(c => BoardPlay.BlockAt(c.Item1, c.Item2)).ToArray();
        play.Trace(cells);
        return blocks;
    }

    [Fact]
    public void ALevelClearedInStoredOrderShowsTheCompletionPanelAndThenTheNextLevel()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        var board = BoardPlay.Board;
        // Five letters of "Sunny" and four of "snap" make the nine blocks; the total drops by a
        // word's length when it is found.
        Assert.Equal(9, board.blockNumTotal);
        Assert.Equal(["Sunny", "snap"], board.orderDataStrList);

        // TraceInOrder picks a tracing that leaves "snap" traceable after the fall and waits for
        // the board to settle, so the counts can be read straight away.
        play.TraceInOrder("Sunny");
        Assert.Equal(4, board.blockNumTotal);
        Assert.Equal(["snap"], board.orderDataStrList);
        play.TraceInOrder("snap");
        Assert.Equal(0, board.blockNumTotal);

        play.Driver.AdvanceUntil(() => board.completedBg.ActiveSelf, 2, "the completion panel");
        Assert.Equal("EXCELLENT!!", board.completedText.Value);
        Assert.Contains("BgSmallTri", board.completedAnimator.TriggerLog);
        play.Driver.AdvanceUntil(() => !board.completedBg.ActiveSelf, 6, "the next level");
        // The log holds both triggers in order, so the panel was opened once and closed once.
        Assert.Equal(["BgSmallTri", "BgSmallEndTri"], board.completedAnimator.TriggerLog);
        Assert.Equal(1, LevelInfo.levelIndex);
        Assert.Equal("LEVEL2", board.themeLevelText.Value);
        Assert.Equal("CLOKNUTOD", BoardPlay.CurrentBoard());
        Assert.Equal(9, board.blockNumTotal);
        Assert.Equal(["cloud", "knot"], board.orderDataStrList);
        // The slots now belong to the new level: five for "cloud" and four for "knot".
        Assert.Equal(9, BoardPlay.Answers.answerBlockTFMoveList.Count);
        Assert.Equal(1, play.Driver.Store.GetInt("levelCounter"));

        // The next board plays like the first.
        play.ClearLevel();
        // The cleared board stands at 0 blocks, so waiting for 9 as well as for the index makes
        // sure the third board has been built.
        play.Driver.AdvanceUntil(() => LevelInfo.levelIndex == 2 && board.blockNumTotal == 9, 8, "the third level");
        Assert.Equal(2, play.Driver.Store.GetInt("levelCounter"));
    }

    [Fact]
    public void AFoundWordFliesIntoItsSlotsAndTheBlocksAboveFall()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var board = BoardPlay.Board;
        var slots = BoardPlay.Answers.answerBlockTFMoveList;
        // "cloud": C, L, O along the top row, then U and D down the right column.
        var blocks = Trace(play, (0, 0), (1, 0), (2, 0), (2, 1), (2, 2));
        Assert.True(board.isCompareWordTrue);
        // "cloud" is the first stored word, so its letters take the slots from 0 on, and the star
        // sits on slot 2, the middle of the five.
        Assert.Equal(0, board.answerStartIndex);
        Assert.Equal(slots[2].Position, board.myParticleStar.Transform.Position);
        for (int k = 0; k < 5; k++) Assert.Same(slots[k], blocks[k].answerBlockTF);

        // While the word is removed, entering a free block does nothing at all.
        var k0 = BoardPlay.BlockAt(0, 1);
        // The press animation is the telling sign: a block that is merely no neighbour still plays
        // it, while during a removal even that is left out.
        play.Driver.PointerDown(BoardPlay.CenterOf(k0));
        play.Driver.PointerUp();
        Assert.DoesNotContain("WordBlockPressTri", k0.animator.TriggerLog);
        Assert.Equal("CLOUD", board.selectedWord.Value);

        play.Settle();
        for (int k = 0; k < 5; k++)
        {
            Assert.Equal(slots[k].Position, blocks[k].Transform.Position);
            Assert.True(slots[k].Find("RightWordText").GameObject.ActiveSelf);
            Assert.Contains("WordBlockCompledTri", blocks[k].animator.TriggerLog);
        }
        Assert.Equal(".........".Length, BoardPlay.CurrentBoard().Length);
        // The board was C L O / K N U / T O D. K, N, T and O lie below the removed blocks in their
        // columns, so they keep their rows, and the right column is empty.
        Assert.Equal("...KN.TO.", BoardPlay.CurrentBoard());
        Assert.Equal(4, board.blockNumTotal);
        Assert.False(board.isCompareWordTrue);
        Assert.Equal(1, play.Driver.Audio.Played.Count(c => c == GameSounds.Correct.Name));
    }

    [Fact]
    public void ABlockAboveTwoRemovedBlocksFallsTwoRowsAndTheOneBetweenThemOne()
    {
        // Rows T A / K B / M E / Y C: "key" takes K (0, 1), E (1, 2) and Y (0, 3), leaving M between K and Y.
        var stage = new Stage("Weather", 1, 0, 2, 4, ["takbmeyc", null, null, null, null], [["key", "tmabc"], null, null, null, null]);
        var play = new BoardPlay(stage, levelIndex: 0);
        // The pitch and the three heights are read before the trace, because the blocks move
        // afterwards and the fall is measured against where they started.
        float pitch = BoardPlay.Board.blockArr.fallDistance;
        var t = BoardPlay.BlockAt(0, 0);
        var m = BoardPlay.BlockAt(0, 2);
        var b = BoardPlay.BlockAt(1, 1);
        float tY = t.Transform.Position.Y, mY = m.Transform.Position.Y, bY = b.Transform.Position.Y;
        play.Trace((0, 1), (1, 2), (0, 3));
        play.Settle();
        // T has K and Y taken from below it and goes from row 0 to 2; M loses only Y and goes from
        // 2 to 3; B loses only E and goes from 1 to 2. The stored row and the drawn position must
        // agree.
        Assert.Equal((2, 3, 2), (t.y, m.y, b.y));
        Assert.Equal(tY - 2 * pitch, t.Transform.Position.Y, 0.01f);
        Assert.Equal(mY - pitch, m.Transform.Position.Y, 0.01f);
        Assert.Equal(bY - pitch, b.Transform.Position.Y, 0.01f);
        Assert.Equal("...ATBMC", BoardPlay.CurrentBoard());
    }

    /// <summary>
    /// The cells refer to the board C L O / K N U / T O D: "C", then "CN", then "TONK", which is
    /// "knot" from its last letter to its first. The last case shows that the letters' order
    /// counts, not just the set of blocks.
    /// </summary>
    public static TheoryData<string, (int, int)[]> Misses => new()
    {
        { "a single block", [(0, 0)] },
        { "letters of no answer", [(0, 0), (1, 1)] },
        { "an answer traced backwards", [(0, 2), (1, 2), (1, 1), (0, 1)] },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void AMissShakesTheTraceAndReleasesItsBlocks(string what, (int, int)[] cells)
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var board = BoardPlay.Board;
        var blocks = Trace(play, cells);
        play.Driver.Frame();
        // The board must be ready for a new trace again, with no block left over in its list or
        // its counter.
        Assert.True(board.isFirstTouch, what);
        Assert.Equal(1, board.trialTime);
        Assert.Equal("", board.selectedWord.Value);
        Assert.Empty(board.blockRemoveList);
        Assert.Equal(0, board.blockNumTemp);
        foreach (var b in blocks)
        {
            Assert.False(b.isSelected);
            Assert.Equal(GameSprites.LetterWhite, b.image.Sprite);
            Assert.Contains("WordBlockShakeTri", b.animator.TriggerLog);
        }
        Assert.Contains(GameSounds.WordError.Name, play.Driver.Audio.Played);
    }

    [Fact]
    public void TheHintButtonShakesFromTheThirdMissOnAndARestartKeepsTheCount()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var hint = BoardPlay.Board.hintBtnAnimator;
        play.Trace((0, 0));
        play.Trace((0, 0));
        Assert.DoesNotContain("HintBtnShakeTri", hint.TriggerLog);
        // The restart comes after two misses, so the shake on the next one can only happen if the
        // count survived. The animator fetched before it is still the one in use.
        play.Driver.Click("RestartButton");
        play.Driver.Frame();
        play.Trace((0, 0));
        Assert.Equal(["HintBtnShakeTri"], hint.TriggerLog);
        play.Trace((0, 0));
        Assert.Equal(2, hint.TriggerLog.Count);
        Assert.Equal(4, BoardPlay.Board.trialTime);
    }

    [Fact]
    public void TheTraceTakesOnlyNeighboursOfTheLastBlockAndNeverABlockTwice()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var board = BoardPlay.Board;
        var d = play.Driver;
        var c = BoardPlay.BlockAt(0, 0);
        var l = BoardPlay.BlockAt(1, 0);
        var far = BoardPlay.BlockAt(2, 2);
        // A pointer moving over the board without a press traces nothing.
        d.PointerMove(BoardPlay.CenterOf(c));
        d.PointerMove(BoardPlay.CenterOf(l));
        Assert.Empty(l.animator.TriggerLog);
        Assert.True(board.isFirstTouch);
        d.PointerDown(BoardPlay.CenterOf(c));
        d.PointerMove(BoardPlay.CenterOf(l));
        // One column but two rows away from L: it plays its press but stays out of the trace.
        d.PointerMove(BoardPlay.CenterOf(far));
        // L is at (1, 0) and this block at (2, 2). The press plays before the neighbour check
        // turns the block away, so the animation alone does not mean that a block was taken.
        Assert.Contains("WordBlockPressTri", far.animator.TriggerLog);
        Assert.False(far.isSelected);
        // Back over the last and the first block: nothing changes.
        d.PointerMove(BoardPlay.CenterOf(l));
        d.PointerMove(BoardPlay.CenterOf(c));
        // Going back to C neither adds it again nor takes L off: a trace only grows until the
        // pointer is released.
        Assert.Equal("CL", board.selectedWord.Value);
        Assert.Equal(2, board.blockNumTemp);
        Assert.Equal(GameSprites.LetterBlue, c.image.Sprite);
        Assert.Equal(Engine.Rendering.Color.White, c.wordText.Color);
        d.PointerUp();
        Assert.Equal("", board.selectedWord.Value);
    }

    [Fact]
    public void ReleasingWithoutATraceDoesNothingAndTheClicksRiseWithTheTrace()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var board = BoardPlay.Board;
        // The point lies off the blocks, so there is no trace to check and the release must not
        // count as a miss.
        play.Driver.Click(new Vector2(540, 1850));
        Assert.Equal(0, board.trialTime);

        play.Trace((0, 0), (1, 0), (2, 0), (2, 1), (2, 2));
        var names = GameSounds.BlockClicks.Select(c => c.Name).ToArray();
        // The filter drops other clips, such as the one for a correct word. Five blocks play the
        // first five clicks in their stored order.
        Assert.Equal(names.Take(5), play.Driver.Audio.Played.Where(names.Contains));
    }

    [Fact]
    public void ATraceLongerThanTheClicksRepeatsTheHighest()
    {
        // Rows A B C D E / J I H G F: the ten blocks in a snake spell "abcdefghij".
        var board = new AnyBoard(AnyBoard.Classic, 5, 2, "abcdejihgf", "abcdefghij");
        // The pointer is driven step by step and never released, because a release would check the
        // word and end the trace before its text could be read.
        board.Driver.PointerDown(board.CenterOf(0, 0));
        foreach (var (c, r) in new[] { (1, 0), (2, 0), (3, 0), (4, 0), (4, 1), (3, 1), (2, 1), (1, 1), (0, 1) })
            board.Driver.PointerMove(board.CenterOf(c, r));
        Assert.Equal("ABCDEFGHIJ", board.Controller.SelectedWord.Value);
        var names = GameSounds.BlockClicks.Select(c => c.Name).ToArray();
        // With eight clips for ten blocks, the ninth and tenth block both play the eighth clip.
        Assert.Equal(8, names.Length);
        Assert.Equal([.. names, names[^1], names[^1]], board.Driver.Audio.Played.Where(names.Contains));
    }

    [Fact]
    public void WithTheSoundOffNoClipPlaysAndThePlayIsTheSame()
    {
        // The setting is made after the start scene has written its defaults and before the board
        // opens. The miss, the hint and the cleared words then cover several occasions for a
        // sound.
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1, prepare: _ => GameDataManager._instance.soundState = 0);
        play.Trace((0, 0));
        play.Driver.Click("HintButton");
        play.ClearLevel();
        Assert.Empty(play.Driver.Audio.Played);
        Assert.Equal(0, BoardPlay.Board.blockNumTotal);
    }

    /// <summary>
    /// The praise steps down with the first and second miss and then stays: 5 misses still give the
    /// same text as 2.
    /// </summary>
    public static TheoryData<int, string> Praise => new() { { 0, "EXCELLENT!!" }, { 1, "AWESOME!" }, { 2, "GREAT!" }, { 5, "GREAT!" } };

    [Theory]
    [MemberData(nameof(Praise))]
    public void ThePraiseCountsTheMissesOfTheLevelAndTheCountStartsAgain(int misses, string praise)
    {
        var play = new BoardPlay(Stage.NoobColor, levelIndex: 1);
        // A single block spells no answer here, so tracing it is the cheapest miss and leaves the
        // board as it was.
        for (int i = 0; i < misses; i++) play.Trace((0, 0));
        play.ClearLevel();
        var board = BoardPlay.Board;
        play.Driver.AdvanceUntil(() => board.completedBg.ActiveSelf, 2, "the completion panel");
        Assert.Equal(praise, board.completedText.Value);
        play.Driver.AdvanceUntil(() => !board.completedBg.ActiveSelf, 6, "the next level");
        Assert.Equal(0, board.trialTime);
    }

    [Fact]
    public void BackLeavesForTheLevelChooseScreenAfterTheExitAnimations()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        var block = BoardPlay.BlockAt(0, 0);
        var buttons = GameSceneButtonClick._instance;
        // Half a second here and 0.2 s after the clicks reach the end of the entry animation while
        // the exit is already running.
        play.Driver.Advance(0.5f);
        play.Driver.Click("BackButton");
        play.Driver.Click("BackButton");
        Assert.Equal(["GameSceneOutTri", "GameSceneOutTri"], buttons.animator.TriggerLog);
        play.Driver.Advance(0.2f);
        Assert.True(buttons.isTransToLastScene);
        Assert.Equal(["WordBlockOutTri"], block.animator.TriggerLog);
        Assert.Equal(SceneIndex.Board, SceneManager.ActiveSceneIndex);
        // The screen animator's entry ends 0.7 s after the start, even while the exit plays.
        Assert.False(buttons.animator.Enabled);
        play.Driver.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.LevelChoose, 1, "the level choose scene");
        // The start scene, the board and the level choose screen make three loads, so the second
        // click on the button did not load the screen again.
        Assert.Equal(3, SceneManager.LoadCount);
    }

    [Fact]
    public void TheBackKeyLeavesOnlyOnTheDevice()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1);
        // The same key is pressed under both settings in one play; the full second after the first
        // press gives a scene change time to show up.
        Application.IsDevice = false;
        play.Driver.PressKey(Key.Escape);
        play.Driver.Advance(1);
        Assert.Equal(SceneIndex.Board, SceneManager.ActiveSceneIndex);
        Application.IsDevice = true;
        play.Driver.PressKey(Key.Escape);
        play.Driver.Advance(1);
        Assert.Equal(SceneIndex.LevelChoose, SceneManager.ActiveSceneIndex);
    }

    [Fact]
    public void TheBannerIsHiddenInThe121stFrameAndEvery120FramesAfter()
    {
        int hidden = 0;
        // The hook is static, so it is put back even when an assertion fails; otherwise later
        // boards would go on calling this test's counter.
        try
        {
            var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 1, prepare: _ => BoardHooks.HideBanner = () => hidden++);
            // The board has run two frames.
            play.Driver.Advance(118 / 60f);
            Assert.Equal(0, hidden);
            play.Driver.Frame();
            Assert.Equal(1, hidden);
            // Two frames at opening and 118 more make 120 without a call; frame 121 makes the
            // first and frame 241 the second.
            play.Driver.Advance(120 / 60f);
            Assert.Equal(2, hidden);
        }
        finally { BoardHooks.Restore(); }
    }
}
