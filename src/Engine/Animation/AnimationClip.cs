namespace Fennomir.Engine.Animation;

/// <summary>
/// A short animation: tracks of keys and timed events. When it ends it either holds its last pose
/// (an exit that leaves the screen) or returns the channels to rest (a press, a shake).
/// </summary>
public sealed class AnimationClip
{
    readonly List<Track> tracks = new();
    readonly List<(float Time, Action Call)> events = new();

    public string Name { get; }
    public bool HoldAtEnd { get; init; }
    public float Duration { get; private set; }
    public IReadOnlyList<Track> Tracks => tracks;
    public IReadOnlyList<(float Time, Action Call)> Events => events;

    public AnimationClip(string name, bool holdAtEnd = false)
    {
        Name = name;
        HoldAtEnd = holdAtEnd;
    }

    public AnimationClip Add(Channel channel, params Keyframe[] keys) => AddAt("", channel, keys);

    public AnimationClip AddAt(string path, Channel channel, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs keys.", nameof(keys));
        tracks.Add(new Track(channel, path, keys));
        Duration = Math.Max(Duration, keys[^1].Time);
        return this;
    }

    /// <summary>Calls an action when playback passes the time (an animation event).</summary>
    public AnimationClip OnTime(float time, Action call)
    {
        events.Add((time, call));
        Duration = Math.Max(Duration, time);
        return this;
    }
}
