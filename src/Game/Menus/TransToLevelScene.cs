using Fennomir.Game.Daily;

namespace Fennomir.Game.Menus;

/// <summary>The start scene's timeline: the rate-us parameters, the puzzle of the day, then the home screen.</summary>
public sealed class TransToLevelScene : Behaviour
{
    protected override void Start()
    {
        Invoke(nameof(RateUSHandler), 0.1f);
        Invoke(nameof(StartHandler), 3f);
    }

    public void RateUSHandler() => RateUsCountdown.ApplyParameterText(RateUsCountdown.BuiltInText);

    public void StartHandler() => Invoke(nameof(ToLevelScene), DailyPuzzleOfTheDay.MakeIfNewDay() ? 0.1f : 0.2f);

    public void ToLevelScene() => SceneManager.LoadScene(SceneIndex.Home);
}
