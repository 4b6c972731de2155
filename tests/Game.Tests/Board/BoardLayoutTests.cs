/*
 * Checks the geometry the classic board works out when it opens: the square container between the
 * traced-word box and the answer area, and the block side, gaps and offset inside it. A test opens
 * a stage through BoardPlay and then reads the live board through the static BoardPlay.Board, so
 * the play must be constructed first even where its object is dropped. Moving a neighbouring area
 * changes nothing until ChangeWordContainerSize is called again.
 */
using Fennomir.Game.Scenes.Board;
using Fennomir.Game.Board;

namespace Fennomir.Game.Tests.Board;

/// <summary>The board container's size and the grid inside it.</summary>
[Collection("game")]
public class BoardLayoutTests
{
    /// <summary>
    /// Only the first level is filled, so it must be opened with levelIndex 0. Its single word uses
    /// up the whole board: 3 by 3 gives nine letters and a nine-letter answer.
    /// </summary>
    static Stage Blank(int x, int y) => new("Weather", 1, 0, x, y, [new string('a', x * y), null, null, null, null],
        [[new string('a', x * y)], null, null, null, null]);

    [Fact]
    public void TheBoardFillsTheFreeHeightBetweenTheTracedWordBoxAndTheAnswerArea()
    {
        new BoardPlay(Blank(3, 3), levelIndex: 0);
        var board = BoardPlay.Board;
        var container = board.Transform.WorldRect;
        var traced = board.selectedWordTF.WorldRect;
        var answers = board.answerContainerTF.WorldRect;
        Assert.Equal(container.Width, container.Height, 0.01f);
        Assert.Equal(6, traced.YMin - container.YMax, 0.01f);
        Assert.Equal(6, container.YMin - answers.YMax, 0.01f);
        Assert.Equal(540, container.Center.X, 0.01f);
        Assert.True(container.Width > 900, "the board takes most of the screen's width");
    }

    [Fact]
    public void AFreeHeightAsLargeAsTheScreenIsWideGivesAFixedShareOfTheWidth()
    {
        new BoardPlay(Blank(3, 3), levelIndex: 0);
        var board = BoardPlay.Board;
        float w = board.bgTF.Width;
        // Half of both heights is the part of the distance between the two positions that the
        // boxes themselves cover, so a distance of w + half leaves a free height of exactly w.
        float half = (board.selectedWordTF.Height + board.answerContainerTF.Height) / 2;
        var answers = board.answerContainerTF;
        var traced = board.selectedWordTF.Position;

        answers.Position = traced - new Vector3(0, w + half, 0);
        board.ChangeWordContainerSize();
        Assert.Equal(0.8f * w, board.Transform.Width, 0.01f);
        // It hangs a tenth of the width under the traced-word box, centred across the screen.
        var container = board.Transform.WorldRect;
        Assert.Equal(0.1f * w, board.selectedWordTF.WorldRect.YMin - container.YMax, 0.01f);
        Assert.Equal(540, container.Center.X, 0.01f);

        // One unit less free height brings back the ordinary rule: w - 1, less a margin of 6 above
        // and 6 below.
        answers.Position = traced - new Vector3(0, w + half - 1, 0);
        board.ChangeWordContainerSize();
        Assert.Equal(w - 1 - 12, board.Transform.Width, 0.01f);
    }

    [Theory]
    [InlineData(2, 2, 0.4825f)]
    [InlineData(8, 8, 0.1171875f)]
    public void TheBlockSideFollowsTheRowCount(int x, int y, float share)
    {
        new BoardPlay(Blank(x, y), levelIndex: 0);
        var arr = BoardPlay.Board.blockArr;
        Assert.Equal(share * arr.parentHeight, arr.blockWidth, 0.01f);
        // The rows fill the height with no outer margin: 8 rows have 7 gaps between them.
        Assert.Equal(arr.parentHeight, y * arr.blockHeight + (y - 1) * arr.intervalHeight, 0.01f);
        Assert.Equal(arr.blockWidth + arr.intervalWidth, arr.fallDistance, 0.01f);
        var block = arr.blocks[0, 0].Transform;
        Assert.Equal(arr.blockWidth, block.Width, 0.01f);
        Assert.Equal(2 * arr.blockWidth / 3, arr.orderBlocks[0, 0].TouchBlockTF.Width, 0.01f);
        // The top-left block sits in the container's top-left corner.
        var container = BoardPlay.Board.Transform.WorldRect;
        Assert.Equal(container.YMax, block.WorldRect.YMax, 0.01f);
        Assert.Equal(container.XMin, block.WorldRect.XMin, 0.01f);
    }

    [Fact]
    public void ANarrowerGridIsCentredAcrossTheContainer()
    {
        new BoardPlay(Blank(4, 5), levelIndex: 0);
        var arr = BoardPlay.Board.blockArr;
        Assert.Equal(0.26f, arr.intervalRatio);
        // The offset runs from the grid's centre to the centre of its first column. With blocks of
        // 100 and gaps of 20 it is (60 + 400) / 2 - 50 = 180, which puts the four columns at -180,
        // -60, 60 and 180.
        Assert.Equal((3 * arr.intervalWidth + 4 * arr.blockWidth) / 2 - arr.blockWidth / 2, arr.widthOffset, 0.01f);
        float left = arr.blocks[0, 0].Transform.WorldRect.XMin, right = arr.blocks[3, 0].Transform.WorldRect.XMax;
        Assert.Equal(BoardPlay.Board.Transform.WorldRect.Center.X, (left + right) / 2, 0.01f);
        // Letters scale with the block, keeping the template's ratio of letter to side.
        Assert.Equal((int)(arr.blockWidth / BoardTemplates.BlockSide * BoardTemplates.BlockFontSize + 0.5f), arr.orderBlocks[0, 0].wordText.FontSize);
    }
}
