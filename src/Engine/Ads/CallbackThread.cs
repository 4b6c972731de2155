using System.Diagnostics;
using Fennomir.Engine.Core;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Ads;

/// <summary>
/// The stand-in network's own thread, on which it raises its events, as a real SDK does: callbacks run one at a
/// time, in the order they fall due. The thread ends when it has had nothing to do for a while and starts again on
/// the next post, so a test that makes many networks leaves no threads behind.
/// </summary>
internal sealed class CallbackThread
{
    static readonly TimeSpan idleExit = TimeSpan.FromSeconds(2);
    /// <summary>The longest single wait; a callback due later is waited for again (the monitor takes under 25 days).</summary>
    const double MaxWaitSeconds = 3600;

    readonly string name;
    readonly object gate = new();
    readonly PriorityQueue<Action, (long Due, long Order)> queue = new();
    readonly ILogger log = Log.For<CallbackThread>();
    long order;
    int running;
    Thread thread;

    public CallbackThread(string name) => this.name = name;

    public void Post(Action callback, double delaySeconds = 0)
    {
        long now = Stopwatch.GetTimestamp();
        double ticks = Math.Max(0, delaySeconds) * Stopwatch.Frequency;
        // A due time past the clock's range saturates instead of wrapping round into the past.
        long due = ticks < long.MaxValue - now ? now + (long)ticks : long.MaxValue;
        lock (gate)
        {
            queue.Enqueue(callback, (due, order++));
            if (thread == null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = name };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every callback posted so far has run; false when that took longer than the timeout.</summary>
    public bool WaitUntilIdle(TimeSpan timeout)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        lock (gate)
        {
            while (queue.Count > 0 || running > 0)
            {
                long left = deadline - Stopwatch.GetTimestamp();
                if (left <= 0) return false;
                Monitor.Wait(gate, WaitFor(left));
            }
            return true;
        }
    }

    static TimeSpan WaitFor(long ticks) => TimeSpan.FromSeconds(Math.Min(ticks / (double)Stopwatch.Frequency, MaxWaitSeconds));

    void Run()
    {
        while (true)
        {
            Action next;
            lock (gate)
            {
                while (true)
                {
                    if (queue.Count == 0)
                    {
                        if (!Monitor.Wait(gate, idleExit) && queue.Count == 0)
                        {
                            thread = null;
                            return;
                        }
                        continue;
                    }
                    queue.TryPeek(out _, out var key);
                    long wait = key.Due - Stopwatch.GetTimestamp();
                    if (wait <= 0) break;
                    Monitor.Wait(gate, WaitFor(wait));
                }
                next = queue.Dequeue();
                running++;
            }
            try { next(); }
            catch (Exception e) { log.LogError(e, "A callback of {Network} failed", name); }
            finally
            {
                lock (gate)
                {
                    running--;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }
}
