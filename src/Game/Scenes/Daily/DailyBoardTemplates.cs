using Fennomir.Game.Daily;
using Fennomir.Game.Scenes.Board;

namespace Fennomir.Game.Scenes.Daily;

/// <summary>The daily board's templates: its own letter block, in the classic block's shape, and the classic answer slots.</summary>
public static class DailyBoardTemplates
{
    public const string DailyWordBlockPath = "DailyWordBlock";

    public static void Register()
    {
        Resources.Register(DailyWordBlockPath, () =>
        {
            var root = BoardTemplates.LetterBlockShape(DailyWordBlockPath);
            var block = root.AddComponent<DailyBlock>();
            block.wordText = root.Transform.Find("WordText").GetComponent<Text>();
            block.TouchBlockTF = root.Transform.Find("TouchArea");
            block.TouchBlockTF.GameObject.AddComponent<DailyTouchBlock>().block = block;
            return root;
        });
        BoardTemplates.RegisterAnswerSlots();
    }
}
