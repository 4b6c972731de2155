namespace Fennomir.Game.Menus;

/// <summary>One letter cell of a level preview.</summary>
public sealed class LevelChooseBlock : Behaviour
{
    public Text wordText;

    public void SetBlockText(string text) => wordText.Value = text;
}
