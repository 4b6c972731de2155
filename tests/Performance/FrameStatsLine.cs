using System.Globalization;

namespace Fennomir.Performance;

/// <summary>The "Frame stats: key=value …" line the game (FENNOMIR_FRAME_STATS=1) and the empty window print at their end.</summary>
public sealed class FrameStatsLine
{
    const string marker = "Frame stats: ";
    readonly Dictionary<string, double> values = new();

    FrameStatsLine(string text)
    {
        foreach (var pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = pair.IndexOf('=');
            if (eq > 0) values[pair[..eq]] = double.Parse(pair[(eq + 1)..], CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The last stats line among <paramref name="lines"/>.</summary>
    public static FrameStatsLine Find(IEnumerable<string> lines)
    {
        var line = lines.LastOrDefault(l => l.Contains(marker, StringComparison.Ordinal))
            ?? throw new InvalidOperationException("no frame stats line was written");
        return new FrameStatsLine(line[(line.IndexOf(marker, StringComparison.Ordinal) + marker.Length)..]);
    }

    public double this[string key] => values.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException($"no {key} in the frame stats");
}
