namespace Fennomir.Game.Daily;

/// <summary>One cell of the daily generator's board, as placed and as simulated by the clearing search.</summary>
public struct Grid
{
    /// <summary>The placed letter in the case the word list stores it; U+0000 while the cell is empty.</summary>
    public char ch;

    /// <summary>Column; never changes, since columns do not close up.</summary>
    public int x;

    /// <summary>Row on the simulated board: grows as cells below it are removed.</summary>
    public int y;

    public bool isSelected;

    public bool isRemove;
}
