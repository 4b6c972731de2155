namespace Fennomir.Engine.Core;

/// <summary>Resumes a routine after the given seconds of real time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
