using System.Diagnostics;
using System.Globalization;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// Frame timings of the desktop host, kept only when asked for (measurements): the time from the process's start to
/// the end of the first frame, and for every frame the engine's own work (input, components, routines, layout and
/// building the draw batch), apart from handing the batch to rlgl and the driver (on a software renderer, its vertex
/// work) and from raylib's end of the frame (rendering the batch, which software rendering does at the buffer swap,
/// the swap, and the wait for the frame-rate target). <see cref="Summary"/> puts them in one line.
/// </summary>
public sealed class FrameStats
{
    readonly List<float> engineMs = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    long frameStart, submitStart, submitEnd, presentStart, presentEnd, engineEnd;
    double submitTotal, presentTotal, frameTotal;
    double? firstFrameMs;

    internal void FrameStarted() => frameStart = clock.ElapsedTicks;
    internal void SubmitStarted() => submitStart = clock.ElapsedTicks;
    internal void SubmitEnded() => submitEnd = clock.ElapsedTicks;
    internal void PresentStarted() => presentStart = clock.ElapsedTicks;
    internal void PresentEnded() => presentEnd = clock.ElapsedTicks;

    /// <summary>
    /// Marks the end of the engine's work in this frame. Hang it on <see cref="Core.EngineRuntime.FrameEnded"/> before
    /// any diagnostics (the UI probe), so that their cost is not counted as the engine's.
    /// </summary>
    public void EngineEnded() => engineEnd = clock.ElapsedTicks;

    internal void FrameEnded()
    {
        long end = clock.ElapsedTicks;
        firstFrameMs ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        double present = Ms(presentEnd - presentStart), frame = Ms(end - frameStart);
        // The engine's frame ends before the present; diagnostics after it (the probe) are not the engine's.
        engineMs.Add((float)Ms((engineEnd > frameStart ? engineEnd : submitStart) - frameStart));
        presentTotal += present;
        submitTotal += Ms(submitEnd - submitStart);
        frameTotal += frame;
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>One line of figures: frames, first frame, means per frame in milliseconds, the engine's 95th percentile, peak memory.</summary>
    public string Summary()
    {
        int n = Math.Max(1, engineMs.Count);
        var sorted = engineMs.Order().ToList();
        float p95 = sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * 0.95))];
        return string.Create(CultureInfo.InvariantCulture,
            $"frames={engineMs.Count} first-frame-ms={firstFrameMs ?? 0:F0} engine-ms={engineMs.Sum(x => (double)x) / n:F2} " +
            $"engine-p95-ms={p95:F2} submit-ms={submitTotal / n:F2} present-ms={presentTotal / n:F2} frame-ms={frameTotal / n:F2} " +
            $"peak-rss-mb={Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F0}");
    }
}
