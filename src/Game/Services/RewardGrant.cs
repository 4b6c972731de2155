using Fennomir.Game.Board;
using Fennomir.Game.Daily;
using Fennomir.Game.Menus;

namespace Fennomir.Game.Services;

/// <summary>
/// Hands the zorbit of a watched rewarded video to the screen that is showing. Only one scene is loaded at a time,
/// so at most one of the screens is alive; with none (the start scene, the chapter list, the level choose screen)
/// the reward is lost.
/// </summary>
public static class RewardGrant
{
    /// <summary>
    /// The single instances of the screens with a rewarded-video button, in the order they are tried: the home
    /// screen, the classic board, the daily board.
    /// </summary>
    public static IReadOnlyList<Func<IRewardTarget>> Screens { get; set; } =
        [() => HomeController._instance, () => GameSceneButtonClick._instance, () => DailyGameSceneButtonClick._instance];

    /// <summary>Gives the reward to the first screen whose component still exists; an instance left over from a replaced scene does not count.</summary>
    public static void Grant()
    {
        foreach (var find in Screens)
        {
            var screen = find();
            if (screen is Component component && IsAlive(component))
            {
                screen.ShowRewardPopUp();
                return;
            }
        }
    }

    // Also in the running engine's scene: a test starts a new engine, whose scenes never replaced the old ones.
    static bool IsAlive(Component component) =>
        EngineObject.Alive(component) && EngineRuntime.Current.Roots.Contains(component.Transform.Root.GameObject);
}
