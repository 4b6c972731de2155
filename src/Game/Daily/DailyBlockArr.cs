using Fennomir.Game.Board;

namespace Fennomir.Game.Daily;

/// <summary>
/// The grid of letter blocks of a daily or special board and its geometry, laid out as the classic board's:
/// the rows fill the container's height exactly and the grid is centred across with the same pitch.
/// </summary>
public sealed class DailyBlockArr : IBlockArr<DailyBlock>
{
    public GameObject[,] blocks;
    public DailyBlock[,] orderBlocks;
    public float blockWidth, blockHeight;
    public float intervalWidth, intervalHeight;
    public float parentHeight;
    public float widthOffset;
    public float heightOffset;
    public float intervalRatio;
    public float fallDistance;
    public DailyBlock blockTemp;
    public Text wordText;

    /// <param name="dailyData">The board string: x × y letters, rows from the top.</param>
    public DailyBlockArr(int x, int y, RectTransform parent, string dailyData) =>
        BlockGrid.Build(this, x, y, parent, "DailyWordBlock", dailyData);

    /// <summary>Destroys every block object of the board, flown ones included, hidden at once.</summary>
    public void DestroyBlocks() => BlockGrid.DestroyBlocks(blocks);

    // Lent to the layout both boards share.
    ref GameObject[,] IBlockArr<DailyBlock>.Blocks => ref blocks;
    ref DailyBlock[,] IBlockArr<DailyBlock>.OrderBlocks => ref orderBlocks;
    ref float IBlockArr<DailyBlock>.BlockWidth => ref blockWidth;
    ref float IBlockArr<DailyBlock>.BlockHeight => ref blockHeight;
    ref float IBlockArr<DailyBlock>.IntervalWidth => ref intervalWidth;
    ref float IBlockArr<DailyBlock>.IntervalHeight => ref intervalHeight;
    ref float IBlockArr<DailyBlock>.ParentHeight => ref parentHeight;
    ref float IBlockArr<DailyBlock>.WidthOffset => ref widthOffset;
    ref float IBlockArr<DailyBlock>.HeightOffset => ref heightOffset;
    ref float IBlockArr<DailyBlock>.IntervalRatio => ref intervalRatio;
    ref float IBlockArr<DailyBlock>.FallDistance => ref fallDistance;
    ref DailyBlock IBlockArr<DailyBlock>.BlockTemp => ref blockTemp;
    ref Text IBlockArr<DailyBlock>.WordText => ref wordText;
}
