/*
 * Turns triggers into poses on the visual channels of this object and the children its tracks
 * name. SetTrigger starts a clip through Play, which applies the pose at time 0 at once; the
 * runtime then calls Animate once a frame to move the time on and apply the next pose. A clip that
 * ends, or gives way to a different one, is cleaned up through the shared set of touched
 * transforms.
 */
using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.Animation;

/// <summary>
/// Plays named clips when a trigger of that name is set. A trigger set while the animator is disabled waits
/// until it is enabled again; a trigger with no clip does nothing.
/// </summary>
public sealed class Animator : Behaviour, IAnimated
{
    readonly Dictionary<string, AnimationClip> clips = new();
    AnimationClip? playing;
    float time;
    /// <summary>
    /// Holds one trigger only, so a later one set while disabled replaces it; OnEnable plays it
    /// instead of EntryClip.
    /// </summary>
    string? pendingTrigger;
    readonly HashSet<RectTransform> touched = new();

    /// <summary>A clip that plays each time the object becomes active (a panel's entrance).</summary>
    public string? EntryClip { get; set; }
    public string? PlayingClip => playing?.Name;
    public IReadOnlyCollection<string> Triggers => clips.Keys;
    /// <summary>Triggers set so far, in order (diagnostics and tests).</summary>
    public List<string> TriggerLog { get; } = new();

    public Animator AddClip(string trigger, AnimationClip clip)
    {
        clips[trigger] = clip;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        TriggerLog.Add(trigger);
        if (!IsActiveAndEnabled) { pendingTrigger = trigger; return; }
        Play(trigger);
    }

    public void ResetTrigger(string trigger)
    {
        if (pendingTrigger == trigger) pendingTrigger = null;
    }

    public bool HasClip(string trigger) => clips.ContainsKey(trigger);

    protected override void OnEnable()
    {
        if (pendingTrigger != null)
        {
            var t = pendingTrigger;
            pendingTrigger = null;
            Play(t);
        }
        else if (EntryClip != null) Play(EntryClip);
    }

    void Play(string trigger)
    {
        if (!clips.TryGetValue(trigger, out var clip)) return;
        // A held clip has already cleared playing when it ended, so its last pose survives here in
        // channels the new clip does not drive.
        if (playing != null && playing != clip) Rest();
        playing = clip;
        time = 0;
        // A previous time of -1 lets events at time 0 fire.
        Apply(clip, 0, -1);
    }

    public void Animate(float deltaTime, float unscaledDeltaTime)
    {
        if (playing == null) return;
        float before = time;
        time += deltaTime;
        var clip = playing;
        Apply(clip, time, before);
        // An event called in Apply may have started another clip; the second test keeps this one
        // from ending it.
        if (time >= clip.Duration && playing == clip)
        {
            playing = null;
            if (!clip.HoldAtEnd) Rest();
        }
    }

    void Apply(AnimationClip clip, float t, float previous)
    {
        foreach (var track in clip.Tracks)
        {
            var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (target == null) continue;
            touched.Add(target);
            float v = track.Evaluate(t);
            switch (track.Channel)
            {
                case Channel.Scale: target.VisualScale = new Vector2(v, v); break;
                case Channel.ScaleX: target.VisualScale = target.VisualScale with { X = v }; break;
                case Channel.ScaleY: target.VisualScale = target.VisualScale with { Y = v }; break;
                case Channel.OffsetX: target.VisualOffset = target.VisualOffset with { X = v }; break;
                case Channel.OffsetY: target.VisualOffset = target.VisualOffset with { Y = v }; break;
                case Channel.Rotation: target.VisualRotation = v; break;
                case Channel.Alpha: target.VisualAlpha = v; break;
            }
        }
        // The window excludes its start, so an event fires once: a frame from 0.10 to 0.12 calls
        // one at 0.12, not one at 0.10.
        foreach (var (at, call) in clip.Events)
            if (at > previous && at <= t) call();
    }

    /// <summary>Returns every channel a clip has moved to rest.</summary>
    void Rest()
    {
        foreach (var t in touched)
        {
            t.VisualScale = Vector2.One;
            t.VisualOffset = Vector2.Zero;
            t.VisualRotation = 0;
            t.VisualAlpha = 1;
        }
        touched.Clear();
    }
}
