namespace Fennomir.Engine.Audio;

/// <summary>A short sound: mono samples in -1..1.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate)
{
    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>The audio device's own handle for this clip; engine code never reads it.</summary>
    public object? DeviceHandle { get; set; }

    public override string ToString() => Name;
}
