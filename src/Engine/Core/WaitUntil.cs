namespace Fennomir.Engine.Core;

/// <summary>Resumes a routine in the first frame in which the condition holds (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
