namespace Fennomir.Engine.Animation;

/// <summary>Keys of one channel of one object (the animator's own, or a child at <see cref="Path"/>).</summary>
public sealed class Track(Channel channel, string path, Keyframe[] keys)
{
    public Channel Channel { get; } = channel;
    public string Path { get; } = path;
    public Keyframe[] Keys { get; } = keys;

    public float Evaluate(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (int i = 1; i < Keys.Length; i++)
        {
            var b = Keys[i];
            if (time > b.Time) continue;
            var a = Keys[i - 1];
            float span = b.Time - a.Time;
            float t = span <= 0 ? 1 : (time - a.Time) / span;
            return a.Value + (b.Value - a.Value) * EaseCurves.Apply(b.Ease, t);
        }
        return Keys[^1].Value;
    }
}
