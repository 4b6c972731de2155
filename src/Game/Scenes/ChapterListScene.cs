using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 2: the chapter list.</summary>
public static class ChapterListScene
{
    public static void Build()
    {
        var canvas = Canvas.Create("ChapterListCanvas").Transform;
        Ui.Background(canvas);
        TitleBar.Build(canvas, "ChapterList");
    }
}
