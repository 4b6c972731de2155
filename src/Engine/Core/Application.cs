namespace Fennomir.Engine.Core;

/// <summary>Application services: the platform, the target frame rate, quitting.</summary>
public static class Application
{
    /// <summary>
    /// True where the game runs on its device build (the desktop build stands for it): the back key is read
    /// and the host activity answers. Tests switch it off to cover the other branch.
    /// </summary>
    public static bool IsDevice { get => EngineRuntime.Current.IsDevice; set => EngineRuntime.Current.IsDevice = value; }

    public static int TargetFrameRate { get => EngineRuntime.Current.TargetFrameRate; set => EngineRuntime.Current.TargetFrameRate = value; }

    public static bool QuitRequested => EngineRuntime.Current.QuitRequested;

    public static void Quit() => EngineRuntime.Current.QuitRequested = true;
}
