namespace Fennomir.Game.Services;

/// <summary>A board controller whose hint button shows the zorbit balance; a purchase over that board refreshes it.</summary>
public interface IHintButtonOwner
{
    void InitHintButton();
}
