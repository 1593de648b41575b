using System.Collections.Concurrent;
using System.Reflection;

namespace Porcelain.Engine.Core;

/// <summary>Finds once per type which steps it overrides, so a type without a per-frame step costs nothing per frame.</summary>
internal static class ComponentStepTable
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> Cache = new();

    private static readonly (string Method, ComponentSteps Step)[] Steps =
    [
        (nameof(Component.OnFirstFrame), ComponentSteps.FirstFrame),
        (nameof(Component.OnFrame), ComponentSteps.Frame),
        (nameof(Component.OnLateFrame), ComponentSteps.LateFrame),
        (nameof(Component.OnPhysicsStep), ComponentSteps.PhysicsStep),
        (nameof(Component.OnTriggerEnter), ComponentSteps.TriggerEnter),
        (nameof(Component.OnTriggerStay), ComponentSteps.TriggerStay),
        (nameof(Component.OnTriggerLeave), ComponentSteps.TriggerLeave),
    ];

    public static ComponentSteps Of(Type type) => Cache.GetOrAdd(type, Discover);

    private static ComponentSteps Discover(Type type)
    {
        var steps = ComponentSteps.None;
        foreach (var (name, step) in Steps)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            if (method is not null && method.DeclaringType != typeof(Component))
                steps |= step;
        }
        return steps;
    }
}
