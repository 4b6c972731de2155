namespace Fennomir.ContentTool.Validation;

/// <summary>The rules a check found broken, each naming the place and the rule.</summary>
internal sealed class Findings
{
    private readonly List<string> failures = [];

    public IReadOnlyList<string> Failures => failures;

    public bool Passed => failures.Count == 0;

    public void Fail(string where, string rule, string detail)
    {
        lock (failures)
            failures.Add($"{where}: {rule}: {detail}");
    }
}
