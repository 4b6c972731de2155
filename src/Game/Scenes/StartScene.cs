using Fennomir.Game.Data;
using Fennomir.Game.Diagnostics;
using Fennomir.Game.Services;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 0: the persistent managers and the splash the player sees while they start.</summary>
public static class StartScene
{
    public static void Build()
    {
        var managers = new GameObject("GameDataManager");
        managers.AddComponent<GameDataManager>();
        ServicesBootstrap.Build();
        FrameRateCounters.Build();

        var canvas = Canvas.Create("StartCanvas").Transform;
        Ui.Background(canvas);
        var title = Ui.Label(canvas, "Title", "Fennomir", 150, Palette.Accent, bold: true);
        title.Transform.Place(Ui.Center, new Vector2(0, 120), new Vector2(900, 220));
    }
}
