// Plays the game in its real window from outside, as a person would, from a fresh save to a kept one.
// Run it under an X display (CI: xvfb-run -a -s "-screen 0 1280x1024x24"), after a Release build of src/Desktop.
// Usage: Fennomir.EndToEnd [ARTIFACTS_FOLDER]   (screenshots and the game's logs; default artifacts/e2e)
using Fennomir.EndToEnd;
using Fennomir.WindowDriver;

var artifacts = args.Length > 0 ? args[0] : Path.Combine(Repository.Root, "artifacts", "e2e");
if (Directory.Exists(artifacts)) Directory.Delete(artifacts, recursive: true);
var checks = new CheckList();
using (var journey = new Journey(checks, artifacts))
    journey.Run();
Console.WriteLine($"screenshots and logs: {Path.GetFullPath(artifacts)}");
return checks.Finish();
