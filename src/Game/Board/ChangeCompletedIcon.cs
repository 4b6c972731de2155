using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Board;

/// <summary>Swaps an icon for another when the scene asks (the stage medal on a completed stage).</summary>
public sealed class ChangeCompletedIcon : Behaviour
{
    public Sprite iconSprite;
    public Image iconImage;

    public void ChangeIcon() => iconImage.Sprite = iconSprite;
}
