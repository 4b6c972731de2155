using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 4: the classic word board.</summary>
public static class BoardScene
{
    public static void Build()
    {
        var canvas = Canvas.Create("BoardCanvas").Transform;
        Ui.Background(canvas);
        TitleBar.Build(canvas, "Board");
    }
}
