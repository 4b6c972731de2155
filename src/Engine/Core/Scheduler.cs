/*
 * Makes delayed calls by method name and steps coroutines, both timed by the runtime's clock.
 * Invoke and Start add to two lists. RunDue first makes the deferred calls that are due, then
 * passes each routine to Resume, which asks Ready whether its wait is over and lets Step advance
 * its stack of iterators. Cancelling and stopping only set a flag, because a running method or
 * routine can ask for either while RunDue is walking the lists; flagged entries are removed after
 * each pass.
 */
using System.Collections;
using System.Reflection;

namespace Fennomir.Engine.Core;

/// <summary>Deferred calls by method name and routines, resumed once per frame in start order.</summary>
public sealed class Scheduler
{
    sealed class Deferred
    {
        public Behaviour owner;
        public string name;
        public MethodInfo method;
        /// <summary>
        /// In scaled game time, so a call comes due later when the game clock slows.
        /// </summary>
        public double dueAt;
        public float period; // below 0: once
        public bool cancelled;
    }

    readonly EngineRuntime runtime;
    readonly List<Deferred> deferred = new();
    readonly List<Routine> routines = new();

    internal Scheduler(EngineRuntime runtime) => this.runtime = runtime;

    /// <summary>
    /// Entries cancelled or finished since the last sweep still count until RunDue removes them.
    /// </summary>
    public int RoutineCount => routines.Count;
    public int DeferredCount => deferred.Count;

    internal void Invoke(Behaviour owner, string name, float delay, float period)
    {
        // Looked up now so that a missing method throws at the call that names it, not later in
        // RunDue.
        var method = MethodCache.Find(owner.GetType(), name, 0)
            ?? throw new MissingMethodException(owner.GetType().Name, name);
        deferred.Add(new Deferred
        {
            owner = owner, name = name, method = method,
            dueAt = runtime.Time.Time + Math.Max(0f, delay), period = period,
        });
    }

    /// <summary>
    /// A null name cancels every deferred call of the owner.
    /// </summary>
    internal void CancelInvoke(Behaviour owner, string name)
    {
        foreach (var d in deferred)
            if (d.owner == owner && (name == null || d.name == name)) d.cancelled = true;
    }

    internal bool IsInvoking(Behaviour owner, string name)
    {
        foreach (var d in deferred)
            if (!d.cancelled && d.owner == owner && d.name == name) return true;
        return false;
    }

    /// <summary>
    /// The returned routine may already be finished, either because the owner is inactive or
    /// destroyed or because the first step ran to the end. Another routine that yields it then goes
    /// on without waiting.
    /// </summary>
    internal Routine Start(Behaviour owner, IEnumerator body, string name)
    {
        ArgumentNullException.ThrowIfNull(body);
        var r = new Routine(owner, body, name);
        if (!owner.GameObject.ActiveInHierarchy || owner.destroyed)
        {
            r.finished = true; // an inactive object runs no routines
            return r;
        }
        // Listed before its first step, so that stopping by name works from within that step and
        // routines it starts come after it.
        routines.Add(r);
        Resume(r, first: true); // the first step runs at once, in the caller's frame
        return r;
    }

    internal void Stop(Routine r)
    {
        if (r != null) r.finished = true;
    }

