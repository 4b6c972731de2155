using Fennomir.Engine.Animation;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Board;

/// <summary>The board screens' animations, behind the triggers their components set.</summary>
public static class BoardClips
{
    /// <summary>Adds the four letter block triggers to a block's animator.</summary>
    public static void AddBlockClips(Animator animator) => animator
        .AddClip(AnimatorTriggers.WordBlockPressTri, Clips.Press("WordBlockPress"))
        .AddClip(AnimatorTriggers.WordBlockShakeTri, Clips.Shake("WordBlockShake"))
        .AddClip(AnimatorTriggers.WordBlockOutTri, Clips.ShrinkOut("WordBlockOut"))
        .AddClip(AnimatorTriggers.WordBlockCompledTri, Clips.Pop("WordBlockCompleted"));

    /// <summary>The screen's content rising into place.</summary>
    public static AnimationClip ContentIn(string name) => new AnimationClip(name)
        .Add(Channel.OffsetY, new Keyframe(0, -60), new Keyframe(0.35f, 0))
        .Add(Channel.Alpha, new Keyframe(0, 0), new Keyframe(0.25f, 1, Ease.Linear));

    /// <summary>A hint or shake button settling back to rest.</summary>
    public static AnimationClip Rest(string name) => new AnimationClip(name)
        .Add(Channel.Scale, new Keyframe(0, 1), new Keyframe(0.05f, 1));

    /// <summary>A bar step: the bar swells for a moment and the gift beside it wiggles.</summary>
    public static AnimationClip BarStep(string name) => new AnimationClip(name)
        .AddAt("Track", Channel.ScaleY, new Keyframe(0, 1), new Keyframe(0.12f, 1.5f), new Keyframe(0.4f, 1, Ease.OutBack))
        .AddAt("Fill", Channel.ScaleY, new Keyframe(0, 1), new Keyframe(0.12f, 1.5f), new Keyframe(0.4f, 1, Ease.OutBack))
        .AddAt("Gift", Channel.Rotation, new Keyframe(0, 0), new Keyframe(0.1f, 14), new Keyframe(0.22f, -12),
            new Keyframe(0.34f, 8), new Keyframe(0.46f, -4), new Keyframe(0.55f, 0));

    /// <summary>
    /// The completion panel coming in: the backdrop fades in, the card pops, then the icon and the praise.
    /// A completed stage (<paramref name="big"/>) pops higher and spins its icon; <paramref name="atPeak"/> runs at the spin's peak.
    /// </summary>
    public static AnimationClip CompletionIn(string name, bool big, Action atPeak = null)
    {
        float overshoot = big ? 1.35f : 1.15f;
        var clip = new AnimationClip(name)
            .Add(Channel.Alpha, new Keyframe(0, 0), new Keyframe(0.2f, 1, Ease.Linear))
            .AddAt("Card", Channel.Scale, new Keyframe(0, 0.7f), new Keyframe(0.35f, 1, Ease.OutBack))
            .AddAt("CompletedImage", Channel.Scale, new Keyframe(0, 0), new Keyframe(0.15f, 0),
                new Keyframe(0.4f, overshoot), new Keyframe(0.6f, 1))
            .AddAt("CompletedText", Channel.Scale, new Keyframe(0, 0), new Keyframe(0.3f, 0),
                new Keyframe(0.5f, overshoot), new Keyframe(0.68f, 1));
        if (!big) return clip;
        clip.AddAt("CompletedImage", Channel.Rotation, new Keyframe(0, 0), new Keyframe(0.4f, 0),
            new Keyframe(1.0f, 360, Ease.InOutCubic));
        if (atPeak != null) clip.OnTime(0.7f, atPeak);
        return clip;
    }

    /// <summary>The completion panel leaving: the card shrinks and everything fades; holds until the panel is hidden.</summary>
    public static AnimationClip CompletionOut(string name, float seconds) => new AnimationClip(name, holdAtEnd: true)
        .Add(Channel.Alpha, new Keyframe(0, 1), new Keyframe(seconds, 0, Ease.Linear))
        .AddAt("Card", Channel.Scale, new Keyframe(0, 1), new Keyframe(seconds, 0.85f, Ease.InCubic));
}
