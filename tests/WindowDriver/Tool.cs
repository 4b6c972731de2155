using System.Diagnostics;

namespace Fennomir.WindowDriver;

/// <summary>Runs a program of the machine (xdotool, import) with its arguments as they are, no shell in between.</summary>
public static class Tool
{
    /// <summary>Runs and returns standard output; throws when the program fails or runs past the timeout.</summary>
    public static string Run(string program, IEnumerable<string> args, double timeoutSeconds = 20)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', start.ArgumentList)} ran past {timeoutSeconds} s");
        }
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', start.ArgumentList)} failed ({p.ExitCode}): {stderr.Result.Trim()}");
        return stdout.Result;
    }

    public static string Run(string program, params string[] args) => Run(program, (IEnumerable<string>)args);
}
