/*
 * Tests the desktop host through the string calls the game makes: level events, links, mail,
 * sharing, purchases and messages back to the game. Each test gets its own folder path, clipboard,
 * log and fixed clock, and process starts are collected in a list instead of being run. Most tests
 * call the host directly and then read the event file, the log or that list. The last one goes
 * through the static HostActivity, which reaches the host by way of the current engine runtime.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Fennomir.Desktop;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Host;
using Fennomir.Game.Services;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Tests.Services;

[Collection("game")]
public sealed class DesktopHostActivityTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, not the folder. xunit creates a new instance for each test case,
    /// so no two cases share an event file.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "fennomir-host-" + Guid.NewGuid().ToString("N"));
    readonly List<ProcessStartInfo> started = new();
    readonly MemoryClipboard clipboard = new();
    readonly CapturingLogger log = new();
    readonly DesktopHostActivity host;

    /// <summary>
    /// Passing started.Add keeps links from really opening, and the fixed clock lets a test compare
    /// the written time exactly.
    /// </summary>
    public DesktopHostActivityTests() =>
        host = new DesktopHostActivity(folder, clipboard, new RemoteParameters { Share = "Play Fennomir!_with me" }, log, started.Add, () => new DateTimeOffset(2026, 12, 26, 10, 0, 0, TimeSpan.Zero));

    public void Dispose()
    {
        // A test whose host wrote nothing has no folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void LevelEventsGoToTheLogAndOneJsonLineEachToTheEventFile()
    {
        host.Call("startLevel", "1-1-1");
        host.Call("failLevel", "1-1-1");
        host.Call("finishLevel", "1-1-1");
        host.Call("onEvent", "Level1");
        var lines = File.ReadAllLines(host.EventFile);
        Assert.Equal(4, lines.Length);
        var first = JsonDocument.Parse(lines[0]).RootElement;
        Assert.Equal("startLevel", first.GetProperty("method").GetString());
        Assert.Equal("1-1-1", first.GetProperty("args")[0].GetString());
        // The time is in the round-trip format: seven digits of fraction, then the offset from
        // UTC.
        Assert.Equal("2026-12-26T10:00:00.0000000+00:00", first.GetProperty("time").GetString());
        Assert.Equal(["startLevel", "failLevel", "finishLevel", "onEvent"],
            lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("method").GetString()));
        Assert.Equal(Path.Combine(folder, "events.jsonl"), host.EventFile);
        Assert.Contains(log.Entries, e => e.Text == "onEvent(Level1)");
    }

    [Theory]
    [InlineData("urlView", "https://fennomir.com/play", "https://fennomir.com/play")]
    [InlineData("urlView", "http://fennomir.com/a b", "http://fennomir.com/a%20b")]
    [InlineData("urlView", "mailto:support@fennomir.com", "mailto:support@fennomir.com")]
    [InlineData("sendEmail", "support@fennomir.com", "mailto:support@fennomir.com")]
    [InlineData("sendEmail", "first.last+games@mail.fennomir-games.co.uk", "mailto:first.last+games@mail.fennomir-games.co.uk")]
    public void LinksOpenInTheDesktopsOpenerAsOneArgumentWithoutAShell(string method, string arg, string opened)
    {
        host.Call(method, arg);
        var psi = Assert.Single(started);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open", psi.FileName);
        // An entry in ArgumentList reaches the program as one argument whatever characters it
        // holds. Arguments has to stay empty, since .NET refuses to start a process that has both
        // set.
        Assert.Equal([opened], psi.ArgumentList);
        Assert.Equal("", psi.Arguments);
    }

    /// <summary>
    /// The cases cover other schemes, a missing scheme, text that reads as an option, and addresses
    /// carrying a query, an escape or a line break. The last one matters for patterns: in .NET a $
    /// also matches before a final line break.
    /// </summary>
    [Theory]
    [InlineData("urlView", "file:///etc/passwd")]
    [InlineData("urlView", "javascript:alert(1)")]
    [InlineData("urlView", "ftp://fennomir.com/")]
    [InlineData("urlView", "--help")]
    [InlineData("urlView", "fennomir.com")]
    [InlineData("urlView", "")]
    [InlineData("sendEmail", "https://fennomir.com/")]
    [InlineData("sendEmail", "a@b.c\nbody")]
    [InlineData("sendEmail", "someone; rm -rf ~")]
    [InlineData("sendEmail", "a@b.co?attach=/etc/passwd")]
    [InlineData("sendEmail", "a?attach=/etc/passwd@b.co")]
    [InlineData("sendEmail", "a%3Fb@b.co")]
    [InlineData("sendEmail", "a@b.co&body=x")]
    [InlineData("sendEmail", "a@localhost")]
    [InlineData("sendEmail", "a..b@b.co")]
    [InlineData("sendEmail", "a@b.co\n")]
    public void AnythingButAWebOrMailLinkIsRefusedWithALogLine(string method, string arg)
    {
        host.Call(method, arg);
        Assert.Empty(started);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Text.StartsWith(method + " refused"));
    }

    [Fact]
    public void OnlyTheShareParameterHasAValue()
    {
        Assert.Equal("Play Fennomir!_with me", host.CallString("getOnlineConfigParam", "share"));
        Assert.Null(host.CallString("getOnlineConfigParam", "rateus"));
        // Without remote parameters even "share" yields null instead of throwing.
        var bare = new DesktopHostActivity(folder, clipboard, null, log, started.Add);
        Assert.Null(bare.CallString("getOnlineConfigParam", "share"));
    }

    [Fact]
    public void TheShareTextGoesToTheClipboardAndAPurchaseToTheLog()
    {
        host.Call("NormalShare", "#Fennomir I break a blockade in Level 3");
        Assert.Equal("#Fennomir I break a blockade in Level 3", clipboard.Text);
        host.Call("VuVUVed", "0.99", "20", "1");
        Assert.Contains(log.Entries, e => e.Text == "Purchase reported: 0.99, 20, 1");
        // Neither call counts as a level event, so the event file has not even been created.
        Assert.False(File.Exists(host.EventFile));
    }

    /// <summary>Stands in for the game's persistent receiver of host messages.</summary>
    public sealed class Receiver : Behaviour
    {
        public List<string> Received { get; } = new();
        public void OnLineParamHandler(string text) => Received.Add(text);
    }

    [Fact]
    public void MessagesReachThePersistentReceiverOnTheMainLoop()
    {
        var runtime = new EngineRuntime(new EngineServices { Host = host, ThrowOnCallbackError = true });
        var go = new GameObject(DesktopHostActivity.MessageReceiver);
        EngineObject.DontDestroyOnLoad(go);
        var receiver = go.AddComponent<Receiver>();
        host.SendMessage("OnLineParamHandler", "{ rateexe=1},{star=3},{later=2}");
        // Sending only queues the message; it is the tick that hands it over, with the text
        // unchanged.
        Assert.Empty(receiver.Received);
        runtime.Tick(1 / 60f, default);
        Assert.Equal(["{ rateexe=1},{star=3},{later=2}"], receiver.Received);
    }

    [Fact]
    public void TheEventFileIsNeverFollowedThroughALink()
    {
        // The folder has to exist before the link can be created in it, as no host call has made
        // it yet.
        Directory.CreateDirectory(folder);
        var target = Path.Combine(folder, "save.dat");
        File.WriteAllText(target, "kept");
        File.CreateSymbolicLink(host.EventFile, target);

        host.Call("startLevel", "1-1-1");
        host.Call("finishLevel", "1-1-1");

        Assert.Equal("kept", File.ReadAllText(target));
        // Two calls were made but one warning is expected, so the refused link is reported once
        // and not for each event.
        Assert.Contains("is a symbolic link, not a file", Assert.Single(log.Entries, e => e.Level == LogLevel.Warning).Text);
    }

    [Fact]
    public void EachFailedAppendToTheEventFileLogsOneLine()
    {
        // A file where the data folder should be: every append fails, as on a full disk.
        File.WriteAllText(folder, "");
        try
        {
            host.Call("startLevel", "1-1-1");
            host.Call("failLevel", "1-1-1");
            host.Call("startLevel", "1-1-1");
        }
        finally
        {
            // Dispose looks only for a directory, so this file would stay behind if the test did
            // not delete it.
            File.Delete(folder);
        }

        var warnings = log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Text).ToArray();
        Assert.Equal(3, warnings.Length);
        // The path is escaped because its dots, and the backslashes on Windows, would otherwise be
        // read as pattern characters.
        Assert.All(warnings, w => Assert.Matches($"^Cannot append to the event file {Regex.Escape(host.EventFile)} \\(.+\\); this event is not recorded\\.$", w));
    }

    [Fact]
    public void TheGameDropsWhatTheHostCannotDoAndGoesOn()
    {
        // Creating the runtime is enough to make it current, so the static HostActivity calls
        // below reach this host.
        new EngineRuntime(new EngineServices { Host = host, ThrowOnCallbackError = true });
        HostActivity.VuVUVed("1", "2", "1");
        HostActivity.StartLevel("1-1-1");
        // One line for two calls: the purchase report is not written to the event file.
        Assert.Single(File.ReadAllLines(host.EventFile));
        // A folder that cannot hold the event file: the call fails inside the host and is dropped.
        var blocked = new DesktopHostActivity(Path.Combine(host.EventFile, "sub"), clipboard, null, log);
        // This runtime takes over from the one above, so the next calls go to the blocked host.
        // Callback errors would be thrown, yet none reaches the test.
        new EngineRuntime(new EngineServices { Host = blocked, ThrowOnCallbackError = true });
        HostActivity.FinishLevel("1-1-1");
        Assert.Null(HostActivity.GetOnlineConfigParam("share"));
    }
}
