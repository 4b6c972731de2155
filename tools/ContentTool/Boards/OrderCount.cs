namespace Fennomir.ContentTool.Boards;

/// <summary>How many of the orders tried clear a board; <c>Exhaustive</c> when every order was tried.</summary>
internal readonly record struct OrderCount(long Clearing, long Tried, bool Exhaustive)
{
    public double Share => Tried == 0 ? 0 : (double)Clearing / Tried;
}
