using Fennomir.WindowDriver;

namespace Fennomir.Reliability;

/// <summary>
/// The game started with something at params.json (beside the save) that is not a file it can read: it must say
/// what it found in one warning, start with the default parameters and draw its home screen, never hang or crash.
/// </summary>
public sealed class UnusableParameters(CheckList checks, string artifacts)
{
    const string fileName = "params.json";

    public void Run()
    {
        Unusable("a named pipe", "it is a named pipe, not a file", path => Tool.Run("mkfifo", path));
        Unusable("a link to /dev/zero", "it is a device, not a file", path => File.CreateSymbolicLink(path, "/dev/zero"));
    }

    void Unusable(string what, string found, Action<string> plant)
    {
        var data = Directory.CreateTempSubdirectory("fennomir-params-").FullName;
        plant(Path.Combine(data, fileName));
        checks.Step($"params.json as {what}: one warning, the defaults, the game starts and draws home", () =>
        {
            var log = Path.Combine(artifacts, $"params-{what.Replace(' ', '-').Replace('/', '-')}.log");
            using var game = GameSession.Start(data, Path.Combine(artifacts, "work"), log);
            var home = game.WaitForScreen(GameSession.Home, Home.Play, 30);
            var warnings = game.Process.Log.Where(l => l.Contains(fileName, StringComparison.Ordinal)).ToList();
            if (warnings.Count != 1 || !warnings[0].StartsWith("warn: ", StringComparison.Ordinal) || !warnings[0].Contains(found, StringComparison.Ordinal))
                throw new InvalidOperationException($"the log says of {fileName}: {string.Join(" | ", warnings)}");
            return $"home shows {home.TextOf(Home.Balance)} zorbits; {warnings[0][warnings[0].IndexOf("The parameters file", StringComparison.Ordinal)..]}";
        });
        Directory.Delete(data, recursive: true);
    }
}
