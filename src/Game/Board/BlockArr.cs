using Fennomir.Game.Data;

namespace Fennomir.Game.Board;

/// <summary>
/// The grid of letter blocks of one classic board and its geometry. The rows fill the container's height
/// exactly; the grid is centred across with the same pitch.
/// </summary>
public sealed class BlockArr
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

    public BlockArr(int x, int y, RectTransform parent)
    {
        intervalRatio = IntervalRatio(y);
        blocks = new GameObject[x, y];
        orderBlocks = new Block[x, y];

        float h = parent.Height;
        float r = intervalRatio;
        float gap = h / y * r / (y - 1);
        float block = (h - h / y * r) / y;
        intervalWidth = intervalHeight = gap;
        blockWidth = blockHeight = block;
        parentHeight = h;
        widthOffset = (gap * (x - 1) + block * x) * 0.5f - block * 0.5f;
        heightOffset = h * 0.5f - block * 0.5f;

        var board = LevelInfo.perLevelStrArr[LevelInfo.levelIndex];
        var template = Resources.LoadTemplate("WordBlock");
        for (int i = 0; i < y; i++)
        {
            for (int j = 0; j < x; j++)
            {
                var go = EngineObject.Instantiate(template, parent);
                blocks[j, i] = go;
                var t = go.Transform;
                float w0 = t.Width;
                wordText = t.Find("WordText").GetComponent<Text>();
                float f0 = wordText.FontSize;

                t.Position = parent.TransformPoint(new Vector3((block + gap) * j - widthOffset, (block + gap) * (y - 1 - i) - heightOffset, 0));
                t.SetSize(block, block);
                t.LocalScale = Vector3.One;

                blockTemp = go.GetComponent<Block>();
                orderBlocks[j, i] = blockTemp;
                wordText.FontSize = (int)(block / Math.Abs(w0) * f0 + 0.5f);

                var touch = blockTemp.TouchBlockTF;
                touch.SetSize(2 * block / 3, 2 * block / 3);
                touch.LocalScale = Vector3.One;

                blockTemp.x = blockTemp.orderX = j;
                blockTemp.y = blockTemp.orderY = i;
                wordText.Value = char.ToUpperInvariant(board[i * x + j]).ToString();
            }
        }
        fallDistance = Math.Abs(blocks[0, 1].Transform.Position.Y - blocks[0, 0].Transform.Position.Y);
    }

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

    /// <summary>
    /// Destroys every block object of the board, flown ones included. They are hidden at once so that the board
    /// built in their place in the same frame is the only one drawn.
    /// </summary>
    public void DestroyBlocks()
    {
        foreach (var go in blocks)
        {
            go.SetActive(false);
            EngineObject.Destroy(go);
        }
    }
}
