using Fennomir.Engine.Core;
using Fennomir.Engine.Platform.Raylib;
using Fennomir.Engine.Storage;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;
using Microsoft.Extensions.Logging;

Log.Factory = LoggerFactory.Create(b => b.AddSimpleConsole(o => o.SingleLine = true));
using var host = new RaylibHost(RaylibHostOptions.Parse(args));
var runtime = new EngineRuntime(host.CreateServices(new FileKeyValueStore(DataFolder.Resolve()), new Fennomir.Engine.Host.RecordingHostActivity()));
GameBoot.Launch(runtime);
host.Renderer.LetterboxColor = Palette.Letterbox;
return host.Run(runtime);
