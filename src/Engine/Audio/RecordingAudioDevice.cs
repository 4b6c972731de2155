namespace Fennomir.Engine.Audio;

/// <summary>A silent device that remembers what it was asked to play (headless runs and tests).</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public List<string> Played { get; } = new();
    public void Play(AudioClip clip, float volume) => Played.Add(clip.Name);
}
