using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 3: the level choose screen.</summary>
public static class LevelChooseScene
{
    public static void Build()
    {
        var canvas = Canvas.Create("LevelChooseCanvas").Transform;
        Ui.Background(canvas);
        TitleBar.Build(canvas, "LevelChoose");
    }
}
