namespace Fennomir.WindowDriver;

/// <summary>
/// The input as the game had read it at a snapshot's frame: the pointer in canvas units (y up) and its button, and the
/// frames of the last press, release and key press (0 before the first), with that key press's keys; and how many
/// presses it has read in all.
/// </summary>
public sealed record ProbeInput(float X, float Y, bool Held, int PressedFrame, int ReleasedFrame, int KeyFrame, string Keys, int Presses);
