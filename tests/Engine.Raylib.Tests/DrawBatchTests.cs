
/*
 * Checks how DrawBatch groups textured quads into runs that share a texture and a scissor. The
 * tests add plain squares and compare the number of runs, which shows whether a quad joined an
 * earlier run or had to start its own.
 */
namespace Fennomir.Engine.Raylib.Tests;

public class DrawBatchTests
{
    const uint Tile = 7, Letter = 9;

    static void Square(DrawBatch batch, uint texture, float x, float y, float size = 50)
    {
        var (a, b, c, d) = (new Vector2(x, y), new Vector2(x, y + size), new Vector2(x + size, y + size), new Vector2(x + size, y));
        batch.Add(texture, a, Vector2.Zero, b, Vector2.UnitY, c, Vector2.One, d, Vector2.UnitX, 0xFFFFFFFF);
    }

    static DrawBatch Batch()
    {
        // The scissor is set before any quad, and the scissor test sets the same rectangle again
        // to return to this run's state.
        var batch = new DrawBatch();
        batch.SetScissor(0, 0, 540, 960);
        return batch;
    }

    [Fact]
    public void TilesAndTheirLettersBecomeOneRunOfEach()
    {
        var batch = Batch();
        // Tiles are 50 wide at a step of 60, so no tile meets an earlier letter and all can move
        // ahead of the letters: 16 quads, 2 runs.
        for (int i = 0; i < 8; i++)
        {
            Square(batch, Tile, 60 * i, 0);
            Square(batch, Letter, 60 * i + 10, 10, 30);
        }

        Assert.Equal(16, batch.Quads);
        Assert.Equal(2, batch.Runs);
    }

    [Theory]
    [InlineData(40, 3)] // over the letter: drawn after it, in a run of its own
    [InlineData(70, 3)] // touching the letter counts as over it
    [InlineData(72, 2)] // two pixels apart: it joins the first tile's run, before the letter
    public void AQuadNeverMovesBehindOneItOverlaps(float x, int runs)
    {
        var batch = Batch();
        // The letter spans 20 to 70 on both axes, so the second tile at x = 70 shares only an edge
        // with it.
        Square(batch, Tile, 0, 0);
        Square(batch, Letter, 20, 20);
        Square(batch, Tile, x, 20);

        Assert.Equal(runs, batch.Runs);
    }

    [Fact]
    public void QuadsUnderAnotherScissorRunApartAndAReturnToTheFirstJoinsItsRun()
    {
        var batch = Batch();
        Square(batch, Tile, 0, 0);
        batch.SetScissor(100, 100, 200, 200);
        Square(batch, Tile, 120, 120);
        batch.SetScissor(0, 0, 540, 960);
        Square(batch, Tile, 400, 400);

        Assert.Equal(2, batch.Runs);
        batch.Clear();
        Assert.Equal(0, batch.Quads);
    }
}
