using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 1: the home screen.</summary>
public static class HomeScene
{
    public static void Build()
    {
        var canvas = Canvas.Create("HomeCanvas").Transform;
        Ui.Background(canvas);
        TitleBar.Build(canvas, "Home");
    }
}
