using System.Runtime.InteropServices;
using Fennomir.Desktop;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Core;
using Fennomir.Engine.Diagnostics;
using Fennomir.Engine.Raylib;
using Fennomir.Engine.Storage;
using Fennomir.Game.Scenes;
using Fennomir.Game.Services;
using Fennomir.Game.Scenes.Look;
using Microsoft.Extensions.Logging;

using var logging = LoggerFactory.Create(b => b.AddSimpleConsole(o => o.SingleLine = true));
Log.Factory = logging;
var startLevel = DeveloperStart.Read(Environment.GetEnvironmentVariable(DeveloperStart.Variable), out var badStartLevel);
if (badStartLevel != null)
{
    Console.Error.WriteLine(badStartLevel);
    return 2;
}
var dataFolder = DataFolder.Resolve();
// Taken before anything is opened or written: a second game on this folder leaves it exactly as it is.
using var folderLock = SaveFolderLock.Take(dataFolder);
if (folderLock.State == LockState.HeldByAnotherGame)
{
    Log.For("Fennomir").LogWarning("Fennomir is already running with the data folder {Folder}; this second start ends without changing anything.", dataFolder);
    return 0;
}
if (folderLock.State == LockState.Unavailable)
    Log.For("Fennomir").LogWarning("The data folder {Folder} cannot be locked ({Problem}); a second game started on it would not be noticed.", dataFolder, folderLock.Problem);
var parameters = ServiceParameters.Load();
ServicesBootstrap.CreateSdks = () => ServiceSdks.From(parameters);
RaylibHost opened;
try
{
    opened = new RaylibHost(RaylibHostOptions.Parse(args));
}
catch (DisplayUnavailableException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
using var host = opened;
var activity = new DesktopHostActivity(dataFolder, host.Clipboard, parameters.Remote);
var runtime = new EngineRuntime(host.CreateServices(new FileKeyValueStore(dataFolder), activity));
// FENNOMIR_FRAME_STATS=1 logs the frame timings when the game ends (scripts/measure.sh reads them); the engine's part
// of a frame ends before the probe's.
if (Environment.GetEnvironmentVariable("FENNOMIR_FRAME_STATS") == "1")
{
    host.Stats = new FrameStats();
    runtime.FrameEnded += host.Stats.EngineEnded;
}
if (Environment.GetEnvironmentVariable("FENNOMIR_PROBE") is { Length: > 0 } probePath) _ = new UiProbe(runtime, probePath);
if (startLevel is { } level) DeveloperStart.Arm(runtime, level);
// A polite end (logout, kill) closes the window as the close button would; everything is saved already.
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
{
    signal.Cancel = true;
    runtime.Post(() => runtime.QuitRequested = true);
});
GameBoot.Launch(runtime);
host.Renderer.LetterboxColor = Palette.Letterbox;
int exitCode = host.Run(runtime);
if (host.Stats != null) Log.For<FrameStats>().LogInformation("Frame stats: {Stats}", host.Stats.Summary());
return exitCode;
