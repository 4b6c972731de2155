/*
 * Builds the game's clips as static fields, so the whole set is synthesised together when the type
 * is initialised and is only read afterwards. Tones, arpeggios and chords become named clips
 * through Clip, and the longer jingles are first layered with Mix.
 */
using static Fennomir.Engine.Audio.Synth;

namespace Fennomir.Game.Scenes.Look;

/// <summary>The game's sound clips, synthesised once at start-up: soft plucks and bells, nothing harsh.</summary>
public static class GameSounds
{
    /// <summary>
    /// Must stay above the clips that use it: static initialisers run in textual order, so a clip
    /// placed earlier would be given an unset envelope.
    /// </summary>
    static readonly Envelope Bell = new(0.004f, 0.35f, 0f, 0.05f);

    public static readonly AudioClip Click = Clip("click", Tone(Note(79), 0.07f, Envelope.Pluck, Waveform.Triangle, volume: 0.5f));

    /// <summary>Clicks for the 1st, 2nd, ... block of a trace, rising up a pentatonic scale.</summary>
    public static readonly AudioClip[] BlockClicks = new[] { 72, 74, 76, 79, 81, 84, 86, 88 }
        .Select((n, i) => Clip("block" + i, Tone(Note(n), 0.14f, Envelope.Pluck, volume: 0.6f)))
        .ToArray();

    public static readonly AudioClip Correct = Clip("correct", Arpeggio([Note(72), Note(76), Note(79), Note(84)], 0.055f, 0.3f, Bell, volume: 0.55f));

    /// <summary>
    /// Slides down from note 57 to note 52, while Hint slides up from 76 to 88.
    /// </summary>
    public static readonly AudioClip WordError = Clip("error", Tone(Note(57), 0.24f, Envelope.Soft, Waveform.Triangle, Note(52), 0.5f));

    /// <summary>
    /// Each layer is paired with its offset in the mix, so the chord enters at 0.4, under the tail
    /// of the arpeggio.
    /// </summary>
    public static readonly AudioClip LevelCompleted = Clip("level", Mix(
        (Arpeggio([Note(72), Note(76), Note(79), Note(84), Note(88)], 0.08f, 0.4f, Bell, volume: 0.5f), 0),
        (Chord([Note(72), Note(76), Note(79)], 0.6f, Envelope.Soft, volume: 0.35f), 0.4f)));

    public static readonly AudioClip TopicCompleted = Clip("topic", Mix(
        (Arpeggio([Note(67), Note(72), Note(76), Note(79), Note(84)], 0.1f, 0.45f, Bell, volume: 0.5f), 0),
        (Chord([Note(72), Note(76), Note(79), Note(84)], 0.9f, Envelope.Soft, volume: 0.35f), 0.5f),
        (Tone(Note(91), 0.5f, Bell, volume: 0.3f), 0.55f)));

    /// <summary>A zorbit arriving: two bright coin notes.</summary>
    public static readonly AudioClip Reward = Clip("reward", Mix(
        (Tone(Note(83), 0.12f, Envelope.Pluck, volume: 0.5f), 0),
        (Tone(Note(88), 0.35f, Bell, volume: 0.5f), 0.08f)));

    public static readonly AudioClip Hint = Clip("hint", Tone(Note(76), 0.25f, Envelope.Soft, endFrequency: Note(88), volume: 0.45f));
}
