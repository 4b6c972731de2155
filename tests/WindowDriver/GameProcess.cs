using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fennomir.WindowDriver;

/// <summary>
/// One run of the built game (src/Desktop, Release) in its own process, with its data folder, its probe file
/// and its log captured. The display is the one this program runs under.
/// </summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> log = new();
    readonly StreamWriter logFile;

    public string DataFolder { get; }
    public Probe Probe { get; }
    public int Id => process.Id;
    public DateTime StartedAt { get; }

    GameProcess(Process process, string dataFolder, Probe probe, string logPath)
    {
        this.process = process;
        DataFolder = dataFolder;
        Probe = probe;
        StartedAt = DateTime.Now;
        logFile = logPath == null ? null : new StreamWriter(logPath, append: true) { AutoFlush = true };
        process.OutputDataReceived += (_, e) => Collect(e.Data);
        process.ErrorDataReceived += (_, e) => Collect(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The game's own executable: the README's build unless set (the performance figures use a published one).</summary>
    public static string GameAssembly { get; set; } = Path.Combine(Repository.Root, "src", "Desktop", "bin", "Release", "net10.0", "Fennomir.dll");

    /// <summary>
    /// Starts the game on <paramref name="dataFolder"/> with a probe file in <paramref name="workFolder"/>; its log
    /// goes to <paramref name="logPath"/> as well as to <see cref="Log"/>.
    /// </summary>
    public static GameProcess Start(string dataFolder, string workFolder, string logPath = null,
        IReadOnlyDictionary<string, string> environment = null, IEnumerable<string> args = null, bool probe = true)
    {
        // The game runs in the work folder: every path it is given must stand on its own.
        workFolder = Path.GetFullPath(workFolder);
        dataFolder = Path.GetFullPath(dataFolder);
        Directory.CreateDirectory(workFolder);
        var probePath = Path.Combine(workFolder, $"probe-{Guid.NewGuid():N}.json");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workFolder,
        };
        start.ArgumentList.Add(GameAssembly);
        foreach (var a in args ?? []) start.ArgumentList.Add(a);
        start.Environment["FENNOMIR_DATA_DIR"] = dataFolder;
        if (probe) start.Environment["FENNOMIR_PROBE"] = probePath;
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) start.Environment[k] = v;
        var p = Process.Start(start) ?? throw new InvalidOperationException("Could not start the game");
        return new GameProcess(p, dataFolder, new Probe(probePath), logPath);
    }

    void Collect(string line)
    {
        if (line == null) return;
        // The sound library's complaints about a machine without sound say nothing about the game.
        if (line.StartsWith("ALSA lib ", StringComparison.Ordinal)) return;
        log.Enqueue(line);
        lock (log) logFile?.WriteLine(line);
    }

    /// <summary>Every line the game has written so far.</summary>
    public IReadOnlyList<string> Log => log.ToArray();

    public bool HasExited => process.HasExited;
    public int ExitCode => process.ExitCode;

    /// <summary>Waits for the process to end by itself.</summary>
    public bool WaitForExit(double seconds)
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(seconds))) return false;
        process.WaitForExit(); // lets the log readers finish
        return true;
    }

    /// <summary>Ends the game at once with SIGKILL, as a crash or a power cut would: nothing of it runs any more.</summary>
    public void Kill()
    {
        if (process.HasExited) return;
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>The most memory the process has held (VmHWM), in bytes, while it is still running.</summary>
    public long PeakResidentBytes()
    {
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        return 0;
    }

    bool disposed;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Kill();
        process.Dispose();
        lock (log) logFile?.Dispose();
    }
}
