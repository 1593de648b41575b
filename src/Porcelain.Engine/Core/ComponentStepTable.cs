using System.Collections.Concurrent;
using System.Reflection;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Core;

/// <summary>Finds once per type which steps it overrides, so a type without a per-frame step costs nothing per frame.</summary>
internal static class ComponentStepTable
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentSteps> Cache = new();

    // Each step by its exact signature: a component's own method of the same name with other parameters is not a step.
    private static readonly (string Method, Type[] Parameters, ComponentSteps Step)[] Steps =
    [
        (nameof(Component.OnFirstFrame), Type.EmptyTypes, ComponentSteps.FirstFrame),
        (nameof(Component.OnFrame), Type.EmptyTypes, ComponentSteps.Frame),
        (nameof(Component.OnLateFrame), Type.EmptyTypes, ComponentSteps.LateFrame),
        (nameof(Component.OnPhysicsStep), Type.EmptyTypes, ComponentSteps.PhysicsStep),
        (nameof(Component.OnTriggerEnter), [typeof(Collider)], ComponentSteps.TriggerEnter),
        (nameof(Component.OnTriggerStay), [typeof(Collider)], ComponentSteps.TriggerStay),
        (nameof(Component.OnTriggerLeave), [typeof(Collider)], ComponentSteps.TriggerLeave),
    ];

    public static ComponentSteps Of(Type type) => Cache.GetOrAdd(type, Discover);

    private static ComponentSteps Discover(Type type)
    {
        var steps = ComponentSteps.None;
        foreach (var (name, parameters, step) in Steps)
        {
            var method = type.GetMethod(name, Instance, binder: null, parameters, modifiers: null);
            if (method is not null && method.DeclaringType != typeof(Component))
                steps |= step;
        }
        return steps;
    }
}
