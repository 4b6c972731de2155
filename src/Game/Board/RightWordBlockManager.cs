namespace Fennomir.Game.Board;

/// <summary>A letter slot of the answer area; its letter is the child "RightWordText".</summary>
public sealed class RightWordBlockManager : Behaviour
{
    public Text RightWordBlockText;
}
