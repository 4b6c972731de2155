/*
 * Checks the sound generator through properties of the sample arrays it returns: length, peak,
 * silence at both ends, pitch and mixing. Sounds and Make belong together: the first lists names
 * with expected lengths, the second builds the sound for a name. No audio device is involved.
 */
using Fennomir.Engine.Audio;

namespace Fennomir.Engine.Tests.Platform;

public class SynthTests
{
    static float Peak(float[] s) => s.Max(MathF.Abs);

    /// <summary>
    /// An arpeggio of three notes lasts two steps plus one full note: 0.07 * 2 + 0.3 = 0.44 s.
    /// </summary>
    public static TheoryData<string, float> Sounds => new()
    {
        { "sine", 0.3f },
        { "triangle glide", 0.25f },
        { "noise", 0.2f },
        { "chord", 0.5f },
        { "arpeggio", 0.07f * 2 + 0.3f },
    };

    /// <summary>
    /// The last arm takes any other name, so a new entry in Sounds needs its own arm here or it
    /// will be tested as the arpeggio.
    /// </summary>
    static float[] Make(string name) => name switch
    {
        "sine" => Synth.Tone(440, 0.3f, Envelope.Soft, volume: 0.8f),
        "triangle glide" => Synth.Tone(300, 0.25f, Envelope.Pluck, Waveform.Triangle, endFrequency: 900, volume: 0.8f),
        "noise" => Synth.Noise(0.2f, Envelope.Pluck, volume: 0.8f),
        "chord" => Synth.Chord([Synth.Note(60), Synth.Note(64), Synth.Note(67)], 0.5f, Envelope.Soft, volume: 0.8f),
        _ => Synth.Arpeggio([Synth.Note(72), Synth.Note(76), Synth.Note(79)], 0.07f, 0.3f, Envelope.Pluck, volume: 0.8f),
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void SoundsLastTheirLengthPeakWithinTheVolumeAndStartAndEndSilent(string name, float seconds)
    {
        var s = Make(name);

        Assert.Equal((int)MathF.Round(seconds * Synth.SampleRate), s.Length);
        // The lower bound catches sounds that are nearly silent; the small addition to 0.8 allows
        // for float rounding.
        Assert.InRange(Peak(s), 0.3f, 0.8f + 1e-4f);
        Assert.True(MathF.Abs(s[0]) < 0.01f && MathF.Abs(s[^1]) < 0.01f, "no click at either end");
    }

    [Fact]
    public void AGlideRisesInPitch()
    {
        var s = Synth.Tone(200, 0.5f, new Envelope(0.01f, 0, 1, 0.01f), endFrequency: 800);
        // Counts upward zero crossings, one for each cycle. It reads s[i + 1], so `to` must not
        // exceed the last index, which is why the second range ends at s.Length - 1.
        int Crossings(int from, int to) => Enumerable.Range(from, to - from).Count(i => s[i] <= 0 && s[i + 1] > 0);

        // A tenth of the 0.5 s tone is 0.05 s, so 200 Hz gives 10 cycles and 800 Hz gives 40. The
        // ranges allow for the pitch already moving within each stretch.
        int n = s.Length / 10;
        // About 200 Hz at the start and 800 Hz at the end, over a twentieth of a second each.
        Assert.InRange(Crossings(0, n), 10, 13);
        Assert.InRange(Crossings(s.Length - n - 1, s.Length - 1), 36, 42);
    }

    [Fact]
    public void NoiseRepeatsForTheSameSeedOnly()
    {
        Assert.Equal(Synth.Noise(0.05f, Envelope.Soft, seed: 7), Synth.Noise(0.05f, Envelope.Soft, seed: 7));
        Assert.NotEqual(Synth.Noise(0.05f, Envelope.Soft, seed: 7), Synth.Noise(0.05f, Envelope.Soft, seed: 8));
    }

    [Fact]
    public void MixPlacesPartsAtTheirOffsets()
    {
        var a = Enumerable.Repeat(0.25f, 10).ToArray();

        var mix = Synth.Mix((a, 0f), (a, 5f / Synth.SampleRate));

        // The second part starts at sample 5 and ends at 15. Sample 0 holds only the first part,
        // 14 only the second, and 7 lies in both, so it is 0.25 + 0.25.
        Assert.Equal(15, mix.Length);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.25f }, new[] { mix[0], mix[7], mix[14] });
    }

    [Fact]
    public void ClipsAreLimitedToTheMaximumPeakButNeverRaised()
    {
        // Two equal tones starting together add up to twice the level, which the clip must scale
        // back to MaxPeak. The quiet tone below must keep its peak of about 0.2.
        var loud = Synth.Clip("loud", Synth.Mix((Synth.Tone(440, 0.1f, Envelope.Soft), 0f), (Synth.Tone(440, 0.1f, Envelope.Soft), 0f)));
        var quiet = Synth.Clip("quiet", Synth.Tone(440, 0.1f, Envelope.Soft, volume: 0.2f));

        Assert.Equal(Synth.MaxPeak, Peak(loud.Samples), 4);
        Assert.InRange(Peak(quiet.Samples), 0.19f, 0.2f);
        Assert.Equal((Synth.SampleRate, 0.1f), (quiet.SampleRate, quiet.Length));
    }

    [Theory]
    // attack, decay, sustain, release, note length, time -> level
    [InlineData(0.1f, 0.1f, 0.5f, 0.1f, 1f, 0f, 0f)]
    [InlineData(0.1f, 0.1f, 0.5f, 0.1f, 1f, 0.1f, 1f)]
    [InlineData(0.1f, 0.1f, 0.5f, 0.1f, 1f, 0.5f, 0.5f)]
    [InlineData(0.1f, 0.1f, 0.5f, 0.1f, 1f, 1f, 0f)]
    [InlineData(0.4f, 0f, 1f, 0.4f, 0.4f, 0.2f, 1f)]   // too long for the note: attack and release share it
    public void EnvelopeLevels(float a, float d, float s, float r, float length, float time, float level)
    {
        // In the last case attack and release ask for 0.8 s of a 0.4 s note, so each shrinks to
        // 0.2 s and the level reaches 1 exactly where they meet.
        Assert.Equal(level, new Envelope(a, d, s, r).At(time, length), 3);
    }
}
