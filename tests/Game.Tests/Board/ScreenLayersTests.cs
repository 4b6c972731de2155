/*
 * Checks the stacking of the classic board in three ways: by clicking screen points under an open
 * panel, by comparing world rectangles, and by comparing positions in the renderer's list of drawn
 * images. In that list a higher index means drawn later, and so on top. The draw-order tests trace
 * "snap", follow its four blocks through their movement flags, and use DrawIndex to find a block's
 * tile in the last frame.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Board;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Board;

/// <summary>What lies over what on the classic board, as the player sees it and presses it.</summary>
[Collection("game")]
public class ScreenLayersTests
{
    public static TheoryData<string> Panels => ["shop", "settings", "rate-us", "completion"];

    /// <summary>
    /// Looks the panel up in the open scene, so a BoardPlay must exist first. The last arm takes
    /// "completion" and would also take a misspelt name.
    /// </summary>
    static GameObject Panel(string name)
    {
        var manager = GameObject.Find("LevelSceneManager").GetComponent<LevelSceneManager>();
        return name switch
        {
            "shop" => manager.shoppingPanel,
            "settings" => manager.settingPanel,
            "rate-us" => manager.RateUsPanel,
            _ => BoardPlay.Board.completedBg,
        };
    }

    /// <summary>
    /// The clicks go to the buttons' centre points, so whatever lies on top there receives them.
    /// Afterwards the scene is unchanged, no return has begun, blockArr is the same object as
    /// before, and the panel is still open. The second of waiting gives a scene change time to
    /// show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void AClickUnderAnOpenPanelsDimNeverReachesTheTitleBar(string name)
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        var board = BoardPlay.Board.blockArr;
        var back = GameObject.Find("BackButton");
        var restart = GameObject.Find("RestartButton");
        Panel(name).SetActive(true);
        play.Driver.Advance(0.5f);

        play.Driver.Click(GameDriver.Center(back));
        play.Driver.Click(GameDriver.Center(restart));
        play.Driver.Advance(1);

        Assert.Equal(SceneIndex.Board, play.Driver.Runtime.ActiveScene);
        Assert.False(GameSceneButtonClick._instance.isTransToLastScene);
        Assert.Same(board, BoardPlay.Board.blockArr);
        Assert.True(Panel(name).ActiveSelf);
    }

    [Fact]
    public void TheImpasseHintCoversTheTracedWordBoxAndLeavesTheBoardClear()
    {
        // The object itself is not needed: building it opens the board that BoardPlay.Board then
        // returns.
        new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        var board = BoardPlay.Board;
        var blocks = board.Transform.WorldRect;
        var boardCard = board.Transform.Find("BoardBack").WorldRect;
        var pill = board.selectedWordTF.Find("Box").WorldRect;
        var hint = board.impasseHintGO.Transform.WorldRect;

        // Y grows upwards here, so the hint's YMin is its lower edge and the blocks' YMax the top
        // of the top row. Touching edges pass; the traced-word box must clear the board card by a
        // real gap.
        Assert.True(hint.YMin >= blocks.YMax, $"the hint reaches down to {hint.YMin}, into the board's top row at {blocks.YMax}");
        Assert.True(hint.YMin <= pill.YMin && hint.YMax >= pill.YMax && hint.XMin <= pill.XMin && hint.XMax >= pill.XMax, "the traced-word box peeks out");
        Assert.True(pill.YMin > boardCard.YMax, $"the traced-word box ({pill.YMin}) overlaps the board card ({boardCard.YMax})");
    }

    [Fact]
    public void AFlyingBlockIsDrawnAfterEveryRestingBlockForItsWholeFlight()
    {
        // Level 1 of newbie_Weather, rows N S P / S A Y / U N N: "snap" from the top row flies past the blocks below it.
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        play.Driver.Advance(1); // the board's entry is over
        play.Trace((1, 0), (0, 0), (1, 1), (2, 0));
        var blocks = BoardPlay.Board.blockArr.orderBlocks.Cast<Block>().ToArray();
        int frames = 0;
        // isMoveToAnswerBlock is set only during the flight, while isMoveToAnswer stays set after
        // arrival; a block with neither is resting. "snap" uses four of nine blocks, so five rest
        // and Max has input. The order is checked on each frame, and the 600-frame cap ends a
        // flight that never lands.
        for (; blocks.Any(b => b.isMoveToAnswerBlock); frames++)
        {
            Assert.True(frames < 600, "the flight did not end within 600 frames");
            var order = blocks.Where(b => !b.isMoveToAnswer && !b.isMoveToAnswerBlock).Select(b => DrawIndex(play.Driver.Renderer, b)).ToArray();
            var flying = blocks.Where(b => b.isMoveToAnswerBlock).Select(b => DrawIndex(play.Driver.Renderer, b)).ToArray();
            Assert.All(flying, i => Assert.True(i > order.Max(), $"a flying block drawn at {i}, under a resting one at {order.Max()}"));
            play.Driver.Frame();
        }
        // Without a flight the loop body would not run and nothing would have been compared, so a
        // minimum length is required.
        Assert.True(frames > 10, $"the flight lasted {frames} frames");
    }

    [Fact]
    public void TheStarBurstLiesUnderTheLettersThatHaveJustArrived()
    {
        var play = new BoardPlay(Stage.NewbieWeather, levelIndex: 0);
        play.Driver.Advance(1);
        play.Trace((1, 0), (0, 0), (1, 1), (2, 0));
        var blocks = BoardPlay.Board.blockArr.orderBlocks.Cast<Block>().ToArray();
        // Four blocks with the first flag set and the second cleared means that the whole word has
        // landed.
        play.Driver.AdvanceUntil(() => blocks.Count(b => b.isMoveToAnswer && !b.isMoveToAnswerBlock) == 4, 2, "the word's arrival");
        play.Driver.Advance(0.2f);

        var images = play.Driver.Renderer.Images;
        var burst = BoardPlay.Board.myParticleStar.Transform.Position;
        // Stars count only within 300 units of the burst's centre, which keeps star images
        // elsewhere on the screen out of the comparison.
        var stars = Enumerable.Range(0, images.Count)
            .Where(i => images[i].Sprite == GameSprites.Star && Vector2.Distance(images[i].Transform.Translation, new Vector2(burst.X, burst.Y)) < 300)
            .ToArray();
        Assert.NotEmpty(stars);
        var arrived = blocks.Where(b => b.isMoveToAnswer).Select(b => DrawIndex(play.Driver.Renderer, b));
        Assert.All(arrived, i => Assert.True(i > stars.Max(), $"an arrived letter drawn at {i}, under a star at {stars.Max()}"));
    }

    /// <summary>Where in last frame's draws the block's tile was drawn: the last tile drawn there (a found word's slot lies under it).</summary>
    static int DrawIndex(Engine.Platform.Headless.RecordingRenderer renderer, Block b)
    {
        var images = renderer.Images;
        var at = new Vector2(b.Transform.Position.X, b.Transform.Position.Y);
        for (int i = images.Count - 1; i >= 0; i--)
        {
            var d = images[i];
            // A tile may be white or blue depending on whether it is traced, so both sprites
            // match. The 0.5 tolerance compares the block's present position with where it was
            // drawn, so call this before anything moves the block again.
            if ((d.Sprite == GameSprites.LetterWhite || d.Sprite == GameSprites.LetterBlue) && Vector2.Distance(d.Transform.Translation, at) < 0.5f)
                return i;
        }
        // Throwing keeps a missing tile from passing unnoticed: an index such as -1 for a resting
        // block would never raise the maximum that flying blocks are compared with.
        throw new InvalidOperationException($"block {b.wordText.Value} at {at} was not drawn");
    }
}
