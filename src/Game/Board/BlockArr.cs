using Fennomir.Game.Data;

namespace Fennomir.Game.Board;

/// <summary>
/// The grid of letter blocks of one classic board and its geometry. The rows fill the container's height
/// exactly; the grid is centred across with the same pitch.
/// </summary>
public sealed class BlockArr : IBlockArr<Block>
{
    public GameObject[,] blocks;
    public Block[,] orderBlocks;
    public float blockWidth, blockHeight;
    public float intervalWidth, intervalHeight;
    public float parentHeight;
    public float widthOffset;
    public float heightOffset;
    public float intervalRatio;
    public float fallDistance;
    public Block blockTemp;
    public Text wordText;

    public BlockArr(int x, int y, RectTransform parent) =>
        BlockGrid.Build(this, x, y, parent, "WordBlock", LevelInfo.perLevelStrArr[LevelInfo.levelIndex]);

    /// <summary>Destroys every block object of the board, flown ones included, hidden at once.</summary>
    public void DestroyBlocks() => BlockGrid.DestroyBlocks(blocks);

    // Lent to the layout both boards share.
    ref GameObject[,] IBlockArr<Block>.Blocks => ref blocks;
    ref Block[,] IBlockArr<Block>.OrderBlocks => ref orderBlocks;
    ref float IBlockArr<Block>.BlockWidth => ref blockWidth;
    ref float IBlockArr<Block>.BlockHeight => ref blockHeight;
    ref float IBlockArr<Block>.IntervalWidth => ref intervalWidth;
    ref float IBlockArr<Block>.IntervalHeight => ref intervalHeight;
    ref float IBlockArr<Block>.ParentHeight => ref parentHeight;
    ref float IBlockArr<Block>.WidthOffset => ref widthOffset;
    ref float IBlockArr<Block>.HeightOffset => ref heightOffset;
    ref float IBlockArr<Block>.IntervalRatio => ref intervalRatio;
    ref float IBlockArr<Block>.FallDistance => ref fallDistance;
    ref Block IBlockArr<Block>.BlockTemp => ref blockTemp;
    ref Text IBlockArr<Block>.WordText => ref wordText;
}
