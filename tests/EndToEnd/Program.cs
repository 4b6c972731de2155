// Plays the game in its real window from outside, as a person would, from a fresh save to a kept one.
// Run it under an X display (CI: xvfb-run -a -s "-screen 0 1280x1024x24"), after a Release build of src/Desktop.
// Then a person's quick clicks where a stray press could buy or spend, RUNS times each.
// Usage: Fennomir.EndToEnd [ARTIFACTS_FOLDER] [RUNS]   (screenshots and the game's logs; default artifacts/e2e, 2 runs)
using System.Globalization;
using Fennomir.EndToEnd;
using Fennomir.WindowDriver;

var artifacts = args.Length > 0 ? args[0] : Path.Combine(Repository.Root, "artifacts", "e2e");
if (Directory.Exists(artifacts)) Directory.Delete(artifacts, recursive: true);
var checks = new CheckList();
using (var journey = new Journey(checks, artifacts))
    journey.Run();
using (var clicks = new StrayClicks(checks, artifacts))
    clicks.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 2);
Console.WriteLine($"screenshots and logs: {Path.GetFullPath(artifacts)}");
return checks.Finish();
