using Fennomir.Game.Board;

namespace Fennomir.Game.Daily;

/// <summary>
/// The grid of letter blocks of a daily or special board and its geometry, laid out as the classic board's:
/// the rows fill the container's height exactly and the grid is centred across with the same pitch.
/// </summary>
public sealed class DailyBlockArr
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
    public DailyBlockArr(int x, int y, RectTransform parent, string dailyData)
    {
        intervalRatio = BlockArr.IntervalRatio(y);
        blocks = new GameObject[x, y];
        orderBlocks = new DailyBlock[x, y];

        float h = parent.Height;
        float r = intervalRatio;
        float gap = h / y * r / (y - 1);
        float block = (h - h / y * r) / y;
        intervalWidth = intervalHeight = gap;
        blockWidth = blockHeight = block;
        parentHeight = h;
        widthOffset = (gap * (x - 1) + block * x) * 0.5f - block * 0.5f;
        heightOffset = h * 0.5f - block * 0.5f;

        var template = Resources.LoadTemplate("DailyWordBlock");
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

                blockTemp = go.GetComponent<DailyBlock>();
                orderBlocks[j, i] = blockTemp;
                wordText.FontSize = (int)(block / Math.Abs(w0) * f0 + 0.5f);

                var touch = blockTemp.TouchBlockTF;
                touch.SetSize(2 * block / 3, 2 * block / 3);
                touch.LocalScale = Vector3.One;

                blockTemp.x = blockTemp.orderX = j;
                blockTemp.y = blockTemp.orderY = i;
                wordText.Value = char.ToUpperInvariant(dailyData[i * x + j]).ToString();
            }
        }
        fallDistance = Math.Abs(blocks[0, 1].Transform.Position.Y - blocks[0, 0].Transform.Position.Y);
    }

    /// <summary>
    /// Destroys every block object of the board, flown ones included. They are hidden at once so that a board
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
