using Fennomir.Engine.Audio;
using Fennomir.Engine.Core;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// Plays clips through raylib's audio device. Each clip becomes a sound once, with a few aliases sharing its
/// samples so that quick repeats overlap instead of cutting each other off. Without a sound device it stays silent.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    const int VoicesPerClip = 4;

    readonly List<(AudioClip Clip, Voices Voices)> loaded = new();
    // Opening the device takes a few tens of milliseconds and needs no window: it runs beside the start-up.
    readonly Task<bool> opening = Task.Run(() =>
    {
        AlsaErrors.Silence();
        InitAudioDevice();
        bool ready = IsAudioDeviceReady();
        if (!ready) Log.For<RaylibAudioDevice>().LogWarning("No sound device: the game plays silently");
        return ready;
    });

    /// <summary>Whether sound plays; waits for the device to open the first time it is asked.</summary>
    public bool IsReady => opening.Result;

    public void Play(AudioClip clip, float volume)
    {
        if (!IsReady || clip == null || clip.Samples.Length == 0 || volume <= 0) return;
        var voices = clip.DeviceHandle as Voices ?? Load(clip);
        var sound = voices.Next();
        SetSoundVolume(sound, Math.Min(volume, 1f));
        PlaySound(sound);
    }

    Voices Load(AudioClip clip)
    {
        var wave = LoadWaveFromMemory(".wav", WaveFile.Encode(clip));
        var source = LoadSoundFromWave(wave);
        UnloadWave(wave);
        var sounds = new Sound[VoicesPerClip];
        sounds[0] = source;
        for (int i = 1; i < sounds.Length; i++) sounds[i] = LoadSoundAlias(source);
        var voices = new Voices(sounds);
        clip.DeviceHandle = voices;
        loaded.Add((clip, voices));
        return voices;
    }

    public void Dispose()
    {
        foreach (var (clip, voices) in loaded)
        {
            var sounds = voices.Sounds;
            for (int i = sounds.Length - 1; i > 0; i--) UnloadSoundAlias(sounds[i]);
            UnloadSound(sounds[0]);
            clip.DeviceHandle = null;
        }
        loaded.Clear();
        if (IsReady) CloseAudioDevice();
    }

    /// <summary>A clip's sound and its aliases; the first one idle plays, or else the one that started longest ago.</summary>
    sealed class Voices(Sound[] sounds)
    {
        int next;

        public Sound[] Sounds => sounds;

        public Sound Next()
        {
            int pick = next;
            for (int i = 0; i < sounds.Length; i++)
            {
                int k = (next + i) % sounds.Length;
                if (!IsSoundPlaying(sounds[k])) { pick = k; break; }
            }
            next = (pick + 1) % sounds.Length;
            return sounds[pick];
        }
    }
}
