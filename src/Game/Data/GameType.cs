namespace Fennomir.Game.Data;

/// <summary>The kind of board being played.</summary>
public enum GameType
{
    Normal = 0,
    DailyPuzzle = 1,
    Special = 2,
}
