using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Fennomir.WindowDriver;

/// <summary>
/// Reads the game's save file from outside, as an independent check of what the game wrote: a first line
/// "fennomir-save 2", one "int" or "str" entry per line, and a closing line "end" and the checksum: the first 8
/// bytes of the SHA-256 of everything before that line, in lower-case hex. A file that breaks the form is
/// reported, never repaired.
/// </summary>
public sealed class SaveFile
{
    public const string FileName = "save.dat";

    public Dictionary<string, int> Ints { get; } = new();
    public Dictionary<string, string> Strings { get; } = new();

    /// <summary>The save in <paramref name="folder"/>; null with a reason when it is missing or not whole.</summary>
    public static SaveFile Read(string folder, out string problem)
    {
        string text;
        try
        {
            text = new UTF8Encoding(false, true).GetString(File.ReadAllBytes(Path.Combine(folder, FileName)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            problem = e.Message;
            return null;
        }
        var lines = text.Split('\n');
        if (lines[0] != "fennomir-save 2")
        {
            problem = "the first line is not fennomir-save 2";
            return null;
        }
        if (lines.Length < 3 || !lines[^2].StartsWith("end ", StringComparison.Ordinal) || lines[^1] != "")
        {
            problem = "the file does not close with its end line";
            return null;
        }
        var before = Encoding.UTF8.GetBytes(text[..^(lines[^2].Length + 1)]);
        if (lines[^2][4..] != Convert.ToHexStringLower(SHA256.HashData(before)[..8]))
        {
            problem = "the checksum in the end line does not match";
            return null;
        }
        var save = new SaveFile();
        for (int i = 1; i < lines.Length - 2; i++)
        {
            if (!save.ReadEntry(lines[i]))
            {
                problem = $"line {i + 1} is not an entry: {lines[i]}";
                return null;
            }
        }
        problem = null;
        return save;
    }

    bool ReadEntry(string line)
    {
        if (line.Length < 6 || line[3] != ' ' || line[4] != '"') return false;
        int end = ClosingQuote(line, 5);
        if (end < 0 || end + 1 >= line.Length || line[end + 1] != ' ') return false;
        var key = Unescape(line[5..end]);
        var value = line[(end + 2)..];
        switch (line[..3])
        {
            case "int" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n):
                Ints[key] = n;
                return true;
            case "str" when value.Length >= 2 && value[0] == '"' && ClosingQuote(value, 1) == value.Length - 1:
                Strings[key] = Unescape(value[1..^1]);
                return true;
            default:
                return false;
        }
    }

    static int ClosingQuote(string s, int from)
    {
        for (int i = from; i < s.Length; i++)
        {
            if (s[i] == '\\') i++;
            else if (s[i] == '"') return i;
        }
        return -1;
    }

    static string Unescape(string s)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] != '\\' || i + 1 >= s.Length) { sb.Append(s[i]); continue; }
            char c = s[++i];
            switch (c)
            {
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u' when i + 4 < s.Length:
                    sb.Append((char)int.Parse(s.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                    i += 4;
                    break;
                default: sb.Append(c); break;
            }
        }
        return sb.ToString();
    }

    public int Int(string key, int otherwise = 0) => Ints.TryGetValue(key, out var v) ? v : otherwise;

    /// <summary>
    /// Waits until the save in <paramref name="folder"/> holds <paramref name="value"/> for <paramref name="key"/>;
    /// throws a <see cref="TimeoutException"/> saying what the save held after <paramref name="seconds"/>.
    /// </summary>
    public static SaveFile WaitFor(string folder, string key, int value, double seconds = Probe.MinimumSeconds)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var save = Read(folder, out var problem);
            if (save?.Int(key, -1) == value) return save;
            if (clock.Elapsed.TotalSeconds > seconds)
            {
                string held = save == null ? $"no whole save ({problem})" : save.Ints.TryGetValue(key, out var v) ? $"{key} {v}" : $"no {key}";
                throw new TimeoutException($"{key} {value} was not saved within {seconds:F0} s: the save holds {held}");
            }
            Thread.Sleep(10);
        }
    }
}
