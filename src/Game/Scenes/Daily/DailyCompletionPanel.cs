using Fennomir.Engine.Animation;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Board;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Daily;

/// <summary>
/// Dresses the board screen's completion panel for the daily board: the board's badge, a heading, and the reward
/// display (a coin and the grant, "ZORBITS +1") that only a first solution shows. There is no stage progress here.
/// The panel plays its entrance each time it is shown.
/// </summary>
public static class DailyCompletionPanel
{
    static readonly string[] StageProgress = ["StageCaption", "ScheduleTrack", "Schedule", "Mark1", "Mark2", "Mark3", "Mark4"];

    /// <returns>The reward display.</returns>
    public static GameObject Build(BoardScreen s)
    {
        var root = s.CompletedBg.Transform;
        foreach (var name in StageProgress) root.Find(name).GameObject.SetActive(false);
        s.CompletionCard.Place(Ui.Center, new Vector2(0, 40), new Vector2(860, 860));
        s.CompletedImage.Transform.Place(Ui.Center, new Vector2(0, 290), new Vector2(300, 300));

        var heading = Ui.Label(root, "Heading", "WELL DONE!", 104, Palette.Accent, bold: true);
        heading.Transform.Place(Ui.Center, new Vector2(0, 50), new Vector2(760, 140));

        var reward = Ui.Image(root, "RewardContainer", GameSprites.Pill, Palette.Reward.WithAlpha(0.16f));
        reward.Transform.Place(Ui.Center, new Vector2(0, -170), new Vector2(620, 160));
        var coin = Ui.Image(reward.Transform, "Coin", GameSprites.Coin, Color.White);
        coin.Transform.Place(new Vector2(0, 0.5f), new Vector2(96, 0), new Vector2(120, 120), Ui.Center);
        var grant = s.CompletedText;
        grant.Transform.SetParent(reward.Transform, false);
        grant.Transform.Stretch(176, 16, 44, 16);
        grant.FontSize = 76;
        grant.Color = Palette.RewardDark;

        s.CompletedAnimator.AddClip("DailyCompletedIn", BoardClips.CompletionIn("DailyCompletedIn", big: true)
            .AddAt("Heading", Channel.Scale, new Keyframe(0, 0), new Keyframe(0.3f, 0), new Keyframe(0.5f, 1.2f), new Keyframe(0.68f, 1))
            .AddAt("RewardContainer", Channel.Scale, new Keyframe(0, 0), new Keyframe(0.55f, 0), new Keyframe(0.75f, 1.15f), new Keyframe(0.9f, 1)));
        s.CompletedAnimator.EntryClip = "DailyCompletedIn";
        return reward.GameObject;
    }
}
