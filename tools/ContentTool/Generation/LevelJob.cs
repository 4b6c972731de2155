using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Generation;

/// <summary>One level on its way through the generator.</summary>
internal sealed class LevelJob(int global, int level, BoardSize size, string[] words, FixedLevel fixedLevel)
{
    public int Global { get; } = global;

    /// <summary>Level index within the stage, 0 to 4.</summary>
    public int Level { get; } = level;

    public BoardSize Size { get; } = size;

    public string[] Words { get; } = words;

    public FixedLevel Fixed { get; } = fixedLevel;

    /// <summary>Whether every word is to be traceable on the board as it starts.</summary>
    public bool AllAtStart { get; set; }

    /// <summary>Whether every order of the words is to clear the board; null where the content does not steer it.</summary>
    public bool? EveryOrder { get; set; }

    /// <summary>Whether some play is to reach an impasse; null where the content does not steer it.</summary>
    public bool? Impasse { get; set; }

    public string Board { get; set; }
}
