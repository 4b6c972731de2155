using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 5: the daily and special board.</summary>
public static class DailyBoardScene
{
    public static void Build()
    {
        var canvas = Canvas.Create("DailyBoardCanvas").Transform;
        Ui.Background(canvas);
        TitleBar.Build(canvas, "DailyBoard");
    }
}
