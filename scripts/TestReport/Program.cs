using System.Xml;
using System.Xml.Linq;

// Reads what each test project's `dotnet test` left in RESULTS/<project folder>/ (exit: its exit code; one trx file;
// the blame collector's sequence files when the test host ended early) and says, per project, how many tests passed,
// failed and were skipped, names every test that failed or did not finish, and why tests were skipped. A run that did
// not complete (the test host crashed, or was stopped at the hang limit) counts as failed whatever its counters say:
// it holds only the results of the tests before the end. Writes "PASSED FAILED" to RESULTS/totals.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Fennomir.TestReport RESULTS");
    return 2;
}
XNamespace ns = "http://microsoft.com/schemas/VisualStudio/TeamTest/2010";
const int shownFailures = 40;
int passed = 0, failed = 0;
var skipped = new List<(string Reason, string Test)>();

foreach (var dir in Directory.GetDirectories(args[0]).Order(StringComparer.Ordinal))
{
    var project = "tests/" + Path.GetFileName(dir);
    var exitFile = Path.Combine(dir, "exit");
    var exit = File.Exists(exitFile) ? File.ReadAllText(exitFile).Trim() : "unknown";
    var trx = Directory.GetFiles(dir, "*.trx").SingleOrDefault();
    XElement run;
    try
    {
        run = trx == null ? null : XDocument.Load(trx).Root;
    }
    catch (XmlException e)
    {
        Console.WriteLine($"FAILED {project}: its test results cannot be read ({e.Message})");
        failed++;
        continue;
    }
    if (run == null)
    {
        Console.WriteLine($"FAILED {project}: no test results (dotnet test exit {exit})");
        failed++;
        continue;
    }

    var results = run.Descendants(ns + "UnitTestResult").ToList();
    var failures = results.Where(r => Outcome(r) is "Failed" or "Error" or "Timeout" or "Aborted").ToList();
    var skips = results.Where(r => Outcome(r) == "NotExecuted").ToList();
    int passes = results.Count(r => Outcome(r) == "Passed");
    var outcome = (string)run.Element(ns + "ResultSummary")?.Attribute("outcome") ?? "missing";
    var infos = run.Descendants(ns + "RunInfo").ToList();
    // The runner's own errors: a crashed or stopped host, a run that could not start. xunit files each failed test here too.
    var runErrors = infos.Where(i => (string)i.Attribute("outcome") == "Error").Select(Text)
        .Where(t => !t.StartsWith("[xUnit.net ", StringComparison.Ordinal)).ToList();
    bool hung = infos.Select(Text).Any(t => t.Contains("inactivity time", StringComparison.Ordinal));
    var unfinished = Directory.GetFiles(dir, "Sequence_*.xml", SearchOption.AllDirectories)
        .SelectMany(f => XDocument.Load(f).Descendants("Test"))
        .Where(t => (string)t.Attribute("Completed") == "False")
        .Select(t => (string)t.Attribute("Name")).Distinct().ToList();
    // dotnet test exits 1 both for failed tests and for a run that ended early: only the whole picture tells them apart.
    bool completed = runErrors.Count == 0 && unfinished.Count == 0
        && (failures.Count == 0 ? exit == "0" && outcome == "Completed" : exit == "1" && outcome == "Failed");

    Console.WriteLine($"{project}: {passes} tests passed, {failures.Count} failed, {skips.Count} skipped (dotnet test exit {exit}, results {outcome})");
    passed += passes;
    failed += failures.Count;
    if (!completed)
    {
        Console.WriteLine($"FAILED {project}: the run did not complete: {(hung ? "it was stopped at the hang limit" : "the test host ended early")}, after {results.Count} results");
        foreach (var error in runErrors) Console.WriteLine(Shorten(error));
        foreach (var test in unfinished)
            Console.WriteLine($"FAILED {project}: {test} did not finish ({(hung ? "hung: no test started or ended within the hang limit" : "running when the test host ended")})");
        failed += Math.Max(1, unfinished.Count);
    }
    else if (results.Count == 0)
    {
        Console.WriteLine($"FAILED {project}: ran no test");
        failed++;
    }
    foreach (var r in failures.Take(shownFailures))
        Console.WriteLine($"FAILED {project}: {r.Attribute("testName")?.Value}: {FirstLine((string)r.Descendants(ns + "Message").FirstOrDefault())}");
    if (failures.Count > shownFailures) Console.WriteLine($"FAILED {project}: and {failures.Count - shownFailures} more");
    skipped.AddRange(skips.Select(r => ((string)r.Descendants(ns + "Message").FirstOrDefault() ?? "no reason given", ShortName(r.Attribute("testName")?.Value))));
}

Console.WriteLine(skipped.Count == 0 ? "0 skipped" : $"{skipped.Count} skipped: " + string.Join("; ",
    skipped.GroupBy(s => s.Reason).Select(g => $"{string.Join(", ", g.Select(s => s.Test))}, because {g.Key}")));
File.WriteAllText(Path.Combine(args[0], "totals"), $"{passed} {failed}\n");
return 0;

static string Outcome(XElement result) => (string)result.Attribute("outcome");

string Text(XElement info) => (string)info.Element(ns + "Text") ?? "";

static string FirstLine(string text) => text?.Split('\n')[0].Trim() ?? "";

// Class and method, without the namespace and a theory's arguments.
static string ShortName(string testName)
{
    var name = testName ?? "?";
    int args = name.IndexOf('(');
    if (args >= 0) name = name[..args];
    var parts = name.Split('.');
    return string.Join('.', parts[Math.Max(0, parts.Length - 2)..]);
}

// A crashed host's message and stack, cut to what names the fault: the message, the first frame of our own code
// (where it failed) and the outermost frame of a test assembly (the test that was running).
static string Shorten(string error)
{
    var lines = error.Split('\n').Select(l => l.TrimEnd()).Where(l => l.Length > 0).ToList();
    var frames = lines.Where(l => l.TrimStart().StartsWith("at ", StringComparison.Ordinal)).ToList();
    var message = lines.TakeWhile(l => !frames.Contains(l)).Take(4);
    var ours = frames.FirstOrDefault(f => f.TrimStart().StartsWith("at Fennomir.", StringComparison.Ordinal));
    var test = frames.LastOrDefault(f => f.Contains(".Tests.", StringComparison.Ordinal));
    return string.Join('\n', message.Concat(new[] { ours, test }.Where(f => f != null).Distinct()).Select(l => "    " + l.Trim()));
}
