/*
 * Hands clips to the current runtime's audio device at Volume times volumeScale; with a null clip
 * or Mute set, the call does nothing.
 */
using Fennomir.Engine.Core;

namespace Fennomir.Engine.Audio;

/// <summary>Plays short clips on the engine's audio device.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Mute { get; set; }

    public void Play() => PlayOneShot(Clip);

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || Mute) return;
        EngineRuntime.Current.Audio.Play(clip, Volume * volumeScale);
    }
}
