using Fennomir.Game.Data;
using Fennomir.Game.Services;

namespace Fennomir.Game.Tests.Services;

/// <summary>A screen with a rewarded-video button, as the home screen and the boards are: it adds the zorbit and saves it.</summary>
public sealed class FakeRewardScreen : Behaviour, IRewardTarget
{
    public int Rewards;

    public void ShowRewardPopUp()
    {
        Rewards++;
        GameDataManager._instance.hintNum += 1;
        Prefs.SetInt("hint", GameDataManager._instance.hintNum);
    }

    /// <summary>Makes a screen in the loaded scene; it goes with that scene.</summary>
    public static FakeRewardScreen Create(string name = "Screen") => new GameObject(name).AddComponent<FakeRewardScreen>();
}
