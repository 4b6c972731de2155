namespace Fennomir.Game.Board;

/// <summary>
/// The layout of a board's blocks on both boards: the rows fill the container's height exactly and the grid is
/// centred across with the same pitch; each block shows its letter of the board string, upper case.
/// </summary>
public static class BlockGrid
{
    /// <summary>The share of the container's height given to the gaps, by row count.</summary>
    public static float IntervalRatio(int rows) => rows switch
    {
        2 => 0.07f,
        3 => 0.10f,
        4 or <= 1 => 0.18f,
        5 => 0.26f,
        6 or 7 => 0.36f,
        8 => 0.50f,
        _ => 0.07f,
    };

    /// <summary>Builds <paramref name="x"/> × <paramref name="y"/> blocks from the template at <paramref name="templatePath"/> under the container.</summary>
    /// <param name="board">The board string: x × y letters, rows from the top.</param>
    public static void Build<TBlock>(IBlockArr<TBlock> arr, int x, int y, RectTransform parent, string templatePath, string board)
        where TBlock : class, IBoardBlock
    {
        arr.IntervalRatio = IntervalRatio(y);
        arr.Blocks = new GameObject[x, y];
        arr.OrderBlocks = new TBlock[x, y];

        float h = parent.Height;
        float r = arr.IntervalRatio;
        float gap = h / y * r / (y - 1);
        float block = (h - h / y * r) / y;
        arr.IntervalWidth = arr.IntervalHeight = gap;
        arr.BlockWidth = arr.BlockHeight = block;
        arr.ParentHeight = h;
        arr.WidthOffset = (gap * (x - 1) + block * x) * 0.5f - block * 0.5f;
        arr.HeightOffset = h * 0.5f - block * 0.5f;

        var template = Resources.LoadTemplate(templatePath);
        for (int i = 0; i < y; i++)
        {
            for (int j = 0; j < x; j++)
            {
                var go = EngineObject.Instantiate(template, parent);
                arr.Blocks[j, i] = go;
                var t = go.Transform;
                float w0 = t.Width;
                arr.WordText = t.Find("WordText").GetComponent<Text>();
                float f0 = arr.WordText.FontSize;

                t.Position = parent.TransformPoint(new Vector3((block + gap) * j - arr.WidthOffset, (block + gap) * (y - 1 - i) - arr.HeightOffset, 0));
                t.SetSize(block, block);
                t.LocalScale = Vector3.One;

                var tile = arr.BlockTemp = go.GetComponent<TBlock>();
                arr.OrderBlocks[j, i] = tile;
                arr.WordText.FontSize = (int)(block / Math.Abs(w0) * f0 + 0.5f);

                var touch = tile.TouchBlockTF;
                touch.SetSize(2 * block / 3, 2 * block / 3);
                touch.LocalScale = Vector3.One;

                tile.X = tile.OrderX = j;
                tile.Y = tile.OrderY = i;
                arr.WordText.Value = char.ToUpperInvariant(board[i * x + j]).ToString();
            }
        }
        arr.FallDistance = Math.Abs(arr.Blocks[0, 1].Transform.Position.Y - arr.Blocks[0, 0].Transform.Position.Y);
    }

    /// <summary>
    /// Destroys every block object of the board, flown ones included. They are hidden at once so that the board
    /// built in their place in the same frame is the only one drawn.
    /// </summary>
    public static void DestroyBlocks(GameObject[,] blocks)
    {
        foreach (var go in blocks)
        {
            go.SetActive(false);
            EngineObject.Destroy(go);
        }
    }
}
