namespace Fennomir.Game;

/// <summary>
/// The animator triggers the components set and the scene builders answer with a clip (entry clips included), by
/// name, so that a trigger and its clip cannot drift apart. Kept at the game's root beside <see cref="SceneIndex"/>:
/// the subsystems set them without depending on the scene builders.
/// </summary>
public static class AnimatorTriggers
{
    // Start screen and the menus' shared looks (Scenes/StartScene, Scenes/Menus/MenuLook).
    public const string In = "In";
    public const string LogoIn = "LogoIn";

    // Home (Scenes/HomeScene).
    public const string Pop = "Pop";
    public const string DailyPuzzleOutTri = "dailyPuzzleOutTri";
    public const string ScheduleInTri = "ScheduleInTri";
    public const string ScheduleOutTri = "ScheduleOutTri";

    // Title bar and panels (Scenes/Look/TitleBar, Scenes/Look/Ui, Scenes/Panels, Scenes/Menus/QuitPanel).
    public const string TitleOutTri = "TitleOutTri";
    public const string PanelInTri = "PanelInTri";
    public const string PanelOutTri = "PanelOutTri";
    public const string SettingPanelOutTri = "SettingPanelOutTri";
    public const string ShopPanelOutTri = "ShopPanelOutTri";
    public const string RateUSOutTri = "RateUSOutTri";

    // Chapter list and level choose screen (Scenes/ChapterListScene, Scenes/LevelChooseScene).
    public const string LevelSceneNoDPIn = "LevelSceneNoDPIn";
    public const string LevelSceneOutTri = "LevelSceneOutTri";
    public const string LevelsIn = "LevelsIn";
    public const string LevelContainerTri = "levelContainerTri";

    // Both boards (Scenes/Board/BoardScreen, Scenes/Board/BoardClips) and the classic board's background (Scenes/BoardScene).
    public const string GameSceneInTri = "GameSceneInTri";
    public const string GameSceneOutTri = "GameSceneOutTri";
    public const string NormalTrigger = "NormalTrigger";
    public const string HintBtnShakeTri = "HintBtnShakeTri";
    public const string RestartBtnShakeTri = "RestartBtnShakeTri";
    public const string BarColorChangeTri = "BarColorChangeTri";
    public const string ImpasseHintIn = "ImpasseHintIn";
    public const string PopUpIn = "PopUpIn";
    public const string WordBlockPressTri = "WordBlockPressTri";
    public const string WordBlockShakeTri = "WordBlockShakeTri";
    public const string WordBlockOutTri = "WordBlockOutTri";
    public const string WordBlockCompledTri = "WordBlockCompledTri";
    public const string BgBigTri = "BgBigTri";
    public const string BgBigEndTri = "BgBigEndTri";
    public const string BgSmallTri = "BgSmallTri";
    public const string BgSmallEndTri = "BgSmallEndTri";

    // The daily board's completion panel (Scenes/Daily/DailyCompletionPanel).
    public const string DailyCompletedIn = "DailyCompletedIn";
}
