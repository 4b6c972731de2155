/*
 * Runs one of three content commands, picked by the first argument, and turns the outcome into the
 * exit code: 0 on success, 1 when validation finds a broken rule, 2 for an unknown or absent
 * command. The paths are settled before the command is looked at, so even a usage error needs a
 * root that is given or found. The JSON files written by generate are the ones validate and
 * codegen read back by default. codegen does not run the rule checks itself, so validate belongs
 * before it.
 */
using System.Diagnostics;
using Fennomir.ContentTool.Codegen;
using Fennomir.ContentTool.Content;
using Fennomir.ContentTool.Generation;
using Fennomir.ContentTool.Validation;

// The content tool: `generate` makes content/levels.json and content/daily.json from the theme lists,
// `validate` checks them (exit code 1 on any broken rule), `codegen` writes the game's constant tables.
var command = args.FirstOrDefault();
var root = Option("--root") ?? FindRoot();
var levelsPath = Option("--levels") ?? Path.Combine(root, "content", "levels.json");
var dailyPath = Option("--daily") ?? Path.Combine(root, "content", "daily.json");
var clock = Stopwatch.StartNew();

switch (command)
{
    case "generate":
    {
        var themes = ThemeLibrary.Load(Path.Combine(root, "content", "themes"));
        File.WriteAllText(levelsPath, ContentFiles.FormatLevels(new LevelGenerator(themes, Tuning.Seed).Generate()));
        Console.WriteLine($"wrote {levelsPath} ({clock.Elapsed.TotalSeconds:F1} s)");
        File.WriteAllText(dailyPath, ContentFiles.FormatDaily(new DailyGenerator(themes, Tuning.Seed).Generate()));
        Console.WriteLine($"wrote {dailyPath} ({clock.Elapsed.TotalSeconds:F1} s)");
        return 0;
    }
    case "codegen":
    {
        var folder = Path.Combine(root, "src", "Game", "Content");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "GameData.cs"), TableWriter.GameData(ContentFiles.ReadLevels(levelsPath)));
        File.WriteAllText(Path.Combine(folder, "DailyPuzzleGameData.cs"), TableWriter.DailyPuzzleGameData(ContentFiles.ReadDaily(dailyPath)));
        Console.WriteLine($"wrote GameData.cs and DailyPuzzleGameData.cs in {folder}");
        return 0;
    }
    case "validate":
    {
        var findings = new Findings();
        // The theme lists come from under the root even when --levels and --daily point elsewhere.
        ThemeListRules.Check(ThemeLibrary.Load(Path.Combine(root, "content", "themes")), findings);
        var cases = LevelRules.Check(ContentFiles.ReadLevels(levelsPath), findings);
        var facts = PlayRules.Check(cases, findings, !args.Contains("--no-figures"));
        var daily = DailyRules.Check(ContentFiles.ReadDaily(dailyPath), findings);
        // With --no-figures each fact is null and the table is left out. An empty case list passes
        // this test too, and then only the totals are printed, as zeros.
        if (facts.All(f => f != null))
            Console.WriteLine(FiguresReport.Format(facts));
        Console.WriteLine(daily);
        // The checks report from parallel loops in no fixed order; sorting keeps the output the
        // same from run to run.
        foreach (var failure in findings.Failures.Order())
            Console.Error.WriteLine("FAIL " + failure);
        Console.WriteLine(findings.Passed
            ? $"content valid: {cases.Count} levels, 4 daily tables ({clock.Elapsed.TotalSeconds:F1} s)"
            : $"content INVALID: {findings.Failures.Count} broken rules ({clock.Elapsed.TotalSeconds:F1} s)");
        return findings.Passed ? 0 : 1;
    }
    default:
        Console.Error.WriteLine("usage: ContentTool generate | validate [--no-figures] [--levels FILE] [--daily FILE] | codegen [--root DIR]");
        return 2;
}

string Option(string name)
{
    // The value is the argument right after the first occurrence of the name. A name that stands
    // last yields null, so the caller's default applies.
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

static string FindRoot()
{
    // The current directory is tried before the tool's own, and the nearest ancestor holding the
    // solution file wins.
    foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Fennomir.slnx")))
                return dir.FullName;
        }
    }
    throw new DirectoryNotFoundException("run inside the repository or pass --root");
}
