using Fennomir.Engine.Animation;

namespace Fennomir.Game.Scenes.Daily;

/// <summary>The daily board's own animations; the rest it shares with the classic board.</summary>
public static class DailyBoardClips
{
    /// <summary>
    /// The completion panel coming in: the backdrop fades in and the card pops, then the badge pops with a turn,
    /// then the heading, and last the reward.
    /// </summary>
    public static AnimationClip CompletionIn(string name) => new AnimationClip(name)
        .Add(Channel.Alpha, new Keyframe(0, 0), new Keyframe(0.2f, 1, Ease.Linear))
        .AddAt("Card", Channel.Scale, new Keyframe(0, 0.7f), new Keyframe(0.35f, 1, Ease.OutBack))
        .AddAt("Card/CompletedImage", Channel.Scale, new Keyframe(0, 0), new Keyframe(0.15f, 0), new Keyframe(0.4f, 1.25f), new Keyframe(0.6f, 1))
        .AddAt("Card/CompletedImage", Channel.Rotation, new Keyframe(0, -30), new Keyframe(0.15f, -30), new Keyframe(0.6f, 0, Ease.OutBack))
        .AddAt("Card/Heading", Channel.Scale, new Keyframe(0, 0), new Keyframe(0.3f, 0), new Keyframe(0.5f, 1.2f), new Keyframe(0.68f, 1))
        .AddAt("Card/RewardContainer", Channel.Scale, new Keyframe(0, 0), new Keyframe(0.5f, 0), new Keyframe(0.72f, 1.15f), new Keyframe(0.9f, 1));
}
