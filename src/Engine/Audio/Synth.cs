namespace Fennomir.Engine.Audio;

/// <summary>
/// Makes the game's short sounds at start-up: soft tones with envelopes and glides, filtered noise, chords,
/// arpeggios and mixes of them. Sample buffers are mono at <see cref="SampleRate"/>, in -1..1.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;
    /// <summary>The loudest a clip may peak: a little headroom keeps it clean on any device.</summary>
    public const float MaxPeak = 0.95f;

    /// <summary>The frequency of a MIDI note number (69 is A 440 Hz, 60 middle C).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>A tone gliding from <paramref name="frequency"/> to <paramref name="endFrequency"/> (0: no glide), evenly in pitch.</summary>
    public static float[] Tone(float frequency, float seconds, Envelope envelope, Waveform waveform = Waveform.Sine, float endFrequency = 0, float volume = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        var samples = new float[Length(seconds)];
        float end = endFrequency > 0 ? endFrequency : frequency;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SampleRate;
            float f = frequency * MathF.Pow(end / frequency, t / seconds);
            float wave = waveform == Waveform.Triangle ? 2f / MathF.PI * MathF.Asin(MathF.Sin((float)phase)) : MathF.Sin((float)phase);
            samples[i] = wave * envelope.At(t, seconds) * volume;
            phase += 2 * Math.PI * f / SampleRate;
            if (phase > 2 * Math.PI) phase -= 2 * Math.PI;
        }
        return samples;
    }

    /// <summary>
    /// Noise through a gentle low-pass: <paramref name="brightness"/> near 0 is a dull rumble, near 1 a hiss.
    /// The same seed gives the same noise.
    /// </summary>
    public static float[] Noise(float seconds, Envelope envelope, float brightness = 0.3f, float volume = 1, int seed = 1)
    {
        var samples = new float[Length(seconds)];
        var random = new Random(seed);
        float k = Math.Clamp(brightness, 0.01f, 1f), y = 0, peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            y += k * ((float)random.NextDouble() * 2 - 1 - y);
            samples[i] = y;
            peak = MathF.Max(peak, MathF.Abs(y));
        }
        float gain = peak > 0 ? volume / peak : 0;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain * envelope.At(i / (float)SampleRate, seconds);
        return samples;
    }

    /// <summary>Notes sounding together, sharing <paramref name="volume"/>.</summary>
    public static float[] Chord(IReadOnlyList<float> frequencies, float seconds, Envelope envelope, Waveform waveform = Waveform.Sine, float volume = 1)
    {
        var parts = frequencies.Select(f => (Tone(f, seconds, envelope, waveform, 0, volume / frequencies.Count), 0f)).ToArray();
        return Mix(parts);
    }

    /// <summary>Notes one after another, every <paramref name="spacing"/> seconds, each lasting <paramref name="noteSeconds"/>.</summary>
    public static float[] Arpeggio(IReadOnlyList<float> frequencies, float spacing, float noteSeconds, Envelope envelope, Waveform waveform = Waveform.Sine, float volume = 1)
    {
        // Overlapping notes share the volume so that the run never gets louder than one note at full volume.
        int overlap = Math.Clamp((int)MathF.Ceiling(noteSeconds / spacing), 1, frequencies.Count);
        var parts = frequencies.Select((f, i) => (Tone(f, noteSeconds, envelope, waveform, 0, volume / overlap), i * spacing)).ToArray();
        return Mix(parts);
    }

    /// <summary>Sums sounds, each starting <c>Offset</c> seconds in; the result lasts until the last one ends.</summary>
    public static float[] Mix(params (float[] Samples, float Offset)[] parts)
    {
        int length = 0;
        foreach (var (s, offset) in parts) length = Math.Max(length, Start(offset) + s.Length);
        var mix = new float[length];
        foreach (var (s, offset) in parts)
        {
            int start = Start(offset);
            for (int i = 0; i < s.Length; i++) mix[start + i] += s[i];
        }
        return mix;
    }

    /// <summary>A clip of the samples, scaled down if they would peak above <see cref="MaxPeak"/> (never up).</summary>
    public static AudioClip Clip(string name, float[] samples)
    {
        float peak = 0;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        if (peak > MaxPeak)
        {
            float k = MaxPeak / peak;
            for (int i = 0; i < samples.Length; i++) samples[i] *= k;
        }
        return new AudioClip(name, samples, SampleRate);
    }

    static int Length(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return Math.Max(1, (int)MathF.Round(seconds * SampleRate));
    }

    static int Start(float offset)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        return (int)MathF.Round(offset * SampleRate);
    }
}
