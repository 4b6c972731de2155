using System.Diagnostics;
using System.Text.Json;

namespace Fennomir.WindowDriver;

/// <summary>
/// Reads the snapshots the game writes to its probe file (FENNOMIR_PROBE) and waits, with a timeout, for
/// what a test expects to see. The game replaces the file atomically, so every read sees a whole snapshot.
/// </summary>
public sealed class Probe(string path)
{
    static readonly TimeSpan pollEvery = TimeSpan.FromMilliseconds(25);
    /// <summary>No wait gives up sooner: a loaded machine with software rendering can take this long for what a fast one shows at once.</summary>
    public const double MinimumSeconds = 30;
    /// <summary>Snapshots this many frames apart or more show motion; the game also writes one at any frame whose input changed.</summary>
    const int stillFrames = 6;

    public string Path { get; } = path;

    /// <summary>The snapshot last written, or null while there is none.</summary>
    public ProbeSnapshot Read()
    {
        try
        {
            return JsonSerializer.Deserialize<ProbeSnapshot>(File.ReadAllBytes(Path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or JsonException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Waits for a snapshot that satisfies <paramref name="condition"/>, for <paramref name="seconds"/> but never less
    /// than <see cref="MinimumSeconds"/>, or until <paramref name="gaveUp"/> says there is no point; throws a
    /// <see cref="TimeoutException"/> naming <paramref name="what"/>.
    /// </summary>
    public ProbeSnapshot WaitFor(Func<ProbeSnapshot, bool> condition, string what, double seconds = MinimumSeconds, Func<bool> gaveUp = null)
    {
        seconds = Math.Max(seconds, MinimumSeconds);
        var clock = Stopwatch.StartNew();
        ProbeSnapshot last = null;
        while (true)
        {
            var s = Read();
            if (s != null)
            {
                last = s;
                if (condition(s)) return s;
            }
            if (gaveUp?.Invoke() == true)
                throw new TimeoutException($"{what}: not seen before the game ended (last seen: {last?.Describe() ?? "no snapshot"})");
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"{what}: not seen within {seconds:F0} s (last seen: {last?.Describe() ?? "no snapshot"})");
            Thread.Sleep(pollEvery);
        }
    }

    /// <summary>Waits for a snapshot of a later frame than <paramref name="frame"/>.</summary>
    public ProbeSnapshot WaitAfter(int frame, double seconds = MinimumSeconds) => WaitFor(s => s.Frame > frame, $"a frame after {frame}", seconds);

    /// <summary>
    /// Waits until <paramref name="key"/> of two snapshots, some frames apart, is the same and
    /// <paramref name="condition"/> holds: the screen has stopped moving.
    /// </summary>
    public ProbeSnapshot WaitForStill(Func<ProbeSnapshot, string> key, Func<ProbeSnapshot, bool> condition, string what, double seconds = MinimumSeconds)
    {
        ProbeSnapshot previous = null;
        return WaitFor(s =>
        {
            if (previous != null && s.Frame < previous.Frame + stillFrames) return false;
            bool still = previous != null && condition(s) && key(s) == key(previous);
            previous = s;
            return still;
        }, what, seconds);
    }
}
