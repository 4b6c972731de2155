/*
 * Resolves a method by runtime type, name and argument count through reflection, remembers the
 * result, misses included, and invokes it for Call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fennomir.Engine.Core;

/// <summary>Calls a component's parameterless method by its name, as deferred calls and messages do.</summary>
internal static class MethodCache
{
    static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> cache = new();
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    public static MethodInfo? Find(Type type, string name, int argCount) =>
        cache.GetOrAdd((type, name, argCount), key =>
        {
            // Walks from the derived type up, one level at a time, because a derived type's method
            // list omits private methods of its bases; the first match wins, whatever its
            // parameter types.
            for (var t = key.Item1; t != null; t = t.BaseType)
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == key.Item2 && m.GetParameters().Length == key.Item3) return m;
            return null;
        });

    public static object? Call(object target, string name, params object[] args)
    {
        var m = Find(target.GetType(), name, args.Length)
            ?? throw new MissingMethodException(target.GetType().Name, name);
        try { return m.Invoke(target, args.Length == 0 ? null : args); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Rethrows the method's own exception with its stack trace intact, not the reflection
            // wrapper.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