    internal void Stop(Behaviour owner, string name)
    {
        foreach (var r in routines)
            if (r.owner == owner && r.name == name) r.finished = true;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in routines)
            if (r.owner == owner) r.finished = true;
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var r in routines)
            if (r.owner.GameObject == go) r.finished = true;
    }

    internal void Forget(Behaviour owner)
    {
        StopAll(owner);
        CancelInvoke(owner, null);
    }

    /// <summary>Runs the deferred calls that are due, then resumes the routines whose wait is over.</summary>
    internal void RunDue()
    {
        double now = runtime.Time.Time;
        int count = deferred.Count; // calls scheduled by these calls wait for the next frame
        for (int i = 0; i < count; i++)
        {
            var d = deferred[i];
            if (d.cancelled || d.dueAt > now) continue;
            if (!EngineObject.Alive(d.owner)) { d.cancelled = true; continue; }
            // An overdue call of an inactive object is kept and made once the object is active
            // again, whereas a routine in that position ends in Step.
            if (!d.owner.GameObject.ActiveInHierarchy) continue;
            // Settled before the call, so a one-shot no longer counts as pending while its method
            // runs. With period 2 and dueAt 10, a run at 10.5 sets 12, but a run at 15 sets 15, so
            // a long gap brings one catch-up call, not a burst.
            if (d.period < 0) d.cancelled = true;
            else d.dueAt = Math.Max(d.dueAt + d.period, now); // a repeating call that fails keeps its schedule
            // DoNotWrapExceptions gives Contain the method's own exception instead of a
            // TargetInvocationException; when Contain returns false, it travels on to RunDue's
            // caller.
            try { d.method.Invoke(d.owner, BindingFlags.DoNotWrapExceptions, null, null, null); }
            catch (Exception e) when (runtime.Contain(e, d.owner, d.name)) { }
        }
        deferred.RemoveAll(d => d.cancelled);

        count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.finished) Resume(r, first: false);
        }
        routines.RemoveAll(r => r.finished);
    }

    /// <summary>Runs the routine's next step when its wait is over; a routine that throws, in its step or in its wait's condition, ends.</summary>
    void Resume(Routine r, bool first)
    {
        try
        {
            if (first || Ready(r)) Step(r);
        }
        catch (Exception e) when (runtime.Contain(e, r.owner, r.Call))
        {
            r.finished = true;
        }
    }

    bool Ready(Routine r)
    {
        // Whatever it waits for, a routine resumes in a later frame than the one it yielded in.
        if (runtime.Time.FrameCount <= r.yieldFrame) return false;
        switch (r.waitingOn)
        {
            case null: return true;
            case WaitUntil u: return u.Condition();
            case Routine inner: return inner.finished;
            // For timed waits, resumeAt was computed on the same clock that realTime selects here.
            default: return (r.realTime ? runtime.Time.RealtimeSinceStartup : runtime.Time.Time) >= r.resumeAt;
        }
    }

    /// <summary>
    /// Advances the innermost iterator until something must be waited for. A condition that already
    /// holds, a finished routine, a nested iterator and the end of one all go round the loop again
    /// within the same frame.
    /// </summary>
    void Step(Routine r)
    {
        if (!EngineObject.Alive(r.owner) || !r.owner.GameObject.ActiveInHierarchy) { r.finished = true; return; }
        while (r.stack.Count > 0)
        {
            var top = r.stack.Peek();
            if (!top.MoveNext())
            {
                r.stack.Pop();
                // A nested iterator that stopped the routine during its last step must not hand
                // control back to the outer one.
                if (r.finished) return;
                continue;
            }
            if (r.finished) return; // the routine stopped itself
            var y = top.Current;
            r.waitingOn = y;
            r.yieldFrame = runtime.Time.FrameCount;
            switch (y)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    r.realTime = false;
                    r.resumeAt = runtime.Time.Time + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    r.realTime = true;
                    r.resumeAt = runtime.Time.RealtimeSinceStartup + w.Seconds;
                    return;
                case WaitUntil u:
                    if (u.Condition()) continue;
                    return;
                case Routine inner:
                    if (inner.finished) continue;
                    return;
                case IEnumerator nested:
                    // The nested iterator is driven from the stack, so there is nothing for Ready
                    // to wait on.
                    r.waitingOn = null;
                    r.stack.Push(nested);
                    continue;
                default:
                    throw new InvalidOperationException($"A routine of {r.owner.GetType().Name} yielded {y.GetType().Name}, which the engine cannot wait for.");
            }
        }
        r.finished = true;
    }
}
