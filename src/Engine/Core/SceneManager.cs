namespace Fennomir.Engine.Core;

/// <summary>Scenes by build index. A load replaces the scene at the end of the frame; persistent objects survive.</summary>
public static class SceneManager
{
    public static void LoadScene(int buildIndex) => EngineRuntime.Current.RequestLoad(buildIndex);

    /// <summary>The build index of the loaded scene (-1 before the first load).</summary>
    public static int ActiveSceneIndex => EngineRuntime.Current.ActiveScene;

    public static int LoadCount => EngineRuntime.Current.SceneLoads;
}
