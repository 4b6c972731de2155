namespace Fennomir.Engine.Host;

/// <summary>A host that records every call (tests); string calls answer from <see cref="Answers"/>.</summary>
public sealed class RecordingHostActivity : IHostActivity
{
    public List<(string Method, string[] Args)> Calls { get; } = new();
    public Dictionary<string, string> Answers { get; } = new();
    /// <summary>When set, every call throws it (to test that callers survive a failing host).</summary>
    public Exception? FailWith { get; set; }

    public void Call(string method, params string[] args)
    {
        Calls.Add((method, args));
        if (FailWith != null) throw FailWith;
    }

    public string? CallString(string method, params string[] args)
    {
        Calls.Add((method, args));
        if (FailWith != null) throw FailWith;
        return Answers.GetValueOrDefault(method);
    }

    public IEnumerable<string[]> ArgsOf(string method) => Calls.Where(c => c.Method == method).Select(c => c.Args);
}
