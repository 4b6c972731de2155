namespace Fennomir.Game.Board;

/// <summary>
/// A board's grid of blocks as the layout both boards share sees it: the classic and the daily grid are classes
/// of their own that keep their own fields and lend them here by reference.
/// </summary>
public interface IBlockArr<TBlock> where TBlock : class, IBoardBlock
{
    ref GameObject[,] Blocks { get; }
    ref TBlock[,] OrderBlocks { get; }
    ref float BlockWidth { get; }
    ref float BlockHeight { get; }
    ref float IntervalWidth { get; }
    ref float IntervalHeight { get; }
    ref float ParentHeight { get; }
    ref float WidthOffset { get; }
    ref float HeightOffset { get; }
    ref float IntervalRatio { get; }
    ref float FallDistance { get; }
    ref TBlock BlockTemp { get; }
    ref Text WordText { get; }
}
