using System.Collections;

namespace Fennomir.Engine.Core;

/// <summary>
/// A running routine (coroutine). Yield null to wait one frame, a <see cref="WaitForSeconds"/>,
/// <see cref="WaitForSecondsRealtime"/> or <see cref="WaitUntil"/>, or another routine or enumerator to wait for it.
/// </summary>
public sealed class Routine
{
    internal readonly Behaviour owner;
    internal readonly string? name;
    internal readonly Stack<IEnumerator> stack = new();
    internal object? waitingOn;
    internal double resumeAt;
    internal bool realTime;
    internal int yieldFrame;
    internal bool finished;

    internal Routine(Behaviour owner, IEnumerator body, string? name)
    {
        this.owner = owner;
        this.name = name;
        stack.Push(body);
    }

    public bool IsFinished => finished;
}
