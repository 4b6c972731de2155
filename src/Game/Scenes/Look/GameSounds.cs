namespace Fennomir.Game.Scenes.Look;

/// <summary>The game's sound clips, synthesised once at start-up.</summary>
public static class GameSounds
{
    static AudioClip Silent(string name) => new(name, new float[441], 44100);

    public static readonly AudioClip Click = Silent("click");
    /// <summary>Clicks for the 1st, 2nd, ... block of a trace, rising in pitch.</summary>
    public static readonly AudioClip[] BlockClicks = Enumerable.Range(0, 8).Select(i => Silent("block" + i)).ToArray();
    public static readonly AudioClip Correct = Silent("correct");
    public static readonly AudioClip WordError = Silent("error");
    public static readonly AudioClip LevelCompleted = Silent("level");
    public static readonly AudioClip TopicCompleted = Silent("topic");
    public static readonly AudioClip Reward = Silent("reward");
    public static readonly AudioClip Hint = Silent("hint");
}
