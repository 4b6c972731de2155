namespace Fennomir.Game;

/// <summary>The six scenes by build index.</summary>
public static class SceneIndex
{
    public const int Start = 0;
    public const int Home = 1;
    public const int ChapterList = 2;
    public const int LevelChoose = 3;
    public const int Board = 4;
    public const int DailyBoard = 5;
}
