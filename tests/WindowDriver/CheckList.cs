using System.Diagnostics;

namespace Fennomir.WindowDriver;

/// <summary>
/// The checks of one run, each printed as one line as it is decided ("ok: …" or "FAILED: …"), and the closing
/// count "N passed, N failed" that CI adds up.
/// </summary>
public sealed class CheckList
{
    readonly Stopwatch clock = Stopwatch.StartNew();

    public int Passed { get; private set; }
    public int Failed { get; private set; }

    public bool Check(string name, bool ok, string detail = null)
    {
        if (ok) Passed++;
        else Failed++;
        Console.WriteLine($"{(ok ? "ok" : "FAILED")}: {name}{(detail != null ? " (" + detail + ")" : "")} [{clock.Elapsed.TotalSeconds:F1} s]");
        return ok;
    }

    /// <summary>Runs a step; a step that throws fails with the exception's message instead of ending the run.</summary>
    public bool Step(string name, Func<string> step)
    {
        string detail;
        try
        {
            detail = step();
        }
        catch (Exception e)
        {
            // Whatever went wrong, it is this step's failure: the run goes on to its count.
            return Check(name, false, e.Message);
        }
        return Check(name, true, detail);
    }

    public bool Step(string name, Action step) => Step(name, () => { step(); return null; });

    /// <summary>Prints the closing count and gives the exit code: 0 only when nothing failed.</summary>
    public int Finish()
    {
        Console.WriteLine($"{Passed} passed, {Failed} failed");
        return Failed == 0 && Passed > 0 ? 0 : 1;
    }
}
