using System.Collections.Concurrent;
using System.Reflection;

namespace Porcelain.Engine.Core;

/// <summary>Reads once per type which components it needs beside it on its object.</summary>
internal static class RequiredComponents
{
    private static readonly ConcurrentDictionary<Type, Type[]> Cache = new();

    public static Type[] Of(Type type) => Cache.GetOrAdd(type, static t =>
        [.. t.GetCustomAttributes<RequireComponentAttribute>(inherit: true).Select(a => a.Required)]);

    /// <summary>Another component on the same object, not on its way out, that needs <paramref name="component"/>; none if it may go.</summary>
    public static Component? NeedOf(Component component)
    {
        var components = component.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var other = components[i];
            if (other == component || other.IsRemoved) continue;
            foreach (var required in Of(other.GetType()))
                // A second component of the needed kind lets this one go.
                if (required.IsInstanceOfType(component) && !component.SceneObject.HasComponent(required, except: component)) return other;
        }
        return null;
    }
}
