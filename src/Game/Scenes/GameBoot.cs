using Fennomir.Engine.Store;
using Fennomir.Game.Scenes.Icons;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes;

/// <summary>Registers the game's resources and scenes with an engine and loads the start scene.</summary>
public static class GameBoot
{
    public static void Configure(EngineRuntime runtime)
    {
        runtime.ClearColor = Palette.Letterbox;
        GameSprites.Register();
        PurchaseDialogLook.Current = new PurchaseDialogLook
        {
            Card = GameSprites.Card,
            Button = GameSprites.Pill,
            Backdrop = Palette.Dim,
            Ink = Palette.Text,
            Muted = Palette.TextMuted,
            Accent = Palette.Accent,
            Quiet = Palette.Locked,
        };
        ThemeIcons.Register();
        runtime.RegisterScene(SceneIndex.Start, StartScene.Build);
        runtime.RegisterScene(SceneIndex.Home, HomeScene.Build);
        runtime.RegisterScene(SceneIndex.ChapterList, ChapterListScene.Build);
        runtime.RegisterScene(SceneIndex.LevelChoose, LevelChooseScene.Build);
        runtime.RegisterScene(SceneIndex.Board, BoardScene.Build);
        runtime.RegisterScene(SceneIndex.DailyBoard, DailyBoardScene.Build);
    }

    /// <summary>Configures the engine and enters the start scene, as the game does on launch.</summary>
    public static void Launch(EngineRuntime runtime)
    {
        Configure(runtime);
        runtime.LoadSceneNow(SceneIndex.Start);
    }
}
