namespace Fennomir.Engine.Audio;

/// <summary>Plays clips. A machine without a sound device gets a silent one.</summary>
public interface IAudioDevice
{
    void Play(AudioClip clip, float volume);
}
