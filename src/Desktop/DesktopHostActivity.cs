using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Text.Json;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Core;
using Fennomir.Engine.Host;
using Fennomir.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Fennomir.Desktop;

/// <summary>
/// The host activity of the desktop build. Level events go to the log and, one JSON object a line, to an event
/// file beside the save; links open in the desktop's own opener (web and mail links only, handed over as one
/// argument, never through a shell); remote parameters come from a parameters file beside the save; the share
/// text goes to the clipboard. Messages to the game go to its persistent receiver on the main loop.
/// </summary>
public sealed partial class DesktopHostActivity : IHostActivity
{
    public const string EventFileName = "events.jsonl";
    /// <summary>The persistent object that takes the host's messages.</summary>
    public const string MessageReceiver = "QZIOSPluginMannager";
    /// <summary>The parameter (in the parameters file) whose text is pushed to the game as a rate-us parameter text at start-up.</summary>

    readonly string folder;
    readonly IClipboard clipboard;
    readonly RemoteParameters remote;
    readonly ILogger log;
    readonly Action<ProcessStartInfo> startProcess;
    readonly Func<DateTimeOffset> now;
    bool eventFileRefused;

    public string EventFile => Path.Combine(folder, EventFileName);

    /// <param name="dataFolder">The folder of the save file.</param>
    /// <param name="startProcess">Starts the opener (tests record it instead).</param>
    public DesktopHostActivity(string dataFolder, IClipboard clipboard, RemoteParameters remote, ILogger log = null,
        Action<ProcessStartInfo> startProcess = null, Func<DateTimeOffset> now = null)
    {
        folder = dataFolder;
        this.remote = remote ?? new RemoteParameters();
        this.clipboard = clipboard;
        this.log = log ?? Log.For<DesktopHostActivity>();
        this.startProcess = startProcess ?? (psi => Process.Start(psi)?.Dispose());
        this.now = now ?? (() => DateTimeOffset.Now);
    }

    public void Call(string method, params string[] args)
    {
        switch (method)
        {
            case "startLevel" or "failLevel" or "finishLevel" or "onEvent":
                RecordEvent(method, args);
                break;
            case "urlView":
                Open(Arg(args, 0), "urlView", allowWeb: true);
                break;
            case "sendEmail":
                var address = Arg(args, 0);
                if (address != null && PlainMailAddress().IsMatch(address)) Open("mailto:" + address, "sendEmail", allowWeb: false);
                else log.LogWarning("sendEmail refused: {Address} is not a mail address", address);
                break;
            case "NormalShare":
                clipboard.SetText(Arg(args, 0));
                log.LogInformation("The share text is on the clipboard");
                break;
            case "VuVUVed":
                log.LogInformation("Purchase reported: {Args}", string.Join(", ", args));
                break;
            default:
                throw new MissingMethodException(nameof(DesktopHostActivity), method);
        }
    }

    /// <summary>
    /// A plain address and nothing else: dot-separated words of letters, digits, '_', '+' and '-', an '@', and a
    /// domain of two labels or more. Whatever a mail address may also hold ('?', '&amp;', '%', '/') would turn
    /// the mailto link into headers and attachments.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_+-]+(\.[A-Za-z0-9_+-]+)*@[A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?(\.[A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?)+\z")]
    private static partial Regex PlainMailAddress();

    public string CallString(string method, params string[] args)
    {
        if (method != "getOnlineConfigParam") throw new MissingMethodException(nameof(DesktopHostActivity), method);
        // The parameters file (read once at start-up) stands in for the device's remote configuration.
        return Arg(args, 0) == "share" ? remote.Share : null;
    }

    /// <summary>Hands a message to the game's receiver; it is delivered on the main loop at the next frame.</summary>
    public void SendMessage(string method, string text) => HostBridge.Post(MessageReceiver, method, text);

    static string Arg(string[] args, int i) => args != null && args.Length > i ? args[i] ?? "" : "";

    void RecordEvent(string method, string[] args)
    {
        log.LogInformation("{Method}({Args})", method, string.Join(", ", args));
        var line = JsonSerializer.Serialize(new EventLine(now().ToString("o"), method, args));
        // Appended to a plain file only: a link would carry the lines into whatever it points to, a pipe would block.
        var kind = FileProbe.Of(EventFile, followLinks: false);
        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            if (!eventFileRefused)
                log.LogWarning("The event file {File} is {Kind}, not a file; events are not recorded in it.", EventFile, FileProbe.Describe(kind));
            eventFileRefused = true;
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(EventFile, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk fails every append: one line each, as the save reports its own failures.
            log.LogWarning("Cannot append to the event file {File} ({Error}); this event is not recorded.", EventFile, e.Message.TrimEnd('.', ' '));
        }
    }

    sealed record EventLine(string time, string method, string[] args);

    void Open(string link, string method, bool allowWeb)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri)
            || !(uri.Scheme == Uri.UriSchemeMailto || allowWeb && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)))
        {
            log.LogWarning("{Method} refused: {Link} is not a web or mail link", method, link);
            return;
        }
        var psi = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        psi.ArgumentList.Add(uri.AbsoluteUri);
        log.LogInformation("{Method} opens {Link}", method, uri.AbsoluteUri);
        startProcess(psi);
    }

    static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
