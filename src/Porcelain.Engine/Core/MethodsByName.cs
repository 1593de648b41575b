using System.Collections.Concurrent;
using System.Reflection;

namespace Porcelain.Engine.Core;

/// <summary>Finds a parameterless method by name on a component type, private ones included, once per type and name.</summary>
internal static class MethodsByName
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), Resolve);

    private static MethodInfo? Resolve((Type Type, string Name) key)
    {
        for (var t = key.Type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var method = t.GetMethod(key.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                binder: null, types: Type.EmptyTypes, modifiers: null);
            if (method is not null) return method;
        }
        return null;
    }

    /// <summary>Calls the method on <paramref name="target"/> inside the set-up guard.</summary>
    public static void Invoke(GameEngine engine, MethodInfo method, Component target)
    {
        try
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
        }
        catch (Exception e)
        {
            engine.Runner.ReportSetupError(target, method.Name, e);
        }
    }
}
