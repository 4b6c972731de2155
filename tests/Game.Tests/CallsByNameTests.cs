using System.Reflection;
using System.Text.RegularExpressions;
using Fennomir.Game.Tests.Content;

namespace Fennomir.Game.Tests;

/// <summary>
/// Deferred calls, routines started by name and host messages find their method by name at run time; a name that
/// names no method fails only when the call is made. This reads the game's sources and checks every such call.
/// </summary>
public class CallsByNameTests
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Regex scheduled = new(@"\b(Invoke|InvokeRepeating|CancelInvoke|IsInvoking|StartCoroutine|StopCoroutine)\(\s*(nameof\((?<name>[\w.]+)\)|""(?<literal>[^""]*)"")");
    static readonly Regex message = new(@"\bHostBridge\.Post\([^,]+,\s*(nameof\((?<name>[\w.]+)\)|""(?<literal>[^""]*)"")");

    static readonly Type[] gameTypes = typeof(AnimatorTriggers).Assembly.GetTypes();

    static Type TypeNamed(string name) => gameTypes.Single(t => t.Name == name && !t.IsNested);

    static bool HasMethod(Type type, string name, Type[] parameters)
    {
        for (var t = type; t != null; t = t.BaseType)
            if (t.GetMethods(Members | BindingFlags.DeclaredOnly).Any(m => m.Name == name && m.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters)))
                return true;
        return false;
    }

    [Fact]
    public void EveryCallByNameInTheGameNamesAMethodOfItsTarget()
    {
        var problems = new List<string>();
        int calls = 0;
        foreach (var file in Directory.GetFiles(RepositoryFiles.PathOf("src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            var own = Path.GetFileNameWithoutExtension(file);
            foreach (var (pattern, parameters) in new[] { (scheduled, Type.EmptyTypes), (message, new[] { typeof(string) }) })
            {
                foreach (Match m in pattern.Matches(source))
                {
                    calls++;
                    string where = $"{own}: {m.Value}";
                    if (m.Groups["literal"].Success) { problems.Add(where + " names its method in a string"); continue; }
                    var name = m.Groups["name"].Value;
                    int dot = name.LastIndexOf('.');
                    var target = TypeNamed(dot < 0 ? own : name[..dot]);
                    if (!HasMethod(target, name[(dot + 1)..], parameters)) problems.Add($"{where}: {target.Name} has no such method");
                }
            }
        }
        Assert.True(calls > 20, $"only {calls} calls by name found: the patterns no longer match the sources");
        Assert.Empty(problems);
    }
}
