using System.Collections;
using System.Text.RegularExpressions;
using Fennomir.Game.Tests.Content;

namespace Fennomir.Game.Tests;

/// <summary>
/// Deferred calls, routines started by name and host messages find their method by name at run time, on the runtime
/// type of the object that receives them; a name that the engine cannot find there fails only when the call is made.
/// This reads the game's sources and resolves every such call through the engine's own lookup on every class that can
/// receive it: a method that only an interface declares, or that a class implements explicitly, is not found.
/// </summary>
public class CallsByNameTests
{
    public enum Call { Deferred, Routine, Message }

    static readonly Regex scheduled = new(@"(?:\b(?<receiver>\w+)\.)?\b(?<call>Invoke|InvokeRepeating|CancelInvoke|IsInvoking|StartCoroutine|StopCoroutine)\(\s*(nameof\((?<name>[\w.]+)\)|""(?<literal>[^""]*)"")");
    static readonly Regex message = new(@"\bHostBridge\.Post\([^,]+,\s*(nameof\((?<name>[\w.]+)\)|""(?<literal>[^""]*)"")");

    static readonly Type[] gameTypes = typeof(AnimatorTriggers).Assembly.GetTypes();

    static Type TypeNamed(string name) => gameTypes.Single(t => t.Name == name && !t.IsNested);

    /// <summary>
    /// Why a call of <paramref name="name"/> on an object declared as <paramref name="target"/> would fail on some
    /// class among <paramref name="types"/> that can receive it, as the engine looks the method up.
    /// </summary>
    static IEnumerable<string> Unresolved(Type target, string name, Call call, IEnumerable<Type> types)
    {
        var receivers = types.Where(t => t.IsClass && !t.IsAbstract && target.IsAssignableFrom(t)).ToList();
        if (receivers.Count == 0) yield return $"no class receives a call on {target.Name}";
        foreach (var type in receivers)
        {
            var m = MethodCache.Find(type, name, call == Call.Message ? 1 : 0);
            if (m == null) yield return $"{type.Name} has no method {name} that the engine finds by name";
            else if (call == Call.Routine && !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
                yield return $"{type.Name}.{name} returns no routine";
            else if (call == Call.Message && m.GetParameters()[0].ParameterType != typeof(string))
                yield return $"{type.Name}.{name} takes no message text";
        }
    }

    [Fact]
    public void EveryCallByNameInTheGameNamesAMethodOfEveryClassThatReceivesIt()
    {
        var problems = new List<string>();
        int calls = 0;
        foreach (var file in Directory.GetFiles(RepositoryFiles.PathOf("src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            var own = Path.GetFileNameWithoutExtension(file);
            foreach (var pattern in new[] { scheduled, message })
            {
                foreach (Match m in pattern.Matches(source))
                {
                    calls++;
                    string where = $"{own}: {m.Value}";
                    if (m.Groups["literal"].Success) { problems.Add(where + " names its method in a string"); continue; }
                    var name = m.Groups["name"].Value;
                    int dot = name.LastIndexOf('.');
                    var receiver = m.Groups["receiver"].Value;
                    if (dot < 0 && receiver is not ("" or "this" or "base") && pattern == scheduled)
                    {
                        problems.Add(where + ": a call on another object names its method without that object's type");
                        continue;
                    }
                    var call = pattern == message ? Call.Message
                        : m.Groups["call"].Value.EndsWith("Coroutine", StringComparison.Ordinal) ? Call.Routine : Call.Deferred;
                    var target = TypeNamed(dot < 0 ? own : name[..dot]);
                    problems.AddRange(Unresolved(target, name[(dot + 1)..], call, gameTypes).Select(p => $"{where}: {p}"));
                }
            }
        }
        Assert.True(calls > 20, $"only {calls} calls by name found: the patterns no longer match the sources");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // Both boards receive the shared board code's calls through their interface; these stand in for them.
    interface IHintBoard { void HideHint(); IEnumerator Fly(); }
    class PlainBoard : IHintBoard { public void HideHint() { } public IEnumerator Fly() { yield break; } }
    class HiddenBoard : IHintBoard { void IHintBoard.HideHint() { } IEnumerator IHintBoard.Fly() { yield break; } }
    class BoardBase { void HideHint() { } }
    class DerivedBoard : BoardBase { }
    class MessageBoard { public void OnText(string text) { } public void OnCount(int count) { } public void HideHint(int times) { } }

    [Theory]
    [InlineData(typeof(PlainBoard), "HideHint", Call.Deferred, "")]
    [InlineData(typeof(PlainBoard), "Fly", Call.Routine, "")]
    [InlineData(typeof(HiddenBoard), "HideHint", Call.Deferred, "HiddenBoard has no method HideHint that the engine finds by name")]
    [InlineData(typeof(HiddenBoard), "Fly", Call.Routine, "HiddenBoard has no method Fly that the engine finds by name")]
    [InlineData(typeof(DerivedBoard), "HideHint", Call.Deferred, "")]
    [InlineData(typeof(MessageBoard), "HideHint", Call.Deferred, "MessageBoard has no method HideHint that the engine finds by name")]
    [InlineData(typeof(PlainBoard), "HideHint", Call.Routine, "PlainBoard.HideHint returns no routine")]
    [InlineData(typeof(MessageBoard), "OnText", Call.Message, "")]
    [InlineData(typeof(MessageBoard), "OnCount", Call.Message, "MessageBoard.OnCount takes no message text")]
    [InlineData(typeof(MessageBoard), "OnText", Call.Routine, "MessageBoard has no method OnText that the engine finds by name")]
    public void ACallIsResolvedOnTheReceivingClassAsTheEngineDoes(Type type, string name, Call call, string problem)
    {
        Assert.Equal(problem == "" ? [] : [problem], Unresolved(type, name, call, [type]));
    }

    [Fact]
    public void ACallOnAnInterfaceIsResolvedOnEveryClassThatImplementsIt()
    {
        Type[] types = [typeof(IHintBoard), typeof(PlainBoard), typeof(HiddenBoard)];
        Assert.Equal(["HiddenBoard has no method HideHint that the engine finds by name"], Unresolved(typeof(IHintBoard), "HideHint", Call.Deferred, types));
        Assert.Equal(["no class receives a call on IHintBoard"], Unresolved(typeof(IHintBoard), "HideHint", Call.Deferred, [typeof(IHintBoard)]));
    }
}
