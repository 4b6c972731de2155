namespace Fennomir.Engine.Audio;

/// <summary>The soft waveforms the synthesiser offers: a pure sine, or a triangle with a little more body.</summary>
public enum Waveform { Sine, Triangle }
