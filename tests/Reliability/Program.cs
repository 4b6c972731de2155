// The real game in its window, where its saved progress is at risk: killed with SIGKILL while it saves a setting,
// many times over one data folder, and while it saves what play earns (a level that opens the next chapter with the
// hint bar's gift, the daily reward); a second game started on a running game's folder; started on a damaged, empty,
// truncated or foreign save file; started on a folder it cannot write; started on a params.json that is no file; two
// games started at once on a fresh folder, twenty times. Run it under an X display after a Release
// build of src/Desktop.
// Usage: Fennomir.Reliability [KILLS] [ARTIFACTS_FOLDER] [ROUNDS]   (default 12 kills, artifacts/reliability, 3 rounds of play kills)
using System.Globalization;
using Fennomir.Reliability;
using Fennomir.WindowDriver;

int kills = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 12;
var artifacts = args.Length > 1 ? args[1] : Path.Combine(Repository.Root, "artifacts", "reliability");
if (Directory.Exists(artifacts)) Directory.Delete(artifacts, recursive: true);
Directory.CreateDirectory(artifacts);
int rounds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 3;
var checks = new CheckList();
new KillWhileSaving(checks, artifacts).Run(kills);
new KillDuringPlay(checks, artifacts).Run(rounds);
new UnusableSaves(checks, artifacts).Run();
new UnusableParameters(checks, artifacts).Run();
new SimultaneousStarts(checks, artifacts).Run(20);
return checks.Finish();
