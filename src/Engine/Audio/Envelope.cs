namespace Fennomir.Engine.Audio;

/// <summary>
/// A note's loudness over time, in seconds: rise to full over <see cref="Attack"/>, fall to <see cref="Sustain"/>
/// (0..1) over <see cref="Decay"/>, hold, and fade to silence over the last <see cref="Release"/> of the note.
/// Attack and release last at least a millisecond, so that no note starts or stops with a click.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    const float MinEdge = 0.001f;

    /// <summary>A tap or pluck: instant rise, quick fall to silence.</summary>
    public static readonly Envelope Pluck = new(0.003f, 0.18f, 0f, 0.02f);
    /// <summary>A gentle pad: soft rise, held, soft fade.</summary>
    public static readonly Envelope Soft = new(0.03f, 0.12f, 0.6f, 0.12f);

    /// <summary>The level (0..1) at <paramref name="time"/> into a note of <paramref name="duration"/> seconds.</summary>
    public float At(float time, float duration)
    {
        if (time < 0 || time >= duration) return 0;
        float attack = MathF.Max(Attack, MinEdge), release = MathF.Max(Release, MinEdge);
        if (attack + release > duration)
        {
            float k = duration / (attack + release);
            attack *= k;
            release *= k;
        }
        float releaseStart = duration - release;
        if (time < releaseStart) return Held(time, attack);
        float y = (time - releaseStart) / release;
        return Held(releaseStart, attack) * (1 - y) * (1 - y);
    }

    float Held(float time, float attack)
    {
        if (time < attack) return time / attack;
        float sustain = Math.Clamp(Sustain, 0f, 1f);
        if (Decay <= 0 || time >= attack + Decay) return sustain;
        float x = 1 - (time - attack) / Decay;
        return sustain + (1 - sustain) * x * x;
    }
}
