/*
 * Creates small keyframe animations that screens share, as a new clip under the caller's name at
 * every call. Feedback clips such as Press, Shake and Pop begin and end at the rest value, so they
 * can be replayed without leaving an element changed. Exit clips set holdAtEnd, which keeps the
 * element in its final hidden state instead of returning to rest. Key times are in seconds.
 */
using Fennomir.Engine.Animation;

namespace Fennomir.Game.Scenes.Look;

/// <summary>The short animations every screen shares: presses, shakes, pops, exits.</summary>
public static class Clips
{
    public static AnimationClip Press(string name) => new AnimationClip(name)
        .Add(Channel.Scale, new Keyframe(0, 1), new Keyframe(0.07f, 0.86f), new Keyframe(0.18f, 1, Ease.OutBack));

    /// <summary>
    /// The swings shrink from 9 to 2 and change sides until they reach 0 at 0.36 s. Wobble adds its
    /// swell to this same clip and ends at the same time, so a change of length here belongs there
    /// too.
    /// </summary>
    public static AnimationClip Shake(string name) => new AnimationClip(name)
        .Add(Channel.Rotation, new Keyframe(0, 0), new Keyframe(0.05f, 9), new Keyframe(0.12f, -9), new Keyframe(0.19f, 6),
            new Keyframe(0.26f, -5), new Keyframe(0.32f, 2), new Keyframe(0.36f, 0));

    /// <summary>A button that wants attention: a wobble with a small swell.</summary>
    public static AnimationClip Wobble(string name) => Shake(name)
        .Add(Channel.Scale, new Keyframe(0, 1), new Keyframe(0.12f, 1.15f), new Keyframe(0.36f, 1));

    public static AnimationClip Pop(string name) => new AnimationClip(name)
        .Add(Channel.Scale, new Keyframe(0, 1), new Keyframe(0.1f, 1.22f), new Keyframe(0.28f, 1, Ease.OutBack));

    /// <summary>
    /// Does not hold its end, which does no harm because both channels finish at the normal value
    /// of 1. The fade is done at 0.18, before the scale settles at 0.3.
    /// </summary>
    public static AnimationClip PopIn(string name) => new AnimationClip(name)
        .Add(Channel.Scale, new Keyframe(0, 0.7f), new Keyframe(0.3f, 1, Ease.OutBack))
        .Add(Channel.Alpha, new Keyframe(0, 0), new Keyframe(0.18f, 1));

    /// <summary>
    /// Reverses PopIn in a shorter 0.2 s, with scale and fade ending together.
    /// </summary>
    public static AnimationClip PopOut(string name) => new AnimationClip(name, holdAtEnd: true)
        .Add(Channel.Scale, new Keyframe(0, 1), new Keyframe(0.2f, 0.7f, Ease.InCubic))
        .Add(Channel.Alpha, new Keyframe(0, 1), new Keyframe(0.2f, 0));

    public static AnimationClip FadeOut(string name, float seconds = 0.3f) => new AnimationClip(name, holdAtEnd: true)
        .Add(Channel.Alpha, new Keyframe(0, 1), new Keyframe(seconds, 0, Ease.Linear));

    /// <summary>Leaves upwards and fades (a title bar going off the top).</summary>
    public static AnimationClip ExitUp(string name, float distance = 220, float seconds = 0.3f) => new AnimationClip(name, holdAtEnd: true)
        .Add(Channel.OffsetY, new Keyframe(0, 0), new Keyframe(seconds, distance, Ease.InCubic))
        .Add(Channel.Alpha, new Keyframe(0, 1), new Keyframe(seconds, 0, Ease.Linear));

    /// <summary>Sinks and fades (a screen's content leaving).</summary>
    public static AnimationClip ExitDown(string name, float distance = 160, float seconds = 0.3f) => new AnimationClip(name, holdAtEnd: true)
        .Add(Channel.OffsetY, new Keyframe(0, 0), new Keyframe(seconds, -distance, Ease.InCubic))
        .Add(Channel.Alpha, new Keyframe(0, 1), new Keyframe(seconds, 0, Ease.Linear));

    /// <summary>Shrinks away (a letter block leaving the board).</summary>
    public static AnimationClip ShrinkOut(string name, float seconds = 0.25f) => new AnimationClip(name, holdAtEnd: true)
        .Add(Channel.Scale, new Keyframe(0, 1), new Keyframe(seconds, 0, Ease.InBack))
        .Add(Channel.Alpha, new Keyframe(0, 1), new Keyframe(seconds, 0));
}
