namespace Fennomir.Game.Services;

/// <summary>A screen with a rewarded-video button: it adds the earned zorbit and shows its reward popup.</summary>
public interface IRewardTarget
{
    void ShowRewardPopUp();
}
