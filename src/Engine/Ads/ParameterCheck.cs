using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Ads;

/// <summary>
/// Keeps every value of the parameters file inside the range the stand-ins can use: a value outside it (a delay
/// longer than an hour, a chance above 1, a missing text or table, NaN) gives the default, with one warning naming it.
/// </summary>
internal sealed class ParameterCheck(ILogger log, string file)
{
    /// <summary>The longest delay a stand-in is asked to wait: more is no test of anything and would overflow the waits.</summary>
    public const double MaxSeconds = 3600;
    public const double MaxRewardAmount = 1000;

    public double Seconds(string name, double value, double fallback) => InRange(name, value, 0, MaxSeconds, "seconds", fallback);

    public float Seconds(string name, float value, float fallback) => (float)InRange(name, value, 0, MaxSeconds, "seconds", fallback);

    /// <summary>A delay where any value below 0 means "never".</summary>
    public double SecondsOrNever(string name, double value, double fallback) => value < 0 ? value : Seconds(name, value, fallback);

    public double Chance(string name, double value, double fallback) => InRange(name, value, 0, 1, "", fallback);

    public double RewardAmount(string name, double value, double fallback) => InRange(name, value, 0, MaxRewardAmount, "", fallback);

    public string Text(string name, string value, string fallback)
    {
        if (value != null) return value;
        Warn(name, "null", "a text", fallback);
        return fallback;
    }

    /// <summary>Chances by key: a missing table is empty, an entry outside 0 to 1 is left out (the common chance applies).</summary>
    public Dictionary<string, double> Chances(string name, Dictionary<string, double> value)
    {
        if (value == null)
        {
            Warn(name, "null", "a table of chances", "no entries");
            return new();
        }
        var kept = new Dictionary<string, double>();
        foreach (var (key, chance) in value)
        {
            if (chance is >= 0 and <= 1) kept[key] = chance;
            else Warn($"{name}.{key}", Show(chance), "0 to 1", "the common fill");
        }
        return kept;
    }

    double InRange(string name, double value, double min, double max, string unit, double fallback)
    {
        if (value >= min && value <= max) return value; // false for NaN
        Warn(name, Show(value), $"{Show(min)} to {Show(max)} {unit}".TrimEnd(), Show(fallback));
        return fallback;
    }

    static string Show(double value) => value.ToString(CultureInfo.InvariantCulture);

    void Warn(string name, string value, string expected, string used) =>
        log.LogWarning("{File}: {Name} = {Value} cannot be used, it must be {Expected}; using {Used}", file, name, value, expected, used);
}
