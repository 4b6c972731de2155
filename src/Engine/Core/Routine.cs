using System.Collections;

namespace Fennomir.Engine.Core;

/// <summary>
/// A running routine (coroutine). Yield null to wait one frame, a <see cref="WaitForSeconds"/>,
/// <see cref="WaitForSecondsRealtime"/> or <see cref="WaitUntil"/>, or another routine or enumerator to wait for it.
/// </summary>
public sealed class Routine
{
    internal readonly Behaviour owner;
    internal readonly string name;
    internal readonly Stack<IEnumerator> stack = new();
    internal object waitingOn;
    internal double resumeAt;
    internal bool realTime;
    internal int yieldFrame;
    internal bool finished;
    readonly IEnumerator body;

    internal Routine(Behaviour owner, IEnumerator body, string name)
    {
        this.owner = owner;
        this.name = name;
        this.body = body;
        stack.Push(body);
    }

    /// <summary>The routine's method, for the log: its name, or the one the compiler wrote into its iterator type ("&lt;Fly&gt;d__3").</summary>
    internal string Call
    {
        get
        {
            if (name != null) return name;
            string type = body.GetType().Name;
            int open = type.IndexOf('<'), close = type.IndexOf('>');
            return open >= 0 && close > open + 1 ? type[(open + 1)..close] : type;
        }
    }

    public bool IsFinished => finished;
}
