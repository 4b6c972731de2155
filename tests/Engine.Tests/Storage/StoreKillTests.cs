using System.Diagnostics;
using System.Text;
using Fennomir.Engine.Storage;
using Microsoft.Extensions.Logging;
using Xunit.Abstractions;

namespace Fennomir.Engine.Tests.Storage;

/// <summary>
/// A real process sets keys in a loop and is killed with SIGKILL at random moments, many times over the
/// same folder. After every kill the save must load cleanly and hold every value the process had
/// confirmed; the one set that was under way may have landed or not.
/// </summary>
[Trait("Category", "Reliability")]
public sealed class StoreKillTests(ITestOutputHelper output) : IDisposable
{
    const int kills = 100;
    const int sigkillExitCode = 128 + 9;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AStoreKilledWhileSavingRestartsWithEveryConfirmedValue()
    {
        var random = new Random(20261226);
        var confirmed = new Dictionary<string, string>();
        int confirmedSets = 0, killedMidSet = 0;
        var clock = Stopwatch.StartNew();

        for (int run = 0; run < kills; run++)
        {
            (string Key, string Value)? underWay = null;
            foreach (var line in RunUntilKilled(run, random.Next(0, 150)))
            {
                if (line.StartsWith("begin ", StringComparison.Ordinal))
                    underWay = ParseSet(line["begin ".Length..]);
                else if (line.StartsWith("confirmed ", StringComparison.Ordinal))
                {
                    var (key, value) = ParseSet(line["confirmed ".Length..]);
                    confirmed[key] = value;
                    underWay = null;
                    confirmedSets++;
                }
            }
            if (underWay != null)
                killedMidSet++;

            var log = new CapturingLogger();
            var store = new FileKeyValueStore(folder.Path, log);
            Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
            foreach (var (key, value) in confirmed)
            {
                var saved = Read(store, key);
                bool landed = underWay is { } set && set.Key == key && set.Value == saved;
                Assert.True(saved == value || landed, $"after kill {run + 1}, {key} holds {saved} but {value} was confirmed");
            }
            if (underWay is { } last && Read(store, last.Key) == last.Value)
                confirmed[last.Key] = last.Value;
        }

        output.WriteLine($"{kills} kills in {clock.Elapsed.TotalSeconds:F1} s, {killedMidSet} during a set, {confirmedSets} sets confirmed");
        Assert.True(killedMidSet > kills / 2, $"only {killedMidSet} of {kills} kills came during a set");
    }

    /// <summary>The child's report lines, up to the moment it was killed.</summary>
    List<string> RunUntilKilled(int run, int millisecondsAfterStart)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            StandardOutputEncoding = new UTF8Encoding(false),
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Fennomir.StoreKiller.dll"));
        start.ArgumentList.Add(folder.Path);
        start.ArgumentList.Add(run.ToString());

        var lines = new List<string>();
        using var ready = new ManualResetEventSlim();
        using var child = Process.Start(start);
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null)
                return;
            lock (lines)
                lines.Add(e.Data);
            if (e.Data == "ready")
                ready.Set();
        };
        child.BeginOutputReadLine();
        try
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), "the child never started");
            Thread.Sleep(millisecondsAfterStart);
        }
        finally
        {
            child.Kill();
            // Also waits for the last of its output.
            child.WaitForExit();
        }
        Assert.Equal(sigkillExitCode, child.ExitCode);
        lock (lines)
            return lines.ToList();
    }

    static (string Key, string Value) ParseSet(string report)
    {
        // "int k3=1000004" or "str k0=text": the value goes with its type, as the store keeps them apart.
        int space = report.IndexOf(' '), equals = report.IndexOf('=');
        return (report[(space + 1)..equals], report[..space] + " " + report[(equals + 1)..]);
    }

    static string Read(FileKeyValueStore store, string key)
    {
        if (!store.HasKey(key))
            return "missing";
        var text = store.GetString(key, null);
        return text != null ? "str " + text : "int " + store.GetInt(key);
    }
}
