/*
 * Lays out a level's letters once, in the constructor, which measures the area, reads the board
 * from the LevelChooseItem on the area's parent and instantiates one cell per letter.
 * LevelChooseInit must have filled that item first; ItemBlockManager delays the call by 0.01 s
 * after its own Start.
 */
namespace Fennomir.Game.Menus;

/// <summary>A level preview: the level's board as a small grid of letter cells filling the preview area exactly.</summary>
public sealed class LevelChooseBlockArr
{
    public const string CellTemplatePath = "LevelChooseWordBlock";

    public GameObject[,] blocks;
    public float blockWidth, blockHeight;
    public float intervalWidth, intervalHeight;
    public float parentWidth, parentHeight;
    public float widthOffset, heightOffset;
    public LevelChooseItem levelChooseItem;
    public Text wordText;

    public LevelChooseBlockArr(int x, int y, GameObject area)
    {
        var areaTf = area.Transform;
        float w = areaTf.Rect.Width, h = areaTf.Rect.Height;
        // The gaps of a row together take a tenth of one column's share. With w = 300 and x = 3,
        // gapW is 10, each block 96.67 and each interval 5, and 3 blocks plus 2 intervals make 300
        // again.
        float gapW = w / x * 0.1f, gapH = h / y * 0.1f;
        blockWidth = (w - gapW) / x;
        blockHeight = (h - gapH) / y;
        intervalWidth = gapW / (x - 1);
        intervalHeight = gapH / (y - 1);
        // Distance from the area's centre to the centre of the first column, so that its outer
        // edge meets the area's edge.
        widthOffset = w / 2 - blockWidth / 2;
        heightOffset = h / 2 - blockHeight / 2;
        parentWidth = w;
        parentHeight = h;
        levelChooseItem = areaTf.Parent.GameObject.GetComponent<LevelChooseItem>();

        var template = Resources.LoadTemplate(CellTemplatePath);
        string board = levelChooseItem.perLevelStrArr[levelChooseItem.levelIndex];
        float z = areaTf.Position.Z;
        blocks = new GameObject[x, y];
        for (int i = 0; i < y; i++)
        {
            for (int j = 0; j < x; j++)
            {
                var cell = EngineObject.Instantiate(template, areaTf);
                blocks[j, i] = cell;
                var cellTf = cell.Transform;
                // The template's own width, read before SetSize changes it, because the font is
                // scaled by new width over old: 60 to 90 turns size 40 into 60.
                float w0 = cellTf.Rect.Width;
                wordText = cellTf.Find("WordText").GameObject.GetComponent<Text>();
                int f0 = wordText.FontSize;
                cellTf.LocalScale = Vector3.One;
                // The board string starts with the top row while local y grows upwards, so row 0
                // gets the highest position.
                int r = y - 1 - i;
                cellTf.Position = areaTf.TransformPoint(new Vector3(
                    blockWidth * j + intervalWidth * j - widthOffset,
                    blockHeight * r + intervalHeight * r - heightOffset,
                    z));
                cellTf.SetSize(blockWidth, blockHeight);
                wordText.FontSize = (int)(blockWidth / MathF.Abs(w0) * f0 + 0.5f);
                // The same capitals in every culture, as on the boards: "i" stays "I" under a Turkish locale too.
                cell.GetComponent<LevelChooseBlock>().wordText.Value = char.ToUpperInvariant(board[i * x + j]).ToString();
            }
        }
    }
}
