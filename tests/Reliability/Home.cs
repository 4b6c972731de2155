using Fennomir.WindowDriver;

namespace Fennomir.Reliability;

/// <summary>What these runs use of the home screen.</summary>
public static class Home
{
    public const string Play = "HomeCanvas/PlayButton";
    public const string Settings = "HomeCanvas/TitleBar/SettingButton";
    public const string Balance = "HomeCanvas/TitleBar/BalanceButton/Balance";
    public const string SoundToggle = "SettingPanel/Card/SoundRow/SoundToggle";

    /// <summary>Waits for the home screen, then shows that the game is playable: Play opens the chapter list with a stage to choose.</summary>
    public static ProbeSnapshot ReachAndPlay(GameSession game)
    {
        var home = game.WaitForScreen(GameSession.Home, Play, 30);
        game.ClickUntil(Play, s => s.Scene == GameSession.ChapterList, "the chapter list");
        game.WaitForScreen(GameSession.ChapterList, s => s.Elements.FirstOrDefault(e => e.Name == "Stage1"), "a stage to choose");
        return home;
    }

    /// <summary>Opens the settings panel and waits for its sound switch.</summary>
    public static void OpenSettings(GameSession game)
    {
        game.ClickUntil(Settings, s => s.FindClickable(SoundToggle) != null, "the settings panel's sound switch");
    }
}
