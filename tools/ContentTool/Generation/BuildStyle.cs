namespace Fennomir.ContentTool.Generation;

/// <summary>
/// How the reverse builder lays out a word. Weights are relative: a horizontal, vertical or diagonal step,
/// a bonus for keeping the previous direction, and how strongly a letter is slid in under blocks already
/// placed (which breaks the later words apart until this word has been traced) rather than set on top.
/// </summary>
internal sealed record BuildStyle(double Horizontal, double Vertical, double Diagonal, double Straight, double Inside)
{
    /// <summary>Words set only on top of what is placed: every word can be traced on the board as it starts.</summary>
    public BuildStyle OnTop => this with { Inside = 0 };
}
